using Vanterra.Game.Camp;
using Vanterra.Game.CampScreens.Catalogue;
using static Vanterra.Game.CampScreens.Catalogue.MultiplayerBuildController;

namespace Vanterra.Game.CampScreens.Onboarding;

/// <summary>Points from below at the next thing to press on the way to a card of the resource section.</summary>
public sealed class BuildScreenArrow : Component
{
    // Beneath a card lies the description panel, whose title a whole arrow would cover: there it is smaller, and
    // stands a little lower, so that its tip still nods at the card's lower edge.
    private const float UnderCard = 0.65f;
    private const float Lower = 0.13f;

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
        var screen = MultiplayerBuildController.Instance!;
        var target = Target(screen);
        Rect area = target.Require<Collider>().Bounds;
        bool card = target == screen.BuildingItems[Wanted].Object;
        Object.Scale = new(card ? UnderCard : 1);
        Object.Place = new(area.Center.X, area.Min.Y - (card ? Lower : 0));
    }
}
