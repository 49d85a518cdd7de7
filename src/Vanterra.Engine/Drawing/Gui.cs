namespace Vanterra.Engine.Drawing;

/// <summary>Immediate-mode drawing over the scene, for developers' tools. Pixels from the top left corner.</summary>
public sealed class Gui
{
    private const float PixelsPerUnit = 100;

    internal List<Quad> Quads { get; } = [];

    /// <summary>The pointer, in this class's own coordinates.</summary>
    public Vector2 Pointer => new(Input.PointerPosition.X, Device.ScreenSize.Y - Input.PointerPosition.Y);

    public void Box(Rect area, Color color) => Add(null, area, color);

    public void Picture(Rect area, Sprite sprite) => Add(sprite, area, Color.White);

    public void Label(Rect area, string text, float size, Color color)
    {
        var style = new TextStyle(size / PixelsPerUnit) { Align = Align.Left, Width = area.Width / PixelsPerUnit };
        var sprite = Run.Current.Platform.Content.Letter(new(text, style));
        var extent = sprite.Size * PixelsPerUnit;
        Add(sprite, new(area.Min.X, area.Center.Y - extent.Y / 2, extent.X, extent.Y), color);
    }

    /// <summary>True in the step in which it is pressed.</summary>
    public bool Button(Rect area, string text, float size)
    {
        bool over = area.Contains(Pointer);
        Box(area, Color.White.WithAlpha(over ? 0.35f : 0.2f));
        Label(area, text, size, Color.White);
        return over && Input.WentDown(Key.MouseLeft);
    }

    internal void Clear() => Quads.Clear();

    private void Add(Sprite? sprite, Rect area, Color color) =>
        Quads.Add(new(sprite, new(area.Width, 0, 0, area.Height, area.Min.X, area.Min.Y), color));
}
