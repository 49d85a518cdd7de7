using Vanterra.Game.Camp;
using Vanterra.Game.Frame;
using Vanterra.Game.Ui;

namespace Vanterra.Game.Attacks.Screens;

/// <summary>The row of the squadron's planes, from which the kind that taps launch is chosen.</summary>
public sealed class AttackMenu : Component
{
    private const float Gap = 0.2f;
    private const float Margin = 0.3f;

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

    /// <summary>The hint's width on its plate. It stands on the ground beside the row where the screen has room.</summary>
    public float HintWidth { get; init; }

    protected override void Start()
    {
        AttackMenuItem[] shown = [.. Items.Where(item => item.Object.Active)];
        float row = shown.Length * Pitch;
        float view = 2 * ViewFit.MenuSize * (Camera.Main?.Aspect ?? 1);
        // Else it goes above the row, over the camp.
        bool beside = HintWidth > 0 && HintWidth + Gap + row <= view - 2 * Margin;
        float shift = beside ? (HintWidth + Gap) / 2 : 0;
        foreach (var (i, item) in shown.Index())
            item.Object.LocalPosition = new((i - (shown.Length - 1) / 2f) * Pitch + shift, 0, 0);
        if (beside)
            Hint.Object.LocalPosition = new(shift - row / 2 - Gap - HintWidth / 2, 0, Hint.Object.LocalPosition.Z);
        AttackManager.Instance?.OnSpawn += () => Hint.Object.Active = false;
    }
}
