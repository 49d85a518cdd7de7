namespace Vanterra.Game.Ui;

/// <summary>Scales its object so that the view is as high as a menu's in its units, under any camera and any parent.</summary>
public sealed class ViewFit : Component
{
    /// <summary>Half the height of a menu's view.</summary>
    public const float MenuSize = 3.822f;

    protected override void OnEnable() => LateFrame();

    protected override void LateFrame()
    {
        float inherited = Object.Parent?.WorldScale.Y ?? 1;
        if (Camera.Main is not { } camera || inherited == 0)
            return;
        var wanted = new Vector2(camera.Size / MenuSize / inherited);
        if (Object.Scale != wanted)
            Object.Scale = wanted;
    }
}
