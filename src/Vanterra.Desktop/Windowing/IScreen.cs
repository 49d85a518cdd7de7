namespace Vanterra.Desktop.Windowing;

/// <summary>One way of getting a draw list into the window.</summary>
internal interface IScreen : IDisposable
{
    void Show(DrawList list, Vector2 pixels);

    /// <summary>The system has taken the graphics card away, and its textures with it.</summary>
    void Reset();

    /// <summary>What its textures hold: their bytes, and how many of them live on the graphics card.</summary>
    (long Bytes, int OnCard) Held { get; }
}
