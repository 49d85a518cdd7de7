/*
 * Collects log entries and draws them, or a panel of options, on top of the game. Start subscribes
 * Record to the log, Record fills the list, and OnGui draws from it through DrawLog or
 * DrawOptions. The controls are drawn and read in the same call, so a press changes a field that
 * later drawing picks up. Text size, opacity and console height are fields shared by the drawing
 * methods.
 */
namespace Vanterra.Game.Legacy;

/// <summary>Shows the last lines of the log over the game, for developers. It does nothing until <see cref="IsDisabled"/> is cleared.</summary>
public sealed class DebugConsole : Component
{
    public const int MaxLogItems = 30;

    private const int guiFontSize = 20;
    private const float LowestHeight = 220;

    private static readonly Color Yellow = new(1, 0.92f, 0.02f);
    private static readonly Color Red = new(1, 0.2f, 0.2f);
    private static readonly Color Green = new(0, 1, 0);

    private readonly List<LogItem> logs = [];
    private float logFontSize = 14;
    private float Alpha = 1;
    /// <summary>
    /// Holds -1 until Start sets the screen's height, which it does for an enabled console.
    /// </summary>
    private float ConsoleHeight = -1;
    private int scrollPosition;
    private bool showConsole;
    private bool showLogStack;
    private bool showOptions;
    /// <summary>
    /// While set, the view follows the newest lines and the wheel is ignored.
    /// </summary>
    private bool lockedLog = true;

    public bool IsDisabled { get; init; } = true;
    public Vector2 TogglePosition { get; set; }
    public IReadOnlyList<LogItem> Logs => logs;

    private Color White => Color.White.WithAlpha(Alpha);

    protected override void Start()
    {
        if (IsDisabled)
            return;
        ConsoleHeight = Device.ScreenSize.Y;
        Log.Written += Record;
        // Without this the log's event would go on holding this console and calling it after its
        // end.
        AtEnd(() => Log.Written -= Record);
    }

    protected override void OnGui(Gui gui)
    {
        if (IsDisabled)
            return;
        float width = Device.ScreenSize.X;
        if (showConsole)
        {
            gui.Box(new(0, 2, width, ConsoleHeight), Color.Black.WithAlpha(0.7f * Alpha));
            // The exclusive or flips the flag on a press and leaves it alone otherwise.
            showOptions ^= gui.Button(new(200, 2, 90, 25), "Options", guiFontSize);
            if (showOptions)
                DrawOptions(gui, width);
            else
                DrawLog(gui, width);
        }
        // Drawn even while the console is hidden, since this button is what opens it.
        Toggle(gui, new(TogglePosition.X, TogglePosition.Y, 190, 25), "Debug", ref showConsole);
    }

    private void Record(LogLevel level, string text)
    {
        var color = level switch
        {
            LogLevel.Message => Color.White,
            LogLevel.Warning => Yellow,
            _ => Red,
        };
        // The limit counts entries, not lines: the 31st entry pushes out the oldest, however many
        // lines either has.
        logs.Add(new(text, Environment.StackTrace, color));
        if (logs.Count > MaxLogItems)
            logs.RemoveAt(0);
    }

    private void DrawOptions(Gui gui, float width)
    {
        gui.Box(new(4, 30, width - 8, 180), Color.Black.WithAlpha(0.5f * Alpha));
        Toggle(gui, new(14, 40, 220, 25), "Show Stack Traces", ref showLogStack);
        Slide(gui, 70, "Font Size: ", ref logFontSize, 10, 20);
        Slide(gui, 100, "Transparency: ", ref Alpha, 0.2f, 1);
        Slide(gui, 130, "Console Height: ", ref ConsoleHeight, LowestHeight, Device.ScreenSize.Y);
        gui.Label(new(18, 180, 300, 40), "Log Text Example", logFontSize, White);
    }

    private void DrawLog(Gui gui, float width)
    {
        if (gui.Button(new(300, 2, 70, 25), "Clear", guiFontSize))
            logs.Clear();
        Toggle(gui, new(width - 63, 0, 63, 25), "Lock", ref lockedLog);

        // Entries are split into single lines, so that scrolling and the room on screen are
        // counted in rows. An entry with two line breaks takes three.
        var lines = logs.SelectMany(item =>
                (showLogStack ? $"{item.Log}\n{item.StackTrace}" : item.Log)
                    .Split('\n')
                    .Select(line => (line, item.Color))
            )
            .ToList();
        float lineHeight = logFontSize * 1.4f;
        // The 57 is the 32 above the first row plus 25 below the last, where the resize bar lies.
        // At height 220 and font size 14, 163 / 19.6 gives 8 rows; with 50 lines, last is then 42.
        int room = (int)((ConsoleHeight - 57) / lineHeight);
        int last = Math.Max(0, lines.Count - room);
        // The clamp also pulls the position back when the list has shrunk, for instance after
        // Clear.
        scrollPosition = lockedLog ? last : Math.Clamp(scrollPosition - (int)Input.Wheel, 0, last);
        foreach (var (row, (line, color)) in lines.Skip(scrollPosition).Take(room).Index())
            gui.Label(new(4, 32 + row * lineHeight, width - 8, lineHeight), line, logFontSize, color.WithAlpha(Alpha));

        // The bar at the lower edge switches between the full screen and the lowest height; from
        // any height between, it goes to full.
        bool full = ConsoleHeight >= Device.ScreenSize.Y;
        if (gui.Button(new(0, ConsoleHeight - 18, width, 18), full ? "^" : "v", guiFontSize))
            ConsoleHeight = full ? LowestHeight : Device.ScreenSize.Y;
    }

    private static void Toggle(Gui gui, Rect area, string text, ref bool on) =>
        on ^= gui.Button(area, (on ? "[x] " : "[ ] ") + text, guiFontSize);

    private void Slide(Gui gui, float y, string label, ref float value, float min, float max)
    {
        var track = new Rect(194, y + 6, 100, 16);
        gui.Label(new(16, y, 180, 25), label, guiFontSize, White);
        // The value follows the pointer while the button is held over the track, which keeps the
        // fraction within 0 to 1. For the font size, a pointer at x = 244 gives 0.5 and so 15.
        if (Input.IsHeld(Key.MouseLeft) && track.Contains(gui.Pointer))
            value = Maths.Lerp(min, max, (gui.Pointer.X - track.Min.X) / track.Width);
        gui.Box(track, White.WithAlpha(0.25f * Alpha));
        // The filled part shows the value's share of its range: font size 14 between 10 and 20
        // fills 40 of the 100.
        gui.Box(
            new(track.Min.X, track.Min.Y, track.Width * (value - min) / (max - min), track.Height),
            Green.WithAlpha(Alpha)
        );
    }
}
