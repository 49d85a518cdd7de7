/*
 * Fills a mission's card from its LevelData: texts, pictures, money reward and enemy planes.
 * SetData is the entry point and ends by choosing between the start button, the lock and the
 * demand for a better main building.
 */
using Vanterra.Game.Combat.Levels;
using Vanterra.Game.Combat.Planes;
using Vanterra.Game.Frame;
using Vanterra.Game.Online;
using Vanterra.Game.Ui;
using Vanterra.Game.Users;

namespace Vanterra.Game.Progression.Missions;

/// <summary>A mission's card.</summary>
public sealed class MissionOverview : Component
{
    private const int PlanesInARow = 3;
    private const float PlaneScale = 0.6f;

    // Too large for their places.
    private static readonly string[] Bombers = ["Pipit1", "Pipit5", "Zeppelin"];

    public required TextMesh LevelNumber { get; init; }
    public required TextMesh Title { get; init; }
    public required TextMesh Map { get; init; }
    public required SpriteRenderer Postcard { get; init; }
    public required TextMesh PilotName { get; init; }
    public required TextMesh Victories { get; init; }
    public required SpriteRenderer Closeup { get; init; }
    public required TextMesh Reward { get; init; }
    public required SceneObject Planes { get; init; }
    public required MyButton ButtonStart { get; init; }
    public required SceneObject Locked { get; init; }
    public required SceneObject UpgradeMainBuilding { get; init; }

    /// <summary>
    /// Call it once for each card, since the plane pictures are added to those already there.
    /// </summary>
    public void SetData(LevelData Data)
    {
        LevelNumber.Text = Data.GetLevelNumber() + ".";
        Title.Text = i18n.TranslateOrKeep(Data.GetTitle());
        Map.Text = i18n.TranslateOrKeep(Data.GetMap());
        Postcard.Sprite = Resources.Find<Sprite>($"Maps/{Data.GetMap()}/Postcard");

        var pilot = Data.GetPilot();
        PilotName.Text = i18n.TranslateOrKeep(Enemy.GetPilotName(pilot["name"].Text, true));
        Victories.Text = pilot["victories"].Text;
        Closeup.Sprite = Resources.Find<Sprite>(pilot["name"].Text + "-closeup");

        // Other kinds of prize are left out. Money prizes of 100 and 50 read "100, 50", and
        // without any the text is empty.
        var money = Data.GetPrizes().Items.Where(prize => prize["type"].Text == "money");
        Reward.Text = string.Join(", ", money.Select(prize => prize["value"].Text));
        // Except also drops repeated names, so each type is pictured once.
        ShowPlanes(Data.GetPlaneNames().Except(Bombers));
        ShowAccess(Data.GetLevelNumber());
    }

    private void ShowPlanes(IEnumerable<string> types)
    {
        foreach (string type in types)
        {
            if (Resources.Find<Sprite>($"{type}/{type}1") is not { } sprite)
                continue;
            // The place follows from the pictures already made, so a type without a sprite leaves
            // no gap. With four there, the next goes to row 1, column 1, at x = 1 and y = -0.5.
            var (row, column) = Math.DivRem(Planes.Children.Count, PlanesInARow);
            var picture = Planes.Child(type, column, -0.5f * row);
            picture.Scale = new(PlaneScale);
            picture.Add(new SpriteRenderer { Sprite = sprite });
        }
    }

    private void ShowAccess(int level)
    {
        // At most one of the three shows, and the lock comes first. Without a Multiplayer instance
        // the comparison with false fails, so no building is demanded.
        Locked.Active = level > UserManager.CurrentUser.MaxLevel;
        UpgradeMainBuilding.Active = !Locked.Active && Multiplayer.Instance?.CanPlayPractiseModeLevel(level) == false;
        ButtonStart.Object.Active = !Locked.Active && !UpgradeMainBuilding.Active;
        // The digit 5 in the translated text marks the place of the level, so translations must
        // keep it and have no other 5.
        if (UpgradeMainBuilding.Active)
            UpgradeMainBuilding.Part("Text").Require<TextMesh>().Text = i18n.t("MainBuildingLevelRequired")
                .Replace("5", Multiplayer.RequiredMainBuildingLevel(level).ToString());
    }
}
