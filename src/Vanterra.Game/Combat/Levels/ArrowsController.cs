using Vanterra.Game.Combat.Planes;
using Vanterra.Game.Frame;

namespace Vanterra.Game.Combat.Levels;

/// <summary>Points from the edge of the view at each enemy of the wave that is out of sight.</summary>
public sealed class ArrowsController : Component
{
    /// <summary>The scale of a mission's camera object, under which the arrows hang.</summary>
    public const float CameraScale = 0.8f;

    // Before the heads-up display, whose corners would hide an arrow, and behind the overlays.
    private const float Depth = 8.4f;

    // An enemy needs no arrow once the arrows' frame reaches this share of the way to it.
    private const float NearShare = 0.8f;

    // In a duel one arrow matters more than all the others.
    private const float OpponentScale = 1.7f;
    private static readonly Vector2 Inset = new(0.5f, 1.5f);

    // What the heads-up display covers in the top corners, in shares of the view's height, and an arrow's own reach:
    // the pilot's dial, the purse beside it, and the wave and the pause button on the right.
    private static readonly (float Side, Vector2 Size)[] Corners =
    [
        (-1, new(0.28f, 0.28f)),
        (-1, new(0.66f, 0.2f)),
        (1, new(0.51f, 0.2f)),
    ];
    private const float ArrowReach = 0.04f;
    private readonly List<(SceneObject Enemy, Renderer? Picture, Renderer Arrow)> tracked = [];

    /// <summary>Its picture points up.</summary>
    public required Template ArrowPrefab { get; init; }

    protected override void Start() => Scene.level?.WaveStarted += OnWaveStarted;

    protected override void LateFrame()
    {
        var view = Camera.Main!.View;
        var frame = (view.Size - Inset) / 2;
        foreach (var (enemy, picture, arrow) in tracked)
        {
            var way = enemy.Place - view.Center;
            float share = MathF.Min(frame.X / MathF.Abs(way.X), frame.Y / MathF.Abs(way.Y));
            arrow.Enabled = enemy.Exists && picture is not { Enabled: false } && share < NearShare;
            if (!arrow.Enabled)
                continue;
            arrow.Object.Angle = Maths.AngleOf(way) - 90;
            arrow.Object.LocalPosition = new(ClearOfCorners(way * share, view.Size) / CameraScale, Depth);
        }
    }

    /// <summary>
    /// Slides an arrow that would hide under the display along its edge until it is clear: down from a corner on the
    /// side, inwards on the top. It still points from the middle of the view at its enemy.
    /// </summary>
    private static Vector2 ClearOfCorners(Vector2 spot, Vector2 view)
    {
        var half = view / 2;
        foreach (var (side, share) in Corners)
        {
            var (size, reach) = (share * view.Y, ArrowReach * view.Y);
            float inwards = half.X - MathF.Abs(spot.X);
            float below = half.Y - spot.Y;
            if (MathF.Sign(spot.X) != side || inwards > size.X + reach || below > size.Y + reach)
                continue;
            if (inwards < below)
                spot.Y = half.Y - size.Y - reach;
            else
                spot.X = side * (half.X - size.X - reach);
        }
        return spot;
    }

    private void OnWaveStarted(int CurrentWave, int TotalWaves, int EnemyCount)
    {
        DestroyAllArrows();
        AddObjects(Stage.Tagged("Plane"));
        AddObjects(Stage.Tagged("Cannon"));
        AddObjects(Stage.Tagged("Balloon"));
    }

    private void DestroyAllArrows()
    {
        foreach (var entry in tracked)
            entry.Arrow.Object.Destroy();
        tracked.Clear();
    }

    private void AddObjects(Matches<SceneObject> objects)
    {
        foreach (var found in objects)
        {
            var player = found.Parent?.Get<Player>();
            if (player is { IsCopy: false })
                continue;
            // A balloon's own position is far below its envelope.
            var enemy =
                found.Tag == "Balloon" ? found.Children.FirstOrDefault(part => part.Name == "Balloon") ?? found : found;
            var arrow = ArrowPrefab.Create(Camera.Main!.Object).Require<Renderer>();
            arrow.Enabled = false;
            if (player is not null)
                arrow.Object.Scale *= OpponentScale;
            tracked.Add((enemy, enemy.GetBelow<Renderer>(), arrow));
        }
    }
}
