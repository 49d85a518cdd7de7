/*
 * Checks the quads that the engine puts into a DrawList: their order, matrices and cuts. Each test
 * places objects on the Stage, steps the run where time matters and draws through Quads. The
 * expected numbers rest on EngineTest's camera, which shows 100 pixels to the unit around (640,
 * 360).
 */
namespace Vanterra.Engine.Tests.Drawing;

public class DrawListTests : EngineTest
{
    [Fact]
    public void WhatIsInViewIsDrawnFarthestFirstAndOfEqualsTheYoungestLast()
    {
        Show("near").Object.Position = new(0, 0, -1);
        Show("older");
        Show("younger");
        Show("far").Object.Position = new(0, 0, 5);
        // The view ends 6.4 units from the middle, and this sprite begins at 8.
        Show("outside").Object.Place = new(8, 0);
        Show("hidden").Enabled = false;
        Assert.Equal(["far", "older", "younger", "near"], Quads().Select(quad => quad.Sprite!.Name));
    }

    /// <summary>
    /// The pivot is the sprite's lower left corner, here at pixel (740, 360). The matrix starts
    /// from the upper left one, 100 pixels above it; a turn of 90 degrees brings that corner 100
    /// pixels to the left of the pivot instead.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 740, 260)]
    [InlineData(true, 0, 740, 260)]
    [InlineData(false, 90, 640, 360)]
    public void ASpriteLiesOnItsPivot(bool flip, float angle, float cornerX, float cornerY)
    {
        var renderer = Show("sprite");
        (renderer.FlipX, renderer.Object.Place, renderer.Object.Angle) = (flip, new(1, 0), angle);
        var matrix = Quads().Single().Matrix;
        Assert.InRange(Vector2.Distance(new(cornerX, cornerY), matrix.Translation), 0, 0.01f);
        Assert.Equal(flip, matrix.GetDeterminant() < 0);
    }

    [Fact]
    public void AStretchedBarKeepsItsCapsAndIsCutAtItsFill()
    {
        var bar = Show("bar");
        (bar.Width, bar.Fill) = (5, 0.5f);
        // The bar is 500 pixels long and cut at 250. The first cap takes 50, and 200 of the
        // middle's 400 remain, so half of the sprite's part from 0.25 to 0.75 shows. The last cap
        // is not reached.
        Assert.Equal(
            [(50f, 0f, 0.25f), (200, 0.25f, 0.5f)],
            Quads().Select(quad => (MathF.Round(quad.Matrix.M11), quad.From, quad.To))
        );
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(0.25f, 1)]
    [InlineData(0, 0)]
    [InlineData(-1, 0)]
    public void ATextIsCutAtItsFill(float fill, int quads)
    {
        var text = Stage.Create("Label").Add(new TextMesh { Text = "+500", Fill = fill });
        var full = text.Bounds.Width * 100;
        Assert.Equal(
            Enumerable.Repeat((MathF.Round(full * fill), 0f, fill), quads),
            Quads().Select(quad => (MathF.Round(quad.Matrix.M11), quad.From, quad.To))
        );
    }

    [Fact]
    public void ATriggeredAnimationPlaysAtItsSpeedAndGoesOnToTheNext()
    {
        var renderer = Show("still");
        var set = new AnimationSet
        {
            ["Idle"] = new([Sprite("idle")], 1),
            ["Hit"] = new([Sprite("hit1"), Sprite("hit2")], 5, Loop: false) { Next = "Idle" },
        };
        renderer.Object.Add(new Animator { Animations = set, Speed = 2 }).Trigger("Hit");
        // Looks after 5, 10 and 15 steps. Hit does not loop, so its second frame gives way to the
        // animation that Next names.
        for (int i = 0; i < 3; i++)
        {
            Step(5);
            Calls.Add(renderer.Sprite!.Name);
        }
        Assert.Equal("hit1 hit2 idle", Heard());
    }

    [Fact]
    public void ParticlesStayBehindDieOutAndLeaveTheRulesDiceAlone()
    {
        var smoke = Stage
            .Create("Smoke")
            .Add(
                new Particles
                {
                    Sprite = Sprite("puff"),
                    Burst = 5,
                    Emitting = false,
                }
            );
        Step();
        smoke.Object.Place = new(100, 0);
        Assert.Equal(5, Quads().Length);
        Step(80);
        Assert.Empty(Quads());
        // EngineTest seeds the run with 7, so a value equal to the first of a fresh Random(7)
        // shows that the particles drew none.
        Assert.Equal(new Random(7).NextSingle(), Dice.Value);
    }

    private static Sprite Sprite(string name) => new(name, new(2, 1), pivot: default) { Caps = 0.5f };

    private static SpriteRenderer Show(string name) =>
        Stage.Create(name).Add(new SpriteRenderer { Sprite = Sprite(name) });

    private Quad[] Quads()
    {
        var list = new DrawList();
        Run.Draw(list);
        return list.Quads.ToArray();
    }
}
