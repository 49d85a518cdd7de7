using Vanterra.Game.Camp;
using Vanterra.Game.Frame;

namespace Vanterra.Game.Attacks.Screens;

/// <summary>The row of the squadron's planes, from which the kind that taps launch is chosen.</summary>
public sealed class AttackMenu : Component
{
    public required IReadOnlyList<AttackMenuItem> Items { get; init; }

    /// <summary>From the middle of one entry to that of the next.</summary>
    public required float Pitch { get; init; }

    /// <summary>Says what to do next, until the first launch.</summary>
    public required TextMesh Hint { get; init; }

    /// <summary>Only chooses: the taps that follow do the launching.</summary>
    public void SpawnPlane(MultiplayerAirplaneType type, int rank)
    {
        AttackManager.Instance?.SwitchSpawnType(type, rank);
        foreach (var item in Items)
            item.Border.Active = item.airplanetype == type && item.rank == rank;
        i18n.t(Hint, "HintLaunch");
    }

    protected override void Start()
    {
        AttackMenuItem[] shown = [.. Items.Where(item => item.Object.Active)];
        foreach (var (i, item) in shown.Index())
            item.Object.LocalPosition = new((i - (shown.Length - 1) / 2f) * Pitch, 0, 0);
        AttackManager.Instance?.OnSpawn += () => Hint.Object.Active = false;
    }
}
