using Vanterra.Desktop.Video;

namespace Vanterra.Desktop.Services;

/// <summary>What a desktop has in place of a phone's services. The window and the playtest tool use the same ones.</summary>
public static class LocalServices
{
    public static Platform AddLocalServices(this Platform platform, FilmShelf films) =>
        platform
            .Add<IVideoPlayer>(new Projector(films))
            .Add<IVideoResolver>(new PageResolver())
            .Add<IStore>(new PracticeStore())
            .Add<IPushService>(new LocalPush())
            .Add<IPlatformAchievements>(new LocalAchievements());
}
