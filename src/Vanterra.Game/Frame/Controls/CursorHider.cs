namespace Vanterra.Game.Frame.Controls;

/// <summary>Hides the cursor once the mouse has stood still for a while, and shows it at the first movement.</summary>
public sealed class CursorHider : Component
{
    private const float StillSeconds = 3;

    private Vector2 LastCursorPosition;
    private float stillSince;

    public bool Hidden => !Input.CursorVisible;

    public void ShowCursor()
    {
        stillSince = Time.Now;
        Input.CursorVisible = true;
    }

    protected override void Start() => ShowCursor();

    protected override void Frame()
    {
        if (InputMine.mousePosition != LastCursorPosition)
            ShowCursor();
        else if (Time.Now - stillSince >= StillSeconds)
            Input.CursorVisible = false;
        LastCursorPosition = InputMine.mousePosition;
    }

    protected override void End() => ShowCursor();
}
