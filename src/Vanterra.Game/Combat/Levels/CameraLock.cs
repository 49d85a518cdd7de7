namespace Vanterra.Game.Combat.Levels;

/// <summary>Keeps the camera on the player's plane and within the limits, moves the parallax layers, and shakes.</summary>
public sealed class CameraLock : Component
{
    private const float ShakeRange = 0.06f;
    private SceneObject? pTarget;
    private float[] objectInitPosition = [];
    private float initCameraPos;
    private bool inited;

    /// <summary>The edge of the limits that a layer's picture meets when the camera gets there.</summary>
    public enum Alignment
    {
        None,
        Left,
        Right,
    }

    public bool Lock { get; set; } = true;

    /// <summary>Objects with a renderer or a collider. Together they span what the camera may show.</summary>
    public List<SceneObject> Limits { get; init; } = [];
    public List<SceneObject> ObjectsToFollowCamera { get; init; } = [];

    /// <summary>For each layer, the share of the camera's sideways movement that it follows.</summary>
    public List<float> FactorsToFollowCamera { get; init; } = [];

    /// <summary>The same for the camera's height. A layer beyond the end of this list keeps its own.</summary>
    public List<float> HeightFactors { get; init; } = [];

    /// <summary>For each layer; it may be shorter than the list of layers.</summary>
    public List<Alignment> alignments { get; init; } = [];
    public float ExtraYLimit { get; set; } = 2;

    /// <summary>The corners of the limits. They only ever widen.</summary>
    public Vector2 LeftTop { get; set; }
    public Vector2 RightBottom { get; set; }
    public float xMinLimit { get; private set; }
    public float xMaxLimit { get; private set; }
    public float yMinLimit { get; private set; }
    public float yMaxLimit { get; private set; }
    public float Height { get; private set; }
    public float Width { get; private set; }
    public bool IsShaking { get; private set; }
    public float ShakeFactor { get; private set; } = 1;

    /// <summary>The flying body of the player's plane.</summary>
    public SceneObject? Target
    {
        get
        {
            if (!pTarget.Exists)
                pTarget = Stage.Tagged("Player").First()?.Children is [var body, ..] ? body : null;
            return pTarget;
        }
    }

    public static float LimitValue(float x, float min, float max) =>
        x < min ? min
        : x > max ? max
        : x;

    /// <summary>Works the limits out anew: call it after changing the zoom or <see cref="Limits"/>.</summary>
    public void OnZoom()
    {
        (Width, Height) = Camera.Main?.View is { } view ? (view.Width, view.Height) : default;
        foreach (var limit in Limits)
        {
            var extent = Extent.Of(limit);
            LeftTop = new(MathF.Min(LeftTop.X, extent.Min.X), MathF.Max(LeftTop.Y, extent.Max.Y));
            RightBottom = new(MathF.Max(RightBottom.X, extent.Max.X), MathF.Min(RightBottom.Y, extent.Min.Y));
        }
        xMinLimit = LeftTop.X + Width / 2;
        xMaxLimit = RightBottom.X - Width / 2;
        yMinLimit = RightBottom.Y + Height / 2;
        yMaxLimit = ExtraYLimit + LeftTop.Y - Height / 2;
    }

    /// <summary>Runs by itself at the end of every step; call it to apply a new position at once.</summary>
    public void Follow()
    {
        if (!Lock)
            return;
        var target = Target;
        var wanted = (target ?? Object).Place;
        var place = new Vector2(LimitValue(wanted.X, xMinLimit, xMaxLimit), LimitValue(wanted.Y, yMinLimit, yMaxLimit));
        if (target is not null && Object.Place == place)
            return;
        Object.Place = target is not null && IsShaking ? place + new Vector2(Jolt(), Jolt()) : place;
        if (!inited)
            AnchorLayers();
        MoveLayers();
    }

    public void Shake(float time, float factor)
    {
        (IsShaking, ShakeFactor) = (true, factor);
        Cancel();
        After(time, StopShaking);
    }

    public void StopShaking() => IsShaking = false;

    protected override void Start()
    {
        if (Target is null)
            Log.Warning("Camera has no Target to follow, this might cause the level to not work");
        if (ObjectsToFollowCamera.Count == 0)
            Log.Error("No objects are following the camera, fix before playing");
        OnZoom();
        // The scene's first picture comes before its first frame.
        Follow();
    }

    protected override void LateFrame() => Follow();

    protected override void OnResize() => OnZoom();

    private float Jolt() => ShakeFactor * ShakeRange * Dice.Value - ShakeRange / 2;

    private bool IsAnchored(int layer) => layer < alignments.Count && alignments[layer] != Alignment.None;

    private void AnchorLayers()
    {
        (inited, initCameraPos) = (true, Object.Place.X);
        objectInitPosition = new float[alignments.Count];
        for (int i = 0; i < ObjectsToFollowCamera.Count; i++)
        {
            if (!IsAnchored(i) || ObjectsToFollowCamera[i] is not { Exists: true } layer)
                continue;
            if (layer.GetBelow<Renderer>() is not { } picture)
                continue;
            float half = picture.Bounds.Width / 2;
            float offset = layer.Place.X - picture.Object.Place.X;
            float factor = FactorsToFollowCamera[i];
            objectInitPosition[i] =
                alignments[i] == Alignment.Right
                    ? RightBottom.X - half + offset - MathF.Abs(xMaxLimit - initCameraPos) * factor
                    : LeftTop.X + half + offset + MathF.Abs(xMinLimit - initCameraPos) * factor;
        }
    }

    private void MoveLayers()
    {
        float x = Object.Place.X;
        for (int i = 0; i < ObjectsToFollowCamera.Count; i++)
        {
            if (ObjectsToFollowCamera[i] is not { Exists: true } layer)
                continue;
            // The travel keeps its sign, or a layer anchored to the left would run away from its edge.
            float factor = FactorsToFollowCamera[i];
            layer.Place = new(
                IsAnchored(i) ? objectInitPosition[i] + (x - initCameraPos) * factor : x * factor,
                i < HeightFactors.Count ? Object.Place.Y * HeightFactors[i] : layer.Place.Y
            );
        }
    }
}
