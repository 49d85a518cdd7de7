/*
 * Checks that runs are repeatable and don't disturb each other, that only web links reach the
 * device, and that quitting stores the preferences. Scatter sets up a game whose gun fires in
 * random directions and whose story lists what happened.
 */
namespace Vanterra.Engine.Tests;

public class RunTests : EngineTest
{
    [Fact]
    public void TheSameSeedAndInputGiveTheSameRunWhateverStepsBesideIt()
    {
        var (alone, aloneStory) = Scatter();
        alone.Step(200);

        var (twin, twinStory) = Scatter();
        var (other, otherStory) = Scatter();
        // The held key doubles the speed of the shots, so this run must differ, which shows that a
        // story does depend on the input.
        other.Run.Input.Press(Key.Space);
        // Taking turns would mix up the stories if the runs shared dice, input or counters.
        for (int i = 0; i < 200; i++)
        {
            twin.Step();
            other.Step();
        }

        // Without any contact the comparison would say little about the physics.
        Assert.Contains(aloneStory, line => line.Contains("meets"));
        Assert.Equal(aloneStory, twinStory);
        Assert.NotEqual(aloneStory, otherStory);
    }

    /// <summary>
    /// A refused link gives false and leaves no note from the device.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/a", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    public void OnlyWebLinksAreOpened(string link, bool opened) =>
        Assert.Equal((opened, opened ? link : ""), (Device.OpenLink(link), Heard()));

    [Fact]
    public void QuittingStoresWhatWasSetAndNeverSaved()
    {
        Preferences.Set("Language", "Dutch");
        Run.Quit(TimeSpan.Zero);
        Assert.Equal("Dutch", Stored["Language"]);
    }

    private static (EngineTest, List<string>) Scatter()
    {
        var game = new EngineTest();
        List<string> story = [];
        var gun = Stage.Create("gun").Add(new Probe(story));
        gun.Every(
            0,
            0.1f,
            () =>
            {
                // The count is kept by the current run, so the names start at shot1 in each game.
                var shot = Stage.Create($"shot{++Run.State<Tally>().Shots}");
                shot.Add(
                    new Body { Velocity = Maths.Direction(Dice.Range(0f, 360f)) * (Input.IsHeld(Key.Space) ? 4 : 2) }
                );
                shot.Add<CircleCollider>();
                shot.Add(new Probe(story));
            }
        );
        return (game, story);
    }

    private sealed class Tally
    {
        public int Shots { get; set; }
    }
}
