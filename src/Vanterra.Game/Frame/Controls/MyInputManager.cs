/*
 * Answers questions about named actions by reading two maps with the same bindings: player for the
 * flight and menus for the screens. The static members are the way in; what must be remembered
 * between calls, such as nextFire, lives on Instance. Menu, select and navigation questions pass
 * through Limited, so a true answer to one silences the others for a while. Fire, bomb and back
 * are not limited.
 */
namespace Vanterra.Game.Frame.Controls;

/// <summary>The game's named actions and axes, with their thresholds and rate limits, and what it knows of the device.</summary>
public sealed partial class MyInputManager
{
    public const string backButton = "Back";
    public const string menuButton = "Menu";
    public const string bombButton = "Bomb";
    public const float fireRate = 0.4f;
    public const float menuRate = 0.4f;

    private const float NavigationDeadZone = 0.2f;

    private static readonly ActionMap player = Bindings.Desktop();

    // Menus read the keys apart from the flight, so that a key held through a crash chooses nothing on the screen it opens.
    private static readonly ActionMap menus = Bindings.Desktop(forMenus: true);

    private readonly bool tvresult;
    /// <summary>
    /// The Time.Real up to which Limited refuses, shared by all the limited methods.
    /// </summary>
    private float nextFire;
    /// <summary>
    /// False until setAccelorometer is called, so the constructor logs it as false.
    /// </summary>
    private bool supportAcc;

    public MyInputManager()
    {
        Log.Message("Creating the input manager");
        foreach (var (id, name) in Input.Controllers.Index())
            Log.Error($"controller:{name} id:{id}");
        OnQuitPressed += Device.Quit;
        tvresult = detectTv();
        // Uses the field, since isTV would go through Instance while that object is still being
        // constructed.
        Log.Message("checking if isTV:" + (isAmazonAFTB || tvresult));
        Log.Message("supportsAccelerometer:" + supportAcc);
        Log.Message("multitouch:" + supportsTouch);
    }

    public static MyInputManager Instance => Run.State<MyInputManager>();

    public static bool isFirePressed => player.IsHeld("Fire");
    public static bool IsBombPressed => player.WentDown(bombButton);
    /// <summary>
    /// True on release, not on the press, and read from the menus map although it has no rate
    /// limit.
    /// </summary>
    public static bool IsBackPressed => menus.WentUp(backButton);
    public static bool isChatDisplayPressed => false;

    public static bool isAmazonAFTB => Device.Model.Contains("AFT", StringComparison.Ordinal);
    public static bool isAndroidTV => Instance.tvresult;
    public static bool isAppleTV => false;
    public static bool isTV => isAmazonAFTB || isAndroidTV;
    public static bool isForumAllowed => !isTV;
    public static bool supportsVibration => false;
    public static bool usingHardwareJoystick => Instance.canHaveHardwareJoystick && Input.Controllers.Count > 0;

    public bool canHaveHardwareJoystick { get; set; } = true;
    public bool supportsTouch { get; } = Device.HasTouch;

    private static float NavX => menus.Axis("Nav Horizontal");
    private static float NavY => menus.Axis("Nav Vertical");

    // Methods, not properties: a true answer uses up the shared rate limit.
    public static bool isMenuPressed() => Limited(menus.WentUp(menuButton), fireRate);

    /// <summary>
    /// Asks whether a key is held, so keeping it down selects again each time the gap has passed.
    /// The fire keys select too.
    /// </summary>
    public static bool selectPressed() => Limited(menus.IsHeld("Select Menu") || menus.IsHeld("Fire"), fireRate);

    public static bool rightPressed() => Limited(NavX > NavigationDeadZone, menuRate);

    public static bool leftPressed() => Limited(NavX < -NavigationDeadZone, menuRate);

    public static bool upPressed() => Limited(NavY > NavigationDeadZone, menuRate);

    public static bool downPressed() => Limited(NavY < -NavigationDeadZone, menuRate);

    /// <summary>
    /// Asks for down only when right says no, so one call uses up the limit at most once.
    /// </summary>
    public static bool nextPressed() => rightPressed() || downPressed();

    public static bool prevPressed() => leftPressed() || upPressed();

    public static float GetKbHorizontal() => player.Axis("Kb Horizontal");

    public static float GetHorizontal(bool ignoreMouse) =>
        OrMouse(player.Axis("Move Horizontal"), ignoreMouse, Input.PointerDelta.X);

    public static float GetVertical(bool ignoreMouse) =>
        OrMouse(player.Axis("Move Vertical"), ignoreMouse, Input.PointerDelta.Y);

    public static void OpenURL(string url) => Device.OpenLink(url);

    /// <summary>A desktop has nothing to shake.</summary>
    public static void Vibrate() { }

    /// <summary>
    /// Grows with the length of the frame: at 60 frames a second it is 15 / 60 = 0.25.
    /// </summary>
    public float getSensitivity() => Time.Delta * 15;

    public bool supportsTouchScreen() => supportsTouch;

    public bool supportsAccelerometer() => supportAcc;

    public void setAccelorometer(bool supported) => supportAcc = supported;

    // A desktop has no phone activity to ask for its interface mode, and no answer means no television.
    private static bool detectTv() => false;

    /// <summary>
    /// Keys and sticks win over the mouse. The mouse counts only when the axis is exactly 0 and
    /// ignoreMouse is false; 25 pixels then give 2.5, with no clamp here.
    /// </summary>
    private static float OrMouse(float axis, bool ignoreMouse, float pixels) =>
        axis != 0 || ignoreMouse ? axis : pixels / 10;

    private static bool Limited(bool wanted, float gap)
    {
        // A refused request is not kept for later. If rightPressed answers true at 10.0, nextFire
        // becomes 10.4: selectPressed at 10.3 is false, and at 10.5 it can be true again.
        if (!wanted || Time.Real <= Instance.nextFire)
            return false;
        Instance.nextFire = Time.Real + gap;
        return true;
    }
}
