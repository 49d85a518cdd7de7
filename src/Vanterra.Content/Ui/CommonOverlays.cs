/*
 * Registers the templates of four overlays: a text, a confirmation, a prize and a request for a
 * rating. Each builder lays out its objects first and then adds a component that receives the
 * parts it works with, so a part must exist before the component is made. Text and Confirm share
 * the panel that Sheet makes, and differ in their buttons.
 */
using Vanterra.Content.Kit;
using Vanterra.Game.Ui;
using Vanterra.Game.Ui.Overlays;

namespace Vanterra.Content.Ui;

internal sealed class CommonOverlays : IContentModule
{
    public void Register(Catalog catalog)
    {
        catalog.Template("Overlay-Text", Text);
        catalog.Template("Overlay-Confirm", Confirm);
        catalog.Template("Overlay-Prize", Prize);
        catalog.Template("RatingOverlay", Rating);
    }

    private static void Text(SceneObject overlay)
    {
        var (panel, title, text) = Sheet(overlay);
        var proceed = panel.Button("ButtonContinue", "Continue", 0, -1.2f, 2.8f, Palette.Green).AsBack();
        overlay.ModalNavigation(proceed);
        overlay.Add(
            new TextOverlay
            {
                Type = Overlay.Types.Text,
                Title = title,
                Text = text,
                ButtonContinue = proceed,
            }
        );
    }

    /// <summary>
    /// Cancel is the button marked as back, so going back does not confirm. Both buttons must exist
    /// before ModalNavigation takes them.
    /// </summary>
    private static void Confirm(SceneObject overlay)
    {
        var (panel, title, text) = Sheet(overlay);
        var cancel = panel.Button("ButtonCancel", "Cancel", -1.55f, -1.2f, 2.7f, Palette.Red, "Close").AsBack();
        var ok = panel.Button("ButtonOk", "OK", 1.55f, -1.2f, 2.7f, Palette.Green, "Check");
        overlay.ModalNavigation(cancel, ok);
        overlay.Add(
            new ConfirmOverlay
            {
                Title = title,
                Text = text,
                ButtonOk = ok,
                ButtonCancel = cancel,
            }
        );
    }

    /// <summary>
    /// Makes the holder and panel, and returns the title and message as well, because the callers
    /// have to pass them to their own components.
    /// </summary>
    private static (SceneObject Panel, TextMesh Title, TextMesh Text) Sheet(SceneObject overlay)
    {
        var panel = overlay.OverlayHolder().Panel("Panel", 0, 0, 7, 3.9f);
        return (
            panel,
            panel.Banner("", 0, 1.85f, 6, Palette.Teal),
            panel.Value("Message", 0, 0.3f, Look.Body.Sized(0.27f).Within(6.1f, 1.9f))
        );
    }

    private static void Prize(SceneObject overlay)
    {
        var holder = overlay.OverlayHolder(0.7f);
        // At 18 degrees a second the sunburst takes 20 seconds for a full turn.
        holder.Image("Prize/Sunburst", 0, 0.1f).Object.Add(new Spinner { DegreesPerSecond = -18 });
        var plane = holder.Image("Hangar-WrenNormalx", 0, 0.45f, name: "Plane");
        // The clip has the name of the reward recipe in Jingles, so a change of name has to be
        // made in both places.
        plane.Object.GrowIn(0.25f).Sound = Catalog.Game.Find<AudioClip>("Sounds/Jingle/Reward");
        holder.Banner("PrizeTitle", 0, 2.6f, 6);
        var plate = holder.Card("Plate", 0, -1.95f, 5.2f, 1.15f, Palette.Paper);
        plate.Label("PrizeText", 0, -0.27f, Look.Small.Sized(0.22f).Within(4.8f));
        overlay.Add(
            new PrizeOverlay
            {
                Type = Overlay.Types.Prize,
                Name = plate.Value("Name", 0, 0.19f, Look.Heading.Sized(0.42f).Within(4.8f)),
                Plane = plane,
            }
        );
    }

    private static void Rating(SceneObject rating)
    {
        // Only this child starts out inactive. RatingOverlay sits on the parent and holds the
        // child as its Overlay, so the component is not hidden along with the panel.
        var prompt = rating.AtDepth(-3).Child("Prompt");
        prompt.Active = false;
        var panel = prompt.OverlayHolder().Panel("Panel", 0, 0, 7, 4.4f, "RateTitle");
        panel.Label("RateText", 0, 0.95f, Look.Body.Sized(0.26f).Within(6.1f, 1));
        var later = panel.Button("ButtonAskLater", "RateLater", -1.55f, -1.45f, 2.7f).AsBack();
        var rate = panel.Button("ButtonRateIt", "RateIt", 1.55f, -1.45f, 2.7f, Palette.Green, "Star");
        prompt.ModalNavigation(later, rate);
        // The stars are made in order from 1 to 5, so the star at index 0 stands for a rating of
        // one.
        rating.Add(
            new RatingOverlay
            {
                Overlay = prompt,
                Stars = [.. Enumerable.Range(1, 5).Select(n => Star(panel, n))],
                ButtonAskLater = later,
                ButtonRateIt = rate,
            }
        );
    }

    /// <summary>
    /// Subtracting 3 centres the row: stars 1 to 5 stand at -2 to 2, one unit apart, which leaves
    /// 0.15 between stars 0.85 wide. The hover sprite has the same size, so only the colour changes
    /// under the pointer.
    /// </summary>
    private static MyButton Star(SceneObject panel, int number)
    {
        const float Size = 0.85f;
        var star = panel.Surface("Star" + number, Skins.Star, number - 3, -0.2f, Size, Size, Palette.Brass);
        star.CatchPointer(Size, Size);
        return star.Add(new MyButton { HoverSprite = Skins.Of(Skins.Star, Size, Size, Palette.Glow) });
    }
}
