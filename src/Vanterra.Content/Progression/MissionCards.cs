/*
 * Lays out the mission card and the card that closes the row of missions. Mission builds a
 * two-column sheet and passes its changeable parts to a MissionOverview, which holds them as
 * fields. The start button and the two notices made by Notice share one spot at the foot of the
 * right column. Closing has fixed texts and a button that loads the map scene.
 */
using Vanterra.Content.Art.Maps;
using Vanterra.Content.Kit;
using Vanterra.Game.Progression.Missions;

namespace Vanterra.Content.Progression;

internal static class MissionCards
{
    private const float Width = 7.3f;
    private const float Height = 5.1f;
    /// <summary>
    /// Distance of both column centres from the middle. Blocks 3.2 wide therefore run from 0.13 to
    /// 3.33 on either side, inside the sheet's half width of 3.65.
    /// </summary>
    private const float Column = 1.73f;
    /// <summary>
    /// Height of the bottom row, shared by the buttons and the notices so that they line up.
    /// </summary>
    private const float Foot = -1.85f;

    public static void Mission(SceneObject card)
    {
        // Parts below are placed relative to the block they are added to: the place card belongs
        // to the view, and the labels of the rival to its well.
        var sheet = card.Panel("Sheet", 0, 0, Width, Height);
        var title = sheet.Banner("", 0, Height / 2 - 0.1f, 6.4f);
        var number = sheet.Surface("Number", Skins.Disc, -3.2f, Height / 2 - 0.05f, 0.95f, 0.95f, Palette.Brass);

        var view = sheet.Card("View", -Column, 0.8f, 3.2f, 2.05f);
        var postcard = view.Image("Maps/GrassField/Postcard", 0, 0.01f, 0.94f, "Postcard");
        var place = view.Card("Place", 0, -1, 2.7f, 0.42f, Palette.Paper);

        var squadron = sheet.Well("Squadron", -Column, -1.42f, 3.2f, 1.6f);
        squadron.Label("MissionEnemies", 0, 0.56f, Look.Small.Bold.Within(3));

        var rival = sheet.Well("Rival", Column, 0.7f, 3.2f, 2.25f);
        var closeup = rival.Image("Idris-closeup", -0.72f, -0.16f, 0.78f, "Closeup");
        rival.Label("MissionVictories", 0.84f, -0.32f, Look.Small.Within(1.35f));

        sheet.Label("MissionReward", 0.2f, -0.93f, Look.Heading.Sized(0.25f).Left.Within(1.35f));
        // MissionOverview receives start button, Locked and UpgradeMainBuilding together. They
        // cover one another, so only one of them can be readable at a time.
        card.Add(
            new MissionOverview
            {
                LevelNumber = number.Value("LevelNumber", 0.02f, 0.02f, Look.Heading.Sized(0.42f)),
                Title = title,
                Map = place.Value("Map", 0, 0.02f, Look.Heading.Sized(0.22f).Within(2.5f)),
                Postcard = postcard,
                PilotName = rival.Value("PilotName", 0.84f, 0.48f, Look.Heading.Sized(0.25f).Within(1.4f, 1.05f)),
                Victories = rival.Value(
                    "Victories",
                    0.84f,
                    -0.7f,
                    Look.Heading.Sized(0.4f).In(Palette.Red).Within(1.3f)
                ),
                Closeup = closeup,
                Reward = sheet.Chip("Reward", "Money", 2.5f, -0.93f, 1.66f),
                Planes = squadron.Child("Planes", -1, 0.1f),
                ButtonStart = sheet.Button(
                    "ButtonStart",
                    "MissionStart",
                    Column,
                    Foot,
                    3.2f,
                    Palette.Green,
                    "Play",
                    0.76f
                ),
                Locked = Notice(sheet, "Locked", "Lock", "MissionLocked"),
                UpgradeMainBuilding = Notice(sheet, "UpgradeMainBuilding", "Upgrade", null),
            }
        );
    }

    public static void Closing(SceneObject card)
    {
        var sheet = card.Panel("Sheet", 0, 0, Width, Height);
        sheet.Banner("MoreLevelsComing", 0, Height / 2 - 0.1f, 6.4f, Palette.Teal);
        sheet.Image(CampaignChart.Picture, -1.45f, -0.15f, 0.37f).Object.LocalAngle = 4;
        sheet.Label("MoreLevelsText", 2, 0.35f, Look.Body.Within(2.7f, 2.9f));
        // The button carries its target scene itself, so this card needs no component of its own.
        sheet.Button("ButtonMap", "CampaignMap", 2, Foot, 2.7f, Palette.Green, "Map", 0.76f).Loads(MapScreen.Name);
    }

    /// <summary>Stands where the Start button would. With no key, code sets its text.</summary>
    private static SceneObject Notice(SceneObject sheet, string name, string icon, string? key)
    {
        var notice = sheet.Card(name, Column, Foot, 3.2f, 0.86f, Color.Rgb(0x4a4352));
        notice.Icon(icon, -1.25f, 0, 0.48f);
        // The text is 2.4 wide around 0.28, so it starts at -0.92 and stays clear of the icon,
        // whose right side is near -1.01.
        var look = Look.Body.Sized(0.2f).In(Palette.Cream).Within(2.4f, 0.76f);
        // Both branches use the name Text for the child, whether it is a translated label or a
        // value filled in later.
        if (key is null)
            notice.Value("Text", 0.28f, 0.02f, look);
        else
            notice.Label(key, 0.28f, 0.02f, look, "Text");
        return notice;
    }
}
