using Vanterra.Relay.Wire;

namespace Vanterra.Relay.Rooms;

/// <summary>How many packets a player may still send; it refills at a steady rate.</summary>
internal sealed class Allowance(TimeProvider time)
{
    private double packets = Limits.PacketBurst;
    private long refilledAt = time.GetTimestamp();

    public bool TryTake()
    {
        long now = time.GetTimestamp();
        double earned = time.GetElapsedTime(refilledAt, now).TotalSeconds * Limits.PacketsPerSecond;
        (packets, refilledAt) = (Math.Min(packets + earned, Limits.PacketBurst), now);
        if (packets < 1)
            return false;
        packets--;
        return true;
    }
}
