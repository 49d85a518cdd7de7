/*
 * Checks the timing of repeated calls, single calls and routines in whole steps, at 60 steps a
 * second.
 */
namespace Vanterra.Engine.Tests;

public class ScheduleTests : EngineTest
{
    [Fact]
    public void CallsCountWholeStepsWithoutDriftAndCanCancelThemselves()
    {
        var owner = Probe("owner");
        List<long> ticks = [];
        void Tick()
        {
            ticks.Add(Run.Steps);
            // Cancels from within its own call, so exactly 100 ticks must be noted.
            if (ticks.Count == 100)
                owner.Cancel(Tick);
        }
        owner.Every(1, 0.1f, Tick);
        owner.After(20, () => ticks.Add(-1));

        Step(1200);

        // The first tick comes at step 60 and the others 6 steps apart, up to 654; the single call
        // at step 1200 adds the -1.
        Assert.Equal([.. Enumerable.Range(0, 100).Select(i => 60L + 6 * i), -1], ticks);
    }

    [Fact]
    public void APeriodOfNoWholeNumberOfStepsKeepsItsRate()
    {
        int ticks = 0;
        // A period of 1.2 steps gives 100 calls in 120 steps; rounded to one step it would give
        // 120.
        Probe("owner").Every(0, 0.02f, () => ticks++);

        Step(120);

        Assert.Equal(100, ticks);
    }

    [Fact]
    public void ARoutineRunsAtOnceToItsFirstWaitAndThenByItsWaits()
    {
        List<long> reached = [];
        IEnumerable<Wait> Steps()
        {
            foreach (
                var wait in (Wait[])
                    [Wait.Frame, Wait.Seconds(0.5f), Wait.Until(() => Run.Steps >= 40), Wait.Until(() => true)]
            )
            {
                reached.Add(Run.Steps);
                yield return wait;
            }
            reached.Add(Run.Steps);
        }
        var routine = Probe("owner").Begin(Steps());
        Step(50);
        // Begin runs to the first wait at step 0. A frame leads to 1, 30 more steps to 31, the
        // condition to 40, and a condition that already holds still costs a step.
        Assert.Equal([0, 1, 31, 40, 41], reached);
        Assert.True(routine.IsDone);
    }
}
