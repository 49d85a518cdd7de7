/*
 * Exercises the scenery of a level: the camera lock, the map's measurements, clouds, birds and
 * fountains. The test runner builds a new instance for each case, so the constructor and Dispose
 * give each one its own bare stage and camera. Objects are built by the Speck, Box and Pilot
 * helpers, time moves only when the tester steps or waits, and then positions are compared with
 * values worked out from the size of the view.
 */
using Vanterra.Game.Combat.Levels;
using Vanterra.Playtest;

namespace Vanterra.Game.Tests.Combat.Levels;

public sealed class SceneryTests : IDisposable
{
    private static readonly Template Speck = new("Speck", speck => speck.Add<QuadRenderer>());
    /// <summary>
    /// The window is twice as wide as it is high. With a camera size of 5 the view reaches 10 units
    /// to each side and 5 up and down, and the expected positions below rest on that.
    /// </summary>
    private readonly Tester tester = Tester.Bare(new() { Size = new(1000, 500) });

    public SceneryTests() => Camera.Main!.Size = 5;

    private static SceneObject Eye => Camera.Main!.Object;

    public void Dispose() => tester.Dispose();

    /// <summary>
    /// A map 40 wide spans -20 to 20, so the middle of a view 20 wide may move from -10 to 10. A
    /// map 10 wide is narrower than the view and its limits cross, 5 on the left and -5 on the
    /// right: x = 0 is below 5 and goes to 5, while x = 6 is past that and ends at -5.
    /// </summary>
    [Theory]
    [InlineData(40, 4, 1, 4, 1)]
    [InlineData(40, -30, -9, -10, 0)]
    [InlineData(40, 30, 9, 10, 2)]
    [InlineData(10, 0, 0, 5, 0)]
    [InlineData(10, 6, 0, -5, 0)]
    public void TheCameraFollowsWithinItsLimits(float mapWidth, float x, float y, float cameraX, float cameraY)
    {
        var layer = Speck.Create();
        Eye.Add(
            new CameraLock
            {
                Limits = [Box(0, 0, mapWidth, 10)],
                ObjectsToFollowCamera = [layer],
                FactorsToFollowCamera = [0.5f],
            }
        );
        Pilot().Place = new(x, y);
        tester.Step();
        // The layer takes half of the camera's x, from its factor of 0.5, and none of its y.
        Assert.Equal((new Vector2(cameraX, cameraY), new Vector2(cameraX / 2, 0)), (Eye.Place, layer.Place));
    }

    [Fact]
    public void AnAnchoredLayerMeetsTheEdgeWhenTheCameraDoes()
    {
        // Without a player in the scene the test places the camera by hand. Put far beyond the
        // map, it is held at -10 or 10. A layer 6 wide then has its middle at -17 or 17, so its
        // outer edge lies at 20, exactly on the map's edge.
        var (left, right) = (Box(0, 0, 6, 1), Box(0, 0, 6, 1));
        Eye.Add(
            new CameraLock
            {
                Limits = [Box(0, 0, 40, 10)],
                ObjectsToFollowCamera = [left, right],
                FactorsToFollowCamera = [0.5f, 0.25f],
                alignments = [CameraLock.Alignment.Left, CameraLock.Alignment.Right],
            }
        );
        tester.Step();
        Eye.Place = new(-50, 0);
        tester.Step();
        Assert.Equal(-17, left.Place.X, 3);
        Eye.Place = new(50, 0);
        tester.Step();
        Assert.Equal(17, right.Place.X, 3);
    }

