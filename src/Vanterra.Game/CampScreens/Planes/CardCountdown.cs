using Vanterra.Game.ServerClient;
using Vanterra.Game.Ui;

namespace Vanterra.Game.CampScreens.Planes;

/// <summary>A bar on a card that counts down on the server's clock.</summary>
public abstract class CardCountdown : Component
{
    /// <summary>A child, which is hidden while nothing is counted.</summary>
    public required ProgressBar Bar { get; init; }

    protected DateTime beginTime { get; set; }
    protected int secondsPerPlane { get; set; }

    protected abstract void EverySecond();

    protected override void Start() => Every(0, 1, EverySecond);

    /// <summary>Shows the time that is left. With none left it hides the bar, and answers false.</summary>
    protected bool ShowTimeLeft()
    {
        int left = secondsPerPlane - (int)Math.Floor((ServerCaller.Instance.GetNow() - beginTime).TotalSeconds);
        if (left > 0)
            Show(1 - (float)left / secondsPerPlane, MultiplayerSettings.SecondsToTimeString(left));
        else
            Bar.Object.Active = false;
        return left > 0;
    }

    protected void Show(float share, string text)
    {
        Bar.Object.Active = true;
        Bar.SetPercentage(share);
        Bar.SetText(text);
    }
}
