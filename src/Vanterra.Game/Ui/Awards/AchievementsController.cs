/*
 * Spawns one row per achievement under a holder and scrolls by sliding the whole holder, not the
 * rows. Arrows and wheel both go through Move, which shifts ActiveIndex and starts the slide; the
 * end of the slide reaches OnMoved, which shows the rows now in the window and allows the next
 * move.
 */
using Vanterra.Game.Frame.Menus;
using Vanterra.Game.ServerClient;

namespace Vanterra.Game.Ui.Awards;

/// <summary>The list of achievements, of which four rows show at a time.</summary>
public sealed class AchievementsController : Component
{
    private const int Window = 4;
    private const float TopRow = 1.9f;
    private const float RowHeight = 1.25f;

    public required Motion HolderMotion { get; init; }
    public required MyButton ArrowUp { get; init; }
    public required MyButton ArrowDown { get; init; }
    public required MyButton ButtonBack { get; init; }
    public SceneObject Holder => HolderMotion.Object;
    public List<SceneObject> Items { get; } = [];

    /// <summary>The first row that shows.</summary>
    public int ActiveIndex { get; private set; }

    public bool Moving { get; private set; }

    public void Move(int n)
    {
        // Keeps the window full: with 10 rows ActiveIndex runs from 0 to 6, and a step to 7 is
        // refused since 7 + 4 > 10.
        if (Moving || ActiveIndex + n < 0 || ActiveIndex + n + Window > Items.Count)
            return;
        ActiveIndex += n;
        Moving = true;
        ArrowUp.SetUsable(ActiveIndex > 0, 0.3f);
        ArrowDown.SetUsable(ActiveIndex + Window < Items.Count, 0.3f);
        // This can only hide: rows leaving the window go before the slide, while rows entering it
        // wait for OnMoved.
        foreach (var (index, row) in Items.Index())
            row.Active &= IsInWindow(index);
        HolderMotion.Move(new(0, RowHeight * n, 0), 15);
    }

    protected override void Start()
    {
        foreach (var (index, achievement) in Achievements.allAchievements.Index())
        {
            var row = Stage.Spawn(nameof(AchievementItem), Holder);
            row.Require<AchievementItem>().SetAchievement(achievement);
            row.LocalPosition = new(0, TopRow - RowHeight * index, -0.1f);
            Items.Add(row);
        }

        ArrowUp.Click += _ => Move(-1);
        ArrowDown.Click += _ => Move(1);
        ButtonBack.Click += _ => Menu.GoBack(ButtonBack.SceneName);
        HolderMotion.Done += OnMoved;
        // A move by nothing sets the arrows and hides the rows past the fourth.
        Move(0);
    }

    protected override void Frame()
    {
        // Turning the wheel to positive values goes back towards the first row.
        if (Input.Wheel != 0)
            Move(-MathF.Sign(Input.Wheel));
    }

    private bool IsInWindow(int index) => index >= ActiveIndex && index < ActiveIndex + Window;

    private void OnMoved()
    {
        foreach (var (index, row) in Items.Index())
            row.Active = IsInWindow(index);
        Moving = false;
    }
}
