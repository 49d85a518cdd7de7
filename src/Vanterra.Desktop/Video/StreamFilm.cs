/*
 * Plays a web video through two decoder processes, one writing raw pictures to a pipe and one
 * writing mono samples. A background task drains the samples into a clip and reads the first
 * picture; later pictures are read only as Paint asks for them, and meanwhile a full pipe holds
 * the decoder back. Pictures come strictly in order, so the film can't run backwards. Disposing
 * cancels a token, which kills both processes.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vanterra.Desktop.Video;

/// <summary>An MP4 on the web, decoded by ffmpeg: the sound beforehand, and the frames as they are shown.</summary>
internal sealed class StreamFilm : Film
{
    private const int Width = 640;
    private const int Height = 360;
    private const int LongestSeconds = 90;

    private readonly Lock painting = new();
    private readonly CancellationTokenSource stop = new();
    private readonly Stream frames;
    /// <summary>
    /// The picture on view and the one being read into. They swap only after a full read, so a
    /// cut-off picture is never shown.
    /// </summary>
    private byte[] shown = new byte[Width * Height * 4];
    private byte[] next = new byte[Width * Height * 4];
    private int shownFrame = -1;
    private AudioClip? sound;

    /// <exception cref="System.ComponentModel.Win32Exception">The decoder is not installed.</exception>
    public StreamFilm(string decoder, string link)
    {
        // Gives each picture the same size, 640 × 360 × 4 = 921,600 bytes, which is how ReadUpTo
        // tells them apart. A 640 × 480 source shrinks to 480 × 360 with 80 pixels of padding on
        // either side.
        string fit =
            $"fps={FramesPerSecond},scale={Width}:{Height}:force_original_aspect_ratio=decrease,pad={Width}:{Height}:-1:-1";
        frames = Decode(decoder, link, "-an", "-vf", fit, "-pix_fmt", "bgra", "-f", "rawvideo");
        var samples = Decode(decoder, link, "-vn", "-ac", "1", "-ar", $"{AudioClip.SampleRate}", "-f", "f32le");
        Loading = Task.Run(() => Load(samples));
    }

    public override Task Loading { get; }
    public override AudioClip? Sound => sound;
    protected override Vector2 Size => new(Width, Height);
    protected override float Seconds => LongestSeconds;

    public override void Dispose() => stop.Cancel();

    protected override void Paint(SKCanvas canvas, int frame)
    {
        lock (painting)
        {
            ReadUpTo(frame);
            using var image = SKImage.FromPixelCopy(
                new(Width, Height, SKColorType.Bgra8888, SKAlphaType.Opaque),
                shown
            );
            canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear));
        }
    }

    private Stream Decode(string decoder, string link, params string[] output)
    {
        // The format and the protocols are fixed, so that the answer can't be a playlist that names local files.
        // csharpier-ignore
        string[] arguments =
        [
            "-nostdin", "-loglevel", "quiet", "-protocol_whitelist", "http,https,tcp,tls",
            "-rw_timeout", $"{Web.TimeoutSeconds * 1_000_000}",
            .. link.StartsWith("https", StringComparison.Ordinal) ? (string[])["-tls_verify", "1"] : [],
            "-f", "mp4", "-i", link, "-t", $"{LongestSeconds}", .. output, "pipe:1",
        ];
        var process = Process.Start(
            new ProcessStartInfo(decoder, arguments) { RedirectStandardOutput = true, CreateNoWindow = true }
        )!;
        // Killing the process closes its end of the pipe, so a read that is waiting there comes to
        // an end.
        stop.Token.Register(() =>
        {
            process.Kill();
            process.Dispose();
        });
        return process.StandardOutput.BaseStream;
    }

    private void Load(Stream samples)
    {
        using var heard = new MemoryStream();
        using (samples)
            samples.CopyTo(heard);
        float[] wave = MemoryMarshal.Cast<byte, float>(heard.ToArray()).ToArray();
        sound = wave.Length > 0 ? new("Film", () => wave) : null;
        ReadUpTo(0);
        if (shownFrame < 0)
            throw new InvalidDataException("The stream holds no picture.");
    }

    private void ReadUpTo(int frame)
    {
        // From picture 4 to 7 this reads three and keeps the last. An earlier or equal number
        // reads nothing, and at the end of the stream the last whole picture stays.
        while (shownFrame < frame && frames.ReadAtLeast(next, next.Length, throwOnEndOfStream: false) == next.Length)
            (shown, next, shownFrame) = (next, shown, shownFrame + 1);
    }
}
