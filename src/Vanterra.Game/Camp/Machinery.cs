namespace Vanterra.Game.Camp;

/// <summary>Keeps a part of a building moving: a wheel that turns, a beam that nods, a marker that bobs.</summary>
public sealed class Machinery : Component
{
    private const float SwingSeconds = 2;

    private Vector3 rest;
    private float time;

    /// <summary>Degrees a second.</summary>
    public float Spin { get; init; }

    /// <summary>Degrees to each side.</summary>
    public float Rock { get; init; }

    /// <summary>World units up and down.</summary>
    public float Bob { get; init; }

    // Each begins at a moment of its own, so that no two wells nod together.
    protected override void Start() => (rest, time) = (Object.LocalPosition, Object.Id * 0.37f % SwingSeconds);

    protected override void Frame()
    {
        time = (time + Time.Delta) % SwingSeconds;
        float swing = float.SinPi(2 * time / SwingSeconds);
        Object.LocalAngle = Spin != 0 ? Object.LocalAngle + Spin * Time.Delta : Rock * swing;
        Object.LocalPosition = rest + new Vector3(0, Bob * swing, 0);
    }
}
