/*
 * Decides when a level file's hints are shown. A repeated check finds those whose time has come
 * and OnWaveStarted those tied to a wave; both put them in the due list, and StartDue shows the
 * first once no hint is active and the level isn't paused. When a hint closes,
 * CheckFollowupTutorial looks for a successor. Forget drops an entry from both lists as it starts,
 * so it shows once.
 */
using Vanterra.Game.Combat.Levels;
using Vanterra.Game.Frame;
using Vanterra.Game.Json;

namespace Vanterra.Game.Progression.Hints;

// The hints of a level file. One that is due waits until nothing else holds the player's attention.
public partial class TutorialController
{
    /// <summary>
    /// Entries here stay in Tutorials too until they start, so both ways in must check for those
    /// already waiting.
    /// </summary>
    private readonly List<JsonNode> due = [];

    public float CheckTimeInterval { get; init; } = 1;

    /// <summary>The file's entries that have not been shown yet.</summary>
    public List<JsonNode> Tutorials { get; private set; } = [];

    /// <summary>
    /// False in a scene without a level, so a menu's hints aren't held back by a pause.
    /// </summary>
    private static bool IsLevelHeld => Scene.level is not null && Scene.IsPaused();

    public void SetData(LevelData Data)
    {
        Tutorials = [.. Data.GetTutorials().Items];
        due.Clear();
        // Stops the check of an earlier call, which would otherwise run beside the new one.
        Cancel(CheckTutorials);
        Every(0, CheckTimeInterval, CheckTutorials);
    }

    /// <summary>
    /// An entry that names no device suits all of them.
    /// </summary>
    private static bool IsRightDevice(JsonNode entry) =>
        !entry.Has("device") || entry["device"].Text == Scene.Control.ToString();

    private static bool HasIndex(JsonNode entry, string type, int index) =>
        entry["type"].Text == type && entry["index"].Int == index && IsRightDevice(entry);

    /// <summary>
    /// The margin lets an entry with time 0 fall due at the very start, as 0 + 0.001 &gt; 0. In a
    /// menu the wave is ignored; in a level it must be the current one.
    /// </summary>
    private static bool IsTime(JsonNode entry) =>
        entry["type"].Text == "time"
        && Scene.TimeSinceLevelStart + 0.001 > entry["time"].Double
        && (Scene.menu is not null || Scene.level?.GetCurrentWave() == entry["wave"].Int)
        && IsRightDevice(entry);

    /// <summary>
    /// A flag left empty counts as yes; the shade and the arrow have to be turned off expressly.
    /// </summary>
    private static bool UnlessDenied(JsonNode flag) => flag.Text == "" || flag.Flag;

    private void CheckTutorials()
    {
        foreach (var entry in Tutorials)
            if (IsTime(entry) && !due.Contains(entry))
                due.Add(entry);
        // Kept out of the loop, because starting a hint removes its entry from Tutorials, which
        // can't change while it is being walked through.
        StartDue();
    }

    private void OnWaveStarted(int CurrentWave, int TotalWaves, int EnemyCount)
    {
        // ToList finishes the query, which reads due, before AddRange changes that list.
        due.AddRange(Tutorials.Except(due).Where(entry => HasIndex(entry, "wave", CurrentWave)).ToList());
        // The wave's story, if it has one, goes first.
        After(Delay, StartDue);
    }

    private void StartDue()
    {
        // If a hint is active or the level held, the entry just stays in line and the next check
        // tries again.
        if (due.Count > 0 && ActiveTutorial is null && !IsLevelHeld)
            StartTutorial(FromEntry(due[0]));
    }

    private bool CheckFollowupTutorial()
    {
        // TutorialCount is 1 once the first hint has started, so a follow-up with index 1 comes
        // after that one. It may show even in a held level; other due hints may not.
        var next =
            Tutorials.Find(entry => HasIndex(entry, "followup", TutorialCount))
            ?? (IsLevelHeld ? null : due.FirstOrDefault());
        if (next is null)
            return false;
        StartFollowupTutorial(FromEntry(next));
        return true;
    }

    /// <summary>
    /// Skips the fades of StartTutorial, as the speaker and the cloud are still out from the hint
    /// before.
    /// </summary>
    private void StartFollowupTutorial(Tutorial tutorial)
    {
        Take(tutorial);
        DisplayMessage(false);
    }

    private void Forget(JsonNode entry)
    {
        Tutorials.Remove(entry);
        due.Remove(entry);
    }

    /// <summary>
    /// Made only when the hint starts, so a named place such as the plane is read where it is at
    /// that moment. A follow-up ignores its own shade-prefab and gets the usual shade.
    /// </summary>
    private Tutorial FromEntry(JsonNode entry) =>
        new(
            GetTutorialPosition(entry["position"]),
            entry["message"].Text,
            ShowButton: true,
            UnlessDenied(entry["shade"]),
            entry["reversed"].Flag,
            UnlessDenied(entry["arrow"]),
            entry["type"].Text == "followup" ? "" : entry["shade-prefab"].Text
        )
        {
            Node = entry,
        };

    /// <summary>
    /// Takes either coordinates in the world or a name that PlaceNamed knows.
    /// </summary>
    private Vector2 GetTutorialPosition(JsonNode position) =>
        ToLocal(position.Has("x") ? new(position["x"].Float, position["y"].Float) : PlaceNamed(position.Text));
}
