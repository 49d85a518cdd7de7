/*
 * Flies a mission against a test server, shoots the player's plane down and checks the ways out of
 * the repair screen: repair, shop, change of plane, or giving up. Flying starts a Kestrel in wave
 * 2 with a score of 85, ShotDown kills it and waits for the screen, and the test then clicks or
 * presses keys. FliesOn closes most paths by proving that wave, score and plane outlived the
 * detour, and Holds then checks the money and diamonds. The missions run through shared static
 * state such as Running, Me and Stage, so one tester must be in play at a time.
 */
using Vanterra.Game.Combat.Levels;
using Vanterra.Game.Combat.Planes;
using Vanterra.Game.Frame;
using Vanterra.Game.Progression.Repairs;
using Vanterra.Game.Tests.Camp;
using Vanterra.Game.Ui;
using Vanterra.Game.Users;
using Vanterra.Playtest;
using Vanterra.Playtest.Players;
using static Vanterra.Game.Tests.Combat.Levels.Missions;
using static Vanterra.Game.Tests.Progression.Hangars;

namespace Vanterra.Game.Tests.Progression;

public class RepairOverlayTests
{
    private const int Wave = 2;
    private const int Score = 85;

    [Theory]
    [InlineData(3, 20, "x2", 18)]
    [InlineData(1, 0, "x0", 0)]
    public void ARepairIsPaidOnceAndIsFreeInTheFirstMission(int highest, int diamonds, string price, int left)
    {
        using var tester = ShotDown(diamonds, highest);
        Assert.Equal(price, Stage.Find<RepairOverlay>()!.DiamondsText.Text);
        Assert.InRange(tester.OnServer.Career.Plane((int)Kestrel)!.RepairSecondsLeft(tester.Bed.Server.Now), 68, 70);

        // The refused attempt must leave the player on the screen with nothing paid. Refuses(null)
        // lifts the refusal before the attempt that counts.
        tester.Refuses("repairairplane").Click("ButtonRepair").UntilText("did not go through", 1).Refuses(null);
        tester.Network.Lag = 1;
        // With a lag of 1 the first click is still unanswered when the other two arrive. A second
        // payment would leave 16 diamonds instead of 18, and giving up would end the mission that
        // FliesOn expects.
        tester.Click("ButtonRepair").Click("ButtonRepair").Click("ButtonGiveUp");
        FliesOn(tester, Kestrel).Holds(1500, left);
        Assert.Equal(100, Running._player.GetHealthPercentage());
        Assert.False(Me.hangar.IsDamaged(Kestrel));
    }

    [Fact]
    public void TooFewDiamondsLeadToTheShopAndBackToTheWave()
    {
        using var tester = ShotDown(diamonds: 1);
        tester.Click("ButtonRepair").UntilScene("Shop", 1).Wait(1).Click("Pack100").Click("AlertYes");
        // The pack of 100 joins the 1 diamond left, and the repair for 2 then leaves 99.
        tester.Until(() => Me.Diamonds == 101).Wait(1).Key(Key.Escape).UntilText("Plane down!").Click("ButtonRepair");
        FliesOn(tester, Kestrel).Holds(1500, 99);
    }

    [Theory]
    [InlineData(Wren, 20, "Left", "ButtonResume")]
    [InlineData(Kestrel, 18, "ButtonResume", "ButtonRepairNow", "ButtonResume")]
    public void AChangeOfPlaneKeepsTheWaveAndTheScore(PlaneType plane, int diamonds, params string[] clicks)
    {
        using var tester = ShotDown();
        tester.Click("ButtonChangePlane").UntilScene("Hangar", 1).Wait(1);
        foreach (string button in clicks)
            tester.Click(button);
        FliesOn(tester, plane).Holds(1500, diamonds);
    }

    // The bar of the temporary hangar stands still, so the plane can mend by time behind it.
    [Fact]
    public void ARepairAskedForAfterTheTimeHasMendedThePlaneCostsNothingAndClearsTheBar()
    {
        using var tester = ShotDown();
        // Skipping 120 seconds goes well past the 70 at most that the repair needs, yet the bar is
        // still expected to show until the button is clicked.
        tester.Click("ButtonChangePlane").UntilScene("Hangar", 1).Wait(1).Skip(120);
        Assert.True(tester.Sees("Condition"));
        tester.Click("ButtonRepairNow").Wait(0.5f);
        Assert.False(tester.Sees("Condition"));
        tester.Click("ButtonResume");
        FliesOn(tester, Kestrel).Holds(1500, 20);
    }

