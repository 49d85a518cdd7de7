using Vanterra.Game.Ui;

namespace Vanterra.Game.CampScreens.Planes;

/// <summary>A card of the hangar's screen, with the number of its planes that are on order.</summary>
public sealed class HangarScreenItem : Component
{
    private int shown;

    public required PlaneCard Card { get; init; }
    public required ConstructProgressBar progressBar { get; init; }

    /// <summary>Its parent is the badge, which carries a <see cref="Motion"/>.</summary>
    public required TextMesh amountInQueue { get; init; }

    public void ShowCount(int count)
    {
        var badge = amountInQueue.Object.Parent!;
        badge.Active = count > 0;
        amountInQueue.Text = count + "x";
        if (count > shown)
            badge.Require<Motion>().ScaleBounce(1.5f);
        shown = count;
    }
}
