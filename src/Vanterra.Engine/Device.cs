namespace Vanterra.Engine;

/// <summary>The machine that the game runs on, and the services that it offers.</summary>
public static class Device
{
    /// <summary>Identifies this installation to the server. A secret: never log it.</summary>
    public static string Id => Port.Id;

    public static string Model => Port.Model;

    /// <summary>The system's language by its English name, such as "Dutch".</summary>
    public static string Language => Port.Language;

    public static bool HasTouch => Port.HasTouch;

    public static Vector2 ScreenSize => Run.Current.ScreenSize;

    private static IDevice Port => Run.Current.Platform.Device;

    /// <summary>A value from the command line, the environment or the profile's settings file.</summary>
    public static string? Setting(string name) => Run.Current.Platform.Settings(name);

    /// <summary>An outside service that the platform registered, such as the store.</summary>
    public static T Service<T>()
        where T : class => Run.Current.Platform.Get<T>();

    /// <summary>Opens a web page in the user's browser. Any other kind of link is refused.</summary>
    public static bool OpenLink(string link)
    {
        if (!Uri.TryCreate(link, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            return false;
        Port.OpenLink(address);
        return true;
    }

    public static void KeepAwake(bool awake) => Port.KeepAwake(awake);

    public static void Quit() => Run.Current.QuitRequested = true;
}
