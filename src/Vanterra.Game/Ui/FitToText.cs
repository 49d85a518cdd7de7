namespace Vanterra.Game.Ui;

/// <summary>Makes its object's picture as wide as a text, so that a short word covers little of the scene.</summary>
public sealed class FitToText : Component
{
    private string? fitted;

    public required TextMesh Text { get; init; }

    /// <summary>The room at each end.</summary>
    public float Padding { get; init; }

    protected override void Start() => LateFrame();

    // The text may change after the start, as a hint moves on to its next step.
    protected override void LateFrame()
    {
        if (ReferenceEquals(fitted, Text.Text))
            return;
        fitted = Text.Text;
        Require<SpriteRenderer>().Width = Text.LocalBounds.Width + 2 * Padding;
    }
}
