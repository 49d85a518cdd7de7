using Vanterra.Game.Combat.Items;
using Vanterra.Game.Combat.Planes;

namespace Vanterra.Playtest.Flying;

/// <summary>Decides what to go for, and makes passes at whatever can't be flown through.</summary>
/// <param name="reaction">
/// How long after it was seen the pilot acts on what it sees. A person learns to make up for it: to let a bomb go a
/// moment before the gun is under the plane, and to keep more room from a gasbag or a gun in a faster plane.
/// </param>
internal sealed class Tactics(float reaction = 0)
{
    // The speed of the slowest starter plane, in which a newcomer learns how much room to keep.
    public const float FirstPlaneSpeed = 3.5f;
    private const float BombFallSpeed = 2.5f;

    private const float Ceiling = 5;
    private const float LowestPickup = -4;
    private const float BombingHeight = 1.9f;

    // A bomb falls straight down, so a person drops it from where the ground is no worry.
    private const float PersonBombingHeight = 3;
    private const float SecondsOfCircling = 3;

    private Mark? quarry;
    private Vector2 retreat;
    private float retreatUntil;
    private float lastFacedAt = Time.Now;

    /// <summary>What it last chose to go for.</summary>
    public Mark? Quarry => quarry;

    public float Choose(Cockpit player, List<Mark> marks)
    {
        var place = player.Place;
        if (player.Falling)
            return player.Right.X > 0 ? -45 : 225;
        quarry = marks.Where(IsWithinReach).MinBy(mark => Cost(player, mark));
        if (quarry is null)
            return Maths.AngleOf(new Vector2(place.X > 8 || (place.X > -8 && player.Right.X < 0) ? -9 : 9, 1) - place);

        var aim = AimFor(player, quarry);
        if (Vector2.Dot(Vector2.Normalize(aim - place), player.Right) > 0.9f)
            lastFacedAt = Time.Now;
        if (Time.Now > retreatUntil && (IsTooClose(player, quarry) || Time.Now - lastFacedAt > SecondsOfCircling))
            BreakAway(player, quarry);
        return Maths.AngleOf((Time.Now < retreatUntil ? retreat : aim) - place);
    }

    /// <param name="early">How much sooner than it should a person lets the bomb go: less than nothing is late.</param>
    public bool IsOverBombTarget(Cockpit player, float early = 0)
    {
        if (quarry is not { Kind: MarkKind.Cannon } cannon || !player.HasBomb)
            return false;
        if (reaction == 0)
            return MathF.Abs(cannon.Place.X - player.Place.X) < 0.4f;
        // Where the plane is by now, and where the gun will be when the bomb comes down there.
        float ahead = reaction + early;
        float now = player.After(ahead).X;
        float fall = MathF.Max(0, player.Place.Y - cannon.Place.Y) / BombFallSpeed;
        float under = cannon.Place.X + cannon.Velocity.X * (ahead + fall);
        // Wide enough that a look falls within it on every pass.
        float window = MathF.Max(0.4f, player.Speed * PersonLimits.LongestSecondsBetweenDecisions / 2);
        return MathF.Abs(under - now) < window;
    }

    /// <summary>How much faster than the first plane this one flies, and so how much more room it needs.</summary>
    public float Pace(Cockpit player) => reaction == 0 ? 1 : MathF.Max(1, player.Speed / FirstPlaneSpeed);

    private static bool IsWithinReach(Mark mark) =>
        mark.Kind switch
        {
            MarkKind.Pickup => mark.Place.Y is > LowestPickup and < Ceiling + 1,
            _ => mark.Place.Y > Airmanship.GroundTop,
        };

    private Vector2 AimFor(Cockpit player, Mark mark) =>
        mark.Kind switch
        {
            MarkKind.Pickup => mark.Place,
            MarkKind.Cannon when player.HasBomb => mark.Place
                + new Vector2(0, reaction == 0 ? BombingHeight : PersonBombingHeight),
            // Stay high until there is room for a dive.
            MarkKind.Cannon when MathF.Abs(mark.Place.X - player.Place.X) > 6 * Pace(player) => mark.Place
                + new Vector2(0, 3.5f),
            _ => mark.LeadFrom(player.Place),
        };

    // A person judges a gasbag by where the plane and the gasbag will be by the time its hand has moved.
    private bool IsTooClose(Cockpit player, Mark mark) =>
        mark.Kind switch
        {
            MarkKind.Gasbag => MathF.Min(mark.GapTo(player.Place), mark.GapTo(player.After(reaction), reaction)),
            MarkKind.Cannon when !player.HasBomb => mark.GapTo(player.Place),
            _ => float.MaxValue,
        }
        < 2.1f * Pace(player);

    private float Cost(Cockpit player, Mark mark)
    {
        float cost = Vector2.Distance(player.Place, mark.Place) - (mark.Thing == quarry?.Thing ? 3 : 0);
        return mark.Thing switch
        {
            PickupItem { ItemType: Item.Types.Health } => cost + (player.Health < 65 ? -25 : 12),
            PickupItem => cost - 7,
            PlaneController => cost,
            _ => cost + 4,
        };
    }

    private void BreakAway(Cockpit player, Mark mark)
    {
        // Back the way it came from a gasbag, and on past anything else, unless the map ends there.
        float side = MathF.CopySign(1, mark.Kind == MarkKind.Gasbag ? player.Place.X - mark.Place.X : player.Right.X);
        if (mark.Place.X * side > 14)
            side = -side;
        float height =
            mark.Place.Y
            + (
                mark.Kind == MarkKind.Cannon ? 3.5f
                // A person leaves a gasbag on the side it came from, rather than cross its path.
                : reaction > 0 && mark.Kind == MarkKind.Gasbag ? (player.Place.Y > mark.Place.Y ? 2.5f : -2.5f)
                : mark.Place.Y > 0 ? -2
                : 2
            );
        retreat = new(mark.Place.X + side * (7 + mark.Area.Width / 2), height);
        retreatUntil = lastFacedAt = Time.Now + (mark.Kind == MarkKind.Plane ? 3.5f : 6) / player.Speed;
    }
}
