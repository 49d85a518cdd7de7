/*
 * Lists the campaign's screens as stops for the recruit: level cards, map, stories, training and
 * flying hints. Cards and Chart set the player's progress and load a scene, while the other routes
 * begin a Sortie and bring up a story or hint in flight. Read is the common ending, which waits
 * for typed text to finish; HangarTour uses it too. Every helper drives the one tester it is
 * given, so a result may be dropped without losing the steps.
 */
using Vanterra.Game.Combat.Levels;
using Vanterra.Game.Frame;
using Vanterra.Game.Json;
using Vanterra.Game.Online;
using Vanterra.Game.Progression.Hints;
using Vanterra.Game.Progression.Stories;
using Vanterra.Game.Ui;
using Vanterra.Game.Users;
using Vanterra.Playtest.Flying;

namespace Vanterra.Playtest.Tour;

internal sealed class CampaignTour : ITour
{
    private const int Last = Level.TOTAL_AMOUNT_OF_LEVELS;

    /// <summary>
    /// A flight without waves, so that no enemy disturbs a story or hint. It is shared, and
    /// variants are made by copying it using a with expression.
    /// </summary>
    private static readonly Sortie Empty = new(Sortie.NoWaves);

    public IEnumerable<Stop> Stops() =>
        [
            .. Enumerable.Range(1, Last).Select(n => At($"card-{n:00}", tester => Cards(tester, n))),
            At("card-locked", tester => Cards(tester, 2).Click("ButtonRight").Wait(1)),
            At("card-gated", tester => Cards(tester, 7, mainBuilding: 1)),
            At("briefing", tester => Read(Cards(tester, 2).Click("ButtonStart"))),
            At("map", tester => Chart(tester, 9)),
            At("map-popup", tester => Chart(tester, Last).Click("BlackJungle").Wait(1)),
            At("story-rival", tester => Read(Sortie.Mission(7, wave: 5).Begin(tester))),
            At("story-sergeant", tester => Read(Sortie.Mission(8, wave: 3).Begin(tester))),
            At("story-strip", tester => Dismiss(Told(tester, """{"prefab": "Mission1Won", "manual": true}"""), "Next")),
            At(
                "story-ending",
                tester =>
                    Dismiss(Dismiss(Told(tester, """{"prefab": "Mission11Won", "manual": true}"""), "Next"), "Next")
            ),
            At(
                "training-lesson",
                tester =>
                    Dismiss(Sortie.Mission(1).Begin(tester), "ButtonOk", read: false)
                        .UntilText(i18n.t("Level1Wave1Title"))
                        .Wait(1)
            ),
            At("training-counter", tester => Training(tester).Wait(0.9f)),
            At("training-hint", tester => Hint(Training(tester), TutorialController.ShowCrashTutorial)),
            .. Hints("keys", touch: false),
            .. Hints("touch", touch: true),
            At("hint-fall", tester => Read(Stall(Empty.Begin(tester)))),
            At("hint-crash", tester => Hint(Empty.Begin(tester), TutorialController.ShowCrashTutorial)),
        ];

    private static Stop At(string name, Action<Tester> reach) => new("campaign-" + name, "recruit", reach);

    /// <summary>
    /// Gives the same three hints for one way of steering. The scheme is part of the name, as in
    /// hint-fire-touch, which keeps the names of the two sets apart.
    /// </summary>
    private static Stop[] Hints(string scheme, bool touch) =>
        [
            At($"hint-steer-{scheme}", tester => Read((Sortie.Mission(1) with { Touch = touch }).Begin(tester))),
            At(
                $"hint-fire-{scheme}",
                tester => Dismiss((Sortie.Mission(1, wave: 2) with { Touch = touch }).Begin(tester), "ButtonContinue")
            ),
            At(
                $"hint-bomb-{scheme}",
                tester =>
                    Hint(WithBombs((Empty with { Touch = touch }).Begin(tester)), TutorialController.ShowBombTutorial)
            ),
        ];

    private static Tester Training(Tester tester) =>
        Dismiss(Sortie.Mission(1, wave: 2).Begin(tester), "ButtonContinue", read: false);

    /// <summary>
    /// Progress is set before LevelSelection is loaded, so that the scene is built from it. With
    /// highest 7 and mainBuilding 1, as for card-gated, the missions allow a card that the camp's
    /// main building still holds back.
    /// </summary>
    private static Tester Cards(Tester tester, int highest, int mainBuilding = 7)
    {
        (UserManager.CurrentUser.MaxLevel, Multiplayer.Instance!.MainBuildingLevel) = (highest, mainBuilding);
        return tester.Load("LevelSelection").Wait(1.2f);
    }

    private static Tester Chart(Tester tester, int highest) => Cards(tester, highest).Load("MapOverview").Wait(1);

    private static Tester Told(Tester tester, string story)
    {
        // The flight is begun first because the StoryController is looked up in the running scene.
        // The story is then shown straight from its JSON, without the mission being won.
        Empty.Begin(tester).Wait(0.5f);
        Stage.Find<StoryController>()!.ShowStory(JsonNode.Parse(story));
        return Read(tester);
    }

    private static Tester WithBombs(Tester tester)
    {
        // One step is taken before the level is used, so that it has run a frame when the bombs
        // are handed out.
        tester.Step();
        Scene.level!.OnItemChanged(Game.Combat.Items.Item.Types.Bombs, 3);
        return tester;
    }

    private static Tester Stall(Tester tester)
    {
        // The flag that the fall hint was already seen is cleared first; then holding the nose up
        // makes the plane stall and brings the hint.
        UserManager.CurrentUser.DidFallTutorial = false;
        return tester.Press(Key.Up);
    }

    private static void Hint(Tester tester, Func<TutorialController> show)
    {
        tester.Wait(0.5f);
        show();
        Read(tester);
    }

    /// <summary>
    /// Pass read as false where no typed text follows the click or the caller waits for something
    /// else, because Read would otherwise wait for typing to begin.
    /// </summary>
    private static Tester Dismiss(Tester tester, string button, bool read = true)
    {
        tester.Wait(1.5f).Click(button);
        return read ? Read(tester) : tester;
    }

    /// <summary>
    /// Waits in two phases: until some text is typing, then until none is. Without the first, a
    /// call made before the typing starts would return at once, with the text still unwritten.
    /// </summary>
    internal static Tester Read(Tester tester) =>
        tester
            .Until(() => Stage.All<TypingText>().Any(text => text.IsRunning))
            .Until(() => !Stage.All<TypingText>().Any(text => text.IsRunning));
}
