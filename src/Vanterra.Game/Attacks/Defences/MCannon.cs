namespace Vanterra.Game.Attacks.Defences;

/// <summary>A fixed gun, which covers the side that it faces.</summary>
public sealed class MCannon : Defence
{
    public override void Flip(bool post)
    {
        base.Flip(post);
        FlipGuns();
    }

    protected override void OnLevelChange()
    {
        base.OnLevelChange();
        Guns = LevelPrefab!.AllBelow<MGun>();
        if (Data.Flipped)
            FlipGuns();
    }
}
