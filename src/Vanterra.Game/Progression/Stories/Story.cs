using Vanterra.Game.Frame;

namespace Vanterra.Game.Progression.Stories;

/// <summary>A popup that tells a piece of the story. In a mission it holds one pause until it closes.</summary>
public abstract class Story : Component
{
    /// <summary>The popup has closed, and the mission has been resumed.</summary>
    public event Action? Next;

    /// <summary>The keys of the lines that are still to come.</summary>
    protected Queue<string> Messages { get; private set; } = [];

    public virtual void OnNext(SceneObject? button)
    {
        if (Object.IsDoomed)
            return;
        Object.Destroy();
        Scene.level?.OnResume(false);
        Next?.Invoke();
    }

    public virtual void SetMessages(IEnumerable<string> messages) => Messages = new(messages);
}
