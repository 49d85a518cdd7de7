/*
 * Checks how long a source plays and how loud, counted in steps on a clip of exactly one second.
 */
namespace Vanterra.Engine.Tests.Sound;

public class AudioSourceTests : EngineTest
{
    private static readonly AudioClip Second = new("Second", () => new float[AudioClip.SampleRate]);

    [Fact]
    public void AClipLastsItsLengthLessItsPausesAndALoopUntilItsObjectGoes()
    {
        var once = Stage
            .Create("Once")
            .Add(
                new AudioSource
                {
                    Clip = Second,
                    PlayOnWake = true,
                    Volume = 0.5f,
                }
            );
        var loop = Stage
            .Create("Loop")
            .Add(
                new AudioSource
                {
                    Clip = Second,
                    PlayOnWake = true,
                    Loop = true,
                }
            );
        Audio.Volume = 0.5f;
        Step(30);
        // Gain is the source's volume times the overall one: 0.5 * 0.5 = 0.25, and 0.5 for the
        // loop, whose own volume is left alone.
        Assert.Equal([0.25f, 0.5f], Run.Voices.Select(voice => voice.Gain));

        once.Pause();
        Step(100);
        once.Play();
        // 30 and 28 steps make 58 of the clip's 60, as the 100 paused ones don't count; 5 more
        // pass its end.
        Step(28);
        Assert.True(once.IsPlaying);
        Step(5);
        Assert.Equal((false, true), (once.IsPlaying, loop.IsPlaying));

        loop.Object.Destroy();
        Step();
        Assert.Empty(Run.Voices);
    }
}
