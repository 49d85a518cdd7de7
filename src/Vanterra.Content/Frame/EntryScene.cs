/*
 * Builds the opening scene from a camera, the airfield and a growing logo, whose EntryLogo part is
 * handed the downloader made on a child object.
 */
using Vanterra.Content.Kit;
using Vanterra.Game.Frame.Menus;

namespace Vanterra.Content.Frame;

internal sealed class EntryScene : IContentModule
{
    public void Register(Catalog catalog) => catalog.Scene("EntryScene", Build);

    private static void Build(SceneObject root)
    {
        root.MainCamera();
        root.Airfield();
        var logo = root.Logo(0, 0.9f, 1.25f);
        logo.GrowIn(0.1f);
        logo.Add(new EntryLogo { androidDownload = root.Child("Downloader").Add<GoogleDownloader>() });
    }
}
