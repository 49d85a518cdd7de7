/*
 * Runs the state between the last hit and the wreck. PlaneController.Crash calls Start once; after
 * that Do only turns the heading each frame, and the caller's velocity along that heading becomes
 * the dive.
 */
using Vanterra.Game.Frame;

namespace Vanterra.Game.Combat.Planes;

/// <summary>A plane that is shot down: it burns, and its nose sinks towards the ground.</summary>
public sealed class Crash(PlaneController controller) : BasicAI(controller)
{
    private const float DiveRate = 0.59999996f;

    public void Start()
    {
        _PlaneController.Effects.Play(Resources.Load<AudioClip>("Sounds/Plane/Falling"));
        _PlaneController.MotorOnFire();
        // Players and copies stop here, and so does an enemy that has picked nothing up.
        if (_PlaneController is not { IsPlayer: false, IsCopy: false, LastPickedupItem: { } item })
            return;
        var place = _PlaneController.plane.Place + new Vector2(0, 2);
        Log.Message($"Drop last picked up item at: {place.X}, {place.Y}");
        Scene.level?._Scene.SpawnPickup(item.Type, item.Level, place.X, place.Y);
    }

    public override void Do(PlaneController? target)
    {
        var body = _PlaneController.plane;
        // Heading 270 is straight down.
        if (!Scene.IsPaused())
            body.Angle = Maths.LerpAngle(body.Angle, 270, Time.Delta * DiveRate);
    }
}
