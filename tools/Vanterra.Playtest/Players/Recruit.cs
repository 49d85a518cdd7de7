using Vanterra.Game.Frame;
using Vanterra.Game.Online;
using Vanterra.Game.Users;

namespace Vanterra.Playtest.Players;

/// <summary>Signed in, with a name and a pilot but no plane, and standing in the main menu.</summary>
internal sealed class Recruit : IPlayer
{
    public string Name => "recruit";

    public void Arrive(Tester tester)
    {
        Settle(tester).Load(Scene.Loader).Until(() => Multiplayer.Instance?.CampData is not null, what: "the loader");
        tester.Load("Credits");
        var user = UserManager.CurrentUser;
        (user.Name, user.Avatar, user.ProgressState) = ("Biggins", User.Avatars.Gato, User.ProgressStates.FirstGame);
        UserManager.Instance!.SaveUser(true);
        tester.UntilAnswered().Load("MainMenu").Wait(0.8f);
    }

    /// <summary>Stores the answers to the questions of the very first start.</summary>
    internal static Tester Settle(Tester tester)
    {
        Preferences.Set(i18n.LanguagePreference, tester.Options.Language);
        PlayerPreferences.SetInt("introVideoPlayed", 1);
        Scene.SwitchControls(Scene.Controls.Controllers);
        return tester;
    }
}
