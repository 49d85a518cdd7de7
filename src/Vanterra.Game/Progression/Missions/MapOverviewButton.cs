/*
 * Opens a popup with the missions from StartLevel to EndLevel when the map is clicked, provided
 * the user has reached the first of them. The popup is made and owned by the MapOverviewController
 * above, while Frame here lets it grow to full size. A click on an open mission sets
 * Level.NextLevel and loads the map's scene.
 */
using Vanterra.Game.Combat.Levels;
using Vanterra.Game.Frame;
using Vanterra.Game.Ui;
using Vanterra.Game.Users;

namespace Vanterra.Game.Progression.Missions;

/// <summary>A map's mark on the chart. Its <see cref="MyButton.SceneName"/> is the map.</summary>
public sealed class MapOverviewButton : MyButton
{
    private const int InARow = 4;
    private const float Spacing = 1.3f;
    private const float Growth = 0.1f;

    private SceneObject? Popup;
    private bool LevelButtonClicked;

    public required int StartLevel { get; init; }
    public required int EndLevel { get; init; }

    /// <summary>What the popup shows of this map, beside the missions' buttons.</summary>
    public required Template Details { get; init; }

    protected override void Start()
    {
        if (UserManager.CurrentUser.MaxLevel >= StartLevel)
        {
            Click += OnMapSelected;
            return;
        }
        Stage.Spawn("Cross", Object.Position, Object.Angle);
        SceneName = "";
    }

    protected override void Frame()
    {
        base.Frame();
        // The controller may have destroyed the popup, hence the check on Exists. From 0.1 it
        // takes about nine frames to reach 1, where Min stops it.
        if (Popup is { Exists: true, Scale.X: < 1 })
            Popup.Scale = Vector2.Min(Popup.Scale + new Vector2(Growth), Vector2.One);
    }

    private void OnMapSelected(SceneObject button)
    {
        Popup = Object.GetAbove<MapOverviewController>()!.CreatePopUp();
        Popup.Part("MapTitle").Require<TextMesh>().Text = i18n.t(button.Name);
        Details.Create(Popup);
        for (int level = StartLevel; level <= EndLevel; level++)
            AddLevelButton(Popup, level);
        Popup.Scale = new(Growth);
    }

    private void AddLevelButton(SceneObject popup, int level)
    {
        bool open = level <= UserManager.CurrentUser.MaxLevel;
        // With StartLevel 6, level 11 is index 5: row 1, column 1, so x = -0.7 and y = -0.3.
        var (row, column) = Math.DivRem(level - StartLevel, InARow);
        var made = Stage.Spawn(open ? "LevelButton-" + level : "LevelButton-Closed", popup);
        made.Name = level.ToString();
        made.Position = new(column * Spacing - 2, 1 - row * Spacing, -2);
        if (!open)
            return;
        var button = made.Require<MyButton>();
        button.Action = Actions.Scale;
        // Captures this method's parameter, so each button keeps its own level; the caller's loop
        // variable would be shared.
        button.Click += _ => OnLevelSelected(level);
        popup.Require<ButtonController>().Add(button, level - StartLevel);
    }

    private void OnLevelSelected(int level)
    {
        // Lets one choice through, as a second click during loading would change NextLevel.
        if (LevelButtonClicked)
            return;
        LevelButtonClicked = true;
        Level.NextLevel = new(Level.ParseMapType(SceneName), level);
        Stage.Load(SceneName);
    }
}
