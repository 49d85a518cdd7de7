using Vanterra.Game.Camp;
using Vanterra.Game.CampScreens.Catalogue;
using static Vanterra.Game.CampScreens.Catalogue.MultiplayerBuildController;

namespace Vanterra.Game.CampScreens.Onboarding;

/// <summary>Points from below at the next thing to press on the way to a card of the resource section.</summary>
public sealed class BuildScreenArrow : Component
{
    public required BuildingItem.types Wanted { get; init; }

    private SceneObject Target(MultiplayerBuildController screen) =>
        screen.Section switch
        {
            Sections.Overview => screen.ButtonResource.Object,
            Sections.Defense => screen.ButtonBack.Object,
            _ when screen.Builder.ActiveItem?.Type == Wanted => screen.Builder.ButtonBuild.Object,
            _ => screen.BuildingItems[Wanted].Object,
        };

    protected override void Start() => LateFrame();

    protected override void LateFrame()
    {
        Rect area = Target(MultiplayerBuildController.Instance!).Require<Collider>().Bounds;
        Object.Place = new(area.Center.X, area.Min.Y);
    }
}
