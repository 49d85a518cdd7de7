/*
 * Registers two scenes: "NewUser", with a name field and a button for a random name, and
 * "SelectPilot", with a card and a standing figure for each entry of Pilots. Each builder lays out
 * its widgets and then hands them to a controller, NewUserController or SelectPilotController.
 * Pilots and TallSergeant also serve the hangar, so a change to either shows there too.
 */
using Vanterra.Content.Kit;
using Vanterra.Game.Progression.FirstRun;
using Vanterra.Game.Ui;
using Vanterra.Game.Users;

namespace Vanterra.Content.Progression;

/// <summary>The new player's name and pilot.</summary>
internal sealed class FirstRunScenes : IContentModule
{
    /// <summary>
    /// The order gives the columns in SelectPilot, and HangarPanels takes entry 1 for the unknown
    /// rival. The names also go into picture and label keys: "Gato" gives "GatoCard", "PilotGato"
    /// and "SelectPilotGatoGrey".
    /// </summary>
    public static readonly string[] Pilots =
    [
        nameof(User.Avatars.Gato),
        nameof(User.Avatars.Perro),
        nameof(User.Avatars.Zorra),
    ];

    public void Register(Catalog catalog)
    {
        catalog.Scene("NewUser", NewUser);
        catalog.Scene("SelectPilot", SelectPilot);
    }

    /// <summary>The sergeant, filling the left of the view.</summary>
    public static SceneObject TallSergeant(SceneObject parent) =>
        parent.Sergeant(-3.05f, -Layout.MenuSize - 0.02f, 1.25f);

    private static void NewUser(SceneObject root)
    {
        root.MenuScene();
        var listening = TallSergeant(root);
        // A second sergeant is made below at the same spot for the hints. This one is the
        // controller's Speaker and starts hidden, so that the two don't overlap.
        listening.Active = false;

        var panel = root.Panel("EnterName", 2.05f, -1.55f, 5.6f, 3.3f, "NewUserTitle");
        // Hidden, and with a manual slide below, so the panel waits for the controller.
        panel.Active = false;
        var next = panel.Button("ButtonNext", "Next", 1.28f, -0.85f, 2.35f, Palette.Green, "Check", 0.74f);
        var random = panel.Button("RandomName", "NewUserRandom", -1.28f, -0.85f, 2.35f, icon: "Retry", height: 0.74f);
        // No button has the index -1, so neither starts out selected.
        root.Navigation(next, random).SelectedIndex = -1;

        var hints = root.Child("TutorialController", 0, 0, -1);
        var speaking = TallSergeant(hints);
        root.Child(nameof(NewUserController))
            .Add(
                new NewUserController
                {
                    Tutorial = HintTemplates.Controller(hints, speaking, hints, 1.4f, 2.05f, 6.4f),
                    Speaker = listening,
                    EnterNameFade = panel.SlideIn(0, -4.5f, manual: true),
                    NameTextField = panel.TextBox("NameTextField", 0, 0.35f, 4.9f),
                    ButtonNext = next,
                    RandomName = random,
                }
            );
    }

    private static void SelectPilot(SceneObject root)
    {
        const float CardRow = 1.45f;
        root.MenuScene();
        root.Banner("SelectPilotTitle", 0, 3.2f, 6.4f);
        // The frame starts on the middle card and is 0.28 larger each way, which leaves a rim of
        // 0.14 around it.
        var frame = root.Card("SelectBox", 0, CardRow, 2.52f, 2.42f, Palette.Brass);
        var (cards, group) = (root.Child("Cards"), root.Child("Group"));
        foreach (var (place, pilot) in Pilots.Index())
        {
            // Three pilots stand at -2.8, 0 and 2.8. The 1 is the middle index, so a fourth pilot
            // would put the row off centre.
            float x = 2.8f * (place - 1);
            var card = cards.CardButton(pilot, x, CardRow, 2.24f, 2.14f, Palette.Paper).Object;
            card.Image(pilot + "Card", 0, 0.24f, 0.64f);
            card.Label("Pilot" + pilot, 0, -0.72f, Look.Heading.Sized(0.26f).Within(2));

            var figure = group.Image($"SelectPilot{pilot}Grey", x, -2.85f, 0.82f, pilot).Object;
            // The offset is half the height of 3.6, so the area stands on the figure's origin
            // instead of being centred on it.
            figure.CatchPointer(2.2f, 3.6f).Offset = new(0, 1.8f);
            figure.Add(new MyButton { Hover = false });
        }

        var next = root.Button("ButtonNext", "Next", 0, -3.3f, 2.8f, Palette.Green, "Check");
        var screen = root.Child(nameof(SelectPilotController))
            .Add(
                new SelectPilotController
                {
                    Cards = cards,
                    Group = group,
                    SelectBox = frame,
                    ButtonNext = next,
                }
            );
        var keys = root.Navigation(next);
        // The arrow buttons need the controller's methods, so they come after it. The arrow keys
        // share these buttons, and only "Next" is in the navigation's own list.
        keys.ArrowLeft = root.IconButton("Left", "Left", -4.55f, CardRow).Calls(screen.OnLeft);
        keys.ArrowRight = root.IconButton("Right", "Right", 4.55f, CardRow).Calls(screen.OnRight);
    }
}
