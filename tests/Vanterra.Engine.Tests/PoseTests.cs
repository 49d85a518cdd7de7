/*
 * Checks on random poses that an object keeps its place in the world when it changes parent, and
 * that Right agrees with ToWorld.
 */
using CsCheck;

namespace Vanterra.Engine.Tests;

public class PoseTests
{
    private static readonly Gen<(float X, float Angle, float Scale, bool Mirrored)> Poses = Gen.Select(
        Gen.Float[-9, 9],
        Gen.Float[-720, 720],
        Gen.Float[0.5f, 2],
        Gen.Bool
    );

    [Fact]
    public void AnObjectStaysWhereItIsWhenMovedToAnyParentAndItsAxisAgreesWithItsMatrix() =>
        Poses
            .Array[4]
            .Sample(poses =>
            {
                using var run = new EngineTest();
                var (first, second) = (Stage.Create("first"), Stage.Create("second"));
                SceneObject[] all = [first, first.Child("moved"), second, second.Child("new parent")];
                foreach (var (part, pose) in all.Zip(poses))
                {
                    // Reading the matrix before each change means that one kept from before would
                    // be out of date and show up as a wrong place.
                    _ = all[1].Matrix;
                    part.LocalPosition = new(pose.X, 1, pose.X);
                    (part.LocalAngle, part.Scale, part.Mirrored) = (pose.Angle, new(pose.Scale), pose.Mirrored);
                }
                var moved = all[1];
                var before = moved.ToWorld(new(1, 2));
                // The difference to Place takes out the position and normalising takes out the
                // scale, which leaves the direction.
                AssertNear(Vector2.Normalize(moved.ToWorld(Vector2.UnitX) - moved.Place), moved.Right);

                moved.SetParent(all[3], stay: true);

                AssertNear(before, moved.ToWorld(new(1, 2)));
                // Z simply adds up from parent to child: 3 and -1 give 2, before and after the
                // move.
                Assert.Equal(poses[0].X + poses[1].X, moved.Position.Z, 0.001f);
            });

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.InRange(Vector2.Distance(expected, actual), 0, 0.005f);
}
