/*
 * Checks that map scenery fills the view wherever the camera may stand, and that the pictures
 * named by the maps can be found. The first test paints a map through SceneryView for narrow and
 * wide views at the limits of the camera and between them, then looks for transparent pixels. The
 * second compares names only and paints nothing.
 */
using SkiaSharp;
using Vanterra.Content.Art;
using Vanterra.Content.Art.Maps;

namespace Vanterra.Game.Tests.Content.Art.Maps;

public class MapSceneryTests
{
    public static TheoryData<string> Maps => [.. MapScenery.All.Select(map => map.Name)];

    [Theory]
    [MemberData(nameof(Maps))]
    public void Nothing_shows_through_at_any_camera_position_or_view_shape(string name)
    {
        const int height = 180;
        // Gives widths of 240 and 420 for the height of 180.
        foreach (int width in new[] { height * 4 / 3, height * 21 / 9 })
        foreach (
            var (side, y) in new[]
            {
                (-1, MapScenery.LowestCamera),
                (1, -2f),
                (0, -0.5f),
                (-1, 4f),
                (1, MapScenery.HighestCamera),
            }
        )
        {
            // Half of what the scenery is wider than the view is the farthest the camera can go,
            // so side -1 or 1 puts an edge of the view right on the edge of the scenery.
            var camera = new Vector2(side * (MapScenery.Width - MapScenery.ViewHeight * width / height) / 2, y);
            using var view = new SKBitmap(width, height);
            using var canvas = new SKCanvas(view);
            canvas.Clear();

            SceneryView.Paint(canvas, MapScenery.Of(name), camera, width, height);

            Assert.True(view.Pixels.All(pixel => pixel.Alpha > 240), $"A gap at {camera} in a view {width} wide");
        }
    }

    [Fact]
    public void Every_picture_that_a_map_names_is_in_the_gallery()
    {
        var names = MapScenery.All.SelectMany(map =>
            map.Clouds.Concat(map.BirdFrames).Append(map.Postcard).Append(map.Weather?.Picture)
        );

        // A map may have no weather; OfType drops the nulls that this leaves, and Except keeps
        // just the names that the gallery lacks.
        Assert.Empty(names.OfType<string>().Append(CampaignChart.Picture).Except(Gallery.Names));
    }
}
