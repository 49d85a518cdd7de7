using Vanterra.Server.Players;
using PlaneType = Vanterra.Game.Combat.Planes.PlaneType;

namespace Vanterra.Playtest.Players;

/// <summary>In the hangar after the first two missions, with one plane, two more for sale and money for either.</summary>
public sealed class Pilot : IPlayer
{
    public string Name => "pilot";

    /// <summary>A pilot in the hangar, whose record on the server has been changed first.</summary>
    public static Tester InHangar(Action<Player> edit, TesterOptions? options = null) => Arrive(new(options), edit);

    public void Arrive(Tester tester) => Arrive(tester, _ => { });

    private static Tester Arrive(Tester tester, Action<Player> edit)
    {
        Veteran.Enlist(
            tester,
            player =>
            {
                Edit(player);
                edit(player);
            }
        );
        return Veteran.EnterCamp(tester).Load("Hangar").Wait(1);
    }

    /// <summary>Makes a veteran's record into the pilot's.</summary>
    internal static void Edit(Player player)
    {
        Career career = player.Career;
        (player.Diamonds, career.Money, career.MaxLevel) = (20, 1500, 3);
        career.PlaneType = (int)PlaneType.WrenNormal;
        career.Planes =
        [
            new() { Type = (int)PlaneType.WrenNormal, Bought = true },
            new() { Type = (int)PlaneType.KestrelNormal },
            new() { Type = (int)PlaneType.Linnet },
        ];
    }
}
