namespace Vanterra.Game.Combat.Levels;

/// <summary>Drifts clouds to the left through an area whose bottom left corner is this object; the larger, the faster.</summary>
public sealed class CloudSpawner : Component
{
    private float templateScale;

    public required Template Cloud { get; init; }
    public int Amount { get; init; }

    /// <summary>A cloud that has left comes back on the right. Without this, the first to leave ends them all.</summary>
    public bool Loop { get; init; } = true;
    public float SpawnAreaWidth { get; init; }
    public float SpawnAreaHeight { get; init; }

    /// <summary>How far a cloud's scale may differ from the template's. Above 0.</summary>
    public required float SizeVariation { get; init; }
    public float Speed { get; init; } = 0.25f;
    public List<SceneObject> Clouds { get; } = [];

    protected override void Start()
    {
        for (int i = 0; i < Amount; i++)
        {
            var cloud = Cloud.Create(Object);
            cloud.Position =
                Object.Position + new Vector3(Dice.Value * SpawnAreaWidth, Dice.Value * SpawnAreaHeight, 0);
            templateScale = cloud.Scale.X;
            cloud.Scale = new(templateScale + Dice.Range(-SizeVariation, SizeVariation));
            Clouds.Add(cloud);
        }
    }

    protected override void Frame()
    {
        float left = Object.Place.X;
        foreach (var cloud in Clouds)
        {
            float half = cloud.Require<Renderer>().Bounds.Width / 2;
            float smallness = (templateScale - cloud.Scale.X) / SizeVariation;
            if (cloud.Place.X + half >= left)
                cloud.Place += cloud.Right * ((0.8f * smallness - 1) * Speed * Time.Delta);
            else if (Loop)
                cloud.Place = cloud.Place with { X = left + half + SpawnAreaWidth };
            else
                Object.Destroy();
        }
    }
}
