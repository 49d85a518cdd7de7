/*
 * Lists the entry screens, the main menu with its pages, and the overlays and notices as stops.
 * Those that begin as \"bare\" start from an empty stage and load the loader scene themselves,
 * after Recruit.Settle where a player is needed. Those that begin as the recruit start from the
 * menu, and Over opens an overlay on top of it by a direct call.
 */
using Vanterra.Game.Frame;
using Vanterra.Game.Json;
using Vanterra.Game.Ui;
using Vanterra.Game.Ui.Overlays;
using Vanterra.Playtest.Players;

namespace Vanterra.Playtest.Tour;

/// <summary>The way into the game, the menus, and the overlays that any scene may show.</summary>
internal sealed class FrameTour : ITour
{
    public IEnumerable<Stop> Stops() =>
        [
            new("menu-entry", "new", tester => tester.Wait(1.5f)),
            new("menu-language", "bare", tester => tester.Load(Scene.Loader).Wait(1)),
            new("menu-controls", "bare", tester => LaterQuestion(tester, "ControllersHolder")),
            new("menu-keys", "bare", tester => LaterQuestion(tester, "ControllersInfo")),
            new("menu-loader", "bare", tester => Recruit.Settle(tester).Load(Scene.Loader).Wait(1.2f)),
            new("menu-loader-error", "bare", LoaderError),
            new("menu-main", "recruit", tester => tester.Wait(1)),
            new("menu-doors", "recruit", tester => tester.Click("ButtonOptions").Wait(0.5f)),
            new("menu-options", "recruit", tester => tester.Click("ButtonOptions").UntilScene("Options").Wait(1)),
            new("menu-credits", "recruit", tester => tester.Click("ButtonCredits").UntilScene("Credits").Wait(1)),
            Over("notice-connection", () => ConnectionChecker.Instance!.ShowOverlay()),
            new("menu-notice-update", "recruit", UpdateNotice),
            Over("text", () => Scene.menu!._Scene.ShowTextOverlay("NoConnectionTitle", "NoConnectionText")),
            Over("confirm", () => Scene.menu!._Scene.ShowConfirmOverlay("UpdateTitle", "UpdateText")),
            Over("prize", Prize),
            Over("rating", () => Stage.Spawn("RatingOverlay").Require<RatingOverlay>().Show()),
        ];

    /// <summary>
    /// The action runs within the visit, when Scene.menu and the other instances exist. Names get
    /// the menu prefix here, so \"text\" becomes menu-text.
    /// </summary>
    private static Stop Over(string name, Action open) =>
        new(
            "menu-" + name,
            "recruit",
            tester =>
            {
                open();
                tester.Wait(1);
            }
        );

    // Only a device that can be touched is asked these.
    private static void LaterQuestion(Tester tester, string panel)
    {
        tester.Load(Scene.Loader).UntilScene(Scene.ControlsChoice);
        // The language panel, which comes first in this scene, is taken away, and the wanted
        // panel's fade is started by hand in its place.
        Stage.Find("LanguageHolder")!.Destroy();
        Stage.Find(panel)!.Require<FadeIn>().ManualStart();
        tester.Wait(1);
    }

    private static void LoaderError(Tester tester)
    {
        // The network goes down before the loader is loaded, so that its very first requests fail.
        tester.Network.Down = true;
        Recruit.Settle(tester).Load(Scene.Loader).Wait(1);
        // Clears away the connection notices that would cover the loader's own error. Each pass
        // removes one and steps a frame, so that the next search no longer finds it, until none is
        // left.
        while (Stage.Find("Notice-NoConnection") is { } notice)
        {
            notice.Destroy();
            tester.Step();
        }
    }

    private static void UpdateNotice(Tester tester)
    {
        VersionChecker.Instance!.ShowOverlay();
        tester.Click("ButtonDownload").Wait(1);
    }

    /// <summary>
    /// SetPrizes takes a JSON array, so even a single prize is wrapped in a list.
    /// </summary>
    private static void Prize() =>
        Scene
            .OpenOverlay(OverlayController.Types.Prize)
            .SetPrizes(JsonNode.Parse("""[{ "type": "plane", "value": "PloverTriplano" }]"""));
}
