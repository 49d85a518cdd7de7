/*
 * Plays the camp tutorial and checks that it reaches its end by the straight way and after
 * crashes, stray input, refusals and cancelled work. State is the step that the player has reached
 * and Advice the name of what is being told, or null when nothing is. FollowTutorial does as
 * advised until its condition holds, and FollowTutorialTo stops at a named advice. Tests begin
 * with the settler's new camp, or with InCamp at a saved step, and those that play to the end
 * close with HasFinished.
 */
using Vanterra.Game.Camp;
using Vanterra.Game.CampScreens;
using Vanterra.Game.CampScreens.Onboarding;
using Vanterra.Game.CampScreens.Popups;
using Vanterra.Game.Tests.Camp;
using Vanterra.Playtest;
using Vanterra.Playtest.Attacks;
using Vanterra.Playtest.Camp;
using Vanterra.Playtest.Players;
using Vanterra.Server.Tables;
using static Vanterra.Game.Camp.BuildingItem;
using static Vanterra.Playtest.Camp.CampPupil;
using Step = Vanterra.Game.Users.User.MultiplayerProgressStates;

namespace Vanterra.Game.Tests.CampScreens;

public class CampTutorialTests
{
    private const string Bubble = "MultiplayerTutorial";

    [Theory]
    [InlineData(1024, 768, 0)]
    [InlineData(1680, 720, 0)]
    [InlineData(1280, 720, 1)]
    public void Doing_as_told_leads_through_every_step_to_a_first_attack(int width, int height, float lag)
    {
        using var tester = Tester.Start(new() { As = "settler", Size = new(width, height) });
        tester.Network.Lag = lag;
        List<string> told = [];
        List<Step> states = [];
        // Notes the state at each step of the run, so that even a short fall back would be seen.
        tester.Run.Stepping += () => states.Add(State);

        tester.FollowTutorial(() =>
        {
            // Takes each advice once, at its first showing, which gives the order compared below.
            if (Advice is { } advice && !told.Contains(advice))
                told.Add(advice);
            return State == Step.Finish;
        });

        // The common prefix is cut off: "MultiplayerTutorial4" becomes "4", while "PlaceOilWell"
        // stays whole.
        Assert.Equal(
            "1 2 3 Choose 4 WaitForGoldMine 5 6 PlaceOilWell WaitForOilWell 7 ClearTrees 8 9 PlaceHangar WaitForHangar 10",
            string.Join(' ', told).Replace(Bubble, "")
        );
        // Equal to its own sorted copy, so the state never went back.
        Assert.Equal(states.Order(), states);
        HasFinished(tester);

        tester.FlyFirstAttack().AgreesWithServer();

        Assert.Equal(1, tester.Sent("attackfinish"));
        // Counts can't be negative, so a sum of 0 means that neither was sent: the tutorial is
        // finished without paying to hurry.
        Assert.Equal(0, tester.Sent("exchangeDiamonds") + tester.Sent("speedup"));
    }

