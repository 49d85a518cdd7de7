using Vanterra.Content.Kit;
using Vanterra.Game.Progression.Missions;

namespace Vanterra.Content.Progression;

internal static class Training
{
    public const string Map = "GrassField";

    /// <summary>Adds the first mission's script and its counter, which slides in at the top of the view.</summary>
    public static void AddTo(Camera camera)
    {
        var holder = camera.Object.KitHolder(nameof(Training)).AtDepth(8.5f);
        var counter = holder.Card("Counter", 0, 2.35f, 2.7f, 0.95f, Palette.Paper);
        holder.Add(
            new Level1Controller
            {
                PickedupHealthHolder = counter.SlideIn(0, 2.5f, manual: true),
                HealthSprite = counter.Image("Item-Health-1", -0.85f, 0, 0.85f),
                BalloonSprite = counter.Image("Balloons/Balloon-Small", -0.85f, 0.05f, 0.52f),
                HolderTitle = counter.Label("Collect:", 0.4f, 0.23f, Look.Small.Bold.Sized(0.21f).Within(1.6f)),
                HealthLabel = counter.Value("Count", 0.4f, -0.14f, Look.Heading.Sized(0.4f)),
            }
        );
    }
}
