namespace Vanterra.Engine.Drawing;

/// <summary>Frames shown in turn. One that does not loop holds its last frame, or goes on to <see cref="Next"/>.</summary>
public sealed record Animation(IReadOnlyList<Sprite> Frames, float FramesPerSecond, bool Loop = true)
{
    public string? Next { get; init; }
}

/// <summary>Animations by the name of their trigger. The first one added plays at the start.</summary>
public sealed class AnimationSet : OrderedDictionary<string, Animation>;
