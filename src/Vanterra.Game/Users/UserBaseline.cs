using Vanterra.Game.Combat.Planes;
using Vanterra.Game.Progression;

namespace Vanterra.Game.Users;

/// <summary>
/// The player's record at the moment a request was made. Play goes on while the request travels, so whatever differs
/// from this when the answer comes is newer than the answer, and stays.
/// </summary>
/// <param name="wasSent">
/// Whether the request carried the record. If not, the server may never have heard of the latest money and progress.
/// </param>
internal sealed class UserBaseline(User user, bool wasSent)
{
    private readonly User then = user.CopyValues();
    private readonly Dictionary<PlaneType, (DateTime, int)> planes = user.hangar.BoughtPlanes.ToDictionary(
        entry => entry.Key,
        entry => Stamp(entry.Value)
    );

    public bool IsOf(User other) => other == user;

    /// <summary>The answered value, unless the record's has changed since.</summary>
    public T Newest<T>(Func<User, T> value, T answered) =>
        EqualityComparer<T>.Default.Equals(value(then), value(user)) ? answered : value(user);

    /// <summary>The same for a value that the device owns and the server only stores.</summary>
    public T NewestOwn<T>(Func<User, T> value, T answered) => wasSent ? Newest(value, answered) : value(user);

    /// <summary>False when the player has bought, upgraded, damaged or repaired this plane since.</summary>
    public bool IsNewest(PurchasedPlaneItem answered) =>
        user.hangar.FindBought((PlaneType)answered.type) is not { } plane
        || (wasSent && planes.TryGetValue(plane.Type, out var stamp) && stamp == Stamp(plane));

    private static (DateTime, int) Stamp(MyPlane plane) =>
        (plane.DoneRepair, MyPlane.UpgradableItems.Sum(plane.GetLevel));
}
