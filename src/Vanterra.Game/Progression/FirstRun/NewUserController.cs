/*
 * Takes a new player's name and has the user manager save it. Start fills the field with the
 * current name and starts the "newuser" hints; when they are done, the name panel fades in. Next
 * sends the name: acceptance advances the tutorial and loads the pilot selection, while a refusal
 * shows a message and lets the player try again. On a television a random name is sent straight
 * from Start.
 */
using Vanterra.Game.Combat.Levels;
using Vanterra.Game.Frame;
using Vanterra.Game.Frame.Controls;
using Vanterra.Game.Progression.Hints;
using Vanterra.Game.Ui;
using Vanterra.Game.Users;

namespace Vanterra.Game.Progression.FirstRun;

/// <summary>The sergeant welcomes a new player and asks for a name.</summary>
public sealed class NewUserController : Component
{
    private const int RandomNames = 3;

    /// <summary>
    /// True from sending a name until it is refused. Acceptance leaves it set, so Next cannot send
    /// again while the next scene loads.
    /// </summary>
    private bool isAsking;

    public required TutorialController Tutorial { get; init; }

    /// <summary>The sergeant beside the name field, who stands in for the hints' own between hints.</summary>
    public required SceneObject Speaker { get; init; }

    /// <summary>The panel with the field and the buttons, which rests inactive.</summary>
    public required FadeIn EnterNameFade { get; init; }

    public required TextField NameTextField { get; init; }
    public required MyButton ButtonNext { get; init; }
    public required MyButton RandomName { get; init; }

    public string Name
    {
        get => NameTextField.Text.Trim();
        set => NameTextField.Text = value;
    }

    public static string GetRandomName() => i18n.t("Name" + Dice.Range(0, RandomNames));

    protected override void Start()
    {
        ButtonNext.Click += _ => OnNext();
        RandomName.Click += OnRandomName;
        Name = UserManager.CurrentUser.Name;
        Tutorial.TutorialStreakDone += OnTutorialStreakDone;
        Tutorial.SetData(new LevelData("newuser"));
        // A television has nothing to type with.
        if (!MyInputManager.isTV)
            return;
        Name = GetRandomName();
        OnNext();
    }

    private void OnTutorialStreakDone(TutorialController _)
    {
        Log.Message("OnTutorialStreakDone");
        Speaker.Active = true;
        // Hints that end later find the panel already active, so the fade is not played twice.
        if (!EnterNameFade.Object.Active)
        {
            EnterNameFade.Object.Active = true;
            EnterNameFade.ManualStart();
        }
        Scene.ButtonController?.Select(ButtonNext, 1);
    }

    private void OnRandomName(SceneObject _)
    {
        // Draws until the name differs from the one in the field, so each press shows a change.
        // This needs at least two different names among the translations, or the loop would not
        // end.
        for (string before = Name; Name == before; )
            Name = GetRandomName();
    }

    private void OnNext()
    {
        var users = UserManager.Instance!;
        // Removing a handler that is not attached does nothing, so this is harmless on a plain
        // click. It keeps repeated presses during loading down to one subscription, and stands
        // before the return so that it also happens when the component is gone.
        users.OnUserLoaded -= OnNext;
        if (isAsking || !this.Exists)
            return;
        if (users.IsLoadingUser)
            users.OnUserLoaded += OnNext;
        else if (Name == "")
        {
            Speaker.Active = false;
            Tutorial.StartManualTutorial(Vector2.Zero, "NewUserEmptyName");
        }
        else
        {
            // Set before the call, so that a refusal that came at once would still be able to
            // clear it.
            isAsking = true;
            users.SetUserName(Name, Accepted, Refused);
        }
    }

    private static void Accepted()
    {
        TutorialManager.Instance.Advance(User.ProgressStates.PilotSelection);
        Analytics.SendEvent("tutorial:step:1");
        Stage.Load("SelectPilot");
    }

    private void Refused(string error)
    {
        isAsking = false;
        Scene.DisplayMessage(i18n.t("NewUserRefused"));
    }
}
