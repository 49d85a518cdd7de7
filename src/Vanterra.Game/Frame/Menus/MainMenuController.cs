using Vanterra.Game.Frame.Controls;
using Vanterra.Game.Online;
using Vanterra.Game.Ui;
using Vanterra.Game.Users;

namespace Vanterra.Game.Frame.Menus;

/// <summary>
/// The main menu. Its buttons name the scenes that the doors close towards; they leave no way back, so those screens
/// return to the loader, which leads home.
/// </summary>
public sealed class MainMenuController : Component
{
    public required MenuCamera Doors { get; init; }
    public required MyButton ButtonPlay { get; init; }
    public required MyButton ButtonOptions { get; init; }
    public required MyButton ButtonCredits { get; init; }
    public required MyButton ButtonAchievements { get; init; }
    public required MyButton ButtonShop { get; init; }

    /// <summary>Wipes the profile, so it is kept out of a player's reach.</summary>
    public required MyButton ButtonReset { get; init; }

    protected override void Start()
    {
        UserManager.CurrentUser.Status = User.Statuses.Idle;
        ButtonPlay.Click += OnPlay;
        foreach (var button in (MyButton[])[ButtonOptions, ButtonCredits, ButtonAchievements, ButtonShop])
            button.Click += _ => Doors.CloseDoors(button.SceneName);
        ButtonReset.Click += _ => Scene.ResetGame();
        ButtonReset.Object.Active = false;
    }

    protected override void Frame()
    {
        if (!InputMine.IsBackPressed || Doors.IsLeaving || ButtonController.Covers(Object))
            return;
        Log.Error("quitting update mainmenucontroller");
        Device.Quit();
    }

    private void OnPlay(SceneObject _)
    {
        var user = UserManager.CurrentUser;
        if (Multiplayer.OverrideUser != 0)
            user.Id = Multiplayer.OverrideUser;
        if (Scene.IsCompleteUser())
            Doors.CloseDoors(ButtonPlay.SceneName);
        else
            Doors.CloseDoors(user.Name == "" ? "NewUser" : "SelectPilot");
    }
}
