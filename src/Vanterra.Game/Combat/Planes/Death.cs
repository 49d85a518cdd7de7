/*
 * Switches a plane between wreck and flyer without destroying it. PlaneController.Death calls
 * Start after setting the state, and OnRespawn calls Stop, itself restoring health, position and
 * heading.
 */
namespace Vanterra.Game.Combat.Planes;

/// <summary>Takes a wrecked plane out of the sky, and puts it back for a respawn.</summary>
public sealed class Death(PlaneController controller) : BasicAI(controller)
{
    public void Start()
    {
        _PlaneController.Effects.Play(Resources.Load<AudioClip>("Sounds/Plane/Crash"));
        _PlaneController.TurnOfMotor();
        // The state is already DEATH, so the health setter doesn't start another crash.
        _PlaneController.CurrentHealth = 0;
        _PlaneController.Speed = 0;
        Show(false);
    }

    public void Stop()
    {
        _PlaneController.Speed = _PlaneController.Props.GetSpeed();
        Show(true);
    }

    private void Show(bool shown)
    {
        var body = _PlaneController.plane;
        body.Require<Collider>().Enabled = shown;
        foreach (var part in body.Children.Prepend(body))
            part.Get<Renderer>()?.Enabled = shown;
    }
}
