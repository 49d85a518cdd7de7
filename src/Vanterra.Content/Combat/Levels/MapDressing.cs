/*
 * Builds a map's scenery, clouds, thin-air haze, birds and weather under one "Scenery" object.
 * Scenery pieces and clouds get layers that are registered with the camera lock, so they shift
 * with the view by their own factors. Haze, birds and weather are placed directly in the scenery,
 * without such a factor.
 */
using Vanterra.Content.Art.Maps;
using Vanterra.Content.Kit;
using Vanterra.Game.Combat.Levels;
using Vanterra.Game.Combat.Planes;
using static Vanterra.Content.Kit.Basics;

namespace Vanterra.Content.Combat.Levels;

/// <summary>All of a map that is only there to be looked at.</summary>
internal static class MapDressing
{
    // Behind the fight, so that no speck is taken for a bullet.
    private const float WeatherDepth = 1.5f;
    private static readonly Vector2 CloudFollow = new(0.35f, 0.5f);

    public static void Build(SceneObject root, MapScenery map, CameraLock camera)
    {
        var scenery = root.Child("Scenery");
        // The camera lock's three lists belong together by index, so a layer must add exactly one
        // entry to each. Leaving one out would pair later layers with the wrong factors.
        SceneObject Layer(string name, float depth, Vector2 follow)
        {
            var layer = scenery.Child(name, 0, 0, depth);
            camera.ObjectsToFollowCamera.Add(layer);
            camera.FactorsToFollowCamera.Add(follow.X);
            camera.HeightFactors.Add(follow.Y);
            return layer;
        }

        foreach (var piece in map.Pieces)
        {
            var layer = Layer(piece.Picture, piece.Depth, piece.Follow);
            foreach (var place in piece.Copies())
                layer.Image(piece.Picture, place.X, place.Y);
        }
        scenery.Add(
            new Preload
            {
                Sprites = [.. map.Pieces.Select(piece => piece.Picture).Concat(map.Clouds).Select(SpriteNamed)],
            }
        );
        // The clouds share one layer, but each cloud picture gets a spawner of its own, so the
        // amount of 4 counts per picture.
        var sky = Layer("Clouds", MapScenery.CloudDepth, CloudFollow);
        foreach (string cloud in map.Clouds)
            Clouds(sky, SpriteNamed(cloud));
        ThinAir(scenery);
        // Birds lie 0.1 and the haze 0.2 from the depth of the clouds, so no two of the three
        // share a depth.
        Birds(scenery, map, -4, MapScenery.CloudDepth - 0.1f, 14);
        if (map.Weather is { } weather)
            Weather(scenery, weather);
    }

    /// <summary>
    /// A haze where the air grows too thin for the engine, so that a climb into the stall is seen coming: the view
    /// follows the plane, and without it nothing on the screen tells how high it flies.
    /// </summary>
    private static void ThinAir(SceneObject scenery)
    {
        const float Below = 0.6f;
        const float Above = 4;
        float stall = MapScenes.FieldHeight / 2 - Player.StallZone;
        // The haze reaches from 0.6 below the stall height to 4 above it. It is 4.6 high, so its
        // centre lies 1.7 above the stall height.
        var haze = scenery.Child("ThinAir", 0, stall + (Above - Below) / 2, MapScenery.CloudDepth - 0.2f);
        // The picture is two units wide and one high.
        haze.Scale = new((MapScenery.Width + 20) / 2, Above + Below);
        haze.Add(new SpriteRenderer { Sprite = SpriteNamed("Effects/ThinAir") });
    }

    private static void Clouds(SceneObject sky, Sprite picture)
    {
        const float Span = 36;
        void Cloud(SceneObject cloud)
        {
            cloud.Scale = new(0.75f);
            cloud.Add(new SpriteRenderer { Sprite = picture, Color = Color.White.WithAlpha(0.9f) });
        }

        sky.Child("CloudSpawner", -Span / 2, 0.4f)
            .Add(
                new CloudSpawner
                {
                    Cloud = new("Cloud", Cloud),
                    Amount = 4,
                    SpawnAreaWidth = Span,
                    SpawnAreaHeight = 5.4f,
                    SizeVariation = 0.25f,
                }
            );
    }

    public static void Birds(SceneObject scenery, MapScenery map, float y, float depth, int amount)
    {
        // The two templates differ only in their frame rate, so birds made from one do not beat in
        // step with those from the other. The frames are looked up when a bird is built, not when
        // the template is made.
        Template Flapping(float framesPerSecond) =>
            new(
                "Bird",
                bird =>
                {
                    var flap = new Animation([.. map.BirdFrames.Select(SpriteNamed)], framesPerSecond);
                    bird.Add<SpriteRenderer>();
                    bird.Add(new Animator { Animations = new() { ["Fly"] = flap } });
                    bird.Add<Bird>();
                }
            );

        scenery
            .Child("Birds", 0, y, depth)
            .Add(new BirdSpawner { BirdPrefabs = [Flapping(7), Flapping(9)], amount = amount });
    }

    private static void Weather(SceneObject scenery, Weather weather)
    {
        const float RainSpeed = 3;
        var air = scenery.Child("Weather", 0, 0, WeatherDepth);
        for (int i = 0; i < weather.Count; i++)
            air.Image(weather.Picture);
        // Slow weather flutters and fast weather falls straight: a velocity of (0, -1) has length
        // 1 and gets 0.2, while (-3, -4) has length 5 and gets 0. A length of exactly 3 counts as
        // fast.
        air.Add(
            new WeatherDrift { Velocity = weather.Velocity, Flutter = weather.Velocity.Length() < RainSpeed ? 0.2f : 0 }
        );
    }
}
