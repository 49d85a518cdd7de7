using System.Runtime.InteropServices;

namespace Vanterra.Engine.Drawing;

/// <summary>
/// One quad of the picture. <paramref name="Matrix"/> takes the unit square, (0, 0) being the picture's top left
/// corner, to window pixels with y down. It shows the columns of the sprite from <paramref name="From"/> to
/// <paramref name="To"/> (0 to 1), or plain colour when there is no sprite.
/// </summary>
public readonly record struct Quad(Sprite? Sprite, Matrix3x2 Matrix, Color Color, float From = 0, float To = 1);

/// <summary>A whole picture as quads, farthest first; of two at one depth, the younger lies on top. Reuse it.</summary>
public sealed class DrawList
{
    private readonly List<Quad> quads = [];
    private readonly List<Sprite> upcoming = [];
    private readonly List<(float Nearness, int Age)> order = [];
    private readonly List<Renderer> shown = [];
    private Matrix3x2 worldToWindow;
    private float opacity = 1;

    public Color Background { get; private set; }

    /// <summary>Window pixels to a world unit.</summary>
    public float PixelsPerUnit { get; private set; } = 100;

    public ReadOnlySpan<Quad> Quads => CollectionsMarshal.AsSpan(quads);

    /// <summary>Sprites that the game has said, since the last picture, that it will soon show.</summary>
    public IReadOnlyList<Sprite> Upcoming => upcoming;

    /// <summary>Adds a rectangle of a renderer's own space, which the matrix takes to the world.</summary>
    public void Add(Sprite? sprite, Rect area, in Matrix3x2 matrix, Color color, float from = 0, float to = 1)
    {
        var square = new Matrix3x2(area.Width, 0, 0, -area.Height, area.Min.X, area.Max.Y);
        color = color.WithAlpha(color.A * opacity);
        if (color.A > 0 && matrix.GetDeterminant() != 0)
            quads.Add(new(sprite, square * matrix * worldToWindow, color, from, to));
    }

    internal void Build(Run run)
    {
        quads.Clear();
        order.Clear();
        shown.Clear();
        upcoming.Clear();
        upcoming.AddRange(run.Upcoming);
        run.Upcoming.Clear();
        Background = Camera.Main?.Background ?? Color.Black;
        if (Camera.Main is { } camera)
            AddScene(camera);
        quads.AddRange(run.Gui.Quads);
    }

    private void AddScene(Camera camera)
    {
        var view = camera.View;
        float scale = PixelsPerUnit = camera.PixelsPerUnit;
        worldToWindow = new(scale, 0, 0, -scale, -view.Min.X * scale, view.Max.Y * scale);
        foreach (var renderer in Stage.All<Renderer>())
        {
            if (!renderer.IsActive || !renderer.Bounds.Overlaps(view))
                continue;
            order.Add((-renderer.Object.Position.Z, shown.Count));
            shown.Add(renderer);
        }
        order.Sort();
        foreach (var (_, age) in order)
        {
            opacity = shown[age].Opacity;
            shown[age].Draw(this);
        }
        opacity = 1;
    }
}
