namespace Vanterra.Engine;

/// <summary>What a routine waits for before it goes on. It always waits at least until the next step.</summary>
public readonly struct Wait
{
    public static Wait Frame => default;

    internal float Duration { get; private init; }
    internal Func<bool>? Condition { get; private init; }

    public static implicit operator Wait(WebRequest request) => Until(() => request.IsDone);

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };
}
