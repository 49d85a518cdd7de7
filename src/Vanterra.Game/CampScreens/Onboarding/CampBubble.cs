using Vanterra.Game.Progression.Hints;
using Vanterra.Game.Ui;

namespace Vanterra.Game.CampScreens.Onboarding;

/// <summary>One hint in the camp. Its shade and arrow stay on their targets while menus slide, ghosts move and the view zooms.</summary>
public sealed class CampBubble : Component
{
    // In a menu's units: the speech goes to the top of the view when the hole and the arrow's point are lower than these.
    private const float LowHole = 0.9f;
    private const float LowPoint = -0.3f;
    private const float SlideShare = 0.25f;
    private const float Margin = 0.1f;
    private const float SmallestScale = 0.68f;

    private Func<Vector2>? hole;
    private Func<Vector2>? arrow;
    private bool shaded;
    private bool alone;
    private (SceneObject Mark, List<Renderer> Parts)? markParts;

    /// <summary>The player has read it, or done what it asks.</summary>
    public event Action? Closed;

    public required TutorialController Controller { get; init; }

    /// <summary>The speaker and the cloud.</summary>
    public required SceneObject Speech { get; init; }

    /// <summary>How far the speech moves down, out of the way of targets that lie high.</summary>
    public float GivesWay { get; init; }

    /// <summary>
    /// The speech's reach about its place, in a menu's units: half its width, and its top. When the targets lie low it
    /// goes up, between the heads-up corners if it fits there, else under their row.
    /// </summary>
    public Vector2 Reach { get; init; }

    /// <summary>The speech's height, from its top down to the foot of the speaker.</summary>
    public float Height { get; init; }

    /// <summary>The cloud's height with its tail, for when it speaks without the speaker.</summary>
    public float CloudHeight { get; init; }

    /// <summary>How far the heads-up corners reach from the left and right edges, and how deep their row is.</summary>
    public Vector3 Corners { get; init; }

    /// <summary>When set, the arrow stays away while it would lie on this part of the world.</summary>
    public Func<Rect>? KeepClear { get; set; }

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
        Cover(0);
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
        if (KeepClear is { } keep && Controller.ArrowMark is { } mark)
            mark.Active = !Covers(mark, keep());
        // A bubble that does not give way stays by the menu whose button it points at.
        bool low = GivesWay > 0 && Object.ToLocal(clear).Y < LowHole && Object.ToLocal(point).Y < LowPoint;
        Vector3 wanted = low ? Raised() : new(0, -GivesWay, 0);
        float height = low && !FitsBetweenCorners() ? CloudHeight : Height;
        Cover(low ? ViewFit.MenuSize - wanted.Y - (Reach.Y - height) * RaisedScale() : 0);
        Speech.LocalPosition = Maths.Lerp(Speech.LocalPosition, wanted, SlideShare);
        float scale = low ? RaisedScale() : 1;
        Speech.Scale = Maths.Lerp(Speech.Scale, new Vector2(scale), SlideShare);
        // Under the row the speaker would stand on the shield line below the name, so the cloud speaks alone.
        if (alone == (low && !FitsBetweenCorners()))
            return;
        alone = !alone;
        foreach (var part in Controller.Speaker.Children)
            part.Active = !alone;
    }

    private bool Covers(SceneObject mark, Rect area)
    {
        if (markParts?.Mark != mark)
            markParts = (mark, mark.AllBelow<Renderer>());
        foreach (var part in markParts.Value.Parts)
            if (part.Bounds.Overlaps(area))
                return true;
        return false;
    }

    private static void Cover(float depth) => MultiplayerCamera.Instance?.TopCover = depth;

    private float HalfView => ViewFit.MenuSize * (Camera.Main?.Aspect ?? 1);

    private float Gap => 2 * HalfView - Corners.X - Corners.Y - 2 * Margin;

    private float RaisedScale() => Math.Clamp(Gap / (2 * Reach.X), SmallestScale, 1);

    private bool FitsBetweenCorners() => 2 * Reach.X * RaisedScale() <= Gap;

    // Between the corners when it fits there, else under their row; never over the name or the stock.
    private Vector3 Raised()
    {
        float scale = RaisedScale();
        float top = ViewFit.MenuSize - Margin - (FitsBetweenCorners() ? 0 : Corners.Z);
        return new((Corners.X - Corners.Y) / 2, top - Reach.Y * scale, 0);
    }
}
