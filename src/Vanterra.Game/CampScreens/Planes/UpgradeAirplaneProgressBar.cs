namespace Vanterra.Game.CampScreens.Planes;

/// <summary>Counts down the rise of a card's rank.</summary>
public sealed class UpgradeAirplaneProgressBar : CardCountdown
{
    /// <summary>Raised a second after the end, when that lies strictly in the past.</summary>
    public event Action? RecalculateLevel;

    public void Init(DateTime beginTime, int seconds)
    {
        (this.beginTime, secondsPerPlane, Bar.Object.Active) = (beginTime, seconds, true);
        EverySecond();
    }

    public void Stop() => Bar.Object.Active = false;

    protected override void EverySecond()
    {
        if (Bar.Object.Active && !ShowTimeLeft())
            After(1, () => RecalculateLevel?.Invoke());
    }
}
