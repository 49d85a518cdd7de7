namespace Vanterra.Engine.Controls;

/// <summary>
/// What the player did, in order, waiting for a step. Positions are pixels from the bottom left corner.
/// </summary>
public sealed class InputQueue
{
    internal enum Kind
    {
        Press,
        Repeat,
        Release,
        Pointer,
        Wheel,
        Stick,
        Finger,
        Text,
        ReleaseAll,
    }

    /// <summary>The names of the controllers that are plugged in.</summary>
    public IReadOnlyList<string> Controllers { get; set; } = [];

    internal Queue<Entry> Entries { get; } = new();

    public void Press(Key key) => Entries.Enqueue(new(Kind.Press) { Key = key });

    /// <summary>The system's repeat of a key that is held: it edits a text field, and is no new press anywhere else.</summary>
    public void Repeat(Key key) => Entries.Enqueue(new(Kind.Repeat) { Key = key });

    public void Release(Key key) => Entries.Enqueue(new(Kind.Release) { Key = key });

    public void Set(Key key, bool down) => Entries.Enqueue(new(down ? Kind.Press : Kind.Release) { Key = key });

    public void MovePointer(Vector2 position) => Entries.Enqueue(new(Kind.Pointer) { Value = position });

    /// <summary>Notches, positive away from the player.</summary>
    public void Wheel(float notches) => Entries.Enqueue(new(Kind.Wheel) { Value = new(0, notches) });

    /// <summary>The controller's stick as the device gives it, from -1 to 1 with y up.</summary>
    public void Stick(Vector2 position) => Entries.Enqueue(new(Kind.Stick) { Value = position });

    /// <summary>The first finger on the screen also acts as the pointer and its left button.</summary>
    public void Finger(long finger, Vector2 position, TouchPhase phase) =>
        Entries.Enqueue(new(Kind.Finger) { Touch = new(finger, position, phase) });

    public void Type(string text) => Entries.Enqueue(new(Kind.Text) { Text = text });

    /// <summary>Lets go of everything without it counting as a release, which would act.</summary>
    public void ReleaseAll() => Entries.Enqueue(new(Kind.ReleaseAll));

    internal readonly record struct Entry(
        Kind Kind,
        Key Key = default,
        Vector2 Value = default,
        Touch Touch = default,
        string? Text = null
    );
}