    [Fact]
    public void The_button_it_asks_for_is_the_one_that_enter_presses()
    {
        using var tester = Tester.As("settler");
        tester.Until(() => Advice is not null, what: "advice");
        // Enter alone has to lead to the third advice, and one more press has to open the build
        // screen within two seconds.
        while (Advice is not Bubble + "3")
            tester.Key(Key.Enter).Wait(1);
        tester.Key(Key.Enter).UntilScene("MultiplayerBuild", 2);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void It_goes_on_after_a_crash_at_every_piece_of_advice(bool savesAreLost)
    {
        // With lost saves the server refuses "update"; null refuses nothing.
        using var tester = Tester.As("settler").Refuses(savesAreLost ? "update" : null);
        HashSet<(Step, string?)> seen = [];

        while (State != Step.Finish)
        {
            // Add returns true for a pair not seen before, so the pupil stops at each new piece of
            // advice once, and after the crash goes on to the next.
            tester.FollowTutorial(() => seen.Add((State, Advice)));
            Step before = State;
            tester.Reopen(seconds: 1);
            // Holds with lost saves too: reopening may move the player on, but not back.
            Assert.True(State >= before);
        }

        Step[] unused = [Step.SpeedupGoldMine, Step.PractiseAttack];
        // The steps must have come up in the order of the enum, all but the two that are left out.
        Assert.Equal(Enum.GetValues<Step>().Except(unused), seen.Select(stop => stop.Item1).Distinct());
        HasFinished(tester);
    }

    [Theory]
    [InlineData("taps")]
    [InlineData("escape")]
    [InlineData("view")]
    public void Stray_input_at_every_piece_of_advice_leaves_the_way_open(string stray)
    {
        using var tester = Tester.As("settler");
        HashSet<string> seen = [];

        tester.FollowTutorial(() =>
        {
            // Each pair of advice and state is disturbed once. On a later call with the same pair
            // the pupil just goes on, or stops if the tutorial is done.
            if (State == Step.Finish || !seen.Add(Advice + State))
                return State == Step.Finish;
            _ = stray switch
            {
                "taps" => tester.Click(100, 300).Click(1180, 300).Click(640, 670).Click(450, 670).Wait(1),
                "escape" => tester.Key(Key.Escape).Wait(1),
                _ => tester.Drag(new(640, 300), new(300, 300)).Wheel(-5).Wait(0.5f),
            };
            // The popups that the taps opened are closed again.
            for (int tries = 0; tries < 5 && PopupManager.Instance?.IsShowing == true; tries++)
                tester.Key(Key.Escape).Wait(1);
            return false;
        });

        HasFinished(tester);
    }

    [Fact]
    public void A_cancelled_ghost_or_construction_sends_the_player_back_to_the_build_screen()
    {
        using var tester = Tester.As("settler");

        foreach (var type in new[] { types.GoldMine, types.OilWell, types.Hangar })
        {
            // The gold mine's ghost comes with advice 4, the others with "PlaceOilWell" and
            // "PlaceHangar".
            tester.FollowTutorialTo(type == types.GoldMine ? Bubble + 4 : "Place" + type);
            tester.Click(CampHands.Ghost!.ButtonCancel.Object);
            Assert.Equal("GoToShop" + type, Advice);

            // The order to build has to be answered before the work is cancelled, so that the
            // server knows the building.
            tester.FollowTutorialTo("WaitFor" + type).UntilAnswered().CancelWork(CampHands.First(type));
            Assert.Equal("GoToShop" + type, Advice);
        }

        HasFinished(tester.FollowTutorial());
    }

    [Fact]
    public void The_ringed_trees_are_shown_again_to_a_player_who_looked_away()
    {
        using var tester = Veteran.InCamp(player =>
        {
            player.Career.CampTutorialState = (int)Step.RemovingTrees;
            player.Camp = Vanterra.Server.Players.Camp.Of(
                [
                    new(BuildingType.MainBuilding, 31, 0, 1),
                    new(BuildingType.GoldMine, 12, 0, 1),
                    new(BuildingType.OilWell, 20, 0, 1),
                    new(BuildingType.Tree, 19, 6, 3),
                    new(BuildingType.Tree, 23, 6, 3),
                ],
                Time.Utc
            );
        });
        // The first tree is being cleared as the player goes off to look at the rest of the camp.
        tester.FollowTutorial(() => CampManager.Instance!.AmountOfBusyWorkers() > 0);
        // Two long pulls to the left and a zoom take the view away from the trees.
        tester.Drag(new(1200, 300), new(100, 300)).Drag(new(1200, 300), new(100, 300)).Wheel(10);

        HasFinished(tester.FollowTutorial());
    }

    [Fact]
    public void A_refused_building_is_to_be_placed_again()
    {
        using var tester = Tester.As("settler").FollowTutorialTo(Bubble + 4).Refuses("build");

        // The refused mine brings advice 4 back; only then is building allowed again, and the
        // tutorial has to go on to 5.
        tester.TakeAdvice().Until(() => Advice == Bubble + 4, seconds: 2).Refuses(null);

        tester.FollowTutorialTo(Bubble + 5);
    }

    [Fact]
    public void Pulling_a_mine_down_does_not_lock_the_hangar_away()
    {
        using var tester = InCamp(Step.PlacingHangar, BuildingType.GoldMine, BuildingType.OilWell);

        // The player already stands at the hangar's step, yet without the well the advice turns
        // back to it.
        tester.Remove(CampHands.First(types.OilWell)).Until(() => Advice == "GoToShopOilWell");
        tester.Choose(types.OilWell);

        HasFinished(tester.FollowTutorial());
    }

    /// <summary>
    /// The columns are the saved step, the step expected on opening, its advice and what stands in
    /// the camp. BuildingGoldMine with a mine moves on to CollectResources; without one it stays
    /// and sends the player to the shop.
    /// </summary>
    [Theory]
    [InlineData(Step.Welcome, Step.CollectResources, Bubble + "5", BuildingType.GoldMine)]
    [InlineData(Step.BuildingGoldMine, Step.CollectResources, Bubble + "5", BuildingType.GoldMine)]
    [InlineData(Step.BuildingGoldMine, Step.BuildingGoldMine, "GoToShopGoldMine")]
    [InlineData(Step.SpeedupGoldMine, Step.SpeedupGoldMine, null)]
    [InlineData(Step.CollectResources, Step.BuildOilWell, Bubble + "6")]
    [InlineData(Step.BuildOilWell, Step.BuildHangar, Bubble + "9", BuildingType.OilWell)]
    [InlineData(Step.RemovingTrees, Step.AttackCamp, Bubble + "10", BuildingType.Hangar)]
    [InlineData(Step.PractiseAttack, Step.Finish, null)]
    public void A_saved_step_catches_up_with_the_camp(Step saved, Step due, string? advice, params BuildingType[] built)
    {
        using var tester = InCamp(saved, built).Wait(1);

        Assert.Equal((due, advice), (State, Advice));
        // The step caught up with is stored on the server as well, not just shown.
        Assert.Equal((int)due, tester.OnServer.Career.CampTutorialState);
    }

    [Fact]
    public void The_shade_and_the_arrow_follow_the_ghost()
    {
        using var tester = Tester.As("settler").FollowTutorialTo(Bubble + 4);
        var ghost = CampHands.Selected!;
        SceneObject arrow = Stage.Find("Tutorial-Arrow")!;

        // Moves the ghost and changes the zoom, then allows a single step for the shade and the
        // arrow to follow.
        tester.DragTo(ghost, 40, 0).Wheel(2).Step();

        Assert.Equal(0, Vector2.Distance(ghost.GetCenter().XY, Stage.Find("Spot")!.Place), 0.01);
        Assert.Equal(CampHands.Ghost!.ButtonConfirm.Object.Place.X, arrow.Place.X, 0.01);
    }

    [Fact]
    public void Leaving_in_the_middle_of_a_step_leaves_nothing_locked()
    {
        using var tester = InCamp(Step.AttackCamp, BuildingType.Hangar).FollowTutorialTo(Bubble + 10);

        tester.Click("ButtonMenu");
        // Opening the menu at the last advice already ends the tutorial.
        Assert.Equal(Step.Finish, State);
        // The bubble waits for Attack, but the camp is the player's already.
        tester.Key(Key.Escape).Wait(1).Select(CampHands.First(types.Hangar));
        Assert.Equal(types.Hangar, Selecter.Instance!.GetBuildingType());

        HasFinished(Veteran.EnterCamp(tester));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Nothing_is_taught_in_another_camp_or_in_a_replay(bool replay)
    {
        using var tester = Tester.As("commander");
        // Puts the player back at the first step, so that there would be something to teach.
        Camps.Me.MultiplayerProgressState = Step.Welcome;

        (replay ? tester.WatchReplay() : tester.FindBattle()).Wait(2);

        Assert.Equal((Step.Welcome, null), (State, Advice));
    }

    /// <summary>A camp without trees.</summary>
    private static Tester InCamp(Step saved, params BuildingType[] built) =>
        Veteran.InCamp(player =>
        {
            player.Career.CampTutorialState = (int)saved;
            // The first building stands at column 12 and the second at 20. The tests pass two at
            // most; a third would come to 28, close to the main building at 31.
            Placement[] row = [.. built.Select((type, i) => new Placement(type, 12 + 8 * i, 0, 1))];
            player.Camp = Vanterra.Server.Players.Camp.Of([new(BuildingType.MainBuilding, 31, 0, 1), .. row], Time.Utc);
        });

    /// <summary>
    /// The end state that the tests share: Finish is stored on the server, no bubble or advice is
    /// left, and selecting and dragging work again. The camp must be the open scene, because its
    /// Selecter and camera are asked.
    /// </summary>
    private static void HasFinished(Tester tester)
    {
        tester.AgreesWithServer();
        Assert.Equal((int)Step.Finish, tester.OnServer.Career.CampTutorialState);
        Assert.Null(Stage.Find<CampBubble>());
        Assert.Null(Advice);
        Assert.False(Selecter.Instance!.Disabled);
        Assert.True(MultiplayerCamera.Instance!.DragEnabled);
    }
}
