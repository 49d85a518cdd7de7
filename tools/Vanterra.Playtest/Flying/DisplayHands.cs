using System.Collections.Concurrent;
using System.Collections.Frozen;
using System.Diagnostics;
using Vanterra.Game.Combat.Planes;

namespace Vanterra.Playtest.Flying;

/// <summary>
/// The autopilot's fingers on the display's own keyboard and mouse, through xdotool: what they press reaches the game as
/// a person's keys would, through the window. The commands and the photographs leave on a thread of their own, so the window never waits.
/// </summary>
internal sealed class DisplayHands : IHands, IDisposable
{
    private static readonly FrozenDictionary<Key, string> Names = new Dictionary<Key, string>
    {
        [Key.Left] = "Left",
        [Key.Right] = "Right",
        [Key.Up] = "Up",
        [Key.Down] = "Down",
        [Key.Q] = "q",
        [Key.E] = "e",
        [Key.Space] = "space",
        [Key.B] = "b",
    }.ToFrozenDictionary();

    private readonly BlockingCollection<(string Program, string[] Arguments)> commands = [];
    private readonly Thread sender;
    private readonly KeyboardHands keys;
    private readonly Tester? pointer;
    private Vector2 aim;

    /// <param name="pointer">When given, the mouse steers and fires, as <see cref="MouseHands"/> do.</param>
    public DisplayHands(Tester? pointer = null)
    {
        this.pointer = pointer;
        keys = new(Press);
        sender = new(SendAll) { IsBackground = true, Name = "xdotool" };
        sender.Start();
    }

    /// <summary>Why a command could not be given, once one could not.</summary>
    public volatile string? Failure;

    public void Work(Player player, float heading, bool fire, bool bomb)
    {
        if (pointer is null)
        {
            keys.Work(player, heading, fire, bomb);
            return;
        }
        var spot = pointer.OnScreen(player.plane.Place + 2 * Maths.Direction(heading));
        if (Vector2.Distance(spot, aim) > 4)
            Send("mousemove", $"{(int)(aim = spot).X}", $"{(int)spot.Y}");
        keys.Hold(Key.MouseLeft, true);
        keys.Hold(Key.MouseRight, bomb);
    }

    public void LetGo() => keys.LetGo();

    /// <summary>Moves the display's pointer to a pixel of the window and clicks there.</summary>
    public void Click(Vector2 pixel) =>
        Send("mousemove", $"{(int)pixel.X}", $"{(int)pixel.Y}", "click", "1", "mousemove", "20", "700");

    public void Send(params string[] arguments) => commands.Add(("xdotool", arguments));

    /// <summary>Photographs the whole display.</summary>
    public void Shoot(string path) => commands.Add(("import", ["-window", "root", path]));

    public void Dispose()
    {
        commands.CompleteAdding();
        sender.Join();
    }

    private void Press(Key key, bool down)
    {
        if (key is Key.MouseLeft or Key.MouseRight)
            Send(down ? "mousedown" : "mouseup", key == Key.MouseLeft ? "1" : "3");
        else
            Send(down ? "keydown" : "keyup", Names[key]);
    }

    private void SendAll()
    {
        foreach (var (program, arguments) in commands.GetConsumingEnumerable())
        {
            try
            {
                using var process = Process.Start(program, arguments);
                process.WaitForExit();
            }
            catch (System.ComponentModel.Win32Exception missing)
            {
                Failure ??= $"{program} can't be run: {missing.Message}";
            }
        }
    }
}
