/*
 * Checks which colliders are told that they meet, and how often. Random circles are compared with
 * a plain test of all pairs; fixed cases cover a turned box, a contact that lasts, and an object
 * destroyed by its own contact. The evidence is the "name.meets-other" notes of the probes.
 */
using CsCheck;

namespace Vanterra.Engine.Tests.Physics;

public class ContactTests : EngineTest
{
    [Fact]
    public void TheGridFindsExactlyThePairsThatComparingAllWithAllFinds() =>
        Gen.Select(
                Gen.Int[-200, 200],
                Gen.Int[-200, 200],
                Gen.Frequency((9, Gen.Int[1, 20]), (1, Gen.Int[20, 200])),
                Gen.Bool
            )
            .Array[2, 80]
            .Sample(circles =>
            {
                // Each sample gets an engine of its own, which becomes the current one for Stage,
                // and its own list of notes.
                using var run = new EngineTest();
                List<string> heard = [];
                // Places lie on a grid of 0.1. The small extra on the radius avoids ties: radii of
                // 0.5 and 0.5 at a distance of 1 sum to 1.00026, so rounding doesn't decide. One
                // circle in ten is large, up to 20 against 2.
                var all = circles
                    .Select(
                        (c, i) =>
                            (
                                Name: $"{i}",
                                Place: new Vector2(c.Item1, c.Item2) / 10,
                                Radius: c.Item3 / 10f + 0.00013f,
                                Moves: c.Item4
                            )
                    )
                    .ToList();
                foreach (var circle in all)
                {
                    var made = Stage.Create(circle.Name);
                    made.Place = circle.Place;
                    made.Add(new CircleCollider { Radius = circle.Radius });
                    made.Add(new Probe(heard));
                    if (circle.Moves)
                        made.Add<Body>();
                }
                // In the second step the circles still overlap, so a contact told twice would show
                // as an extra note.
                run.Step(2);

                // Both circles have a probe, so a pair is expected twice, once from either side.
                // Two circles without a Body are not told of each other.
                var expected =
                    from a in all
                    from b in all
                    where a != b && (a.Moves || b.Moves) && Vector2.Distance(a.Place, b.Place) <= a.Radius + b.Radius
                    select $"{a.Name}.meets-{b.Name}";
                Assert.Equal(expected.Order(), heard.Where(line => line.Contains("meets")).Order());
            });

    [Theory]
    [InlineData(1.2f, 1.2f, true)]
    [InlineData(1.2f, -1.2f, false)]
    [InlineData(2.2f, 2.2f, false)]
    public void ATurnedBoxMeetsByItsShapeAndNotByItsBounds(float x, float y, bool meets)
    {
        // Turned by 45 degrees, the plank ends near (1.41, 1.41). Its bounds also reach to about
        // (1.48, -1.48), so (1.2, -1.2) lies within the bounds but 1.7 away from the plank.
        var plank = Probe("plank").Object;
        plank.Angle = 45;
        plank.Add(new BoxCollider { Size = new(4, 0.2f) });
        plank.Add<Body>();
        foreach (var shape in (Collider[])[new BoxCollider(), new CircleCollider()])
            Stage.Create("thing").Add(shape).Object.Place = new(x, y);
        Step();
        // Box and circle share the name thing, so a meeting counts 2.
        Assert.Equal(meets ? 2 : 0, Calls.Count(call => call == "plank.meets-thing"));
    }

    [Fact]
    public void AContactIsToldOnceUntilThePairPartsOrOneIsSwitchedOff()
    {
        Stage.Create("wall").Add<BoxCollider>();
        var ball = Probe("ball").Object;
        ball.Add<Body>();
        ball.Add<CircleCollider>();
        // Gives the total so far, as Calls isn't emptied. Three steps would raise it further if a
        // lasting contact were told again.
        int Contacts(Action change)
        {
            change();
            Step(3);
            return Calls.Count(call => call.Contains("meets"));
        }
        Assert.Equal(1, Contacts(() => { }));
        Assert.Equal(1, Contacts(() => ball.Place = new(3, 0)));
        Assert.Equal(2, Contacts(() => ball.Place = default));
        // Off and on within one assignment, without a step between, is enough to make the pair
        // count as new.
        Assert.Equal(3, Contacts(() => (ball.Active, ball.Active) = (false, true)));
    }

    [Fact]
    public void ABulletThatIsUsedUpHitsNothingMoreInThatStep()
    {
        Stage.Create("first").Add<BoxCollider>();
        Stage.Create("second").Add<BoxCollider>();
        var bullet = Probe("bullet");
        bullet.Object.Add<Body>();
        bullet.Object.Add<CircleCollider>();
        bullet.Then = (_, call) =>
        {
            // A destroy waits for the end of the step, so the bullet still exists when the other
            // wall's turn comes, and yet must not be told of it.
            if (call.StartsWith("meets"))
                bullet.Object.Destroy();
        };
        Step();
        Assert.Single(Calls, call => call.Contains("meets"));
    }
}
