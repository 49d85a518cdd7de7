/*
 * Registers a template for each building type, made of a model, a collider, a game component
 * chosen by type and one visual for each level. Register reads the looks of a type and turns them
 * into level visuals; Build then puts the parts together when the template is created. Mines,
 * hangars and air fields have helpers that also add their markers, bars or badges, hidden at
 * first. The camp scene walks the same list of types and names to find these templates again.
 */
using Vanterra.Content.Art.Camp.Buildings;
using Vanterra.Content.Attacks;
using Vanterra.Content.Kit;
using Vanterra.Game.Attacks.Defences;
using Vanterra.Game.Camp;
using Vanterra.Game.ServerClient;
using Vanterra.Game.Ui;
using static Vanterra.Content.Kit.Skeletons;
using static Vanterra.Game.Camp.BuildingItem;

namespace Vanterra.Content.Camp;

/// <summary>One template for each type of building. Its origin is the bottom-left corner of its footprint.</summary>
internal sealed class BuildingTemplates : IContentModule
{
    /// <summary>
    /// A new enum value joins this list by itself, and then needs an entry in BuildingLook.ByType
    /// under its exact name.
    /// </summary>
    public static readonly types[] Types = [.. Enum.GetValues<types>().Where(type => type != types.None)];

    // Before the selection's arrows, so that a marker can always be pressed.
    private const float OverheadDepth = -0.7f;

    public static string NameOf(types type) => "Multiplayer/Buildings/" + type;

    public void Register(Catalog catalog)
    {
        foreach (var type in Types)
        {
            var looks = BuildingLook.ByType[type.ToString()];
            // The place in the list sets the level, so index 0 is level 1. The visuals are made
            // once for each type and shared by the buildings created from its template.
            Template[] visuals = [.. looks.Select((look, i) => LevelVisual.Of(type, look, i + 1))];
            catalog.Template(NameOf(type), root => Build(root, type, looks[0], visuals));
        }
    }

    private static void Build(SceneObject root, types type, BuildingLook look, Template[] visuals)
    {
        // The footprint is taken from the first level's look. Collider, collapse and grid size
        // follow it, so an upgrade does not change the ground a building covers.
        var size = new Vector2(look.Columns, look.Rows) * MultiplayerSettings.RasterUnitSize;
        root.Add(new BuildingModel { Type = type, ExplosionPrefab = BattleTemplates.Collapse(size.X) });
        // Moved by half its size, because the origin is the lower left corner and a collider is
        // laid about its middle.
        root.Add(new BoxCollider { Size = size, Offset = size / 2 });
        var building = type switch
        {
            types.GoldMine => Mine(root, size, "Gold"),
            types.OilWell => Mine(root, size, "Oil"),
            types.Hangar => Hangar(root, size),
            types.AirField => Field(root, size),
            types.Armery => new Armery(),
            types.Cannon => new MCannon(),
            types.Tank => Armament.Depot(BuildingLook.ByType[nameof(types.Tank)]),
            _ => new MultiplayerBuilding(),
        };
        (building.Width, building.Height, building.LevelPrefabs) = (look.Columns, look.Rows, visuals);
        // Added once its size and visuals are filled in, so the component does not enter the scene
        // half set up.
        root.Add(building);
    }

    private static Miner Mine(SceneObject root, Vector2 size, string resource)
    {
        var marker = root.Child("Marker", size.X / 2, size.Y + 0.4f, OverheadDepth);
        // The press area belongs to the still marker and not to the bubble, so it does not rock
        // away under the finger.
        marker.CatchPointer(0.8f, 0.8f);
        // The bubble rocks on a child, and the marker itself stays where its building puts it.
        var bubble = marker.Child("Bubble");
        bubble.Add(
            new Sway
            {
                Reach = new(0, 0.05f),
                Degrees = 3,
                Period = 1.6f,
            }
        );
        marker.Active = false;
        return new()
        {
            AmountLabel = TemplateNamed("Multiplayer/AmountLabel"),
            ResourceMarker = marker.Add(
                new ResourceMarker
                {
                    Icon = bubble.Image($"Camp/Marker/{resource}", name: "Icon").Object,
                    Full = bubble.Image($"Camp/Marker/{resource}Full", name: "Full").Object,
                }
            ),
        };
    }

    private static HangarObject Hangar(SceneObject root, Vector2 size)
    {
        const float Width = 1.7f;
        // Shifted 0.25 to the right to make room for the plane's picture. About the building's
        // middle the bar runs from -0.6 to 1.1, and the picture is centred at -0.85.
        var bar = root.CountdownBar("TrainingBar", size.X / 2 + 0.25f, Width, Palette.Teal);
        // The plane's picture is a child of the bar, so hiding the bar hides both.
        bar.Object.AtDepth(OverheadDepth).Active = false;
        var plane = bar.Object.Child("PlaneSprite", -Width / 2 - 0.25f, 0.04f);
        plane.Scale = new(0.7f);
        return new()
        {
            ProgressBar = bar,
            PlaneSprite = plane.Add<SpriteRenderer>(),
            SoldierPrefab = TemplateNamed("Multiplayer/Soldier"),
        };
    }

    private static AirField Field(SceneObject root, Vector2 size)
    {
        // Stands half a unit above the footprint and starts hidden; the AirField component gets
        // the reference to show it.
        var badge = root.Image("Camp/AirFieldFull", size.X / 2, size.Y + 0.5f).Object;
        badge.Active = false;
        // The planes' pictures hang this far below their middle.
        return new() { completedImage = badge, Apron = root.Child("Apron", 0, 0.17f) };
    }
}
