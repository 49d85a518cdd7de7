using Vanterra.Game.Users;
using Vanterra.Server.Players;

namespace Vanterra.Playtest.Players;

/// <summary>Has flown the first mission, and sees the camp and its tutorial for the first time.</summary>
public sealed class Settler : IPlayer
{
    public string Name => "settler";

    public void Arrive(Tester tester)
    {
        Veteran.Enlist(tester, Edit);
        Veteran.EnterCamp(tester);
    }

    /// <summary>Makes a veteran's record into the settler's.</summary>
    internal static void Edit(Player player)
    {
        player.Career.CampTutorialState = (int)User.MultiplayerProgressStates.Welcome;
        player.Career.MaxLevel = 2;
    }
}
