using Vanterra.Content.Kit;
using Vanterra.Game.Progression.FirstRun;

namespace Vanterra.Content.Progression.HangarScreen;

/// <summary>The sergeant's two places in the introduction, and a shade to fit each thing that he points at.</summary>
internal sealed class HangarHints : IContentModule
{
    public void Register(Catalog catalog)
    {
        catalog.Template("Hangar/TutorialController-Door", AtTheDoor);
        // Under the plane's name and the purse, both of which he talks about.
        catalog.Template(
            "Hangar/TutorialController-TopRight",
            root => HintTemplates.Bubble(root, 1.3f, 0.92f, speakerRight: true, cloudWidth: 5)
        );
        catalog.Template("Hangar/Shade-Ratings", shade => Around(shade, HangarPanels.RatingsHeight, 4.3f, 6));
        // It takes in the plane and the arrows above the price.
        catalog.Template("Hangar/Shade-Price", shade => HintTemplates.Spotlight(shade, 7.6f, 9.6f, dy: 3));
        catalog.Template("Hangar/Shade-Button", shade => Around(shade, 0.74f, 3.8f, 1.4f));
        // For an arrow that comes from the left, its point on the button's left end.
        catalog.Template(
            "Hangar/Shade-ButtonSide",
            shade =>
                HintTemplates.Spotlight(
                    shade,
                    3.8f,
                    1.4f,
                    dx: HangarScene.Column / 2 - HangarTutorialController.ArrowTip
                )
        );
    }

    private static void AtTheDoor(SceneObject root)
    {
        var holder = root.Child("Bubble", 0, 0, HangarScene.BeforeTheDoors);
        HintTemplates.Controller(root, FirstRunScenes.TallSergeant(holder), holder, 1.4f, 2.05f, 6.4f);
        holder.Part(Speakers.SergeantName).SlideIn(-4, 0, manual: true);
    }

    private static void Around(SceneObject shade, float partHeight, float width, float height) =>
        HintTemplates.Spotlight(shade, width, height, dy: HangarTutorialController.ArrowTip - partHeight / 2);
}
