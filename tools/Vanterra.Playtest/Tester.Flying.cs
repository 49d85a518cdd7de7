using Vanterra.Playtest.Flying;
using Hub = Vanterra.Game.Frame.Scene;

namespace Vanterra.Playtest;

public sealed partial class Tester
{
    /// <summary>
    /// The autopilot flies until a screen, a story or a hint stops the game, until the condition holds, or for at most
    /// so many seconds.
    /// </summary>
    public Tester Fly(float seconds = 600, Func<bool>? until = null)
    {
        Run.MakeCurrent();
        var autopilot = new Autopilot(this);
        for (long end = Run.Steps + (long)(seconds * Time.StepsPerSecond); Run.Steps < end; Step())
        {
            if (Hub.level?._player is not { Exists: true } player || Hub.IsPaused() || until?.Invoke() == true)
                break;
            autopilot.Steer(player);
        }
        autopilot.Release();
        return Step();
    }
}
