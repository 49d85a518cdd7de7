/*
 * Builds the camp's scene: the camera with its limits, the scenery that shifts with it, the ground
 * and the managers. Camera and lower sky come first, because the scenery layers enter themselves
 * in the camera lock. The skies are plain areas without a picture; one limits the camera from the
 * start, and the others go to the map and camp managers. CampManager gets a dictionary from
 * building type to template, and holds no buildings yet.
 */
using Vanterra.Content.Art.Camp.Scenery;
using Vanterra.Content.Art.Maps;
using Vanterra.Content.Attacks;
using Vanterra.Content.CampScreens;
using Vanterra.Content.Combat.Levels;
using Vanterra.Content.Kit;
using Vanterra.Game.Camp;
using Vanterra.Game.Combat.Levels;
using static Vanterra.Content.Kit.Skeletons;

namespace Vanterra.Content.Camp;

/// <summary>The valley in which every camp stands. The buildings come from the server; the heads-up layer has its own builder.</summary>
internal sealed class CampScene : IContentModule
{
    private const float ViewSize = 5;

    // The camera rises two units above its limits.
    private const float LowerSkyTop = 10;
    private const float UpperSkyTop = CampScenery.Top - 2;

    public void Register(Catalog catalog) => catalog.Scene(CampManager.SceneName, Build);

    private static void Build(SceneObject root)
    {
        var camera = root.MainCamera(ViewSize);
        var sky = Sky(root, "Sky1", CampScenery.Bottom, LowerSkyTop);
        // Only the lower sky limits the camera at first. Sky2 begins at the same height of 10
        // where this one ends, so the two join without a gap, and CampManager holds it for later
        // use.
        var limits = camera.Object.Add(new CameraLock { Limits = [sky] });
        root.Child(nameof(MapManager)).Add(new MapManager { Background = Sky(root, "Airspace", 2, UpperSkyTop) });
        BattleTemplates.Ground(root);
        Scenery(root.Child("Scenery"), limits);
        MapDressing.Birds(root, MapScenery.Of("Forest"), y: 4, depth: 0.5f, amount: 5);

        root.Child(nameof(AllowedTerrain), z: 0.3f).Add<AllowedTerrain>();
        root.Child(nameof(Mover)).Add<Mover>();
        root.Child(nameof(CampManager))
            .Add(
                new CampManager
                {
                    Prefabs = BuildingTemplates.Types.ToDictionary(
                        type => type,
                        type => TemplateNamed(BuildingTemplates.NameOf(type))
                    ),
                    XpLabelPrefab = TemplateNamed("Multiplayer/XpLabel"),
                    GoldFountain = TemplateNamed("Multiplayer/GoldFountain"),
                    OilFountain = TemplateNamed("Multiplayer/OilFountain"),
                    Sky2 = Sky(root, "Sky2", LowerSkyTop, UpperSkyTop),
                }
            );

        CampHeadsUp.Build(root, camera);
    }

    private static void Scenery(SceneObject scenery, CameraLock camera)
    {
        // Pieces with the same horizontal follow factor share a layer, since the camera lock moves
        // whole objects. Height plays no part: only Follow.X is read.
        foreach (var pieces in CampScenery.Pieces.GroupBy(piece => piece.Follow.X))
        {
            var layer = scenery.Child("Layer");
            foreach (var piece in pieces)
                layer.Image(piece.Picture, piece.Position.X, piece.Position.Y).Object.AtDepth(piece.Depth);
            // This list and the factors below are parallel: the layer at an index moves by the
            // factor at the same index. Add to both together, or later layers take the wrong
            // factor.
            camera.ObjectsToFollowCamera.Add(layer);
            camera.FactorsToFollowCamera.Add(pieces.Key);
        }
    }

    /// <summary>
    /// Takes a lower and an upper edge and spans the full width of the scenery. The collider serves
    /// only as a measured area: it lets the pointer through to the buildings and makes no contacts,
    /// so planes fly through it.
    /// </summary>
    private static SceneObject Sky(SceneObject root, string name, float bottom, float top)
    {
        var area = new Rect(new(CampScenery.Left, bottom), new Vector2(CampScenery.Right, top));
        return root.Child(name, area.Center.X, area.Center.Y)
            .Add(
                new BoxCollider
                {
                    Size = area.Size,
                    CatchesPointer = false,
                    MakesContacts = false,
                }
            )
            .Object;
    }
}
