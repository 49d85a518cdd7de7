using System.Net;
using System.Net.Sockets;
using System.Threading.RateLimiting;

namespace Vanterra.Server.Api;

/// <summary>
/// How many players each address may create in a minute. New players cost nothing, so without it one machine could
/// fill the database and raid with throw-away camps. Signing in again is never limited.
/// </summary>
internal sealed class NewPlayerLimit(int perMinute) : IDisposable
{
    private readonly PartitionedRateLimiter<IPAddress>? limiter =
        perMinute <= 0
            ? null
            : PartitionedRateLimiter.Create<IPAddress, IPAddress>(client =>
                RateLimitPartition.GetFixedWindowLimiter(
                    Household(client),
                    _ => new FixedWindowRateLimiterOptions
                    {
                        PermitLimit = perMinute,
                        Window = TimeSpan.FromMinutes(1),
                        QueueLimit = 0,
                    }
                )
            );

    /// <summary>Counts one more player from this address, if the minute has room for it.</summary>
    public bool Admits(IPAddress client)
    {
        if (limiter is null)
            return true;
        using RateLimitLease lease = limiter.AttemptAcquire(client);
        return lease.IsAcquired;
    }

    public void Dispose() => limiter?.Dispose();

    // One home's IPv6 addresses share their first 64 bits, and it may pick the rest as it likes.
    private static IPAddress Household(IPAddress client)
    {
        if (client.IsIPv4MappedToIPv6)
            return client.MapToIPv4();
        if (client.AddressFamily != AddressFamily.InterNetworkV6)
            return client;
        byte[] bytes = client.GetAddressBytes();
        Array.Clear(bytes, 8, 8);
        return new IPAddress(bytes);
    }
}
