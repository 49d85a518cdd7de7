namespace Vanterra.Engine.Controls;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
}

/// <summary>A finger on the screen, in pixels from the bottom left corner.</summary>
public readonly record struct Touch(long Finger, Vector2 Position, TouchPhase Phase);
