using Vanterra.Game.Camp;
using Vanterra.Game.ServerClient;
using Vanterra.Game.Ui;

namespace Vanterra.Game.Attacks.Screens;

/// <summary>The squadron's planes of one kind and rank. With none at the start of the attack, it is not shown.</summary>
public sealed class AttackMenuItem : Component
{
    public required MultiplayerAirplaneType airplanetype { get; init; }
    public required int rank { get; init; }
    public required TextMesh AmountLabel { get; init; }
    public required SpriteRenderer Picture { get; init; }

    /// <summary>Shown while this is the chosen entry.</summary>
    public required SceneObject Border { get; init; }

    public int Amount => SquadronManager.Instance?.GetAmountOf(airplanetype, rank) ?? 0;

    public void SetAmountLabel()
    {
        AmountLabel.Text = Amount + "x";
        Picture.Tint = Require<SpriteRenderer>().Tint = Color.White.WithAlpha(Amount == 0 ? 0.7f : 1);
    }

    protected override void Wake() => Object.Active = Amount > 0;

    protected override void Start()
    {
        Picture.Sprite = Resources.Load<Sprite>(ServerCaller.PlaneOf(airplanetype, rank) + "256");
        SetAmountLabel();
        Require<MyButton>().Click += _ => Object.GetAbove<AttackMenu>()!.SpawnPlane(airplanetype, rank);
        AttackManager.Instance?.OnSpawn += SetAmountLabel;
    }
}
