namespace Vanterra.Game.Ui;

/// <summary>The score over a hit or a kill, which rises and fades away.</summary>
public sealed class PointsText : Component
{
    private const float RiseSpeed = 0.81f;

    private float? originalAlpha;

    /// <summary>When the text was last added to, on the engine's clock.</summary>
    public float SpawnTime { get; set; }

    public Color PositiveColor { get; set; } = new(0.18f, 0.619f, 0.18f);
    public Color NegativeColor { get; set; } = new(0.713f, 0.156f, 0.156f);

    /// <summary>A picture beside the text that fades with it.</summary>
    public SpriteRenderer? sprite { get; set; }

    /// <summary>Opacity lost each second.</summary>
    public float AlphaReduceRate { get; set; } = 1;

    public TextMesh textMesh => field ??= Require<TextMesh>();

    public bool positive
    {
        get;
        set
        {
            field = value;
            SetColor(value ? PositiveColor : NegativeColor);
            if (points != 0)
                ShowPoints();
        }
    } = true;

    public int points
    {
        get;
        set
        {
            if (field != 0)
                Object.Scale += new Vector2(0.001f);
            field = value;
            ShowPoints();
        }
    }

    public void SetText(string text) => textMesh.Text = text;

    public void SetColor(Color color)
    {
        textMesh.Color = color;
        sprite?.Color = sprite.Color.WithAlpha(color.A);
    }

    protected override void Wake() => SetColor(positive ? PositiveColor : NegativeColor);

    protected override void Frame()
    {
        Object.Place += Object.Up * (RiseSpeed * Time.Delta);
        float alpha = (originalAlpha ?? textMesh.Color.A) - AlphaReduceRate * Time.Delta;
        originalAlpha = alpha;
        SetColor(textMesh.Color.WithAlpha(MathF.Max(0, alpha)));
        if (alpha <= 0)
            Object.Destroy();
    }

    private void ShowPoints() => SetText((positive ? "+" : "-") + points);
}
