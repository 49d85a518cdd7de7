using Vanterra.Game.Camp;

namespace Vanterra.Game.CampScreens;

/// <summary>
/// Slides a caption of the bottom menu sideways, off an arrow of the selected building that it would hide: a building
/// on the ground line has its lower arrow just above the menu.
/// </summary>
public sealed class ClearOfArrows : Component
{
    private const float Gap = 0.05f;

    private float home;

    protected override void Start() => home = Object.LocalPosition.X;

    protected override void LateFrame()
    {
        Object.LocalPosition = Object.LocalPosition with { X = home };
        if (
            Selecter.Instance is not { Active: not null } selection
            || Get<Renderer>() is not { IsActive: true } text
            || Object.Parent is not { } parent
            || Camera.Main is not { } camera
        )
            return;
        Rect own = text.Bounds;
        foreach (var arrow in selection.Arrows)
        {
            if (arrow.Get<Collider>() is not { IsActive: true } hit || !hit.Bounds.Overlaps(own))
                continue;
            Rect reach = hit.Bounds;
            float right = reach.Max.X + Gap - own.Min.X;
            float left = reach.Min.X - Gap - own.Max.X;
            bool roomRight = own.Max.X + right <= camera.View.Max.X;
            float shift =
                reach.Center.X < own.Center.X && roomRight || own.Min.X + left < camera.View.Min.X ? right : left;
            float local = parent.ToLocal(new(own.Center.X + shift, own.Center.Y)).X - parent.ToLocal(own.Center).X;
            Object.LocalPosition = Object.LocalPosition with { X = home + local };
            return;
        }
    }
}
