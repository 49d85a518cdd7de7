using Vanterra.Content.Kit;
using Vanterra.Game.Ui;

namespace Vanterra.Content.Camp;

internal static class CampBars
{
    /// <summary>A bar over a building, with its time in letters that can still be read from the widest view.</summary>
    public static ProgressBar CountdownBar(this SceneObject parent, string name, float x, float width, Color color)
    {
        var bar = parent.Bar(name, x, 0, width, 0.4f, color);
        bar.Text!.Style = Look.Caption.Sized(0.25f).Within(width).Style;
        return bar;
    }
}
