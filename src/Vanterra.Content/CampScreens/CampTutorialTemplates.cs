/*
 * Registers the tutorial's bubbles, its arrow and its tree ring as named templates, and makes the
 * tutorial component that looks two of them up by the same names. Both bubbles go through one
 * builder, which has the shared hint kit draw the bubble and then attaches a CampBubble holding
 * the resulting controller. The helper's note is no template: it is built straight into the edge
 * object that the caller passes in.
 */
using Vanterra.Content.Kit;
using Vanterra.Content.Progression;
using Vanterra.Game.CampScreens.Onboarding;
using Vanterra.Game.Ui;
using static Vanterra.Content.Kit.Skeletons;

namespace Vanterra.Content.CampScreens;

/// <summary>The sergeant's bubbles and note in the camp, the rings on its trees and the arrow of the build screen.</summary>
internal sealed class CampTutorialTemplates : IContentModule
{
    private const string Arrow = "Multiplayer/TutorialArrow";
    private const string Circle = "Multiplayer/RemoveTreeCircle";
    private const float CloudWidth = 6.2f;

    public void Register(Catalog catalog)
    {
        catalog.Template(MultiplayerTutorial.TutorialWelcome1, root => Bubble(root, 0.12f, 2.52f, new(4.4f, 4.4f)));
        catalog.Template(MultiplayerTutorial.TutorialWelcome2, root => Bubble(root, -1.15f, 0, new(3.3f, 1.9f)));
        catalog.Template(Arrow, PointingUp);
        catalog.Template(Circle, Ring);
    }

    /// <summary>
    /// Both names must be registered in the catalog, which Register does with the same two
    /// constants.
    /// </summary>
    public static MultiplayerTutorial Tutorial() =>
        new() { ArrowPrefab = TemplateNamed(Arrow), RemoveTreeCircle = TemplateNamed(Circle) };

    /// <summary>It takes no press, so that what lies behind it can be reached.</summary>
    public static void HelperLine(SceneObject edge)
    {
        var helper = edge.Child(nameof(TutorialHelper), 2.1f, -2.9f);
        var note = helper.Card("TextCloud", 0, 0, 3.9f, 1.36f, Palette.Cream);
        note.Portrait(Speakers.SergeantName, -1.33f, 0.02f).Scale = new(0.54f);
        // Part finds the plate by name, so this has to follow the call that draws the portrait.
        note.Part("Plate").Active = false;
        var message = note.Value("Message", -0.7f, 0.02f, Look.Body.Sized(0.21f).Left.Within(2.55f, 1.18f));
        helper.Add(new TutorialHelper { Note = note, Message = message });
    }

    private static void Bubble(SceneObject root, float y, float givesWay, Vector2 hole)
    {
        // The shade, the arrow and the cloud all have to fit between the menus and the popups.
        root.AtDepth(2.6f).Add<ViewFit>();
        var controller = HintTemplates.Bubble(root, 0, y, cloudWidth: CloudWidth);
        root.Part("View").AtDepth(-3.2f);
        controller.ShadePrefab = new("Shade", shade => HintTemplates.Spotlight(shade, hole.X, hole.Y));
        // Reach follows from the cloud: 6.2 / 2 + 1.1 gives 4.2 across, and a bubble at y 0.12
        // gets 1.15 upwards, one at -1.15 gets -0.12.
        root.Add(
            new CampBubble
            {
                Controller = controller,
                Speech = controller.Speaker.Parent!,
                GivesWay = givesWay,
                Reach = new(CloudWidth / 2 + 1.1f, y + 1.03f),
                Height = 2.4f,
                CloudHeight = 2.2f,
                Corners = new(CampHeadsUp.NameCorner, CampHeadsUp.StockCorner, CampHeadsUp.TopRow),
            }
        );
    }

    private static void PointingUp(SceneObject root)
    {
        var arrow = root.AtDepth(-1).Image("Tutorial-Arrow", 0, -0.26f).Object;
        // The negative height mirrors the picture top to bottom, which turns the arrow round
        // without a second image.
        arrow.Scale = new(0.8f, -0.8f);
        arrow.Add(new Sway { Reach = new(0, 0.09f), Period = 0.7f });
    }

    private static void Ring(SceneObject root)
    {
        root.AtDepth(-0.2f).Add(new SpriteRenderer { Sprite = Basics.SpriteNamed("Camp/TreeCircle") });
        root.Scale = new(0.92f);
        root.CatchPointer(1.4f, 1.5f);
        root.Add(new Sway { Degrees = 20, Period = 3 });
        root.Add(new MyButton { Hover = false });
    }
}
