/*
 * Settles a finished mission or duel as it opens, then offers the ways out. Start runs SettleScore
 * before Pay, because the mission's score joins MoneyPrizes there, and OfferButtons last. The
 * prizes that others hand in through AddPrize share that list. Whichever button is used, TakePress
 * lets a single press through; ResumeAndDoButton then resumes the level and chooses the scene to
 * load.
 */
using Vanterra.Game.Combat.Duels;
using Vanterra.Game.Frame;
using Vanterra.Game.Progression;
using Vanterra.Game.Ui;
using Vanterra.Game.Ui.Overlays;
using Vanterra.Game.Users;

namespace Vanterra.Game.Combat.Levels.Screens;

/// <summary>The end of a mission or a duel. It pays and saves as it opens; the counting up that follows is only show.</summary>
public sealed class WinLoseOverlay : Overlay, IPaysPrizes
{
    private readonly List<int> MoneyPrizes = [];
    private bool pressedOnce;

    public Animator? Character { get; init; }
    public SpriteRenderer? Avatar { get; init; }
    public required TextMesh LevelComplete { get; init; }
    public required TextMesh Score { get; init; }

    /// <summary>The mission's high score, or the games that each side of a duel has won.</summary>
    public required TextMesh Record { get; init; }
    public required MoneyCounter Money { get; init; }
    public MyButton? Retry { get; init; }
    public required MyButton ButtonHangar { get; init; }
    public required MyButton ButtonLevelSelection { get; init; }
    public required ButtonController Navigation { get; init; }

    /// <summary>The invitation to share, in a layout that has one.</summary>
    public SceneObject? ShareTextCloud { get; init; }

    private static User User => UserManager.CurrentUser;
    /// <summary>
    /// Scene.level must be set for as long as this overlay is in use; nothing here checks it for
    /// null.
    /// </summary>
    private static Level Level => Scene.level!;

    /// <summary>
    /// Must be called before Start: Pay goes through the list once, and the counter works from its
    /// own copy, so a later amount is neither paid nor shown.
    /// </summary>
    public void AddPrize(int amount) => MoneyPrizes.Add(amount);

    public void OnShare(SceneObject? button) => ShareTextCloud?.Active = false;

    protected override void Start()
    {
        // A duel can end behind its pause screen, which must not restart the clock.
        Stage.Find<PauseOverlay>()?.Object.Destroy();
        OnShare(null);
        if (Character is not null)
            PilotAnimation.Play(Character, Type, 0.5f);
        Avatar?.Sprite = Resources.Load<Sprite>($"WinLoseOverlay-{Type}-{User.Avatar}");
        SettleScore();
        Level.StorePlaneHealth();
        User.Status = User.Statuses.Idle;
        Pay();
        OfferButtons();
        base.Start();
    }

    protected override void OnRetry(SceneObject button)
    {
        if (TakePress())
            base.OnRetry(button);
    }

    private void SettleScore()
    {
        Score.Text = Level.Score.ToString();
        // A duel leaves before the score becomes a prize or a high score. Prizes from AddPrize are
        // still paid.
        if (Level.IsDuel)
        {
            i18n.t(LevelComplete, Type == Types.Win ? "You Win!" : "You Lose!");
            Record.Text = NetworkManager.Instance!.Tally;
            return;
        }
        if (Level.Score > 0)
            MoneyPrizes.Add(Level.Score);
        // Missions count from 1 and the scores from 0, so mission 3 uses entry 2. The ref makes
        // the assignment below write into Highscores itself.
        ref int best = ref User.Highscores[Level.LevelNumber - 1];
        best = Math.Max(best, Level.Score);
        Record.Text = best.ToString();
    }

    private void Pay()
    {
        // The counter is given the balance from before the payment. With 500 in hand and prizes of
        // 200 and 50 it climbs from 500 to 750; started after AddMoney, it would show the prizes
        // twice.
        Money.CountUp(User.Money, MoneyPrizes);
        if (MoneyPrizes.Count == 0)
            return;
        MoneyPrizes.ForEach(User.AddMoney);
        User.HideUpgradesNotification = false;
        UserManager.Instance?.SaveUser(true);
    }

    private void OfferButtons()
    {
        ButtonHangar.Click += ResumeAndDoButton;
        ButtonLevelSelection.Click += ResumeAndDoButton;
        // Has to be settled before the row is built, which keeps only active buttons.
        ButtonLevelSelection.Object.Active = !Level.IsDuel && !User.hangar.IsTooDamagedToFly(User.PlaneType);
        if (Level.IsDuel)
        {
            // A duel can't be flown again alone, and every way out of it leads to the camp.
            Retry?.Object.Active = false;
            ButtonHangar.SetText(i18n.t("Continue"));
        }

        // The buttons that are left close ranks about the middle.
        float spacing = ButtonLevelSelection.Object.LocalPosition.X - ButtonHangar.Object.LocalPosition.X;
        MyButton[] row =
        [
            .. new[] { Retry, ButtonHangar, ButtonLevelSelection }.OfType<MyButton>().Where(b => b.Object.Active),
        ];
        foreach (var (i, button) in row.Index())
        {
            // Offsets are centred on 0: three buttons stand at -1, 0 and 1 times the spacing, two
            // at -0.5 and 0.5, and a single one at 0. The spacing was measured before any button
            // moved.
            button.Object.LocalPosition = button.Object.LocalPosition with
            {
                X = (i - (row.Length - 1) / 2f) * spacing,
            };
            Navigation.Add(button);
        }
        Navigation.Select(0, 1);
    }

    private bool TakePress()
    {
        // A press while the overlay is not at rest is refused without being used up, so a later
        // one still counts.
        if (pressedOnce || !IsAtRest)
            return false;
        pressedOnce = true;
        return true;
    }

    private void ResumeAndDoButton(SceneObject button)
    {
        if (!TakePress())
            return;
        var firstRun = TutorialManager.Instance;
        Log.Message($"CurrentStage: {firstRun.CurrentStage} level: {Level.LevelNumber}");
        Level.OnResume(true);
        User.Status = User.Statuses.Idle;
        // A duel, or mission 2 and up while the stage is FirstGame, saves the user and goes to
        // Scene.Loader. Anything else, such as mission 1 in that stage, loads the scene named by
        // the button and returns before that save.
        if (Level.IsDuel)
        {
            Level.NextLevel = null;
            NetworkManager.Instance?.LeaveRoom();
        }
        else if (firstRun.CurrentStage == User.ProgressStates.FirstGame && Level.LevelNumber >= 2)
            firstRun.CurrentStage = User.ProgressStates.Completed;
        else
        {
            Stage.Load(button.Require<MyButton>().SceneName);
            return;
        }
        UserManager.Instance?.SaveUser(true);
        Stage.Load(Scene.Loader);
    }
}
