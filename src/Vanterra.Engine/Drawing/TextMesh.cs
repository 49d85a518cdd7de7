namespace Vanterra.Engine.Drawing;

/// <summary>A text in the scene, from a one-word label to a wrapped paragraph. No text is ever read as markup.</summary>
public sealed class TextMesh : Renderer
{
    private TextBlock lettered;
    private Sprite? sprite;

    public string Text { get; set; } = "";

    /// <summary>The key that the text is translated from. Null for numbers, names and texts that code keeps up.</summary>
    public string? Key { get; set; }

    public TextStyle Style { get; set; } = new(0.25f);

    /// <summary>How many characters are drawn. Typing by this, rather than by a growing text, keeps the lines still.</summary>
    public int Shown { get; set; } = int.MaxValue;

    /// <summary>The share of the lettering that is drawn, from its left edge: a text that slides out from behind an edge.</summary>
    public float Fill { get; set; } = 1;

    public override Rect LocalBounds => Lettering.Area;

    private Sprite Lettering
    {
        get
        {
            var block = new TextBlock(Text, Style, Shown);
            if (sprite is null || block != lettered)
                sprite = Run.Current.Platform.Content.Letter(lettered = block);
            return sprite;
        }
    }

    protected internal override void Draw(DrawList list)
    {
        float fill = Maths.Clamp01(Fill);
        if (Text.Length == 0 || fill == 0)
            return;
        var area = Lettering.Area;
        list.Add(
            Lettering,
            new(area.Min.X, area.Min.Y, area.Width * fill, area.Height),
            Object.Matrix,
            Color * Tint,
            0,
            fill
        );
    }
}
