/*
 * Moves achievements from locked to unlocked to claimed. unlockAchievement stores the new status
 * at once and then queues a request for the web service, while claimAchievement only queues one
 * and leaves the change to the service's answer. The table, the statuses and the event handlers
 * are kept in the run's State, so the static members reach them without a component. The
 * component, found through Instance, owns the queue and the timer that retries it.
 */
using Vanterra.Game.Frame;

namespace Vanterra.Game.ServerClient;

/// <summary>
/// The achievements, which play unlocks and the player claims for diamonds. The component talks to their web service,
/// and lives across scenes from the loader on.
/// </summary>
public sealed partial class Achievements : Component
{
    /// <summary>
    /// Handlers are kept in State and not in the component, so they outlast a scene. A subscriber
    /// that goes away must remove its own.
    /// </summary>
    public static event Action<Achievement>? achievementUnlocked
    {
        add => Current.Unlocked += value;
        remove => Current.Unlocked -= value;
    }

    /// <summary>The web service has confirmed a claim, so its reward is due.</summary>
    public static event Action<Achievement>? achievementClaimed
    {
        add => Current.Claimed += value;
        remove => Current.Claimed -= value;
    }

    public static Achievements? Instance => Stage.Find<Achievements>();

    /// <summary>Those that the screen lists, in its order. The table has more, which nothing unlocks.</summary>
    public static IReadOnlyList<Achievement> allAchievements => Current.Listed;

    /// <summary>
    /// The property's name is the key in the table, so renaming one without the other makes the
    /// lookup throw.
    /// </summary>
    public static Achievement UPGRADEMAXPLANE => Named(nameof(UPGRADEMAXPLANE));
    public static Achievement DESTROY30BALLOONS => Named(nameof(DESTROY30BALLOONS));
    public static Achievement BRINGDOWN50 => Named(nameof(BRINGDOWN50));
    public static Achievement BOMB25 => Named(nameof(BOMB25));

    /// <summary>Whether <see cref="achievementUnlocked"/> has a handler.</summary>
    public static bool IsUnlockHeard => Current.Unlocked is not null;

    private static State Current => Run.State<State>();

    /// <summary>Any entry of the table in <c>assets/balance/achievements.json</c>.</summary>
    public static Achievement Named(string name) => Current.Table[name];

    /// <summary>
    /// Searches the listed entries only. An id that only the table has gives null, and a status
    /// check then passes over it.
    /// </summary>
    public static Achievement? getAchievementById(string id) => allAchievements.FirstOrDefault(entry => entry.Id == id);

    public static bool IsUnlocked(Achievement achievement)
    {
        bool unlocked = achievement.Status != AchievementStatus.Locked;
        Log.Message(unlocked ? "Already unlocked!" : "Unlock!");
        return unlocked;
    }

    public static bool IsClaimed(Achievement achievement) => achievement.Status == AchievementStatus.Claimed;

    public static void unlockAchievement(Achievement achievement)
    {
        if (achievement.Status != AchievementStatus.Locked)
            return;
        // Changed before the event, so a handler sees the new status, and a second unlock from
        // within it stops at the check above.
        SetStatus(achievement, AchievementStatus.Unlocked);
        Current.Unlocked?.Invoke(achievement);
        Instance?.QueueRequest(achievement, AchievementStatus.Unlocked);
        ReportToPlatform(achievement);
    }

    /// <summary>
    /// The status stays as it is until the service confirms, and only then is achievementClaimed
    /// raised. Claiming again meanwhile adds nothing, as QueueRequest skips a request with the same
    /// id and status.
    /// </summary>
    public static void claimAchievement(Achievement achievement)
    {
        if (!IsClaimed(achievement))
            Instance?.QueueRequest(achievement, AchievementStatus.Claimed);
    }

    protected override void Wake()
    {
        // Only the component that Instance finds may go on. Another one detaches here, before it
        // loads a queue or starts a timer.
        if (Instance != this)
        {
            Detach();
            return;
        }

        Object.KeepAcrossScenes();
        // A missing key means the question was never answered. A no is stored as 0, so it isn't
        // asked again.
        if (!PlayerPreferences.HasKey(ConsentKey))
            After(1, AskConsent);
        else if (IsGameCenterSupported)
            InitGameCenter();
        // Loaded before the statuses are checked, because the check consults the queue: an entry
        // unlocked here, with its request still waiting, isn't locked again when the service
        // answers 0.
        queue = AchievementQueue.LoadQueue();
        Every(2, 60, CheckQueueStatus);
        CheckAchievements(allAchievements);
    }

    /// <summary>
    /// Built from the id, not the name, so changing an id in the table loses the status stored for
    /// it.
    /// </summary>
    private static string KeyOf(Achievement achievement) => "ACH" + achievement.Id;

    private static void SetStatus(Achievement achievement, AchievementStatus status)
    {
        achievement.Status = status;
        PlayerPreferences.SetInt(KeyOf(achievement), (int)status);
        PlayerPreferences.Save();
    }

    private sealed class State
    {
        // The statuses are read with the table: loading the player's kills must not unlock what was claimed long ago.
        public State()
        {
            string[] listed =
            [
                "UPGRADEMAXPLANE",
                "DESTROY30BALLOONS",
                "BRINGDOWN50",
                "BRINGDOWN200",
                "BRINGDOWN500",
                "BOMB25",
                "BOMB100",
            ];
            // Table's initializer has run before this body, so the names can be looked up. One
            // that the table lacks throws here.
            Listed = [.. listed.Select(name => Table[name])];
            // Entries that aren't listed keep Locked. For a listed one, a stored 1 becomes
            // Unlocked, while an undefined number such as 7 is ignored.
            foreach (var entry in Listed)
                if ((AchievementStatus)PlayerPreferences.GetInt(KeyOf(entry)) is var stored && Enum.IsDefined(stored))
                    entry.Status = stored;
        }

        public Dictionary<string, Achievement> Table { get; } =
            BalanceFiles.Achievements.Members.ToDictionary(
                entry => entry.Key,
                entry => new Achievement(
                    entry.Key,
                    entry.Value["id"].Text,
                    entry.Value["diamonds"].Int,
                    AchievementStatus.Locked
                )
            );

        public IReadOnlyList<Achievement> Listed { get; }
        public Action<Achievement>? Unlocked { get; set; }
        public Action<Achievement>? Claimed { get; set; }
        public Action<string, string>? LoginSucceeded { get; set; }
        public Action<string>? LoginFailed { get; set; }
        public bool pInited { get; set; }
    }
}
