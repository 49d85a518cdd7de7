/*
 * Lets a test see and steer the calls that the engine makes to a component. Most overrides go
 * through Note, which writes to the list before it runs Then, so the entry stands even if the
 * callback throws. Probes that share a list show the order of calls across objects.
 */
namespace Vanterra.Engine.Tests;

/// <summary>Notes the calls that it gets as "object.call"; those of every step go only to <see cref="Then"/>.</summary>
public sealed class Probe(List<string> calls) : Component
{
    public Action<Probe, string>? Then { get; set; }

    protected override void Wake() => Note("wake");

    protected override void Start() => Note("start");

    protected override void End() => Note("end");

    protected override void OnSceneLoaded() => Note("loaded");

    /// <summary>
    /// A ball that hits a wall is listed as "ball.meets-wall", while Then gets "meets-wall".
    /// </summary>
    protected override void OnContact(Collider other) => Note("meets-" + other.Object.Name);

    protected override void OnPointerDown() => Note("down");

    protected override void OnPointerUp() => Note("up");

    protected override void OnPointerEnter() => Note("enter");

    protected override void OnPointerExit() => Note("exit");

    protected override void OnLeaveView() => Note("left");

    protected override void OnApplicationPause(bool paused) => Note(paused ? "paused" : "resumed");

    protected override void PhysicsStep() => Then?.Invoke(this, "physics");

    protected override void Frame() => Then?.Invoke(this, "frame");

    protected override void LateFrame() => Then?.Invoke(this, "late");

    private void Note(string call)
    {
        calls.Add($"{Object.Name}.{call}");
        Then?.Invoke(this, call);
    }
}
