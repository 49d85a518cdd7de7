/*
 * Pins down the order in which the engine wakes, starts, steps and ends components. Probes note
 * their calls in the fixture's Calls as "object.call", Step runs the engine, and Heard gives the
 * notes as one text and empties them. Tests therefore call Heard once before the part that
 * matters, to drop what the set-up caused.
 */
namespace Vanterra.Engine.Tests;

public class LifeCycleTests : EngineTest
{
    [Fact]
    public void ALoadEndsTheOldSceneThenWakesAllThenTellsTheKeptThenStartsAll()
    {
        Probe("old");
        Probe("kept").Object.KeepAcrossScenes();
        Scenes["Next"] = scene =>
        {
            // The callback runs at a's wake and looks up b, which is built after a, so it holds
            // only if the whole scene is built before anything wakes.
            Probe("child", Probe("a", scene, (_, _) => Assert.NotNull(Stage.Find("b"))).Object);
            Probe("hidden", scene).Object.Active = false;
            Probe("b", scene);
        };
        Step();
        Heard();

        // Two loads before one step: nothing happens until the step, and then just the later one,
        // Next, takes effect.
        Stage.Load("Missing");
        Stage.Load("Next");
        Assert.Equal("", Heard());
        Step();

        Assert.Equal("old.end a.wake child.wake b.wake kept.loaded a.start child.start b.start", Heard());
    }

    [Fact]
    public void ASceneThatRedirectsWhileWakingNeverStarts()
    {
        // Then also runs on gate.end, so Home is asked for again while the scenes change; the
        // expected text still has home waking once.
        Scenes["Gate"] = scene => Probe("gate", scene, (_, call) => Stage.Load("Home"));
        Scenes["Home"] = scene => Probe("home", scene);
        Stage.Load("Gate");
        Step();
        Assert.Equal(("gate.wake gate.end home.wake home.start", "Home"), (Heard(), Stage.Name));
    }

    [Fact]
    public void ABuilderCanKeepAnObjectAcrossScenes()
    {
        // Music hangs under Holder at x 2. Holder goes with the first scene, yet music must still
        // stand at 2 afterwards.
        Scenes["First"] = scene => Probe("music", scene.Child("Holder", x: 2)).Object.KeepAcrossScenes();
        Scenes["Second"] = _ => { };
        Stage.Load("First");
        Step();
        Stage.Load("Second");
        Step();
        Assert.Equal("music.wake music.start music.loaded", Heard());
        Assert.Equal(2, Stage.Find("music")!.Place.X);
    }

    [Fact]
    public void AnInactivePartSleepsAndIsNotFoundUntilItsWholeLineIsActive()
    {
        // The right side is evaluated first, so part is added while top is active and top is
        // switched off after that. No wake is heard, so waking waits for the whole builder.
        Probe? part = null;
        var top = new Template("top", top => (top.Active, part) = (false, Probe("part", top))).Create();
        part!.Object.Tag = "Part";
        Step();
        Assert.Equal(("", null, 0), (Heard(), Stage.Find<Probe>(), Stage.Tagged("Part").Count));

        // On, off and on again give one wake and one start, both from the first time.
        foreach (bool active in (bool[])[true, false, true])
        {
            top.Active = active;
            Step();
        }
        Assert.Equal(("part.wake part.start", part, 1), (Heard(), Stage.Find<Probe>(), Stage.Tagged("Part").Count));
    }

    [Fact]
    public void ADestroyWaitsForTheEndOfTheStepAndTakesChildrenTimersRoutinesAndSubscriptions()
    {
        var parent = Probe("parent");
        var child = Probe("child", parent.Object);
        // Timer and routine are both due after 0.5 seconds, 30 steps, well within the 60 steps
        // that follow the destroy.
        child.Every(0.5f, 0.5f, () => Calls.Add("timer"));
        child.Begin(Late());
        child.AtEnd(() => Calls.Add("unsubscribed"));
        Step();
        Heard();

        // Three destroys reach the child by two ways, but its end is noted once, after its
        // parent's.
        parent.Object.Destroy();
        parent.Object.Destroy();
        child.Object.Destroy();
        Assert.True(child.Exists);
        Step(60);

        Assert.Equal("parent.end child.end unsubscribed", Heard());
        Assert.Equal((false, null, null), (child.Exists, Stage.Find("child"), Stage.Find<Probe>()));

        IEnumerable<Wait> Late()
        {
            yield return Wait.Seconds(0.5f);
            Calls.Add("routine");
        }
    }

    [Fact]
    public void AStepKeepsItsOrderAndGoesOnPastAFault()
    {
        // Throws in the frame call of each step, which must not keep sound from its own calls.
        Probe("broken", then: (_, call) => Assert.NotEqual("frame", call));
        var sound = Probe("sound");
        Step();
        Faults.Clear();
        Heard();
        sound.Then = (_, call) => Calls.Add(call);
        sound.After(0, () => Calls.Add("timer"));
        Stage.Load("Missing");

        Step();

        Assert.Equal("physics frame timer late", Heard());
        // The first fault is broken's frame, the second the missing scene, so the load is tried
        // after the frame calls.
        Assert.Equal(2, Faults.Count);
        Assert.IsType<MissingContentException>(Faults[1]);
        Faults.Clear();
    }

    [Fact]
    public void AnObjectLeavesTheViewOnlyAfterItWasInIt()
    {
        var flier = Probe("flier").Object;
        // At 6 units a second it gets from -10 to 2 in the first 120 steps and to 14 in the next.
        flier.Place = new(-10, 0);
        flier.Add(new Body { Velocity = new(6, 0) });
        Step(120);
        Assert.DoesNotContain("left", Heard());
        Step(120);
        Assert.Equal("flier.left", Heard());
    }
}
