namespace Vanterra.Engine.Drawing;

/// <summary>Where a text lies about its object: the object is at its left edge, its centre or its right edge.</summary>
public enum Align
{
    Center,
    Left,
    Right,
}

public enum Anchor
{
    Middle,
    Top,
    Bottom,
}

/// <summary>How a text is set. Lengths are in the object's own units.</summary>
public readonly record struct TextStyle(float Size)
{
    /// <summary>The heavy face of titles and buttons.</summary>
    public bool Bold { get; init; }

    /// <summary>An ink line around the letters, for light text on a picture.</summary>
    public bool Outline { get; init; }

    public Align Align { get; init; }
    public Anchor Anchor { get; init; }

    /// <summary>The room the text has; 0 is no limit. It wraps as far as the height allows, and then shrinks.</summary>
    public float Width { get; init; }

    /// <summary>With a width but no height, the text shrinks to the width and never wraps.</summary>
    public float Height { get; init; }
}

/// <summary>A text with its style. Only the first <paramref name="Shown"/> characters are drawn, where they will end up.</summary>
public readonly record struct TextBlock(string Text, TextStyle Style, int Shown = int.MaxValue);
