using Vanterra.Game.Combat.Planes;
using Vanterra.Game.Frame;
using Vanterra.Game.Progression;
using Vanterra.Game.Progression.HangarScreen;
using Vanterra.Game.Users;
using Vanterra.Playtest;

namespace Vanterra.Game.Tests.Progression;

/// <summary>The hangar's side of the record, compared between the game, the disk and the server.</summary>
internal static class Hangars
{
    public const PlaneType Wren = PlaneType.WrenNormal;
    public const PlaneType Kestrel = PlaneType.KestrelNormal;

    public static User Me => UserManager.CurrentUser;

    public static HangarController Screen => Stage.Find<HangarController>()!;

    public static string? Highlighted => Scene.ButtonController?.Selected?.Object.Name;

    /// <summary>Requires these amounts, and the same planes and upgrades, in the game and on the server.</summary>
    public static Tester Holds(this Tester tester, int money, int diamonds)
    {
        var server = tester.UntilAnswered().UntilAnswered().OnServer;
        Assert.Equal((money, diamonds), (Me.Money, Me.Diamonds));
        Assert.Equal((money, diamonds), (server.Career.Money, server.Diamonds));
        Assert.Equal(
            server
                .Career.Planes.Where(plane => plane.Bought)
                .Select(plane =>
                    (plane.Type, string.Concat(MyPlane.UpgradableItems.Select(item => plane.ItemLevels[(int)item])))
                )
                .Order(),
            Me.hangar.BoughtPlanes.Values.Select(plane =>
                    ((int)plane.Type, string.Concat(MyPlane.UpgradableItems.Select(plane.GetLevel)))
                )
                .Order()
        );
        return tester;
    }
}
