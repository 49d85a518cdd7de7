/*
 * Runs a small web server that offers a mission page and an MP4, and checks how the game finds,
 * opens and plays a film from such a page. InitializeAsync starts the server before each test and
 * DisposeAsync stops it. The playing test makes its film with ffmpeg in the temporary folder that
 * the server reads from, and expects a different outcome where ffmpeg is absent. The other test
 * checks the resolver and the projector without playing anything.
 */
using System.ComponentModel;
using System.Diagnostics;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using SkiaSharp;
using Vanterra.Desktop.Video;
using Vanterra.Game.Frame.Films;
using Vanterra.Playtest;

namespace Vanterra.Game.Tests.Desktop;

/// <summary>A mission's film on a web page of our own, on loopback.</summary>
public sealed class StreamFilmTests : IAsyncLifetime
{
    /// <summary>
    /// The three sources differ on purpose: an address from the root and relative ones, double and
    /// single quotes, a type with codecs, and a resolution given by size or by label.
    /// </summary>
    private const string Page = """
        <html><body><video>
          <source src="/film.webm" type="video/webm" size="360">
          <source src='film-240.mp4' type='video/mp4' size='240'>
          <source src="film.mp4" type="video/mp4; codecs=avc1" label="360p">
        </video></body></html>
        """;

    private readonly string folder = Directory.CreateTempSubdirectory("vanterra").FullName;
    private WebApplication? site;

    /// <summary>
    /// Evaluated once for the class, by running the program and looking at its exit code.
    /// </summary>
    private static bool HasDecoder { get; } = Decodes("ffmpeg", "-version");

    /// <summary>
    /// Known only after the site has started, because port 0 lets the system choose a free port.
    /// </summary>
    private string Address => site!.Urls.First();

    public async Task InitializeAsync()
    {
        var builder = WebApplication.CreateSlimBuilder();
        builder.WebHost.UseUrls("http://127.0.0.1:0");
        site = builder.Build();
        site.MapGet("/mission", () => Results.Content(Page, "text/html"));
        // The film is looked up at request time, so the test may create it after the server has
        // started. Range requests let a player fetch parts of it.
        site.MapGet(
            "/film.mp4",
            () => Results.File(Path.Combine(folder, "film.mp4"), "video/mp4", enableRangeProcessing: true)
        );
        await site.StartAsync();
    }

    public async Task DisposeAsync()
    {
        // The server goes first, so that it no longer serves from the folder when that is deleted.
        await site!.DisposeAsync();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void TheMp4ThatThePageListsPlaysWhereTheDecoderIsInstalledAndIsPassedOverWhereNot()
    {
        // Renders three seconds of moving test picture with a tone. The faststart flag puts the
        // index at the front, so playing can begin before the whole file has arrived.
        if (HasDecoder)
            Assert.True(
                Decodes(
                    "ffmpeg",
                    "-loglevel",
                    "error",
                    "-f",
                    "lavfi",
                    "-i",
                    "testsrc=size=320x240:rate=30",
                    "-f",
                    "lavfi",
                    "-i",
                    "sine=frequency=440",
                    "-t",
                    "3",
                    "-c:v",
                    "mpeg4",
                    "-c:a",
                    "aac",
                    "-movflags",
                    "+faststart",
                    Path.Combine(folder, "film.mp4")
                )
            );
        using var tester = Tester.As("recruit");
        MoviePlayer.Show(Address + "/mission", "mission-film", "Credits");
        tester.Step();
        var screen = Stage.Find<VideoPlayer>()!;
        // The wait ends when the film plays, when the player has moved on to another scene, or
        // after 30 real seconds.
        var patience = Stopwatch.StartNew();
        // The page and the decoder take real time, which the stepped clock does not wait for.
        while (!screen.IsPlaying && tester.Scene == MoviePlayer.SceneName && patience.Elapsed.TotalSeconds < 30)
        {
            tester.Step();
            Thread.Sleep(1);
        }

        // Without a decoder the film is passed over, and the scene named in Show must follow by
        // itself.
        if (!HasDecoder)
        {
            tester.Wait(0.6f);
            Assert.Equal("Credits", tester.Scene);
            return;
        }
        Assert.True(screen.IsPlaying && screen.HasSound);
        byte[] early = Picture(tester.Wait(0.2f));
        byte[] later = Picture(tester.Wait(1.5f));
        // More than 100 colours rule out a blank screen. A pixel takes 4 bytes, so Length / 400 is
        // one percent of the pixels: of 40,000 bytes, or 10,000 pixels, more than 100 must have
        // changed.
        Assert.True(Distinct(early) > 100 && Differing(early, later) > early.Length / 400);
        tester.Key(Key.Escape).Wait(0.2f);
        Assert.Equal("Credits", tester.Scene);
    }

    [Fact]
    public async Task WithoutTheDecoderAStreamCanNotBeOpenedAndOnlyTheWebIsAskedFor()
    {
        var projector = new Projector(new(), decoder: "vanterra-no-such-decoder");
        using var tester = Tester.As("recruit");
        Assert.Null(projector.Open("http://127.0.0.1:1/film.mp4"));
        // A bare name is no web address, so this null does not depend on a decoder being
        // installed.
        Assert.Null(new Projector(new()).Open("a-film-we-do-not-have"));
        var resolver = new PageResolver();
        var listed = await resolver.ListStreams(Address + "/mission");

        // The streams keep the order of the page, the label "360p" yields 360, and Finish turns
        // each address into an absolute one.
        Assert.Equal(
            [
                ("video/webm", 360, Address + "/film.webm"),
                ("video/mp4", 240, Address + "/film-240.mp4"),
                ("video/mp4", 360, Address + "/film.mp4"),
            ],
            listed.Select(stream => (stream.Type, stream.Resolution, resolver.Finish(Address + "/mission", stream)))
        );
        // A page must not lead the player to a local file, so a file address comes back empty.
        Assert.Equal("", resolver.Finish(Address, new("video/mp4", 360, "file:///etc/passwd", true)));
    }

    private byte[] Picture(Tester tester)
    {
        // Each picture overwrites the one before, so the bytes are read into memory before the
        // next shot.
        string path = Path.Combine(folder, "shot.png");
        tester.Shot(path);
        using var shot = SKBitmap.Decode(path);
        return shot.Bytes;
    }

    private static int Distinct(byte[] pixels) =>
        pixels.Chunk(4).Select(pixel => BitConverter.ToInt32(pixel)).Distinct().Count();

    /// <summary>
    /// Compares whole pixels, so a pixel counts once however many of its channels differ.
    /// </summary>
    private static int Differing(byte[] a, byte[] b) =>
        a.Chunk(4).Zip(b.Chunk(4)).Count(pair => !pair.First.SequenceEqual(pair.Second));

    private static bool Decodes(string program, params string[] arguments)
    {
        try
        {
            using var process = Process.Start(
                new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true }
            )!;
            process.StandardOutput.ReadToEnd();
            process.WaitForExit();
            return process.ExitCode == 0;
        }
        catch (Win32Exception)
        {
            // Process.Start throws this when the program cannot be started, which here means the
            // same as a failed run.
            return false;
        }
    }
}
