namespace Vanterra.Content.Kit;

/// <summary>
/// A text's style and colour. The sizes suit a unit of about 100 pixels, as in menus and missions; nothing is set
/// smaller than <see cref="Small"/>.
/// </summary>
public readonly record struct Look(TextStyle Style, Color Color)
{
    /// <summary>Cream with an ink line: for a picture, a banner or a button.</summary>
    public static readonly Look Title = new(new(0.46f) { Bold = true, Outline = true }, Palette.Cream);

    public static readonly Look Caption = Title.Sized(0.26f);

    /// <summary>Ink, for paper.</summary>
    public static readonly Look Heading = new(new(0.3f) { Bold = true }, Palette.Ink);

    public static readonly Look Body = new(new(0.24f), Palette.Ink);
    public static readonly Look Small = new(new(0.19f), Palette.Wood);

    public Look Left => With(Style with { Align = Align.Left });
    public Look Right => With(Style with { Align = Align.Right });
    public Look Top => With(Style with { Anchor = Anchor.Top });
    public Look Bold => With(Style with { Bold = true });

    public Look Sized(float size) => With(Style with { Size = size });

    public Look In(Color color) => this with { Color = color };

    /// <summary>Shrinks to the width on one line; given a height as well, it wraps first.</summary>
    public Look Within(float width, float height = 0) => With(Style with { Width = width, Height = height });

    private Look With(TextStyle style) => this with { Style = style };
}
