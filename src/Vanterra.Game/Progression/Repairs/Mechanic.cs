using Vanterra.Game.Combat.Planes;
using Vanterra.Game.ServerClient;
using Vanterra.Game.Users;

namespace Vanterra.Game.Progression.Repairs;

/// <summary>Repairs for diamonds, in the hangar and in the field.</summary>
public static class Mechanic
{
    /// <summary>In diamonds: one for every minute of repair left.</summary>
    public static int PriceOf(PlaneType type) => UserManager.CurrentUser.hangar.GetDiamondsForRepair(type);

    /// <summary>After a crash. Free until the first mission is won, so that the training can always go on.</summary>
    public static int PriceInMissionOf(PlaneType type) => UserManager.CurrentUser.MaxLevel > 1 ? PriceOf(type) : 0;

    public static void ReportDamage(PlaneType type)
    {
        var user = UserManager.CurrentUser;
        NetworkAdapter.Instance.SendHealthAirplane(
            user.Id,
            type,
            user.hangar.GetSecondsForRepair(type),
            error: text => Log.Error("error:" + text)
        );
    }

    /// <summary>Tells <paramref name="done"/> whether it was repaired, which may be after the scene has changed.</summary>
    /// <param name="inMission">It is asked for after a crash, at <see cref="PriceInMissionOf"/>.</param>
    public static void Repair(PlaneType type, bool inMission, Action<bool> done)
    {
        var user = UserManager.CurrentUser;
        Log.Message("Repairing");
        // The server charges by its own clock, and has not heard of damage that was only stored on the device.
        ReportDamage(type);
        NetworkAdapter.Instance.SendRepairAirplane(user.Id, type, Repaired, Failed, inMission);

        void Repaired(RepairAirplaneRequest answer)
        {
            user.Diamonds = answer.diamonds;
            user.hangar.SetHealthOfPlane(type, 100);
            UserManager.Instance?.SaveUser();
            Audio.Play("Sounds/Hangar/Repair");
            done(true);
        }

        void Failed(RepairAirplaneRequest failure)
        {
            Log.Error("Not enough diamonds or server error:" + failure.message);
            user.Diamonds = failure.diamonds;
            done(false);
        }
    }
}
