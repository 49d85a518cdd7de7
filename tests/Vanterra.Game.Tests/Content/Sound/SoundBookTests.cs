/*
 * Renders the game's sounds to samples and measures loudness, peaks, ends and loop seams. Short
 * effects and loops are held to different rules, so EffectNames sets the motor and the music
 * apart. Loudness comes from Levels, which turns a sound into the root mean square of successive
 * windows; the tests compare the largest or smallest of these.
 */
using Vanterra.Content.Sound;

namespace Vanterra.Game.Tests.Content.Sound;

public class SoundBookTests
{
    private const string Motor = "Sounds/Plane/Motor";

    private static IEnumerable<string> EffectNames =>
        SoundBook.Names.Where(name => name != Motor && !name.StartsWith("Music/"));

    public static TheoryData<string> Effects => [.. EffectNames];

    [Theory]
    [MemberData(nameof(Effects))]
    public void An_effect_is_as_loud_as_the_others_and_neither_clips_nor_clicks(string name)
    {
        float[] sound = SoundBook.Render(name)!;

        // The loudest twentieth of a second counts, so a long quiet tail does not make an effect
        // seem too soft.
        Assert.InRange(Levels(sound, 0.05f).Max(), 0.035f, 0.1f);
        Assert.InRange(sound.Max(Math.Abs), 0.05f, 0.4f);
        // Starting and ending at exactly zero avoids a jump from or to silence, which would be
        // heard as a click.
        Assert.Equal((0f, 0f), (sound[0], sound[^1]));
        // A second rendering must give the same samples, so any noise in an effect has to be
        // repeatable.
        Assert.Equal(sound, SoundBook.Render(name));
    }

    [Fact]
    public void The_effects_lie_within_six_decibels_of_one_another()
    {
        var loudest = EffectNames.Select(name => Levels(SoundBook.Render(name)!, 0.05f).Max()).ToList();

        // Twice the amplitude is about six decibels.
        Assert.InRange(loudest.Max() / loudest.Min(), 1, 2);
    }

    [Theory]
    [InlineData(Motor, 1)]
    [InlineData("Music/Menu", 45)]
    [InlineData("Music/Mission", 45)]
    public void A_loop_keeps_its_level_and_has_no_seam(string name, int leastSeconds)
    {
        float[] loop = SoundBook.Render(name)!;
        float[] levels = Levels(loop, 1);
        float[] before = loop[^200..];
        // The largest step between neighbours in the last 200 samples. The step from the end back
        // to the start may be at most half as large again, or the seam would stand out.
        float steepest = before.Zip(before.Skip(1), (a, b) => Math.Abs(a - b)).Max();

        // Must come before the levels are used: a loop shorter than a second has no full window,
        // and Min would throw on the empty array.
        Assert.True(loop.Length >= leastSeconds * SoundBook.SampleRate);
        Assert.InRange(loop.Max(Math.Abs), 0.05f, 0.7f);
        Assert.InRange(levels.Min() / levels.Max(), 0.33f, 1);
        Assert.InRange(Math.Abs(loop[0] - loop[^1]), 0, 1.5f * steepest);
    }

    [Fact]
    public void Ten_sounds_of_a_battle_at_once_do_not_clip()
    {
        string[] battle =
        [
            "Plane/Motor",
            "Plane/Fire1",
            "Plane/Hit",
            "Plane/Falling",
            "Plane/Crash",
            "Plane/ItemPickup",
            "Cannon/Fire",
            "Bomb/Drop",
            "Bomb/Explosion",
            "Balloon/Pop",
        ];
        float[][] sounds = [.. battle.Select(name => SoundBook.Render($"Sounds/{name}")!)];

        var mix = Enumerable
            .Range(0, SoundBook.SampleRate)
            .Select(i => sounds.Sum(sound => sound.ElementAtOrDefault(i)));

        Assert.InRange(mix.Max(Math.Abs), 0, 1);
    }

    private static float[] Levels(float[] sound, float seconds)
    {
        // An incomplete last window is dropped, as its level would rest on fewer samples. A sound
        // shorter than one window therefore gives an empty array.
        int window = (int)(seconds * SoundBook.SampleRate);
        return
        [
            .. sound
                .Chunk(window)
                .Where(chunk => chunk.Length == window)
                .Select(chunk => MathF.Sqrt(chunk.Average(x => x * x))),
        ];
    }
}
