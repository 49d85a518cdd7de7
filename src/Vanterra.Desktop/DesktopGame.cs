using Vanterra.Content;
using Vanterra.Content.Art;
using Vanterra.Content.Sound;
using Vanterra.Desktop.Profiles;
using Vanterra.Desktop.Services;
using Vanterra.Desktop.Sound;
using Vanterra.Desktop.Video;
using Vanterra.Desktop.Windowing;
using Vanterra.Game.ServerClient;

namespace Vanterra.Desktop;

/// <summary>Puts the real ports together and plays until the player quits.</summary>
internal static class DesktopGame
{
    private static readonly TimeSpan LastRequestsPatience = TimeSpan.FromSeconds(3);

    public static void Play(Arguments arguments)
    {
        var settings = arguments.ReadSettings();
        int seed = Arguments.Seed(settings);
        using var profile = new Profile(arguments.Profile);
        using var server = new ServerLink(settings[MultiplayerSettings.ServerSetting], profile);
        var icon = Task.Run(Window.PaintIcon);
        _ = Task.Run(Gallery.Prepare);
        _ = Task.Run(RenderSounds);
        var films = new FilmShelf();
        _ = Task.Run(films.ReadAhead);
        using var window = new Window(settings["renderer"], profile.Log);
        using var speaker = new Speaker(profile.Log);

        var platform = new Platform
        {
            Content = Catalog.Game,
            Device = new DesktopDevice(profile.DeviceId, profile.Log),
            Log = profile.Log,
            Preferences = profile.Preferences,
            Web = server.Transport,
            Clock = TimeProvider.System,
            Settings = name => name == MultiplayerSettings.ServerSetting ? server.Address.ToString() : settings[name],
        };
        platform.Add<IRelayDialer>(server).AddLocalServices(films);

        var run = new Run(platform, seed);
        run.Stepping += server.ThrowIfFailed;
        // The first picture does not wait for the icon, which is painted beside it.
        void SetIcon()
        {
            if (!icon.IsCompleted)
                return;
            run.Stepping -= SetIcon;
            // A window without its icon is no reason to lose a step.
            if (icon.IsCompletedSuccessfully)
                window.SetIcon(icon.Result);
            else
                profile.Log.Write(
                    LogLevel.Warning,
                    "The window's icon could not be painted: " + icon.Exception?.InnerException?.Message
                );
        }
        run.Stepping += SetIcon;
        Stage.Load(GameLoop.FirstScene);
        new GameLoop(run, window, speaker.Mixer).Play();
        window.Hide();
        speaker.Mixer.Follow([]);
        run.Quit(LastRequestsPatience);
    }

    // Ahead of need, since the rules ask for a clip's length the moment it plays.
    private static void RenderSounds()
    {
        foreach (string name in SoundBook.Names)
            _ = Catalog.Game.Find<AudioClip>(name)!.Samples;
    }
}
