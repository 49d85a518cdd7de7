using Vanterra.Game.Combat.Levels;
using Vanterra.Game.Combat.Planes;
using Hub = Vanterra.Game.Frame.Scene;

namespace Vanterra.Playtest.Flying;

/// <summary>
/// What the window shows in one step, as a person takes it in: the things in the view that the heads-up display
/// leaves uncovered, where the off-screen arrows point, the ground and the thin air where they are in sight, and the
/// gauges.
/// </summary>
/// <param name="Pointers">The ways, from the middle of the view, that the off-screen arrows point.</param>
/// <param name="Ground">The ground's height, when the view reaches down to it.</param>
/// <param name="ThinAir">Where the air gets too thin to climb in, when the view reaches up to it.</param>
internal sealed record Glimpse(
    float At,
    Rect View,
    Cockpit Plane,
    float Arrow,
    List<Mark> Marks,
    List<Vector2> Pointers,
    float? Ground,
    float? ThinAir
)
{
    public static Glimpse Take(Player player)
    {
        var camera = Camera.Main!;
        var view = camera.View;
        var covers = Covers(player);
        float ground = Airmanship.GroundTop;
        float thinAir = HazeBegins() ?? MapManager.Instance!.MapHeight / 2 - Player.StallZone;
        return new(
            Time.Now,
            view,
            Cockpit.AsShown(player),
            player.PlaneArrow?.Angle + 90 ?? player.plane.Angle,
            Mark.AllFor(player)
                .FindAll(mark => view.Overlaps(mark.Area) && !covers.Exists(c => c.Contains(mark.Place))),
            [
                .. from child in camera.Object.Children
                where child.Name == "EnemyArrow" && child.Get<Renderer>() is { Enabled: true }
                select child.Up,
            ],
            view.Min.Y <= ground ? ground : null,
            view.Max.Y >= thinAir ? thinAir : null
        );
    }

    // A person takes the air to be thin where the haze that warns of it begins to show.
    private static float? HazeBegins() => Stage.Find("ThinAir")?.Get<Renderer>()?.Bounds.Min.Y;

    /// <summary>
    /// The parts of the heads-up display that hide what lies behind them: its cards, dial and buttons, unless they
    /// have faded for something under them.
    /// </summary>
    private static List<Rect> Covers(Player player)
    {
        if (Hub.level?.ui is not { } ui)
            return [];
        return
        [
            .. from renderer in ui.Interface.AllBelow<Renderer>()
            where renderer is { IsVisible: true, Opacity: >= 0.5f } and not TextMesh
            where !IsUnder(renderer.Object, ui.Distorsion) && !IsUnder(renderer.Object, ui.FallingText.Object)
            select renderer.Bounds,
        ];
    }

    private static bool IsUnder(SceneObject? thing, SceneObject branch)
    {
        for (; thing is not null; thing = thing.Parent)
            if (thing == branch)
                return true;
        return false;
    }
}
