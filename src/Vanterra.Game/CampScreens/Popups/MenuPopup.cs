/*
 * Wires the menu's buttons when it starts: two load other scenes, and one hands the typed name to
 * the user manager. That answers through a callback, which saves the user and confirms the change,
 * or through the shared refusal.
 */
using Vanterra.Game.Camp;
using Vanterra.Game.Frame;
using Vanterra.Game.Frame.Menus;
using Vanterra.Game.Ui;
using Vanterra.Game.Users;

namespace Vanterra.Game.CampScreens.Popups;

/// <summary>The camp's menu: the player's name, and the ways to the hangar and the options.</summary>
public sealed class MenuPopup : Component
{
    public required TextField InputChangeName { get; init; }
    public required MyButton ButtonChangeName { get; init; }
    public required MyButton ButtonHangar { get; init; }
    public required MyButton ButtonOptions { get; init; }

    protected override void Start()
    {
        InputChangeName.Text = UserManager.CurrentUser.Name;
        ButtonChangeName.Click += _ => SendName();
        ButtonHangar.Click += _ => Stage.Load("Hangar");
        ButtonOptions.Click += _ =>
        {
            Menu.BackScene = Scene.Loader;
            Stage.Load("Options");
        };
    }

    private static void OnChangeName()
    {
        UserManager.Instance?.SaveUser();
        Scene.DisplayMessage(i18n.t("NameChanged"));
    }

    /// <summary>
    /// Without a user manager nothing is sent and neither callback runs.
    /// </summary>
    private void SendName() => UserManager.Instance?.SetUserName(InputChangeName.Text, OnChangeName, WorkChecks.Refuse);
}
