using Vanterra.Game.Camp;
using Vanterra.Game.Combat.Levels;
using Vanterra.Game.Frame;
using Vanterra.Game.Users;
using Vanterra.Server.Players;
using PlaneType = Vanterra.Game.Combat.Planes.PlaneType;

namespace Vanterra.Playtest.Players;

/// <summary>Has won every mission and needs no tutorial, but stands in a camp in which nothing has been built yet.</summary>
public sealed class Veteran : IPlayer
{
    public string Name => "veteran";

    /// <summary>A veteran in the camp, whose record on the server has been changed first.</summary>
    public static Tester InCamp(Action<Player> edit, TesterOptions? options = null)
    {
        var tester = new Tester(options);
        Enlist(tester, edit);
        return EnterCamp(tester);
    }

    /// <summary>Goes through the loader, and waits until the camp has come to rest.</summary>
    public static Tester EnterCamp(Tester tester) =>
        tester.Load(Scene.Loader).UntilScene(CampManager.SceneName).Wait(0.2f).UntilAnswered();

    public void Arrive(Tester tester)
    {
        Enlist(tester, _ => { });
        EnterCamp(tester);
    }

    /// <summary>Gives the server the player's record, which an empty profile then takes over.</summary>
    internal static void Enlist(Tester tester, Action<Player> edit)
    {
        Recruit.Settle(tester);
        tester.EditOnServer(PromotedThen(edit));
    }

    /// <summary>A change of a record that makes it a veteran's first.</summary>
    internal static Action<Player> PromotedThen(Action<Player> edit) =>
        player =>
        {
            Promote(player);
            edit(player);
        };

    /// <summary>Makes a server's player into a veteran.</summary>
    internal static void Promote(Player player)
    {
        player.Name = "Amelia";
        Career career = player.Career;
        career.ProgressState = (int)User.ProgressStates.Completed;
        career.CampTutorialState = (int)User.MultiplayerProgressStates.Finish;
        (career.Avatar, career.Money) = ((int)User.Avatars.Zorra, 12_000);
        career.MaxLevel = Level.TOTAL_AMOUNT_OF_LEVELS;
        for (int mission = 0; mission < Level.TOTAL_AMOUNT_OF_LEVELS; mission++)
            career.HighScores[mission] = 400 + 150 * mission;
        PlaneType[] planes = [PlaneType.WrenNormal, PlaneType.KestrelNormal, PlaneType.Linnet, PlaneType.Shrike];
        career.Planes = [.. planes.Select(type => new HangarPlane { Type = (int)type, Bought = true })];
        career.PlaneType = (int)planes[^1];
    }
}
