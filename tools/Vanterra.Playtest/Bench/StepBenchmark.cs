/*
 * Measures what a step costs in two crowds of equal density, 1,000 and 10,000 objects, and whether
 * a step with its drawing allocates. Swarm fills a square with moving colliders, and Flier turns
 * them back at its edges, so the density holds however long the steps run.
 */
namespace Vanterra.Playtest.Bench;

/// <summary>A step of many objects that fly about and meet.</summary>
internal sealed class StepBenchmark : IBenchmark
{
    public string Name => "step";

    public IEnumerable<Figure> Measure(TesterOptions options)
    {
        using var few = Swarm(1_000);
        using var many = Swarm(10_000);
        double[] times = Meter.Medians(200, few.Run.Step, many.Run.Step);
        yield return new("A step of 1,000 moving objects with colliders", times[0], "ms", 1);
        // Cost in proportion to the count would give 10, and comparing every pair would give about
        // 100.
        yield return new("Ten times the objects at the same density", times[1] / times[0], "times", 13);

        var list = new DrawList();
        void Frame()
        {
            few.Run.Step();
            few.Run.Draw(list);
        }
        // This result is dropped on purpose: the first 600 frames let buffers grow, so that the
        // next 300 show only the steady state.
        Meter.Bytes(600, Frame);
        yield return new("Allocated by a steady step and its draw list", Meter.Bytes(300, Frame), "bytes", 0);
    }

    // One object to two square units: denser than any mission.
    private static Tester Swarm(int count)
    {
        var tester = Tester.Bare();
        // Half the side of a square of 2 * count units: 1,000 objects give about 22.4, so a side
        // of 44.7 and an area of 2,000.
        float reach = MathF.Sqrt(count * 2) / 2;
        for (int i = 0; i < count; i++)
        {
            var flier = Stage.Create("Flier");
            flier.Place = new(Dice.Range(-reach, reach), Dice.Range(-reach, reach));
            var body = flier.Add(new Body { Velocity = Maths.Direction(Dice.Range(0f, 360f)) * 3, Spin = 90 });
            flier.Add<Collider>(
                i % 2 == 0 ? new BoxCollider { Size = new(0.8f, 0.3f) } : new CircleCollider { Radius = 0.2f }
            );
            flier.Add<QuadRenderer>();
            flier.Add(new Flier(body, reach));
        }
        return tester;
    }

    private sealed class Flier(Body body, float reach) : Component
    {
        protected override void Frame()
        {
            var place = Object.Place;
            // Turns only a flier that is outside and still heading out. Without the second test,
            // one that is not yet back inside on the next frame would be turned outward again.
            if (MathF.Abs(place.X) > reach && place.X * body.Velocity.X > 0)
                body.Velocity *= new Vector2(-1, 1);
            if (MathF.Abs(place.Y) > reach && place.Y * body.Velocity.Y > 0)
                body.Velocity *= new Vector2(1, -1);
        }
    }
}
