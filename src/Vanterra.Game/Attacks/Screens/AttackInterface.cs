/*
 * Shows the progress of an attack or a replay and passes the player's clicks on to the attack
 * manager, which creates this layer and sets attackManager, needed by Start. The setters remember
 * what they last showed and touch the screen only when it changes. Start frames the camp, wires
 * the buttons and picks the menu or the replay mark.
 */
using Vanterra.Game.CampScreens;
using Vanterra.Game.Frame;
using Vanterra.Game.ServerClient;
using Vanterra.Game.Ui;

namespace Vanterra.Game.Attacks.Screens;

/// <summary>The heads-up layer of an attack or a replay.</summary>
public sealed partial class AttackInterface : Component
{
    /// <summary>
    /// Null until the first call, so that even a first value of zero gets drawn.
    /// </summary>
    private (int, int)? goldShown;
    private (int, int)? oilShown;
    private int? percentageShown;

    public required TextMesh PercentageDestroyedLabel { get; init; }

    /// <summary>Fills as the camp falls. Its middle is marked as the victory.</summary>
    public required ProgressBar DestroyedBar { get; init; }

    public required ProgressBar GoldBar { get; init; }
    public required ProgressBar OilBar { get; init; }
    public required TextMesh CampLabel { get; init; }
    public required MyButton ButtonClose { get; init; }
    public required MyButton ButtonNextOpponent { get; init; }
    public required AttackMenu AttackMenu { get; init; }

    /// <summary>Takes the menu's place in a replay.</summary>
    public required SceneObject ReplayMark { get; init; }

    public AttackManager attackManager { get; set; } = null!;

    public void SetGold(int gold, int maxgold) => Show(GoldBar, gold, maxgold, ref goldShown);

    public void SetOil(int oil, int maxoil) => Show(OilBar, oil, maxoil, ref oilShown);

    public void SetHealth(float health, float totalHealth)
    {
        // With 130 of 200 health left this gives 35. A camp without any health counts as 0, which
        // avoids dividing by zero.
        int percentage = totalHealth > 0 ? Maths.Round(100 - health / totalHealth * 100) : 0;
        if (percentage == percentageShown)
            return;
        percentageShown = percentage;
        PercentageDestroyedLabel.Text = percentage + "%";
        DestroyedBar.SetPercentage(percentage / 100f);
        // Judged by the manager from its own health sums, not from the rounded percentage.
        if (attackManager.HasAttackerWon())
            DestroyedBar.GoGreen();
    }

    protected override void Start()
    {
        var camera = MultiplayerCamera.Instance!;
        camera.Interface.Part("LeftTop").Active = false;
        Stage.Find<CampMessagePlace>()?.InRaid = true;
        Survey(camera);
        ButtonClose.Click += OnClose;
        ButtonNextOpponent.Click += OnNextOpponent;
        Scene.ButtonController?.Buttons.AddRange(Object.AllBelow<MyButton>());

        bool replay = ReplayManager.Instance is not null;
        (ReplayMark.Active, AttackMenu.Object.Active) = (replay, !replay);
        // A replay gets no click handler, so its viewer cannot launch planes into it.
        if (!replay)
            MultiplayerBackground.Instance!.MouseUp += OnBackgroundClick;

        // This name stands until the lookup answers, and stays if that fails or brings no
        // username.
        CampLabel.Text = attackManager.Defender.Name;
        NetworkAdapter.Instance.GetUser(
            attackManager.Defender.Id,
            OnDefenderUserName,
            error => Log.Error("error getting defender:" + error)
        );
    }

    private void OnClose(SceneObject _) => attackManager.GoBack();

    // From a replay too, and there the squadron may be empty.
    private void OnNextOpponent(SceneObject _) => Require<OpponentSearch>().SearchWithSquadron();

    // Every hit on a mine comes here, and few of them change the number.
    private static void Show(ProgressBar bar, int taken, int stake, ref (int, int)? shown)
    {
        if (shown == (taken, stake))
            return;
        shown = (taken, stake);
        // The cast keeps the division from being a whole-number one: 30 of 120 gives 0.25 instead
        // of 0.
        bar.SetPercentage((float)taken / stake);
        bar.SetText($"{taken} / {stake}");
    }

    /// <summary>Shows as much of the camp as the view can hold.</summary>
    private void Survey(MultiplayerCamera camera)
    {
        // Without buildings DefaultIfEmpty supplies a single 0, as Min and Max would throw on an
        // empty array.
        float[] places = [.. attackManager.AttackableBuildings.Select(part => part.GetCenter().X).DefaultIfEmpty()];
        camera.Zoom(MultiplayerCamera.LargestSize);
        // Looks midway between the outermost centres: 4 and 20 give 12.
        camera.LookAt(new((places.Min() + places.Max()) / 2, 0));
    }

    private void OnDefenderUserName(UserRequest defender) => CampLabel.Text = defender.username ?? CampLabel.Text;

    private void OnBackgroundClick(float x, float y)
    {
        // Dragging the camera ends with the button's release too, and that must not launch a
        // plane.
        if (!MultiplayerCamera.Instance!.DidJustDrag())
            attackManager.Spawn(x, y);
    }
}
