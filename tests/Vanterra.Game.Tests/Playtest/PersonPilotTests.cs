/*
 * Checks that the pilot that plays like a person keeps within PersonLimits, and that the command
 * line picks pilots and refuses bad options. One test flies a real battle and records key changes
 * at each step; another draws thousands of slips straight from PersonLimits.Slips. Fixed seeds
 * make both repeatable.
 */
using Vanterra.Game.Combat.Planes;
using Vanterra.Playtest;
using Vanterra.Playtest.Flying;

namespace Vanterra.Game.Tests.Playtest;

public class PersonPilotTests
{
    private static readonly Key[] Keys = [Key.Left, Key.Right, Key.Up, Key.Down, Key.Q, Key.E, Key.Space, Key.B];

    [Fact]
    public void ItHoldsEveryKeyLongEnoughAndFiresNoSoonerThanItCouldHaveSeenTheEnemy()
    {
        using var sky = new EmptySky(options: new() { Pilot = PilotKind.Person, Seed = 7 });
        sky.AddEnemy(PlaneType.WrenNoSignals, 3, 0.3f, shoot: false);
        // Each list starts with a 0 that is no key change. An odd count therefore means released
        // and an even one held: [0] is up, [0, 2.0] is down, [0, 2.0, 2.3] is up again.
        var changes = new Dictionary<Key, List<float>>();
        float start = Time.Now;
        float? firstShot = null;

        sky.Tester.Fly(
            12,
            until: () =>
            {
                foreach (var key in Keys)
                {
                    var list = changes.TryGetValue(key, out var had) ? had : changes[key] = [0];
                    // Adds a time only when the key's state differs from what the count says, so a
                    // key held over many steps gives one entry.
                    if (Input.IsHeld(key) != (list.Count % 2 == 0))
                        list.Add(Time.Now);
                }
                if (Input.IsHeld(Key.Space))
                    firstShot ??= Time.Now - start;
                // Never ends the flight early; the callback is there to watch, for the full 12
                // seconds.
                return false;
            }
        );

        // If it never fired, firstShot is null and the comparison is false, so that fails too.
        Assert.True(firstShot >= PersonLimits.ShortestReactionSeconds, $"It fired after {firstShot} s");
        foreach (var (key, times) in changes)
        {
            // Every stretch between two changes, after the first press.
            var stretches = times.Skip(1).Zip(times.Skip(2), (from, to) => to - from);
            // Skipping the 0, the times 2.0, 2.3 and 2.9 give stretches of 0.3 and 0.6 s. The
            // small allowance absorbs rounding in the subtracted floats.
            Assert.All(
                stretches,
                seconds => Assert.True(seconds >= PersonLimits.ShortestKeySeconds - 0.001f, $"{key}: {seconds} s")
            );
        }
        // Guards against passing with nothing to measure. The eight starting zeros are counted
        // too, so it takes at least 13 real changes.
        Assert.True(changes.Values.Sum(times => times.Count) > 20, "It hardly touched the keys");
    }

    [Fact]
    public void ItsSlipsStayWithinItsLimitsAndSpreadAcrossThem()
    {
        var slips = new PersonLimits.Slips(new Random(11));
        // The draws share one Slips and so one random sequence: reordering the rows changes the
        // values each of them gets.
        var draws = new (string Name, Func<float> Draw, float Least, float Most)[]
        {
            ("reaction", slips.Reaction, PersonLimits.ShortestReactionSeconds, PersonLimits.LongestReactionSeconds),
            (
                "between decisions",
                slips.BetweenDecisions,
                PersonLimits.ShortestSecondsBetweenDecisions,
                PersonLimits.LongestSecondsBetweenDecisions
            ),
            ("aim", slips.Aim, -PersonLimits.AimErrorDegrees, PersonLimits.AimErrorDegrees),
            ("bomb", slips.BombTiming, -PersonLimits.BombTimingSeconds, PersonLimits.BombTimingSeconds),
            ("turn hold", slips.TurnHold, 1 - PersonLimits.TurnHoldError, 1 + PersonLimits.TurnHoldError),
        };
        foreach (var (name, draw, least, most) in draws)
        {
            var values = Enumerable.Range(0, 4000).Select(_ => draw()).Order().ToList();
            Assert.True(values[0] >= least && values[^1] <= most, $"{name}: {values[0]} to {values[^1]}");
            // Spread over the whole range, not bunched at one end.
            float span = most - least;
            // In sorted order, about 1% of the values lie before index 40 and 1% after ^40. Both
            // must fall in the outer tenths of the range, where an even spread would put some 400
            // each.
            Assert.True(values[40] < least + span / 10 && values[^40] > most - span / 10, $"{name} is bunched");
        }
        var reactions = Enumerable.Range(0, 4000).Select(_ => slips.Reaction()).Order().ToList();
        // Index 2000 of 4000 sorted values is the median, which the range check above would not
        // pin down.
        Assert.InRange(
            reactions[2000],
            PersonLimits.MedianReactionSeconds - 0.01f,
            PersonLimits.MedianReactionSeconds + 0.01f
        );
    }

    /// <summary>
    /// The second line names no pilot and so shows the default, Autopilot.
    /// </summary>
    [Theory]
    [InlineData("campaign 3 --pilot person", "campaign", "Person")]
    [InlineData("monkey --runs 2 --seed 4", "monkey", "Autopilot")]
    public void TheToolTakesTheOptionsThatItKnows(string line, string verb, string pilot)
    {
        var (name, _, options) = CommandLine.Parse(line.Split(' '));
        Assert.Equal((verb, pilot), (name, options.Pilot.ToString()));
    }

    /// <summary>
    /// An option known to one verb is still refused for another: monkey takes --runs, campaign does
    /// not. The message must name the culprit or the values allowed.
    /// </summary>
    [Theory]
    [InlineData("campaign 20 --pilots person", "--pilots")]
    [InlineData("campaign --runs 3", "--runs")]
    [InlineData("campaign 3 --pilot nobody", "autopilot and person")]
    [InlineData("tour --size 1280x720 out --shots", "--shots")]
    public void TheToolRefusesAnOptionThatItDoesNotKnow(string line, string named)
    {
        var mistake = Assert.Throws<FormatException>(() => CommandLine.Parse(line.Split(' ')));
        Assert.Contains(named, mistake.Message);
    }
}
