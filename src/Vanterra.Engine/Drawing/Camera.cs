namespace Vanterra.Engine.Drawing;

/// <summary>An orthographic view, centred on its object. Screen points are pixels from the bottom left corner.</summary>
public sealed class Camera : Component
{
    public static Camera? Main => Stage.Find<Camera>();

    /// <summary>Half the view's height in world units. The object's scale does not change it.</summary>
    public float Size { get; set; } = 5;

    public Color Background { get; set; } = Color.Black;

    public float Aspect => Device.ScreenSize.X / Device.ScreenSize.Y;

    public float PixelsPerUnit => Device.ScreenSize.Y / (2 * Size);

    public Rect View => Rect.Around(Object.Place, new Vector2(Aspect, 1) * (2 * Size));

    public Vector2 ScreenToWorld(Vector2 pixel) => View.Min + pixel / PixelsPerUnit;

    public Vector2 WorldToScreen(Vector2 point) => (point - View.Min) * PixelsPerUnit;
}
