namespace Vanterra.Server.Api;

internal static class ServerClock
{
    /// <summary>Dates travel in whole seconds, so the rules run on those: the game then counts from the same moment.</summary>
    public static DateTime WholeSecond(this TimeProvider time)
    {
        long ticks = time.GetUtcNow().UtcTicks;
        return new DateTime(ticks - ticks % TimeSpan.TicksPerSecond, DateTimeKind.Utc);
    }
}
