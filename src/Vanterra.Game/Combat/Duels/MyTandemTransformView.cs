/*
 * Sends the pose of a flying body from its owner and replays it on the other device. Serialise
 * runs on both sides: it writes the current pose or reads a new one, depending on the stream. The
 * first pose read after enabling is taken as it stands, and later ones are approached in
 * PhysicsStep through the three controls. Each part is applied only if its model is marked as
 * synchronised.
 */
namespace Vanterra.Game.Combat.Duels;

/// <summary>Keeps the pose of the opponent's flying body in step with its owner's.</summary>
public sealed class MyTandemTransformView : Component, IObserved
{
    // The other program must not make its plane too small to hit, or large enough to hide the sky.
    private static readonly (Vector2 Least, Vector2 Most) ScaleRange = (new(0.5f), new(2));

    private readonly PositionControl m_PositionControl;
    private readonly SyncControl<float> m_RotationControl;
    private readonly SyncControl<Vector2> m_ScaleControl;
    /// <summary>
    /// Until the first update is read, PhysicsStep leaves the body alone, as the controls have no
    /// target yet.
    /// </summary>
    private bool m_ReceivedNetworkUpdate;
    private bool m_firstTake;

    public MyTandemTransformView()
    {
        // The models are set by their property initialisers, which run before this body, so the
        // controls can take them here.
        m_PositionControl = new(m_PositionModel);
        m_RotationControl = new(m_RotationModel, Maths.LerpAngle);
        m_ScaleControl = new(m_ScaleModel, Maths.Lerp);
    }

    public SyncModel m_PositionModel { get; } = new();
    public SyncModel m_RotationModel { get; } = new();
    public SyncModel m_ScaleModel { get; } = new();

    /// <summary>For the owner: what the copy reckons with between two updates.</summary>
    public void SetSynchronizedValues(Vector2 speed, float turnSpeed) =>
        (m_PositionControl.Velocity, m_PositionControl.TurnSpeed) = (speed, turnSpeed);

    public void Serialise(StateStream stream)
    {
        // The order of these three calls is the layout of the stream, so the writer and the reader
        // must share it.
        m_PositionControl.Serialise(stream, Object.Place);
        m_RotationControl.Serialise(stream, Object.Angle);
        m_ScaleControl.Serialise(stream, Object.Scale);
        if (!stream.IsReading)
            return;
        // Jumps straight to the received pose; smoothing would make the body glide in from
        // wherever it stood.
        if (m_firstTake)
            Take(m_PositionControl.Received, m_RotationControl.Received, m_ScaleControl.Received);
        (m_ReceivedNetworkUpdate, m_firstTake) = (true, false);
    }

    protected override void OnEnable() => m_firstTake = true;

    protected override void PhysicsStep()
    {
        if (m_ReceivedNetworkUpdate && Net.IsConnected)
            Take(
                m_PositionControl.Smooth(Object.Place),
                m_RotationControl.Smooth(Object.Angle),
                m_ScaleControl.Smooth(Object.Scale)
            );
    }

    private void Take(Vector2 place, float angle, Vector2 scale)
    {
        if (m_PositionModel.Synchronised)
            Object.Place = place;
        if (m_RotationModel.Synchronised)
            Object.Angle = angle;
        // A received scale of (5, 0.1) is applied as (2, 0.5).
        if (m_ScaleModel.Synchronised)
            Object.Scale = Vector2.Clamp(scale, ScaleRange.Least, ScaleRange.Most);
    }
}
