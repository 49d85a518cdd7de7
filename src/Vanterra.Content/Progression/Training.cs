using Vanterra.Content.Kit;
using Vanterra.Game.Combat.Levels;
using Vanterra.Game.Progression.Missions;

namespace Vanterra.Content.Progression;

internal static class Training
{
    public const string Map = "GrassField";

    /// <summary>
    /// Adds the first mission's script and its counter, which slides in under the wave's card: the top of the view
    /// stays clear for the first aid that falls into it and the balloons that rise through it.
    /// </summary>
    public static void AddTo(Camera camera)
    {
        var holder = camera.Object.KitHolder(nameof(Training)).AtDepth(8.5f);
        var counter = holder.RightEdge().Card("Counter", -2.5f, 2.64f, 2.7f, 0.54f, Palette.Paper);
        counter.Add<SeeThrough>();
        holder.Add(
            new Level1Controller
            {
                PickedupHealthHolder = counter.SlideIn(0, 2.5f, manual: true),
                HealthSprite = counter.Image("Item-Health-1", -1.05f, 0, 0.46f),
                BalloonSprite = counter.Image("Balloons/Balloon-Small", -1.05f, 0.02f, 0.34f),
                HolderTitle = counter.Label("Collect:", -0.2f, 0.02f, Look.Small.Bold.Sized(0.21f).Within(1.05f)),
                HealthLabel = counter.Value("Count", 0.8f, 0.02f, Look.Heading.Sized(0.26f).Within(0.8f)),
            }
        );
    }
}
