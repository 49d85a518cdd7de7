using Vanterra.Game.Combat.Levels;
using Vanterra.Game.Frame;
using Vanterra.Game.Progression;
using Vanterra.Game.ServerClient;
using Vanterra.Game.Ui;
using Vanterra.Game.Users;

namespace Vanterra.Game.Online;

/// <summary>Fetches the server's tables, the player and the camp, and then opens the screen where the player left off.</summary>
public sealed class MultiplayerLoader : Component
{
    private const float TickSeconds = 0.02f;

    // In hundredths, so that the bar stops exactly where it is told to.
    private int Percentage;
    private int MaxPercentage;

    public required TextMesh StatusText { get; init; }
    public required ProgressBar ProgressBar { get; init; }

    /// <summary>Shown once a request has failed.</summary>
    public required SceneObject ErrorGui { get; init; }

    /// <summary>When set, where a failure is told in the player's words.</summary>
    public TextMesh? ErrorText { get; init; }

    /// <summary>Woken once there is a language in which it can ask its question.</summary>
    public required SceneObject AchievementsHolder { get; init; }

    protected override void Start()
    {
        Log.Error("MultiplayerLoader start");
        // A failed request leads here from anywhere, also out of a duel or the wait for one.
        Net.Leave();
        Level.LoadPvP = false;
        ProgressBar.SetPercentage(0);
        ErrorGui.Active = false;
        if (string.IsNullOrEmpty(Preferences.Get(i18n.LanguagePreference)) || !Scene.DefinedControls())
        {
            Stage.Load(Scene.ControlsChoice);
            return;
        }

        Every(0, TickSeconds, AddPercentage);
        Multiplayer.Instance!.StartMultiplayer();
        StatusText.Text = i18n.t("Connecting...");
        NetworkAdapter.Instance.GetServerInfo(UserManager.CurrentUser.Id, CreateOrGetUser, OnError);
        AchievementsHolder.Active = true;
    }

    private void CreateOrGetUser(ServerInfoRequest info)
    {
        ServerCaller.Instance.SetServerInfo(info);
        if (!this.Exists)
            return;
        MaxPercentage = 25;
        NetworkAdapter.Instance.SendGetOrCreateUser(UserManager.CurrentUser, OnUser, OnUserError);
        StatusText.Text = i18n.t("Retrieving user...");
    }

    private void OnUser(UserRequest answer)
    {
        Log.Error("UserManager.Instance.User.Id:" + UserManager.CurrentUser.Id);
        if (!this.Exists)
            return;
        MaxPercentage = 75;
        Multiplayer.Instance?.UserData = answer;

        // The record's own id may still be 0, or be the one that another server gave it.
        UserManager.CurrentUser.Id = answer.id;
        NetworkAdapter.Instance.GetCamp(answer.id, OnCamp, OnError);
        StatusText.Text = i18n.t("Buildig camp...");
    }

    private void OnCamp(CampRequest answer)
    {
        if (!this.Exists)
            return;
        Multiplayer.Instance?.CampData = answer;
        MaxPercentage = 100;
    }

    private void OnUserError(string error) =>
        OnError(error, error == NetworkAdapter.UpdateRequired ? StatusText.Text : error);

    private void OnError(string error) => OnError(error, error);

    private void OnError(string error, string status)
    {
        if (!this.Exists)
            return;
        StatusText.Text = status;
        // A failed request's own text names an address, in English: the plate names the trouble in the player's
        // words, briefly. A lost connection has its notice on top, which explains.
        ErrorText?.Text = NetworkAdapter.InPlayersWords(error);
        // Its plate takes the place of the bar and the status line; a retry loads the scene afresh.
        if (ErrorText is not null)
            ProgressBar.Object.Active = StatusText.Enabled = false;
        ErrorGui.Active = true;
        if (error == NetworkAdapter.UpdateRequired)
            VersionChecker.Instance?.ShowOverlay();
    }

    private void AddPercentage()
    {
        if (Percentage >= 100)
            Done();
        else if (Percentage < MaxPercentage)
            ProgressBar.SetPercentage(++Percentage / 100f);
    }

    private void Done()
    {
        StatusText.Text = i18n.t("Done, lets start!");
        var firstRun = TutorialManager.Instance;
        if (!firstRun.NextOnTutorial())
            Stage.Load(firstRun.CurrentStage > User.ProgressStates.FirstGame ? "MultiplayerMain" : "Hangar");
    }
}
