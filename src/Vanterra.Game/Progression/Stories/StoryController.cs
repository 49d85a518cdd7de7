using Vanterra.Game.Combat.Levels;
using Vanterra.Game.Frame;
using Vanterra.Game.Json;

namespace Vanterra.Game.Progression.Stories;

/// <summary>Shows a level file's stories when their moments come. A duel has none.</summary>
public class StoryController : Component
{
    private IReadOnlyList<JsonNode> Stories = [];
    private bool fromTheStart;

    public event Action? StoryClosed;

    /// <summary>Where a conversation's Next button goes in the scene's navigation.</summary>
    public int ButtonIndex { get; init; }

    /// <summary>Whether a story is on the screen, or about to be.</summary>
    public bool IsTelling => Stage.All<Story>().Any(story => !story.Object.IsDoomed);

    public void SetData(LevelData Data)
    {
        Stories = Data.GetStories().Items;
        CheckStories();
    }

    /// <summary>Shows the story of the mission's opening or of its win, when it is time for one.</summary>
    public bool CheckStories()
    {
        string? moment = Scene.level switch
        {
            { State: Level.GameState.WON } => "level-won",
            { State: Level.GameState.BUSY } level when fromTheStart && level.GetCurrentWave() <= 1 => "initial",
            _ => null,
        };
        if (Level.IsDuel || Stories.FirstOrDefault(story => story["type"].Text == moment) is not { } fitting)
            return false;
        ShowStory(fitting);
        return true;
    }

    public void ShowStory(JsonNode entry)
    {
        var popup = Stage.Spawn("Stories/" + entry["prefab"].Text, Camera.Main?.Object);
        popup.LocalPosition = new(0, 0, 8);
        i18n.TranslateGameObject(popup);
        popup.Require<Story>().Next += OnStoryClosed;
        if (entry["manual"].Flag)
        {
            Scene.level?.OnPause(false, "ManualStory");
            return;
        }
        var conversation = popup.Require<SingleStory>();
        conversation.SetMessages(entry["conversation"].Items.Select(line => line.Text));
        conversation.AddButtonToScene(ButtonIndex);
    }

    public void OnWaveStarted(int CurrentWave, int TotalWaves, int EnemyCount)
    {
        if (Level.IsDuel)
            return;
        foreach (var story in Stories)
            if (story["type"].Text == "wave" && story["index"].Int == CurrentWave)
                ShowStory(story);
    }

    protected virtual void OnStoryClosed()
    {
        // A wave's stories lie on top of each other, and the keys must reach the one that is uncovered.
        Stage.All<SingleStory>().LastOrDefault(story => !story.Object.IsDoomed)?.Highlight(0);
        StoryClosed?.Invoke();
    }

    // The wave controller clears the handed-over wave when it starts, which may be before this does.
    protected override void Wake() => fromTheStart = WaveController.JumpToWave == 0;

    protected override void Start()
    {
        if (Scene.level is not { } level)
            return;
        level.WaveStarted += OnWaveStarted;
        SetData(level.data);
    }
}
