/*
 * Runs the visits in parallel, each with a tester of its own, and sorts the lines so that their
 * order does not depend on which visit ends first. SmallTexts measures whatever the current run
 * shows, so it has to be called while the visit's tester is alive.
 */
using Vanterra.Content;
using Vanterra.Content.Art;
using Vanterra.Playtest.Rig;
using Vanterra.Playtest.Tour;

namespace Vanterra.Playtest.Checks;

/// <summary>Visits every stop of the tour in every language, for faults and for texts too small to read.</summary>
internal sealed class ScreensCheck : ICheck
{
    private const float SmallestPixels = 14;

    public string Name => "screens";

    public IEnumerable<string> Problems(TesterOptions options) =>
        Discover
            .All<ITour>()
            .SelectMany(tour => tour.Stops())
            .SelectMany(stop => Languages.All.Select(language => (stop, language)))
            .AsParallel()
            .SelectMany(visit =>
                Problems(visit.stop, options with { Language = visit.language })
                    .Select(problem => $"{visit.stop.Name} ({visit.language}): {problem}")
            )
            .Order();

    private static List<string> Problems(Stop stop, TesterOptions options)
    {
        try
        {
            using var tester = stop.Visit(options);
            // What is still growing or shrinking differs between the two looks.
            var small = SmallTexts();
            tester.Wait(0.2f);
            // Whole lines are compared, with the height in them, so a text that changed size
            // between the looks drops out.
            return [.. small.Intersect(SmallTexts())];
        }
        catch (Exception failure)
        {
            // Only the first line is kept, so that each problem stays on one line.
            return [failure.Message.Split('\n')[0]];
        }
    }

    /// <summary>
    /// The margin matches the rounding: 13.96 would print as 14.0 and is let through, while 13.9 is
    /// reported.
    /// </summary>
    private static List<string> SmallTexts() =>
        [
            .. from mesh in Sight.Texts()
            let pixels = Pixels(mesh)
            where pixels < SmallestPixels - 0.05f
            select $"\"{mesh.Text}\" on {mesh.Object} is {pixels:0.0} px high",
        ];

    /// <summary>
    /// Goes from the style's size to world units, then by the object's scale and the camera to
    /// screen pixels. A mirrored mesh has a negative scale, which would otherwise count as too
    /// small.
    /// </summary>
    private static float Pixels(TextMesh mesh) =>
        TextLayout.Of(mesh.Text, mesh.Style).Size
        / Picture.PixelsPerUnit
        * MathF.Abs(mesh.Object.WorldScale.Y)
        * Camera.Main!.PixelsPerUnit;
}
