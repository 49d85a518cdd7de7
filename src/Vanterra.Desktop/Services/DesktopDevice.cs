/*
 * Answers the game's questions about the machine through SDL. The clipboard and the touch devices
 * are asked for afresh at each read, the language once, when the object is made. A link that can't
 * be opened is logged, not thrown.
 */
using SDL;
using static SDL.SDL3;

namespace Vanterra.Desktop.Services;

/// <summary>What SDL knows of the machine. It needs the window to be open.</summary>
internal sealed class DesktopDevice(string id, ILog log) : IDevice
{
    public string Id => id;
    public string Model => "Desktop";
    public string Language { get; } = PreferredLanguage();
    public string Clipboard => SDL_GetClipboardText() ?? "";

    public bool HasTouch
    {
        get
        {
            using var devices = SDL_GetTouchDevices();
            // A null list makes the comparison false, so it counts as no touch device.
            for (int i = 0; i < devices?.Count; i++)
                if (SDL_GetTouchDeviceType(devices[i]) == SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
                    return true;
            return false;
        }
    }

    public void OpenLink(Uri link)
    {
        if (!SDL_OpenURL(link.AbsoluteUri))
            log.Write(LogLevel.Error, $"{link} could not be opened: {SDL_GetError()}");
    }

    public void KeepAwake(bool awake) => _ = awake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();

    private static unsafe string PreferredLanguage()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        // The text is copied here, before the list is freed. Just the first locale counts: "fr"
        // ahead of "nl" gives "Unknown".
        string? code = count > 0 ? PtrToStringUTF8(locales[0]->language) : null;
        SDL_free(locales);
        return code switch
        {
            null or "en" => "English",
            "nl" => "Dutch",
            "es" => "Spanish",
            _ => "Unknown",
        };
    }
}
