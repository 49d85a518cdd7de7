/*
 * Passes signals through the shared MyInputManager: the static methods raise events on Instance,
 * and handlers run inside the call. A signal without a handler is dropped. The constructor
 * subscribes Device.Quit to quitting, and MoviePlayer subscribes to subtitles. DisplayPrompt works
 * differently: it opens an Alert, whose answer comes back as one of the two alert events.
 */
namespace Vanterra.Game.Frame.Controls;

// Signals between the game and the platform's side: video, subtitles, alerts and quitting.
public sealed partial class MyInputManager
{
    public event Action? OnVideoWatched;
    /// <summary>
    /// MoviePlayer both raises this, when a subtitle begins or ends, and listens to it, but listens
    /// only once its video plays.
    /// </summary>
    public event Action<string>? OnSubtitle;
    public event Action<string>? OnPlayVideo;
    public event Action? OnStopVideo;
    public event Action? OnVideoEnded;
    public event Action? OnCheckVideoAvailable;
    public event Action? OnDisplayVideoAd;
    public event Action<string>? OnPing;
    public event Action<string>? alertButtonClickedEvent;
    public event Action? alertCancelledEvent;
    public event Action? OnDisplayReview;
    public event Action? OnDisplayKeyboard;
    public event Action? OnBackButtonPressed;
    public event Action? OnQuitPressed;

    public static void videoWatched() => Instance.OnVideoWatched?.Invoke();

    public static void Subtitle(string subtitle) => Instance.OnSubtitle?.Invoke(subtitle);

    public static void PlayVideo(string path) => Instance.OnPlayVideo?.Invoke(path);

    public static void StopVideo() => Instance.OnStopVideo?.Invoke();

    public static void VideoEnded() => Instance.OnVideoEnded?.Invoke();

    public static void CheckVideoAvailable() => Instance.OnCheckVideoAvailable?.Invoke();

    public static void displayVideoAd()
    {
        Log.Error("2displaying video ad");
        Instance.OnDisplayVideoAd?.Invoke();
    }

    public static void Ping(string ip) => Instance.OnPing?.Invoke(ip);

    public static void DisplayReview() => Instance.OnDisplayReview?.Invoke();

    public static void DisplayKeyboard() => Instance.OnDisplayKeyboard?.Invoke();

    /// <summary>
    /// Reaches only the subscribers of OnBackButtonPressed; IsBackPressed reads the key map and
    /// does not see this.
    /// </summary>
    public static void NativePress() => Instance.OnBackButtonPressed?.Invoke();

    /// <summary>
    /// Ends the game even if no other code listens, because the constructor has subscribed
    /// Device.Quit.
    /// </summary>
    public static void QuitPressed() => Instance.OnQuitPressed?.Invoke();

    public static void alertButtonClicked(string buttonYes) => Instance.alertButtonClickedEvent?.Invoke(buttonYes);

    public static void alertCancelledClicked() => Instance.alertCancelledEvent?.Invoke();

    /// <summary>Opens an alert, with one button when <paramref name="buttonNo"/> is null or empty.</summary>
    public static void DisplayPrompt(string title, string message, string buttonYes, string? buttonNo) =>
        Alert.Show(
            title,
            message,
            buttonYes,
            buttonNo,
            button =>
            {
                // Null counts as cancelling. Any other value goes on unchanged to
                // alertButtonClickedEvent, whichever button it came from.
                if (button is null)
                    alertCancelledClicked();
                else
                    alertButtonClicked(button);
            }
        );
}
