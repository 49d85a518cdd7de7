namespace Vanterra.Game.Ui;

/// <summary>A bar of a stretched middle and two caps, over a background of the same three. It is built full.</summary>
public sealed class ProgressBar : Component
{
    /// <summary>The width that the bar's caps must have.</summary>
    public const float CapWidth = 0.07f;

    private float percentage = 1;

    public enum Colors
    {
        Green,
        Red,
        OrangeBlue,
    }

    public Colors Color { get; set; }
    public required SpriteRenderer BgBarLeft { get; init; }
    public required SpriteRenderer BgBarMiddle { get; init; }
    public required SpriteRenderer BgBarRight { get; init; }
    public required SpriteRenderer BarLeft { get; init; }

    /// <summary>Its pivot is its left edge.</summary>
    public required SpriteRenderer BarMiddle { get; init; }

    public required SpriteRenderer BarRight { get; init; }

    /// <summary>Hidden until the first <see cref="SetText"/>.</summary>
    public TextMesh? Text { get; init; }

    /// <summary>The bar's middle and cap, then the background's.</summary>
    public required Sprite[] GreenSprites { get; init; }

    public required Sprite[] RedSprites { get; init; }
    public bool ShowPercentage { get; set; }

    public float Percentage => percentage;

    private float Inner => WidthOf(BgBarMiddle);

    /// <summary>Shows a share from 0 to 1.</summary>
    public void SetPercentage(float value)
    {
        percentage = Maths.Clamp01(value);
        Stretch(BarMiddle, Inner * percentage);
        MoveTo(BarRight, Inner * (percentage - 0.5f) + CapWidth / 2 - 0.01f);
        BarLeft.Enabled = BarRight.Enabled = percentage > 0;
        if (ShowPercentage)
            SetText(percentage * 100 + "%");
    }

    /// <summary>Lays the bar out for a total width, caps included, with its label at the right end.</summary>
    public void SetWidth(float width)
    {
        Stretch(BgBarMiddle, width - 2 * WidthOf(BgBarLeft));
        float half = Inner / 2;
        MoveTo(BgBarLeft, -half - WidthOf(BgBarLeft) / 2);
        MoveTo(BgBarRight, half + WidthOf(BgBarRight) / 2);
        MoveTo(BarLeft, -half - CapWidth / 2);
        MoveTo(BarMiddle, -half);
        if (Text is not null)
            MoveTo(Text, half);
        SetPercentage(percentage);
    }

    public void SetText(string text)
    {
        Text?.Object.Active = true;
        Text?.Text = text;
    }

    public void GoGreen() => Wear(Colors.Green, GreenSprites);

    public void GoRed() => Wear(Colors.Red, RedSprites);

    public void GoOrangeBlue() => Color = Colors.OrangeBlue;

    public bool IsGreen() => Color == Colors.Green;

    public bool IsRed() => Color == Colors.Red;

    public bool IsOrangeBlue() => Color == Colors.OrangeBlue;

    private static float WidthOf(SpriteRenderer piece) => piece.Sprite!.Size.X * piece.Object.Scale.X;

    private static void Stretch(SpriteRenderer piece, float width) =>
        piece.Object.Scale = new(width / piece.Sprite!.Size.X, 1);

    private static void MoveTo(Component piece, float x) =>
        piece.Object.LocalPosition = piece.Object.LocalPosition with { X = x };

    private void Wear(Colors color, Sprite[] set)
    {
        Color = color;
        (BarMiddle.Sprite, BarLeft.Sprite, BarRight.Sprite) = (set[0], set[1], set[1]);
        (BgBarMiddle.Sprite, BgBarLeft.Sprite, BgBarRight.Sprite) = (set[2], set[3], set[3]);
    }
}
