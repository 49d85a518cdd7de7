/*
 * Puts the platform's achievements service behind a stored consent. AskConsent stores the answer,
 * and a yes leads to InitGameCenter, whose callback records the player and raises a login event.
 * The two screens and ReportToPlatform go through WhenAgreed, which does nothing without consent
 * and starts a sign-in if this run has none that still holds.
 */
using Vanterra.Game.Frame;

namespace Vanterra.Game.ServerClient;

// The platform's own achievements, for a player who has agreed to them. No reward depends on these.
public sealed partial class Achievements
{
    private const string ConsentKey = "enabledGameCenter1";

    /// <summary>Carries the player's id and name.</summary>
    public static event Action<string, string>? loginSucceededEvent
    {
        add => Current.LoginSucceeded += value;
        remove => Current.LoginSucceeded -= value;
    }

    public static event Action<string>? loginFailedEvent
    {
        add => Current.LoginFailed += value;
        remove => Current.LoginFailed -= value;
    }

    /// <summary>The player's id at the platform's achievements service; "0" for none.</summary>
    public static string GameCenterPlayerId
    {
        get => PlayerPreferences.GetString(nameof(GameCenterPlayerId), "0")!;
        set
        {
            PlayerPreferences.SetString(nameof(GameCenterPlayerId), value);
            PlayerPreferences.Save();
        }
    }

    /// <summary>Whether the player has agreed. Once it has been set, the question is not asked.</summary>
    public static bool IsGameCenterSupported
    {
        get => PlayerPreferences.GetInt(ConsentKey) != 0;
        set
        {
            PlayerPreferences.SetInt(ConsentKey, value ? 1 : 0);
            PlayerPreferences.Save();
        }
    }

    /// <summary>
    /// Weaker than inited: it needs consent and a known player, but no sign-in made during this
    /// run. A player whom the service already knows passes while pInited is still false.
    /// </summary>
    public static bool IsUserAuthenticated => IsGameCenterSupported && Service.Player is not null;

    /// <summary>Signed in during this run, and still so.</summary>
    public static bool inited => Current.pInited && Service.Player is not null;

    private static IPlatformAchievements Service => Device.Service<IPlatformAchievements>();

    public static void InitGameCenter()
    {
        Log.Error("gamecenterbt initgamecenter");
        Service.SignIn(success =>
        {
            // A success without a player counts as a failure, since the id and the name are needed
            // below.
            if (!success || Service.Player is not { } player)
            {
                const string Failure = "Failed to authenticate";
                Log.Message(Failure);
                Current.LoginFailed?.Invoke(Failure);
                return;
            }

            // The flag and the stored id are set before the event is raised, so its handlers
            // already find inited true.
            Current.pInited = true;
            Log.Message("Authentication successful");
            Log.Error($"Authenticated:{player.Id} username:{player.Name}");
            GameCenterPlayerId = player.Id;
            Current.LoginSucceeded?.Invoke(player.Id, player.Name);
        });
    }

    public static void showAchievements() => WhenAgreed(Service.ShowAchievements);

    public static void showLeaderboards() => WhenAgreed(Service.ShowLeaderboards);

    /// <summary>
    /// Clears only this run's flag. The consent and the stored player id remain.
    /// </summary>
    public static void userSignedOutEvent() => Current.pInited = false;

    private static void WhenAgreed(Action use)
    {
        if (!IsGameCenterSupported)
            return;
        if (!inited)
            InitGameCenter();
        use();
    }

    private static void ReportToPlatform(Achievement achievement)
    {
        // Nothing is queued for the platform, unlike for the web service: without a consenting,
        // signed-in player the report is left out.
        if (IsUserAuthenticated)
            WhenAgreed(() => Service.ReportProgress(achievement.Id, 100, Reported));

        static void Reported(bool success) =>
            Log.Message(success ? "Successfully reported achievement progress" : "Failed to report achievement");
    }

    private static void AskConsent()
    {
        string yes = i18n.t("Yes");
        Alert.Show(i18n.t("Google Play"), i18n.t("GoogleGameServices"), yes, i18n.t("No"), Answered);

        void Answered(string? button)
        {
            // Compared with the same text that labelled the button. Any other answer, null
            // included, is stored as a no.
            IsGameCenterSupported = button == yes;
            if (IsGameCenterSupported)
                InitGameCenter();
        }
    }
}
