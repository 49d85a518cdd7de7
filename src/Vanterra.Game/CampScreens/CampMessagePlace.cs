using Vanterra.Game.CampScreens.Popups;
using Vanterra.Game.Ui;

namespace Vanterra.Game.CampScreens;

/// <summary>
/// Shows the camp's short messages at the top of the view, and over the bottom menu while a popup is open, whose
/// title would lie under them at the top.
/// </summary>
public sealed class CampMessagePlace : Component
{
    private const float Slide = 1.6f;

    public required float Top { get; init; }
    public required float Bottom { get; init; }

    protected override void LateFrame()
    {
        var messages = Require<MessageController>();
        // A message that is showing stays where it came in.
        if (messages.ActiveMessageHolder is { Exists: true })
            return;
        bool low = PopupManager.Instance is { IsShowing: true };
        Object.LocalPosition = Object.LocalPosition with { Y = low ? Bottom : Top };
        messages.FadeInStartPosition = new(0, low ? -Slide : Slide, 0);
    }
}
