/*
 * Times a fully grown camp, first as bare steps of the game and then as whole frames painted by
 * the software renderer. The camp is grown once, before the tester hands it over, and the same
 * tester and draw list serve the later measurements. Figures are yielded as they are taken, so the
 * order matters: the view left by the zoom loop is the one in which allocation and the window are
 * measured.
 */
using System.Runtime.ExceptionServices;
using Vanterra.Desktop.Drawing;
using Vanterra.Playtest.Players;
using Vanterra.Server.Attacks;
using Vanterra.Server.Tables;

namespace Vanterra.Playtest.Bench;

/// <summary>The fullest camp, with every air field taken and every mine waiting, from the nearest and the widest view.</summary>
internal sealed class CampBenchmark : IBenchmark
{
    private const double FrameBudget = 1000.0 / 60;

    public string Name => "camp";

    public IEnumerable<Figure> Measure(TesterOptions options)
    {
        using var tester = Veteran.InCamp(
            player =>
            {
                Rivals.GrowLike(player, Balance.Rivals[^1], Time.Utc.AddHours(-1));
                // Set after the camp has grown, because the number of planes allowed is read from
                // that camp.
                player.Squadron =
                [
                    new()
                    {
                        Kind = PlaneKind.Airplane,
                        Rank = 1,
                        Amount = player.Camp.MaxPlanes(),
                    },
                ];
            },
            options
        );
        yield return new("A step of a full camp", Meter.Medians(600, tester.Run.Step)[0], "ms", 0.3);

        var list = new DrawList();
        using var renderer = new SoftwareRenderer(SoftwareRenderer.AllCores);
        var textures = new TextureCache(ExceptionDispatchInfo.Throw) { Patient = true };
        void Frame()
        {
            tester.Run.Step();
            tester.Run.Draw(list);
            renderer.Draw((int)options.Size.X, (int)options.Size.Y, list.Background, textures.Resolve(list));
        }
        foreach (var (view, notches) in new[] { ("nearest", 30), ("widest", -30) })
        {
            // The wheel turns about the middle of the screen, and the wait comes before the timing
            // so that the zoom is not measured.
            tester.Point(options.Size / 2).Wheel(notches).Wait(1);
            yield return new(
                $"A frame of it with no GPU, {view} view",
                Meter.Medians(100, Frame)[0],
                "ms",
                FrameBudget
            );
        }
        yield return new("Allocated by a frame of it", Meter.Bytes(300, Frame, renderer), "bytes");
        foreach (var figure in WindowMeter.Rows(tester, "That camp"))
            yield return figure;
    }
}
