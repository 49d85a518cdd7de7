using Vanterra.Game.Ui;

namespace Vanterra.Game.Shop;

/// <summary>
/// Fades a pack out as it slides past the three places of a page, so that a wide window shows whole packs only, and
/// lets no faded pack be clicked.
/// </summary>
public sealed class PackFade : Component
{
    /// <summary>Up to this far from the middle of the view the pack is whole.</summary>
    public required float Whole { get; init; }

    /// <summary>From this far on it is gone.</summary>
    public required float Gone { get; init; }

    private readonly List<(Renderer Renderer, Color Tint)> parts = [];
    private MyButton? button;
    private float shown = -1;

    protected override void Start()
    {
        parts.AddRange(Object.AllBelow<Renderer>().Select(part => (part, part.Tint)));
        button = Get<MyButton>();
    }

    protected override void LateFrame()
    {
        float middle = Camera.Main?.Object.Position.X ?? 0;
        float off = MathF.Abs(Object.Position.X - middle);
        float alpha = Math.Clamp((Gone - off) / (Gone - Whole), 0, 1);
        if (alpha == shown)
            return;
        shown = alpha;
        foreach (var (part, tint) in parts)
            part.Tint = tint.WithAlpha(tint.A * alpha);
        if (alpha < 0.5f)
            button?.Disable();
        else
            button?.Enable();
    }
}
