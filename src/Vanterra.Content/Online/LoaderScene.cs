/*
 * Builds the scene under Scene.Loader: a few service objects, a panel with a status line and a
 * progress bar, and an error plate with a retry button. Register only hands Build to the catalog.
 * Build makes the widgets first and gives them at the end to a MultiplayerLoader, which has the
 * texts, the bar and the error plate to work with from then on. Retry loads this same scene again.
 */
using Vanterra.Content.Camp;
using Vanterra.Content.CampScreens;
using Vanterra.Content.Kit;
using Vanterra.Game.Camp;
using Vanterra.Game.Frame;
using Vanterra.Game.Online;
using Vanterra.Game.ServerClient;
using Vanterra.Game.Users;

namespace Vanterra.Content.Online;

internal sealed class LoaderScene : IContentModule
{
    public void Register(Catalog catalog) => catalog.Scene(Scene.Loader, Build);

    private static void Build(SceneObject root)
    {
        // These outlive the scene.
        root.Child(nameof(UserManager)).Add<UserManager>();
        var online = root.Child(nameof(Multiplayer)).Add<Multiplayer>().Object;
        online.Add<SignInErrands>();
        online.Add(CampTutorialTemplates.Tutorial());
        root.Child(nameof(LoomThreadHelper)).Add<LoomThreadHelper>();
        var achievements = root.Child(nameof(Achievements)).Add<Achievements>().Object;
        // Switched off here and passed on as AchievementsHolder; nothing in this method turns it
        // on.
        achievements.Active = false;
        root.Child(nameof(SquadronManager)).Add<SquadronManager>();
        SelectionMarker.Build(root);

        root.MenuScene();
        root.Logo(0, 1.55f);
        var panel = root.Panel("Panel", 0, -2.5f, 7.6f, 1.75f);
        var bar = panel.Bar("Progress", 0, 0.3f, 6.6f, 0.4f);
        // The plane is a child of BarRight, so it goes wherever the bar puts that object. The
        // negative depth brings it forward.
        bar.BarRight.Object.FlyingPlane("WrenNormal", -0.1f, 0.1f, 0.7f, 1.1f).AtDepth(-0.1f);

        // A failure covers the bar with its own plate: a sign and what to do.
        var error = root.Child("ErrorGui");
        // Position and size repeat those of the progress panel above, so a change to one has to be
        // made to both.
        var plate = error.AtDepth(-0.05f).Panel("ErrorPanel", 0, -2.5f, 7.6f, 1.75f);
        plate.Surface("Medal", Skins.Disc, -2.85f, 0, 1.2f, 1.2f, Palette.Teal).Icon("Offline", 0, 0, 0.8f);
        var why = plate.Value("Why", 0.6f, 0, Look.Heading.Sized(0.34f).Within(5.4f, 1.3f));
        var retry = error.Button("ButtonRetry", "TryAgain", 0, -1.05f, 3.2f, Palette.Green, "Retry");
        root.Navigation(retry.Loads(Scene.Loader));
        root.Child("Loader")
            .Add(
                new MultiplayerLoader
                {
                    StatusText = panel.Value("Status", 0, -0.36f, Look.Heading.Sized(0.27f).Within(6.9f, 0.72f)),
                    ProgressBar = bar,
                    ErrorGui = error,
                    ErrorText = why,
                    AchievementsHolder = achievements,
                }
            );
    }
}
