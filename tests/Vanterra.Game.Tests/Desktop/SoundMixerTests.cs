/*
 * Steps a bare game and feeds the voices of its run to a mixer, then judges the float samples that
 * come out. Each test builds its sources with Source, plays them and collects sound through
 * Listen. The tester, the mixer and the clip are shared by these helpers.
 */
using Vanterra.Desktop.Sound;
using Vanterra.Playtest;

namespace Vanterra.Game.Tests.Desktop;

public sealed class SoundMixerTests : IDisposable
{
    /// <summary>
    /// Left and right samples alternate, hence the factor 2.
    /// </summary>
    private const int SamplesPerStep = 2 * AudioClip.SampleRate / Time.StepsPerSecond;

    private readonly Tester tester = Tester.Bare();
    private readonly SoundMixer mixer = new();
    private readonly AudioClip level = new("Level", () => [.. Enumerable.Repeat(0.5f, AudioClip.SampleRate / 10)]);

    public void Dispose() => tester.Dispose();

    [Fact]
    public void ALoopStartsPausesAndStopsWithoutAJump()
    {
        var source = Source(new() { Loop = true });
        List<float> heard = [0];
        foreach (
            var (change, end) in ((Action, float)[])
                [(source.Play, 0.5f), (source.Pause, 0), (source.Play, 0.5f), (source.Stop, 0)]
        )
        {
            change();
            heard.AddRange(Listen(20));
            Assert.Equal(end, heard[^1]);
        }
        // The list starts with a 0, so a jump on the very first sample would count too.
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => MathF.Abs(a - b)).Max(), 0, 0.002f);
    }

    [Fact]
    public void PitchShortensAClipAndItsPlacePansIt()
    {
        var source = Source(new() { Pitch = 2, Positional = true });
        source.Object.Place = new(4, 0);
        source.Play();
        var heard = Listen(10);
        // Double pitch halves the frames and two channels double the samples, so the count equals
        // the clip's length.
        Assert.Equal(level.Samples.Length, heard.Count(sample => sample > 0));
        Assert.True(heard[100] < heard[101]);
    }

    [Fact]
    public void ManySoundsAtOnceAreLouderButNeverClip()
    {
        for (int i = 0; i < 3; i++)
            Source(new()).Play();
        // Three voices of 0.5 would add up to 1.5, yet the peak must stay below 1.
        Assert.InRange(Listen(2).Max(), 0.9f, 0.9999f);
    }

    private AudioSource Source(AudioSource source)
    {
        _ = level.Samples;
        source.Clip = level;
        return Stage.Create("Source").Add(source);
    }

    private float[] Listen(int steps)
    {
        float[] heard = new float[steps * SamplesPerStep];
        for (int i = 0; i < steps; i++)
        {
            // Follow comes before Mix, so each block is mixed from the voices of the step just
            // taken.
            mixer.Follow(tester.Step().Run.Voices);
            mixer.Mix(heard.AsSpan(i * SamplesPerStep, SamplesPerStep));
        }
        return heard;
    }
}
