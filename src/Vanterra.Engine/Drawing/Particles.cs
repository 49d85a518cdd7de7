using System.Runtime.InteropServices;

namespace Vanterra.Engine.Drawing;

/// <summary>Emits sprites that stay behind in the world, drift, grow and fade: smoke, fire, sparks.</summary>
public sealed class Particles : Renderer
{
    private readonly List<Particle> alive = [];
    private float owed;

    public required Sprite Sprite { get; set; }

    public bool Emitting { get; set; } = true;

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; } = 10;

    /// <summary>Particles emitted at once, at the start.</summary>
    public int Burst { get; set; }

    /// <summary>Seconds; this, the speed and the size vary by a quarter from particle to particle.</summary>
    public float Life { get; set; } = 1;

    public float Speed { get; set; }

    /// <summary>Degrees in the world, and how far a particle may stray to either side of that.</summary>
    public float Direction { get; set; } = 90;

    public float Spread { get; set; } = 180;

    /// <summary>Particles begin anywhere in a box of this size about the object.</summary>
    public Vector2 Area { get; set; }

    public Vector2 Acceleration { get; set; }
    public float StartScale { get; set; } = 1;
    public float EndScale { get; set; } = 1;
    public float StartAngle { get; set; }

    /// <summary>The fastest turn, in degrees a second, either way.</summary>
    public float Spin { get; set; }

    /// <summary>The colour of new particles; those in the air keep theirs.</summary>
    public Color StartColor { get; set; } = Color.White;

    /// <summary>What a particle's colour is multiplied by at the end of its life.</summary>
    public Color EndTint { get; set; } = Color.White.WithAlpha(0);

    public override Rect LocalBounds => Sprite.Area;

    public override Rect Bounds
    {
        get
        {
            var (min, max) = (Object.Place, Object.Place);
            foreach (var particle in alive)
                (min, max) = (Vector2.Min(min, particle.Place), Vector2.Max(max, particle.Place));
            var reach = Sprite.Size * MathF.Max(StartScale, EndScale);
            return new(min - reach, max + reach);
        }
    }

    private static float Wobble => Run.Current.Decoration.NextSingle() * 2 - 1;

    public void Emit(int count)
    {
        for (int i = 0; i < count; i++)
            alive.Add(
                new()
                {
                    Place = Object.Place + Area * new Vector2(Wobble, Wobble) / 2,
                    Velocity = Maths.Direction(Direction + Spread * Wobble) * Speed * (1 + Wobble / 4),
                    Ageing = Time.Delta / (Life * (1 + Wobble / 4)),
                    Size = 1 + Wobble / 4,
                    Angle = StartAngle,
                    Spin = Spin * Wobble,
                    Color = StartColor,
                }
            );
    }

    protected override void Start() => Emit(Burst);

    protected override void LateFrame()
    {
        foreach (ref var particle in CollectionsMarshal.AsSpan(alive))
        {
            particle.Velocity += Acceleration * Time.Delta;
            particle.Place += particle.Velocity * Time.Delta;
            particle.Angle += particle.Spin * Time.Delta;
            particle.Age += particle.Ageing;
        }
        alive.RemoveAll(particle => particle.Age >= 1);
        if (!Emitting)
            return;
        owed += Rate * Time.Delta;
        Emit((int)owed);
        owed %= 1;
    }

    protected internal override void Draw(DrawList list)
    {
        foreach (var particle in alive)
        {
            var axis = Maths.Direction(particle.Angle) * particle.Size * Maths.Lerp(StartScale, EndScale, particle.Age);
            var color = particle.Color * Color.Lerp(Color.White, EndTint, particle.Age) * Color * Tint;
            list.Add(
                Sprite,
                Sprite.Area,
                new(axis.X, axis.Y, -axis.Y, axis.X, particle.Place.X, particle.Place.Y),
                color
            );
        }
    }

    private struct Particle
    {
        public Vector2 Place,
            Velocity;
        public float Age,
            Ageing,
            Size,
            Angle,
            Spin;
        public Color Color;
    }
}
