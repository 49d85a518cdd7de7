using Vanterra.Server.Players;
using Vanterra.Server.Tables;

namespace Vanterra.Server.Rules;

public static class Terrain
{
    /// <summary>The footprint's bottom row lies wholly on one strip, and it overlaps nothing but <paramref name="self"/>.</summary>
    public static bool Fits(Camp camp, BuildingType type, int x, int y, Building? self = null)
    {
        BuildingTable size = Balance.Of(type);
        return Balance.Camp.Strips.Any(strip => y == strip.Y && x >= strip.X && x <= strip.X + strip.Width - size.Width)
            && !camp.Buildings.Exists(other =>
                other != self
                && other.X < x + size.Width
                && x < other.X + other.Table.Width
                && other.Y < y + size.Height
                && y < other.Y + other.Table.Height
            );
    }
}
