/*
 * Moves one picture along a random arc under its own gravity until it is transparent, then
 * destroys its object.
 */
namespace Vanterra.Game.Combat.Levels;

/// <summary>Is tossed up, tumbles, and fades away.</summary>
public sealed class FountainItem : Component
{
    private const float Gravity = 1.5f;
    private const float FadeRate = 0.7f;
    private Vector2 velocity;
    private float rotation;

    protected override void Start()
    {
        // The upward speed of 1.5 to 2 is used up after 1 to 1.33 seconds, where the fall begins.
        velocity = new(Dice.Range(-0.3f, 0.3f), Dice.Range(1.5f, 2));
        rotation = Dice.Value;
        Object.Angle = Dice.Range(-20f, 20f);
    }

    protected override void Frame()
    {
        Object.Place += velocity * Time.Delta;
        velocity.Y -= Gravity * Time.Delta;
        Object.Angle += rotation;
        var picture = Require<Renderer>();
        // A fully opaque picture lasts about 1 / 0.7 = 1.43 seconds.
        picture.Color = picture.Color.WithAlpha(picture.Color.A - FadeRate * Time.Delta);
        if (picture.Color.A <= 0)
            Object.Destroy();
    }
}
