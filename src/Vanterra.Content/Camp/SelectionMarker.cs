using Vanterra.Content.Kit;
using Vanterra.Game.Camp;
using Vanterra.Game.Ui;

namespace Vanterra.Content.Camp;

/// <summary>The arrows about the selected building, by which it can be dragged too, and its mirror button.</summary>
internal static class SelectionMarker
{
    public static void Build(SceneObject root)
    {
        // Before the gather markers and countdown bars over the buildings, which would hide an arrow beside them;
        // behind a ghost's buttons.
        var marker = root.Child(nameof(Selecter), z: -0.9f);
        // In the building's own lower corner: beside it may stand a neighbour, and below the ground line lies the menu.
        var flip = marker.IconButton("ButtonFlip", "Flip", 0.34f, 0.34f, size: 0.56f);
        flip.Object.AtDepth(-0.4f);
        marker.Add(
            new Selecter
            {
                ArrowUp = Arrow(marker, "ArrowUp", 0),
                ArrowLeft = Arrow(marker, "ArrowLeft", 90),
                ArrowDown = Arrow(marker, "ArrowDown", 180),
                ArrowRight = Arrow(marker, "ArrowRight", 270),
                ButtonFlip = flip,
            }
        );
    }

    private static SceneObject Arrow(SceneObject marker, string name, float degrees)
    {
        var arrow = marker.Child(name);
        arrow.LocalAngle = degrees;
        arrow.Image("Camp/MoveArrow").Object.Add(new Sway { Reach = new(0, 0.03f), Period = 1 });
        arrow.CatchPointer(0.44f, 0.4f);
        arrow.Add<ClickParent>();
        return arrow;
    }
}
