namespace Vanterra.Game.Ui;

/// <summary>A piece of a heads-up display that fades out of the way of what lies under it, and back.</summary>
public static class Fading
{
    // Quick to clear the way, slower to come back, so that a thing skirting an edge does not make it flicker.
    private const float OutSeconds = 0.12f;
    private const float BackSeconds = 0.4f;

    /// <summary>Takes the opacity one frame towards its goal, on every part, and returns it.</summary>
    public static float Toward(float opacity, float goal, float faded, List<Renderer> parts)
    {
        if (goal == opacity)
            return opacity;
        float step = (1 - faded) * Time.Delta / (goal < opacity ? OutSeconds : BackSeconds);
        opacity = goal < opacity ? MathF.Max(goal, opacity - step) : MathF.Min(goal, opacity + step);
        foreach (var part in parts)
            part.Opacity = opacity;
        return opacity;
    }

    /// <summary>The area that the active parts cover, widened by what is given; null while none shows.</summary>
    public static Rect? Area(List<Renderer> parts, Rect? more = null)
    {
        Rect? area = more;
        foreach (var part in parts)
            if (part.IsActive)
                area = Join(area, part.Bounds);
        return area;
    }

    public static Rect Join(Rect? area, Rect more) => area?.Union(more) ?? more;
}
