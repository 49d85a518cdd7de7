namespace Vanterra.Game.Frame.Controls;

/// <summary>The controls as the rest of the game reads them. The methods share one rate limit, so ask only when it counts.</summary>
public static class InputMine
{
    private const float SteerDeadZone = 0.1f;

    public static int touchCount => Input.Touches.Count;
    public static IReadOnlyList<Touch> touches => Input.Touches;
    public static Vector2 mousePosition => Input.PointerPosition;

    public static bool IsBackPressed => MyInputManager.IsBackPressed;
    public static bool IsBombPressed => MyInputManager.IsBombPressed;
    public static bool IsFirePressed => MyInputManager.isFirePressed;
    public static bool IsSteerUp => MyInputManager.GetKbHorizontal() > SteerDeadZone;
    public static bool IsSteerDown => MyInputManager.GetKbHorizontal() < -SteerDeadZone;

    public static Vector2 GetDirection() => new(MyInputManager.GetHorizontal(true), MyInputManager.GetVertical(true));

    public static bool GetKeyDown(Key key) => Input.WentDown(key);

    /// <summary>Whether the left (0) or right (1) button is held. The first finger counts as the left one.</summary>
    public static bool GetMouseButton(int button) => Input.IsHeld(button == 0 ? Key.MouseLeft : Key.MouseRight);

    public static Touch GetTouch(int index) => Input.Touches[index];

    public static bool IsPausePressed() => MyInputManager.isMenuPressed();

    public static bool IsNavigationUp() => MyInputManager.upPressed();

    public static bool IsNavigationDown() => MyInputManager.downPressed();

    public static bool IsNavigationLeft() => MyInputManager.leftPressed();

    public static bool IsNavigationRight() => MyInputManager.rightPressed();

    public static bool IsNavigationSelect() => MyInputManager.selectPressed();
}
