namespace Vanterra.Engine.Drawing;

/// <summary>Shows a video as large as the view allows, on its object's sprite renderer and audio source.</summary>
public sealed class VideoPlayer : Component
{
    private IVideo? video;
    private float startedAt;

    public bool IsPlaying { get; private set; }
    public bool HasSound => video?.Sound is not null;

    /// <summary>A routine that loads the video and starts it. If it is not playing afterwards, it can't be.</summary>
    public IEnumerable<Wait> Play(string link)
    {
        Stop();
        if (Device.Service<IVideoPlayer>().Open(link) is not { } opened)
            yield break;
        video = opened;
        while (!opened.Loading.IsCompleted)
            yield return Wait.Frame;
        if (video != opened)
            yield break;
        if (!opened.Loading.IsCompletedSuccessfully)
        {
            Log.Warning("The video can't be played: " + opened.Loading.Exception?.InnerException?.Message);
            Stop();
            yield break;
        }

        (IsPlaying, startedAt) = (true, Time.Real);
        Require<SpriteRenderer>().Sprite = opened.Picture;
        if (opened.Sound is { } sound)
            Require<AudioSource>().Play(sound);
        LateFrame();
    }

    public void Stop()
    {
        video?.Dispose();
        (video, IsPlaying) = (null, false);
        Require<SpriteRenderer>().Sprite = null;
        Require<AudioSource>().Stop();
    }

    protected override void LateFrame()
    {
        if (!IsPlaying || Camera.Main is not { } camera)
            return;
        video!.Position = Time.Real - startedAt;
        var fit = camera.View.Size / video.Picture.Size;
        Object.Scale = new(MathF.Min(fit.X, fit.Y));
    }

    protected override void OnQuit() => Stop();

    protected override void End() => video?.Dispose();
}
