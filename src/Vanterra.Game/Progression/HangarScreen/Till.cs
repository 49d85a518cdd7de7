namespace Vanterra.Game.Progression.HangarScreen;

/// <summary>
/// One purchase is under way at a time, across all boxes and all visits. Each answer replaces the player's money, so
/// two at once could undo one another.
/// </summary>
internal sealed class Till
{
    private bool isBusy;

    public static bool purchasing
    {
        get => Run.State<Till>().isBusy;
        set => Run.State<Till>().isBusy = value;
    }
}
