using Vanterra.Content.Art;

namespace Vanterra.Desktop.Video;

internal sealed class SvgFilm(string path) : IVideo
{
    public Task Loading => Task.CompletedTask;
    public Sprite Picture { get; } = SvgPicture.Load(path).ToSprite(path);
    public AudioClip? Sound => null;
    public float Position { get; set; }

    public void Dispose() { }
}
