using Vanterra.Game.Combat.Levels;
using Vanterra.Game.Frame.Menus;
using Vanterra.Game.Ui;

namespace Vanterra.Game.Frame;

// What outlives a hub, so that any code can reach the clock, the level and the controls without holding one.
public sealed partial class Scene
{
    public enum Controls
    {
        /// <summary>A game controller, a keyboard or a remote.</summary>
        Controllers,
        Touch,
    }

    /// <summary>The game's pause flag: 1 running, 0 paused. The engine's clocks never stop.</summary>
    public static float TimeScale
    {
        get => Shared.TimeScale;
        set => Shared.TimeScale = value;
    }

    /// <summary>The level clock: reset by every wake, and standing still during a pause.</summary>
    public static float TimeSinceLevelStart
    {
        get => Shared.TimeSinceLevelStart;
        private set => Shared.TimeSinceLevelStart = value;
    }

    public static Level? level
    {
        get => Shared.Level;
        set => Shared.Level = value;
    }

    public static Menu? menu
    {
        get => Shared.Menu;
        private set => Shared.Menu = value;
    }

    /// <summary>The size of the view in world units, which follows the window.</summary>
    public static float CameraHeight => Camera.Main?.View.Height ?? 0;

    public static float CameraWidth => Camera.Main?.View.Width ?? 0;

    public static Controls Control
    {
        get => Shared.Control;
        private set => Shared.Control = value;
    }

    /// <summary>The scene's keyboard and controller navigation.</summary>
    public static ButtonController? ButtonController => Stage.Find(nameof(ButtonController))?.Get<ButtonController>();

    private static RunState Shared => Run.State<RunState>();

    public static bool IsPaused() => TimeScale == 0;

    private sealed class RunState
    {
        public float TimeScale = 1;
        public float TimeSinceLevelStart;
        public Level? Level;
        public Menu? Menu;
        public SceneObject? Music;
        public Controls Control;
        public bool Awaken;
        public bool Started;
    }
}
