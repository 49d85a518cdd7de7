/*
 * Registers two notices that lie over whatever scene is showing, one for a lost connection and one
 * for a needed update. Both start from Panel, which makes the shade and the framed text, then add
 * their buttons and hand them to ModalNavigation. In the update notice, trying again loads the
 * loader scene.
 */
using Vanterra.Content.Kit;
using Vanterra.Game.Frame;

namespace Vanterra.Content.Frame;

/// <summary>What the player sees when the server can't be used.</summary>
internal sealed class Notices : IContentModule
{
    public void Register(Catalog catalog)
    {
        catalog.Template("Notice-NoConnection", NoConnection);
        catalog.Template("Notice-Update", Update);
    }

    private static void NoConnection(SceneObject notice)
    {
        var panel = Panel(notice, "Offline", "NoConnectionTitle", "NoConnectionText");
        notice.ModalNavigation(panel.Button("ButtonTryAgain", "TryAgain", 0, -1.2f, 3.2f, Palette.Green, "Retry"));
    }

    private static void Update(SceneObject notice)
    {
        var panel = Panel(notice, "Upgrade", "UpdateTitle", "UpdateText");
        notice.ModalNavigation(
            panel.Button("ButtonDownload", "Download", -1.65f, -1.2f, 3, Palette.Green, "Down"),
            panel.Button("ButtonTryAgain", "TryAgain", 1.65f, -1.2f, 3, icon: "Retry").Loads(Scene.Loader)
        );
    }

    private static SceneObject Panel(SceneObject notice, string icon, string title, string text)
    {
        // The shade comes first so that the panel lies on top of it: the panel's buttons stay
        // within reach, while clicks beside them go no further.
        notice.AtDepth(1).Shade();
        var panel = notice.KitHolder().Panel("Panel", 0, 0, 7.4f, 3.9f, title);
        panel.Surface("Medal", Skins.Disc, -2.5f, 0.3f, 1.4f, 1.4f, Palette.Teal).Icon(icon, 0, 0, 0.95f);
        panel.Label(text, -1.5f, 0.3f, Look.Body.Sized(0.26f).Left.Within(4.7f, 1.9f));
        return panel;
    }
}
