using Vanterra.Game.Camp;
using Vanterra.Game.Ui;

namespace Vanterra.Game.CampScreens.Onboarding;

// What a step shows and locks. All of it lasts until the step ends.
public sealed partial class MultiplayerTutorial
{
    /// <summary>A bubble whose shade leaves a building clear.</summary>
    public const string TutorialWelcome1 = nameof(TutorialWelcome1);

    /// <summary>A bubble over the bottom menu, whose shade leaves a button clear.</summary>
    public const string TutorialWelcome2 = nameof(TutorialWelcome2);

    private CampBubble? shown;

    private static MenuBottom Menu => MenuBottom.Instance!;

    private static MultiplayerCamera View => MultiplayerCamera.Instance!;

    private CampBubble Say(
        string template,
        int number,
        Func<Vector2>? hole = null,
        Func<Vector2>? arrow = null,
        bool showButton = false,
        bool shaded = true
    )
    {
        Log.Error("getting tutorial" + template[^1]);
        var bubble = shown = Stage.Spawn(template, View.Interface).Require<CampBubble>();
        bubble.Show("MultiplayerTutorial" + number, showButton, hole, arrow, shaded);
        endStep += bubble.Dismiss;
        return bubble;
    }

    private void ShowHelper(string key)
    {
        var helper = Stage.Find<TutorialHelper>()!;
        helper.Show(key);
        endStep += helper.Hide;
    }

    private void CloseOnClick(CampBubble bubble, MyButton button)
    {
        button.Click += Close;
        endStep += () => button.Click -= Close;

        void Close(SceneObject _) => bubble.Close();
    }

    // A selection would have swapped the bottom menu, and taken away the button that the player is asked to press.
    private void HoldStill()
    {
        Selecter.Instance!.Deselect();
        MultiplayerCamera view = View;
        view.DisableDrag();
        endStep += view.EnableDrag;
    }

    // Until the camp has been shown, nothing in it is to be chosen.
    private void HoldSelection()
    {
        Selecter selecter = Selecter.Instance!;
        selecter.Disable();
        endStep += selecter.Enable;
    }
}
