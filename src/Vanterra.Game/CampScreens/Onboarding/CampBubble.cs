using Vanterra.Game.Progression.Hints;

namespace Vanterra.Game.CampScreens.Onboarding;

/// <summary>One hint in the camp. Its shade and arrow stay on their targets while menus slide, ghosts move and the view zooms.</summary>
public sealed class CampBubble : Component
{
    // In a menu's units: the speech goes to the top of the view when the hole and the arrow's point are lower than these.
    private const float LowHole = 0.9f;
    private const float LowPoint = -0.3f;
    private const float SlideShare = 0.25f;

    private Func<Vector2>? hole;
    private Func<Vector2>? arrow;
    private bool shaded;

    /// <summary>The player has read it, or done what it asks.</summary>
    public event Action? Closed;

    public required TutorialController Controller { get; init; }

    /// <summary>The speaker and the cloud.</summary>
    public required SceneObject Speech { get; init; }

    /// <summary>How far the speech moves up or down, out of the way of the targets.</summary>
    public float GivesWay { get; init; }

    /// <summary>When set, the bubble closes as soon as this holds.</summary>
    public Func<bool>? IsOver { get; set; }

    /// <summary>
    /// The targets are points of the world; without one there is no shade, or no arrow. A hole that is not
    /// <paramref name="shaded"/> is a point that the bubble speaks of, with nothing drawn over it.
    /// </summary>
    public void Show(string key, bool showButton, Func<Vector2>? hole, Func<Vector2>? arrow, bool shaded = true)
    {
        (this.hole, this.arrow, this.shaded) = (hole, arrow, shaded);
        // Not the target itself: in the very middle of the view, that would count as no point at all.
        Vector2 anywhere = hole is null ? default : Object.Place + Vector2.One;
        Controller.StartManualTutorial(anywhere, key, showButton, Shade: shaded, Arrow: arrow is not null);
    }

    public void Close()
    {
        if (IsActive)
            Controller.OnOk();
    }

    /// <summary>Goes without counting as closed.</summary>
    public void Dismiss()
    {
        Object.Active = false;
        Object.Destroy();
    }

    protected override void Wake() =>
        Controller.TutorialStreakDone += _ =>
        {
            Dismiss();
            Closed?.Invoke();
        };

    protected override void LateFrame()
    {
        if (IsOver?.Invoke() == true)
            Close();
        // With nothing drawn on the point, the speech has nothing to give way to.
        if (hole?.Invoke() is not { } clear || (!shaded && arrow is null))
            return;
        Vector2 point = arrow?.Invoke() ?? clear;
        Controller.MoveHighlight(clear, point);
        bool low = Object.ToLocal(clear).Y < LowHole && Object.ToLocal(point).Y < LowPoint;
        Speech.LocalPosition = Maths.Lerp(Speech.LocalPosition, new(0, low ? GivesWay : -GivesWay, 0), SlideShare);
    }
}
