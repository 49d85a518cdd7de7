using Vanterra.Game.Combat.Levels;

namespace Vanterra.Game.Attacks;

/// <summary>What is left of a plane that was shot down. It burns its way to the ground, and harms nothing.</summary>
public sealed class Wreck : Component
{
    private const float Gravity = 6;

    private Vector2 velocity;

    public void TakeOver(SceneObject body)
    {
        var (picture, was) = (Require<SpriteRenderer>(), body.Require<SpriteRenderer>());
        (picture.Sprite, picture.FlipY) = (was.Sprite, was.FlipY);
        velocity = body.Require<Body>().Velocity * 0.6f;
    }

    protected override void Frame()
    {
        velocity.Y -= Gravity * Time.Delta;
        Object.Place += velocity * Time.Delta;
        Object.Angle = Maths.LerpAngle(Object.Angle, Maths.AngleOf(velocity), 0.1f);
        if (Object.Place.Y > 0)
            return;
        Ground.SpawnBigExplode(Object.Position with { Y = 1 });
        Object.Destroy();
    }
}
