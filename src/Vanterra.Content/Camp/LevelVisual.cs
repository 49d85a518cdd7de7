/*
 * Builds the picture of a building at one level: the body in the middle of its footprint, then its
 * fittings, each with the motion its data names. Of returns a template for building templates to
 * use, while Fit is also called by Armament to put a barrel on a tank. For a cannon the two
 * classes work in turn: Fit makes the barrel, then Armament arms it.
 */
using Vanterra.Content.Art.Camp.Buildings;
using Vanterra.Content.Attacks;
using Vanterra.Content.Kit;
using Vanterra.Game.ServerClient;
using Vanterra.Game.Ui;
using static Vanterra.Game.Camp.BuildingItem;
using Motion = Vanterra.Content.Art.Camp.Buildings.Motion;

namespace Vanterra.Content.Camp;

/// <summary>A building's look at one level: its body, and its fittings in motion.</summary>
internal static class LevelVisual
{
    // Less than the depth between two rows of the grid.
    private const float BehindBody = 0.0004f;
    /// <summary>
    /// Used for the air field alone, whose body and fittings move back together so that planes can
    /// stand before them.
    /// </summary>
    private const float BehindParkedPlanes = 0.2f;

    public static Template Of(types type, BuildingLook look, int level) =>
        new(
            look.Body,
            visual =>
            {
                var middle = new Vector2(look.Columns, look.Rows) * MultiplayerSettings.RasterUnitSize / 2;
                float depth = type == types.AirField ? BehindParkedPlanes : 0;
                visual.Image(look.Body, middle.X, middle.Y, name: "Body").Object.AtDepth(depth);
                foreach (var fitting in look.Fittings)
                    Fit(visual, fitting, middle.X).AtDepth(depth + (fitting.Behind ? BehindBody : 0));
                // Must follow the loop, since arming looks up the "Gun" and "ShootPoint" that Fit
                // creates for an aiming barrel.
                if (type == types.Cannon)
                    Armament.ArmCannon(visual, level);
            }
        );

    /// <summary>Adds a fitting, which counts from <paramref name="middle"/>. A barrel is a "Gun" with a "ShootPoint".</summary>
    public static SceneObject Fit(SceneObject parent, Fitting fitting, float middle)
    {
        // Across, a fitting counts from the middle; upwards, from the parent's origin. With a
        // middle of 0.6 and a position of (0.2, 0.5) it lands at (0.8, 0.5). At least one frame is
        // needed, and only Flutter uses the others.
        var part = parent.Image(fitting.Frames[0], middle + fitting.Position.X, fitting.Position.Y).Object;
        part.LocalAngle = fitting.Degrees;
        switch (fitting.Motion)
        {
            case Motion.Flutter:
                Animation flutter = new([.. fitting.Frames.Select(Basics.SpriteNamed)], 8);
                part.Add(new Animator { Animations = new() { ["Flutter"] = flutter } });
                break;
            case Motion.Spin:
                part.Add(new Spinner { DegreesPerSecond = -90 });
                break;
            case Motion.Rock:
                part.Add(new Sway { Degrees = 12, Period = 2 });
                break;
            // The name is what Armament searches for. The muzzle is a child of the barrel, so it
            // swings along when the gun turns.
            case Motion.Aim:
                part.Name = "Gun";
                part.Child("ShootPoint", fitting.Muzzle.X, fitting.Muzzle.Y);
                break;
        }
        return part;
    }
}
