using System.Globalization;
using Vanterra.Game.Frame;
using Vanterra.Game.Frame.Controls;
using Vanterra.Game.Users;

namespace Vanterra.Game.Ui.Overlays;

/// <summary>Asks a player who has come some way to rate the game, and asks again every few days until they do.</summary>
public class RatingOverlay : Component
{
    /// <summary>The round of ratings that the game asks for.</summary>
    public const int version = 1;

    private const string AskedKey = "ratedLastTime";
    private const string RatedKey = "ratedVersion";
    private const string DateForm = "MM-dd-yyyy H:mm:ss";
    private const int FirstLevelToAsk = 4;
    private const int DaysBetweenAsking = 3;

    public delegate void OnDismissEventHandler();

    /// <summary>The player has answered. The prompt stays until the listener hides <see cref="Overlay"/> or leaves.</summary>
    public event OnDismissEventHandler? Dismiss;

    public static DateTime LastTimeAsked
    {
        get =>
            DateTime.TryParseExact(
                PlayerPreferences.GetString(AskedKey),
                DateForm,
                CultureInfo.InvariantCulture,
                DateTimeStyles.None,
                out var asked
            )
                ? asked
                : DateTime.MinValue;
        set
        {
            PlayerPreferences.SetString(AskedKey, value.ToString(DateForm, CultureInfo.InvariantCulture));
            PlayerPreferences.Save();
        }
    }

    /// <summary>A rating of another round does not count, but puts the next question off.</summary>
    public static bool HasRatedGame
    {
        get
        {
            int rated = PlayerPreferences.GetInt(RatedKey);
            if (rated is not (0 or version))
                LastTimeAsked = Time.Utc.AddDays(-2);
            return rated == version;
        }
        set
        {
            if (value)
                PlayerPreferences.SetInt(RatedKey, version);
            else
                PlayerPreferences.DeleteKey(RatedKey);
            PlayerPreferences.Save();
        }
    }

    public required SceneObject Overlay { get; init; }
    public required MyButton[] Stars { get; init; }
    public required MyButton ButtonAskLater { get; init; }
    public required MyButton ButtonRateIt { get; init; }

    public static bool ShouldRate() =>
        !MyInputManager.isTV
        && UserManager.CurrentUser.MaxLevel >= FirstLevelToAsk
        && !HasRatedGame
        && (Time.Utc - LastTimeAsked).TotalDays > DaysBetweenAsking;

    /// <summary>Shows the prompt if it is time to ask, and tells whether it was.</summary>
    public bool Check()
    {
        if (!ShouldRate())
            return false;
        Show();
        return true;
    }

    public void Show() => Overlay.Active = true;

    protected virtual void OnDismiss() => Dismiss?.Invoke();

    protected override void Wake()
    {
        Overlay.Active = false;
        foreach (var button in Stars.Append(ButtonRateIt))
            button.Click += OnRate;
        ButtonAskLater.Click += OnClickRateLater;
    }

    private void OnRate(SceneObject _)
    {
        StorePage.Open();
        HasRatedGame = true;
        OnDismiss();
    }

    private void OnClickRateLater(SceneObject _)
    {
        LastTimeAsked = Time.Utc;
        OnDismiss();
    }
}
