/*
 * Renders the sounds chosen by a name prefix and stores each as a mono 16-bit WAV file, behind a
 * 44-byte header that is laid out by hand.
 */
using Vanterra.Content.Sound;

namespace Vanterra.Playtest.Verbs;

/// <summary>Writes the game's sounds as 16-bit WAV files, to listen to them outside the game.</summary>
internal static class SoundFiles
{
    /// <summary>Writes the sounds whose names start with the prefix, and counts them.</summary>
    public static int Write(string folder, string prefix)
    {
        Directory.CreateDirectory(folder);
        var names = SoundBook.Names.Where(name => name.StartsWith(prefix, StringComparison.Ordinal)).ToList();
        // A slash would point into a subfolder that nothing here creates, so a/b becomes a-b.wav.
        foreach (string name in names)
            WriteWave(Path.Combine(folder, $"{name.Replace('/', '-')}.wav"), SoundBook.Render(name)!);
        return names.Count;
    }

    private static void WriteWave(string path, float[] samples)
    {
        const short Uncompressed = 1;
        const short Channels = 1;
        const short SampleBytes = sizeof(short);
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        // The size counts what follows this field: 36 more header bytes and two per sample, so 100
        // samples give 236.
        file.Write(36 + samples.Length * SampleBytes);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write(Uncompressed);
        file.Write(Channels);
        file.Write(SoundBook.SampleRate);
        file.Write(SoundBook.SampleRate * SampleBytes);
        file.Write(SampleBytes);
        file.Write((short)(SampleBytes * 8));
        file.Write("data"u8);
        file.Write(samples.Length * SampleBytes);
        // Scales 1 to 32767 and -1 to -32767; the cast drops the fraction.
        foreach (float sample in samples)
            file.Write((short)(sample * short.MaxValue));
    }
}
