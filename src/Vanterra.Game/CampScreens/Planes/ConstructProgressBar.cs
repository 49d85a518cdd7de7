using Vanterra.Game.Frame;

namespace Vanterra.Game.CampScreens.Planes;

/// <summary>Counts down the plane of a card that is in training.</summary>
public sealed class ConstructProgressBar : CardCountdown
{
    private States state;

    private enum States
    {
        Idle,
        Counting,

        /// <summary>Another order is ahead of the card's.</summary>
        Waiting,
    }

    /// <summary>Asks the screen to move trained planes on and to show the queue anew.</summary>
    public event Action? RecalculateQueue;

    public void Init(DateTime beginTime, int secondsPerPlane)
    {
        (this.beginTime, this.secondsPerPlane, state) = (beginTime, secondsPerPlane, States.Counting);
        // An order that is overdue already is taken up by the next tick, so that this can never call itself.
        ShowTimeLeft();
    }

    public void Pause() => Hold(States.Idle, "Paused");

    public void WaitForTurn() => Hold(States.Waiting, "InQueue");

    public void Stop() => (state, Bar.Object.Active) = (States.Idle, false);

    protected override void EverySecond()
    {
        if (state == States.Waiting || (state == States.Counting && !ShowTimeLeft()))
            RecalculateQueue?.Invoke();
    }

    private void Hold(States held, string key)
    {
        state = held;
        Show(0, i18n.t(key));
    }
}