    [Fact]
    public void AShakeStaysInItsRangeAndEnds()
    {
        var (camera, pilot) = (Eye.Add(new CameraLock { Limits = [Box(0, 0, 40, 10)] }), Pilot());
        tester.Step();
        pilot.Place = Vector2.One;
        camera.Shake(0.5f, 2);
        // The query is lazy and takes one item at a time through both selections, so each position
        // is read straight after its own step. One is subtracted because the camera rests on the
        // pilot at x = 1. The 30th step, taken below, must end the shake.
        float[] jolts = [.. Enumerable.Range(0, 29).Select(_ => tester.Step()).Select(_ => Eye.Place.X - 1)];
        Assert.InRange(jolts.Min(), -0.0301f, 0);
        Assert.InRange(jolts.Max(), 0.04f, 0.0901f);
        tester.Step();
        Assert.Equal(Vector2.One, Eye.Place);
    }

    [Fact]
    public void TheMapIsMeasuredFromItsBackgroundAndAnObstacleFromItsInside()
    {
        var map = Stage
            .Create("Map")
            .Add(new MapManager { Background = Box(0, 1, 60, 20), Obstacles = [Box(10, 0, 4, 2)] });
        Assert.Equal((-30, 30, -9, 11), (map.MapMinX, map.MapMaxX, map.MapMinY, map.MapMaxY));
        // The obstacle covers x from 8 to 12 and y from -1 to 1. The second point lies within that
        // box and the third on its edge, yet neither counts: only an inner area blocks.
        Vector3[] points = [new(10, 0.6f, 0), new(10, 0.8f, 0), new(12, 0, 0)];
        Assert.Equal([true, false, false], points.Select(map.IsPointInObstacle));
    }

    [Fact]
    public void LargerCloudsDriftFasterAndAllComeRoundAgain()
    {
        var sky = Stage
            .Create("Sky")
            .Add(
                new CloudSpawner
                {
                    Cloud = Speck,
                    Amount = 8,
                    SpawnAreaWidth = 5,
                    SizeVariation = 0.5f,
                    Speed = 2,
                }
            );
        tester.Step();
        var before = sky.Clouds.ToDictionary(cloud => cloud, cloud => cloud.Place.X);
        tester.Step();
        // Both sequences hold the same clouds, one sorted by size and the other by the distance
        // moved to the left in a single step. They agree only if a larger cloud moves further.
        Assert.Equal(
            sky.Clouds.OrderBy(cloud => cloud.Scale.X),
            sky.Clouds.OrderBy(cloud => before[cloud] - cloud.Place.X)
        );
        tester.Wait(30);
        Assert.All(sky.Clouds, cloud => Assert.InRange(cloud.Place.X, -1, 6));
    }

    [Fact]
    public void AFlockAndAFountainClearUpAfterThemselves()
    {
        var bird = new Template("Bird", made => made.Add<Bird>());
        Stage.Create("Birds").Add(new BirdSpawner { BirdPrefabs = [bird] }).SpawnGroup(Vector3.Zero, 4);
        var fountain = Stage
            .Create("Fountain")
            .Add(
                new Fountain
                {
                    Item = Speck,
                    SpawnRate = 0.25f,
                    SpawnTime = 2,
                }
            );
        // Birds and items vanish while the loop runs, so the set gathers everything that was there
        // at any step, each object once. The fountain should make 2 / 0.25 = 8 items, and at the
        // end it must be gone as well.
        HashSet<Component> seen = [];
        for (int step = 0; step < 12 * Time.StepsPerSecond; step++, tester.Step())
            seen.UnionWith([.. Stage.All<FountainItem>(), .. Stage.All<Bird>()]);
        Assert.Equal((4, 8), (seen.OfType<Bird>().Count(), seen.OfType<FountainItem>().Count()));
        Assert.DoesNotContain(seen.Append(fountain), thing => thing.Exists);
    }

    private static SceneObject Box(float x, float y, float width, float height)
    {
        var box = Speck.Create(new Vector3(x, y, 0));
        box.Scale = new(width, height);
        return box;
    }

    private static SceneObject Pilot()
    {
        // The tag sits on the parent, but the tests move the child that is returned, and that is
        // what the camera follows.
        var player = Stage.Create("Player");
        player.Tag = "Player";
        return player.Child("Body");
    }
}
