/*
 * Shows the result of the level just flown and credits it to the user. Start wires the Continue
 * button, writes the texts, and then updates the record and the money and saves; subclasses decide
 * where Continue leads.
 */
using Vanterra.Game.Combat.Levels;
using Vanterra.Game.Frame;
using Vanterra.Game.Ui;
using Vanterra.Game.Users;

namespace Vanterra.Game.Legacy;

/// <summary>A result screen in a scene of its own, for the mission just flown. It finds its parts by name.</summary>
public abstract class LevelResultController(string recordRemark) : Component
{
    protected Level Flown { get; private set; } = null!;

    protected static void OnClick(string button, Action action) =>
        Stage.Find(button)?.Get<MyButton>()?.Click += _ => action();

    protected abstract void OnContinue();

    protected override void Start()
    {
        Flown = Scene.level!;
        OnClick("Continue", OnContinue);
        var user = UserManager.CurrentUser;
        int score = Flown.Score;
        // A reference into the array, so that assigning best below changes the user's record.
        // Level numbers start at 1.
        ref int best = ref user.Highscores[Flown.LevelNumber - 1];
        // Written before best is raised, as the remark depends on the old record.
        Stage
            .Find("score")
            ?.Get<TextMesh>()
            ?.Text = (score > 0 ? "$" : "-$") + Math.Abs(score) + (score > best ? recordRemark : "");
        Stage.Find("highscore")?.Get<TextMesh>()?.Text = "$" + best;
        best = Math.Max(best, score);
        user.AddMoney(Math.Max(0, score));
        UserManager.Instance?.SaveUser(true);
    }
}
