/*
 * Shows the score, money, diamonds, enemies left, wave, held item, health needle and pilot's face.
 * Start fills in most of these from the level, its player and the current user, then subscribes to
 * their events, so later changes arrive through the private handlers; the score is pushed by Level
 * straight into SetScoreText. Without a running level, Start only arranges the touch controls. The
 * pause button works the other way: it asks the level to pause, and the level's Pause and Resume
 * events hide and show it.
 */
using Vanterra.Game.Combat.Items;
using Vanterra.Game.Combat.Planes;
using Vanterra.Game.Combat.Weapons;
using Vanterra.Game.Frame;
using Vanterra.Game.Ui;
using Vanterra.Game.Ui.Overlays;
using Vanterra.Game.Users;

namespace Vanterra.Game.Combat.Levels;

/// <summary>The heads-up display of a mission, on its camera.</summary>
public sealed partial class CameraUI : Component
{
    private const int BestFace = 4;
    private const float DistortionSeconds = 0.5f;
    private SceneObject? noticeText;

    public required SceneObject Interface { get; init; }
    public required TextMesh WaveText { get; init; }
    public required TextMesh AmountOfPlanes { get; init; }
    public required TextMesh ScoreNew { get; init; }
    public required TextMesh ScoreTotal { get; init; }
    public required TextMesh Diamonds { get; init; }
    public required TextMesh FallingText { get; init; }
    public required MyButton PauseButton { get; init; }

    /// <summary>Only there when the setting "debug" is on.</summary>
    public MyButton? KillAllButton { get; init; }
    public required FuelDisplay FuelPin { get; init; }
    public required SpriteRenderer AvatarSprite { get; init; }

    /// <summary>What reddens the view after a hit.</summary>
    public required SceneObject Distorsion { get; init; }

    /// <summary>The pilot's face, from 1 (worst) to 4.</summary>
    public int AvatarIndex { get; private set; }

    private static User User => UserManager.CurrentUser;

    public void SetScoreText(int n)
    {
        ScoreTotal.Text = User.Money.ToString();
        ScoreNew.Text = "+" + n;
    }

    public void SetAmountOfEnemiesLeft(int n) => AmountOfPlanes.Text = "x" + Math.Max(0, n);

    public void SetWaveText(int CurrentWave, int TotalWaves) => WaveText.Text = $"{CurrentWave}/{TotalWaves}";

    public void SetAvatarIndex(int index)
    {
        AvatarIndex = index;
        AvatarSprite.Sprite = Resources.Load<Sprite>($"Game-{User.Avatar}{index}");
    }

    /// <summary>Shows a translated text in the middle of the view for a few seconds, in place of the last one.</summary>
    public void SetNoticeText(string text)
    {
        noticeText?.Destroy();
        noticeText = Stage.Spawn("NoticeText", Interface);
        noticeText.Require<TextMesh>().Text = text;
    }

    public void ShowFallingText() => FallingText.Object.Active = true;

    public void HideFallingText() => FallingText.Object.Active = false;

    public void DisableDistorsion() => Distorsion.Active = false;

    /// <summary>For developers: downs every enemy, for about the score of a real fight.</summary>
    public void KillAll(SceneObject button)
    {
        foreach (var enemy in Stage.All<HittableObject>())
        {
            if (enemy.GetIsPlayer())
                continue;
            // Booked before OnDie, so whatever the death sets off already sees the new score. The
            // cast drops the fraction: a plane worth 10 points gives 28, another target 38.
            Scene.level?.AddScore((int)((enemy is PlaneController ? 2.85 : 3.85) * enemy.GetPointsForKill()));
            enemy.OnDie();
        }
    }

    protected override void Wake()
    {
        DisableDistorsion();
        HideFallingText();
    }

    protected override void Start()
    {
        ArrangeControls();
        if (Scene.level is not { } level)
            return;
        var user = User;
        SetAvatarIndex(BestFace);
        SetScoreText(level.Score);
        OnDiamondsChange(user.Diamonds);
        // The plane has started by now, with the damage that it brought along.
        OnPlayerHealthChange(level._player.CurrentHealth, level._player.Props.Health, false);

        user.DiamondsChange += OnDiamondsChange;
        // The user does not belong to the mission, so the handler is taken off at the end;
        // otherwise the user would go on holding this display.
        AtEnd(() => user.DiamondsChange -= OnDiamondsChange);
        level._player.HealthChange += OnPlayerHealthChange;
        level.PlayerHealthChange += OnPlayerHealthChange;
        level.EnemyKilled += SetAmountOfEnemiesLeft;
        level.WaveStarted += OnWaveStarted;
        // LevelReady passes enemies first and waves second, so the lambda reorders them; five
        // waves read "0/5" until WaveStarted.
        level.LevelReady += (enemies, waves) => OnWaveStarted(0, waves, enemies);
        level.ItemChanged += OnItemChanged;
        // The level raises Pause for each key it serves but Resume only when none is left, so the
        // button stays hidden between queued pauses.
        level.Pause += (_, _) => PauseButton.Object.Active = false;
        level.Resume += _ => PauseButton.Object.Active = true;
        // A plane that stalled into the ground never pulled out.
        level.Respawn += HideFallingText;
        PauseButton.Click += OnPauseButton;
        KillAllButton?.Click += KillAll;
    }

    // The clock also stands, with no key to end the pause, while a duel counts down.
    private static void OnPauseButton(SceneObject button)
    {
        if (!Scene.IsPaused() && !OverlayController.IsPauseScreenOpen)
            Scene.level?.OnPause(true, "ManualPauseButton");
    }

    private void OnDiamondsChange(int n) => Diamonds.Text = n.ToString();

    private void OnWaveStarted(int CurrentWave, int TotalWaves, int EnemyCount)
    {
        SetAmountOfEnemiesLeft(EnemyCount);
        SetWaveText(CurrentWave, TotalWaves);
    }

    private void OnItemChanged(Item.Types Type, int count)
    {
        var sign = ButtonSpecial.Object.Part("Sprite").Require<SpriteRenderer>();
        sign.Sprite = Resources.Load<Sprite>("Button-" + Type);
        // ArrangeControls hid the button, so it appears with the first item report; a count of 0
        // leaves it visible but dimmed.
        ButtonSpecial.Enabled = true;
        ButtonSpecial.Tint = sign.Tint = Color.White.WithAlpha(count > 0 ? 1 : 0.45f);
        ButtonSpecial.Object.Part("Count").Require<TextMesh>().Text = count.ToString();
    }

    private void OnPlayerHealthChange(double CurrentHealth, double TotalHealth, bool hit)
    {
        FuelPin.SetPin((float)(CurrentHealth / TotalHealth));
        // Splits health into four steps, rounded up: with 100 in total, 60 gives 60 / 25 = 2.4, so
        // face 3. Min holds health above the total at face 4.
        int index = Math.Min(BestFace, (int)MathF.Ceiling((float)CurrentHealth / ((float)TotalHealth / BestFace)));
        // An index of 0 or less keeps the last face. A hit can only worsen the face, while a
        // change without a hit sets it either way.
        if (index > 0 && (!hit || index < AvatarIndex))
            SetAvatarIndex(index);
        if (!hit)
            return;
        Distorsion.Active = true;
        // Drops the timer of an earlier hit, which would otherwise clear the red before this hit's
        // half second is over.
        Cancel();
        After(DistortionSeconds, DisableDistorsion);
    }
}
