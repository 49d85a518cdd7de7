namespace Vanterra.Engine.Network;

/// <summary>Follows a place, and between updates reckons on from the owner's velocity and rate of turn.</summary>
public sealed class PositionControl(SyncModel model) : SyncControl<Vector2>(model, Maths.Lerp)
{
    private float updatedAt;

    /// <summary>Set by the owner.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>Degrees a second, set by the owner.</summary>
    public float TurnSpeed { get; set; }

    protected override Vector2 Goal
    {
        get
        {
            float age = Time.Now - updatedAt;
            // The chord of an arc points halfway through its turn.
            return Received + Maths.Direction(Maths.AngleOf(Velocity) + TurnSpeed * age / 2) * Velocity.Length() * age;
        }
    }

    public override void Serialise(StateStream stream, Vector2 current)
    {
        base.Serialise(stream, current);
        if (Model.Synchronised)
            (Velocity, TurnSpeed, updatedAt) = (stream.Sync(Velocity), stream.Sync(TurnSpeed), Time.Now);
    }
}
