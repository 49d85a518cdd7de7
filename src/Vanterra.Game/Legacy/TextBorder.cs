/*
 * Builds the outline once, in Start, from copies of the label set around it as child objects.
 * Changing Thickness or BorderColor afterwards does not alter them.
 */
namespace Vanterra.Game.Legacy;

/// <summary>Outlines a label with eight copies of it, from before a <see cref="TextStyle"/> could do so.</summary>
public sealed class TextBorder : Component
{
    public float Thickness { get; set; } = 0.03f;
    public Color BorderColor { get; set; } = Color.Black;

    protected override void Start()
    {
        var label = Require<TextMesh>();
        for (int j = -1; j <= 1; j++)
        for (int i = -1; i <= 1; i++)
        {
            // The middle of the three by three grid is the label's own place.
            if (i == 0 && j == 0)
                continue;
            var copy = Object.Child(Object.Name);
            // With a thickness of 0.03, i = 1 and j = -1 shift a copy by (0.03, -0.03). The 0.05
            // in depth keeps the copies out of the label's plane.
            copy.Position = Object.Position + new Vector3(Thickness * i, Thickness * j, 0.05f);
            copy.Add(
                new TextMesh
                {
                    Text = label.Text,
                    Key = label.Key,
                    Style = label.Style,
                    Color = BorderColor,
                }
            );
        }
    }
}
