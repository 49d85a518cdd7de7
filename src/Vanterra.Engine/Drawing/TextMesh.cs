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
        if (Text.Length > 0)
            list.Add(Lettering, Lettering.Area, Object.Matrix, Color * Tint);
    }
}