    // The Escape that leaves the repair screen stays there; the next one in the hangar quits at once.
    [Theory]
    [InlineData(User.ProgressStates.FirstGame, "quitting update here")]
    [InlineData(User.ProgressStates.Completed, "quitting update multiplayer")]
    public void EscapeGoesToTheHangarWhereCancelLeadsBackToTheOldPlaneAndEscapeQuits(
        User.ProgressStates stage,
        string logged
    )
    {
        using var tester = ShotDown(highest: 2);
        Me.ProgressState = stage;
        // Left moves the choice to another plane before the cancel, so FliesOn would notice if
        // that choice were kept.
        tester.Key(Key.Escape).UntilScene("Hangar", 1).Wait(1).Key(Key.Left).Click("ButtonCancel");
        FliesOn(tester.UntilText("Plane down!").Click("ButtonRepair"), Kestrel);
        Assert.False(tester.Run.QuitRequested);

        Running._player.OnDie();
        tester.UntilText("Plane down!").Wait(1).Key(Key.Escape).UntilScene("Hangar", 1).Wait(1).Key(Key.Escape);
        Assert.True(tester.Step().Run.QuitRequested);
        Assert.Contains(logged, tester.Log.Lines);
    }

    // Fire and an arrow, held through the crash with the keyboard's own repeat, answer nothing until pressed again.
    [Theory]
    [InlineData(Key.Down, false)]
    [InlineData(Key.Left, true)]
    public void KeysHeldThroughACrashChooseNothing(Key arrow, bool shotDown)
    {
        using var tester = Flying();
        tester.Hold(Key.Space).Hold(arrow).Wait(0.5f);
        // Without a direct kill, holding Down has up to 15 seconds to fly the plane into the
        // ground.
        if (shotDown)
            Running._player.OnDie();
        tester.UntilText("Plane down!", 15);
        var overlay = Stage.Find<RepairOverlay>()!;
        HashSet<MyButton?> lit = [];
        for (int step = 0; step < 5 * Time.StepsPerSecond; step++)
        {
            tester.Step();
            // A step without a selection would add null to the set, so the check below also fails
            // if the light goes out for a single step.
            lit.Add(overlay.Navigation.Selected);
        }
        Assert.Equal([overlay.ButtonChangePlane], lit);
        Assert.True(overlay.Exists && !Running.IsOver);

        tester.Release(Key.Space).Release(arrow).Wait(0.5f).Key(arrow).Wait(0.1f);
        Assert.NotEqual(0, overlay.Navigation.SelectedIndex);
    }

    [Fact]
    public void GivingUpPaysTheScore()
    {
        using var tester = ShotDown();
        tester.Click("ButtonGiveUp").UntilText("Mission failed").Click("ButtonHangar").UntilScene("Hangar");
        tester.UntilText("Being repaired", 1).Holds(1500 + Score, 20);
    }

    private static Tester ShotDown(int diamonds = 20, int highest = 3)
    {
        var tester = Flying(diamonds, highest);
        Running._player.OnDie();
        return tester.UntilText("Plane down!").Wait(1);
    }

    /// <summary>
    /// Prepares the server's player first and then begins the mission at the wave and score that
    /// FliesOn compares with. The highest mission is set on both the server's record and the
    /// client's user, since it decides whether a repair costs 2 diamonds or none.
    /// </summary>
    private static Tester Flying(int diamonds = 20, int highest = 3)
    {
        var tester = Pilot.InHangar(player =>
        {
            (player.Diamonds, player.Career.MaxLevel) = (diamonds, highest);
            player.Career.Plane((int)Kestrel)!.Bought = true;
        });
        (Of(OnePlane, OnePlane, OnePlane) with { Plane = Kestrel, Wave = Wave, Score = Score }).Begin(tester);
        Me.MaxLevel = highest;
        return UntilWave(tester);
    }

    private static Tester FliesOn(Tester tester, PlaneType plane)
    {
        // Waiting for an unpaused level with enemies makes sure that the wave has really begun
        // again before its number is read.
        tester.Until(() => Scene.level is not null && !Scene.IsPaused() && Level.CountEnemies() > 0, 8);
        Assert.Equal((Wave, Score, plane), (Running.GetCurrentWave(), Running.Score, Me.PlaneType));
        return tester;
    }
}
