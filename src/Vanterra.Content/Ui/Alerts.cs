/*
 * Registers the template of the alert, a shaded panel with a title, a message and two choices.
 * Build lays out the parts and hands them to the Alert component, whose title and message start
 * without text of their own here. Choice makes both buttons, which differ in name, position and
 * colour.
 */
using Vanterra.Content.Kit;

namespace Vanterra.Content.Ui;

internal sealed class Alerts : IContentModule
{
    public void Register(Catalog catalog) => catalog.Template("Alert", Build);

    private static void Build(SceneObject alert)
    {
        alert.Shade();
        var panel = alert.Panel("Panel", 0, 0, 7, 3.8f);
        alert.Add(
            new Alert
            {
                LaidOutFor = Layout.MenuSize,
                Title = panel.Banner("", 0, 1.8f, 6.4f, Palette.Teal),
                Message = panel.Value("Message", 0, 0.3f, Look.Body.Sized(0.26f).Within(6.1f, 1.8f)),
                No = Choice(panel, "AlertNo", -1.55f, Palette.Red),
                Yes = Choice(panel, "AlertYes", 1.55f, Palette.Green),
            }
        );
    }

    private static Alert.Choice Choice(SceneObject panel, string name, float x, Color color)
    {
        // The surface, the pointer area and the ring share this size, so they must change
        // together. With the buttons 3.1 apart, a width of 2.7 leaves a gap of 0.4.
        const float Width = 2.7f,
            Height = 0.68f;
        var button = panel.Surface(name, Skins.Button, x, -1.15f, Width, Height, color);
        button.CatchPointer(Width, Height);
        var ring = button.Image(Skins.Of(Skins.Ring, Width, Height, Palette.Glow));
        return new(button, button.Value("Text", 0, 0.03f, Look.Caption.Within(Width - 0.3f)), ring);
    }
}
