/*
 * Registers the film scene and one subtitle entry for each text file under "films". The
 * MoviePlayer is given the video part of the screen object and a text near the bottom.
 */
using Vanterra.Content.Kit;
using Vanterra.Game.Frame.Films;

namespace Vanterra.Content.Frame;

internal sealed class VideoScene : IContentModule
{
    public void Register(Catalog catalog)
    {
        catalog.Scene(MoviePlayer.SceneName, Build);
        // Each callback keeps its own path and reads the file only when called.
        foreach (var (name, path) in AssetFiles.In("films", ".txt"))
            catalog.Add("Subtitles/" + name, () => File.ReadAllText(path));
    }

    private static void Build(SceneObject root)
    {
        root.MainCamera();
        var screen = root.Child("Screen");
        screen.Add<SpriteRenderer>();
        screen.Add<AudioSource>();
        root.Child(nameof(MoviePlayer))
            .Add(
                new MoviePlayer
                {
                    movieTexture = screen.Add<VideoPlayer>(),
                    subtitlesText = [root.Value("Subtitle", 0, -3.36f, Look.Title.Sized(0.36f).Within(9.8f))],
                }
            );
    }
}
