/*
 * Runs the countdown and then the battle's clock from a single deadline, and has the attack
 * manager begin or end the battle once it has passed. BeginTimer sets the deadline, the manager's
 * BeginCombat calls back here to move it to the battle's end, and CombatEnd clears it, which stops
 * Frame.
 */
using Vanterra.Game.Frame;
using Vanterra.Game.ServerClient;
using Vanterra.Game.Ui;

namespace Vanterra.Game.Attacks.Screens;

// The countdown and the battle's time, on the device's calendar clock.
public sealed partial class AttackInterface
{
    public const int CountdownSeconds = 30;
    public const int BattleSeconds = 120;

    private const float Bounce = 1.4f;
    private static readonly Color Urgent = Color.Rgb(0xff6a55);

    /// <summary>
    /// Holds the end of the battle once combatIsStarted is set. The minimum date means that no
    /// clock is running.
    /// </summary>
    private DateTime combatBeginsIn;
    private bool combatIsStarted;
    private int counter = CountdownSeconds;

    /// <summary>The countdown's caption, and then the battle's time.</summary>
    public required TextMesh BeginsIn { get; init; }

    public required TextMesh TimeText { get; init; }
    public required Motion timerMotion { get; init; }

    public void BeginTimer()
    {
        combatBeginsIn = Time.Utc.AddSeconds(CountdownSeconds);
        BeginsIn.Text = i18n.t("BattleBeginsIn");
        BeginsIn.Object.Active = TimeText.Object.Active = true;
    }

    public void BeginCombat()
    {
        (combatIsStarted, combatBeginsIn) = (true, Time.Utc.AddSeconds(BattleSeconds));
        TimeText.Object.Active = false;
        BeginsIn.Style = TimeText.Style;
        ShowBattleTime(counter = BattleSeconds);
        Scene.PlayLevelMusic();
    }

    public void CombatEnd()
    {
        combatBeginsIn = DateTime.MinValue;
        HideTimer();
        // The result popup stands where the mark was, and says by its signs that this was a replay.
        ReplayMark.Active = false;
    }

    public void HideTimer() => BeginsIn.Object.Active = TimeText.Object.Active = false;

    protected override void Frame()
    {
        if (combatBeginsIn == DateTime.MinValue)
            return;
        // The cast cuts towards zero, so 0 lasts from just under one second before the deadline to
        // just under one second after it, and -1 appears a full second late.
        int seconds = (int)(combatBeginsIn - Time.Utc).TotalSeconds;
        if (seconds == counter)
            return;
        counter = seconds;
        if (combatIsStarted)
            ShowBattleTime(seconds);
        else
            ShowCountdown(seconds);

        // Beginning is logged and so takes its turn in the queue. While a replay still has events
        // to show, the end is put off and asked for again at each new second.
        if (seconds < 0 && !combatIsStarted)
            attackManager.InTurn(attackManager.BeginCombat);
        else if (seconds < 0 && ReplayManager.Instance is not { HasMoreToShow: true })
            attackManager.EndCombat();
    }

    private void ShowBattleTime(int seconds)
    {
        BeginsIn.Text = MultiplayerSettings.SecondsToTimeString(seconds);
        if (seconds <= 30)
            BeginsIn.Color = Urgent;
    }

    private void ShowCountdown(int seconds)
    {
        TimeText.Text = seconds > 0 ? seconds.ToString() : i18n.t("Battle Begins");
        if (seconds <= 10)
            TimeText.Color = Urgent;
        if (seconds <= 3)
            timerMotion.ScaleBounce(Bounce);
    }
}
