using Vanterra.Game.CampScreens.Popups;
using Vanterra.Game.Ui;

namespace Vanterra.Game.CampScreens;

/// <summary>
/// Shows the camp's short messages at the top of the view, and over the bottom menu while a popup is open, whose
/// title would lie under them at the top. In a raid the top row is taller, and they show below it.
/// </summary>
public sealed class CampMessagePlace : Component
{
    private const float Slide = 1.6f;

    private SceneObject? placed;

    public required float Top { get; init; }
    public required float Bottom { get; init; }
    public required float Raid { get; init; }

    /// <summary>Set while a raid or its replay is on the screen.</summary>
    public bool InRaid { get; set; }

    protected override void LateFrame()
    {
        var messages = Require<MessageController>();
        // A message that is showing stays where it came in; one that came with a popup goes where the popup leaves room.
        var message = messages.ActiveMessageHolder;
        if (message is { Exists: true } && message == placed)
            return;
        bool low = PopupManager.Instance is { IsShowing: true };
        Object.LocalPosition = Object.LocalPosition with
        {
            Y =
                low ? Bottom
                : InRaid ? Raid
                : Top,
        };
        messages.FadeInStartPosition = new(0, low ? -Slide : Slide, 0);
        if (message is { Exists: true })
        {
            message.Require<FadeIn>().StartPosition = messages.FadeInStartPosition;
            placed = message;
        }
    }
}
