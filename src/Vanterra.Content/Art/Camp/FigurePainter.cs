using SkiaSharp;
using static Vanterra.Content.Art.Camp.Sketch;
using static Vanterra.Content.Art.Paints;

namespace Vanterra.Content.Art.Camp;

/// <summary>The beaver workers and the dog on sentry duty. They face left and have their pivot between their feet.</summary>
internal sealed class FigurePainter : IPainter
{
    private const int Frames = 4;
    private static readonly SKColor Beaver = Rgb(0xa9703f);
    private static readonly SKColor Hound = Rgb(0xe0b070);

    // Each tool's angle from upright through a stroke of work.
    private static readonly (string Name, SKColor Overalls, float[] Swing, Action<SKCanvas> Tool)[] Trades =
    [
        ("Hammer", Navy.Light(0.1f), [20, -12, 45, 82], Hammer),
        ("Shovel", Teal, [100, 112, 92, 62], Shovel),
        ("Axe", Red, [25, -15, 55, 96], Axe),
    ];

    public IEnumerable<(string Name, Picture Picture)> Pictures() => Enumerable.Range(0, Frames).SelectMany(Frame);

    private static IEnumerable<(string, Picture)> Frame(int frame)
    {
        static Picture Figure(Action<SKCanvas> paint) => Around(-48, -6, 30, 66, paint);
        foreach (var (name, overalls, swing, tool) in Trades)
        {
            yield return (
                $"Camp/Worker/{name}Work-{frame + 1}",
                Figure(c => Worker(c, overalls, tool, swing[frame], null))
            );
            yield return ($"Camp/Worker/{name}Walk-{frame + 1}", Figure(c => Worker(c, overalls, tool, 62, frame)));
        }
        yield return ($"Camp/Soldier/Walk-{frame + 1}", Around(-24, -4, 24, 66, c => Soldier(c, frame)));
        if (frame == 0)
            yield return ("Camp/Soldier/Stand", Around(-24, -4, 24, 66, c => Soldier(c, null)));
    }

    private static void Worker(SKCanvas c, SKColor overalls, Action<SKCanvas> tool, float swing, int? step)
    {
        Stride(c, overalls.Dark(0.15f), step);
        c.At(
            0,
            10 + Bob(step),
            () =>
            {
                c.At(14, 2, () => c.Oval(0, 0, 9, 4.5f, Beaver.Dark(0.45f), Fine), degrees: 25);
                c.Solid(Round(0, 8, 9.5f, 10.5f), overalls, ink: 2);
                // Wound up, the tool passes behind the head and leaves the face clear.
                bool raised = swing < 30;
                if (raised)
                    c.At(-3, 11, () => Arm(c, tool), degrees: swing);
                Head(c, Beaver);
                c.Box(-12, 15, 4.5f, 5, Cream, 1, 1.1f);
                c.Solid(Arch(-1, 30, 22, 11, 10), Gold, ink: 2);
                c.Rod("M-15 30.5H10", Gold, 1.2f);
                if (!raised)
                    c.At(-3, 11, () => Arm(c, tool), degrees: swing);
            },
            degrees: step is null ? swing / 10 - 3 : 0
        );
    }

    private static void Soldier(SKCanvas c, int? step)
    {
        Stride(c, Olive.Dark(0.2f), step);
        c.At(
            0,
            10 + Bob(step),
            () =>
            {
                c.Rod("M12 30L16 50", Steel, 1.4f);
                c.Rod("M7 6L13 34", Wood, 3);
                c.Rod("M7 3q8 0 10 8", Hound, 2.4f);
                c.Solid(Arch(0, 0, 18, 20, 9), Olive, ink: 2);
                c.Line("M-8 5H8", Wood.Dark(), 3);
                c.Disc(-4, 5, 1.6f, Gold);
                Head(c, Hound);
                c.Shape("M3 31q9 0 7-12q-7-4-7 12Z", Wood, 1.5f);
                c.Solid(Arch(-1, 31, 21, 10, 9), Olive.Light(0.1f), ink: 2);
                c.Rod("M-16 31H13", Olive, 1.4f);
                c.Rod("M1 14L5 8", Olive.Light(0.15f), 3.5f);
                c.Disc(6, 7, 2.6f, Hound, 1.4f);
            }
        );
    }

    private static float Bob(int? step) => step % 2 == 1 ? 1.6f : 0;

    private static void Stride(SKCanvas c, SKColor trousers, int? step)
    {
        (float X, float Lift)[] feet = step switch
        {
            0 => [(7, 0), (-7, 0)],
            1 => [(2, 3), (-1, 0)],
            2 => [(-7, 0), (7, 0)],
            3 => [(-1, 0), (2, 3)],
            _ => [(4, 0), (-4, 0)],
        };
        foreach (var (x, lift) in feet)
        {
            c.Rod($"M{x / 3} 12L{x} {4 + lift}", trousers, 3.6f);
            c.Box(x - 6, lift, 9, 4, Gloom, 2, 1.4f);
        }
    }

    private static void Head(SKCanvas c, SKColor fur)
    {
        c.Solid(Round(-1, 26, 10.5f, 9.5f), fur, ink: 2);
        c.Oval(-10, 22.5f, 6, 4, fur.Light(0.6f), 1.4f);
        c.Oval(-14.5f, 24, 2.3f, 1.9f, Ink);
        c.Disc(-5, 26.5f, 1.6f, Ink);
    }

    private static void Arm(SKCanvas c, Action<SKCanvas> tool)
    {
        c.Rod("M-6 2V28", Pine, 1.8f);
        c.At(-6, 28, () => tool(c));
        c.Rod("M1-1L-5 7", Beaver, 3.4f);
        c.Disc(-6, 8, 2.8f, Beaver.Light(), 1.4f);
    }

    private static void Hammer(SKCanvas c) => c.Solid(Block(0, -4, 15, 8), Steel, ink: Fine);

    private static void Shovel(SKCanvas c) => c.Solid(Arch(0, -8, 10, 13, 7), Steel.Light(), ink: Fine);

    private static void Axe(SKCanvas c) => c.Solid("M3 2V-3L-8-7Q-12-1-8 5Z", Steel.Light(), ink: Fine);
}
