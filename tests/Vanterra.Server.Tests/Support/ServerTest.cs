using System.Collections.Concurrent;
using System.Text.Json;
using Microsoft.Extensions.Time.Testing;
using Vanterra.Server.Api;
using Vanterra.Server.Attacks;
using Vanterra.Server.Hosting;

namespace Vanterra.Server.Tests.Support;

/// <summary>Gives each test its own server on a loopback port and a clock to turn. A server fault fails the test.</summary>
public abstract class ServerTest : IAsyncLifetime
{
    private readonly ConcurrentQueue<Exception> faults = [];

    protected FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2030, 5, 1, 12, 0, 0, TimeSpan.Zero));
    protected ServerHost Host { get; private set; } = null!;
    protected DateTime Now => Host.Game.Now;

    public Task InitializeAsync() => RestartAsync(settings => settings);

    public virtual async Task DisposeAsync()
    {
        await Host.DisposeAsync();
        Assert.Empty(faults);
    }

    protected async Task RestartAsync(Func<ServerSettings, ServerSettings> adjust)
    {
        if (Host is not null)
            await Host.DisposeAsync();
        Host = await ServerHost.StartAsync(
            adjust(ServerSettings.Embedded(null, Clock) with { OnFault = faults.Enqueue })
        );
    }

    protected void Pass(double seconds) => Clock.Advance(TimeSpan.FromSeconds(seconds));

    protected async Task<Pilot> JoinAsync(string device = "device-a", Action<Player>? edit = null)
    {
        var pilot = new Pilot(Host.Address, device);
        await pilot.SignInAsync();
        if (edit is not null)
            await EditAsync(pilot, edit);
        return pilot;
    }

    /// <summary>A player with a main building of level 3 (id 1), these buildings (ids from 2), and full storages.</summary>
    protected Task<Pilot> JoinWithAsync(string device, params (BuildingType Type, int Level)[] buildings) =>
        JoinAsync(
            device,
            player =>
            {
                List<Placement> row = [new(BuildingType.MainBuilding, 0, 0, 3)];
                foreach ((BuildingType type, int level) in buildings)
                    row.Add(new(type, row[^1].X + Balance.Of(row[^1].Type).Width, 0, level));
                player.Camp = Camp.Of(row, Now);
                (player.Name, player.Gold, player.Oil) = (device, player.Camp.MaxGold(), player.Camp.MaxOil());
            }
        );

    protected Task<Pilot> JoinGrownAsync(string device, int rival) =>
        JoinAsync(device, player => Rivals.GrowLike(player, Balance.Rivals[rival], Now));

    protected Task<Player> EditAsync(Pilot pilot, Action<Player> edit) => Host.Game.EditPlayerAsync(pilot.Device, edit);

    protected async Task<Player> StoredAsync(Pilot pilot) => (await Host.Game.FindPlayerAsync(pilot.Device))!;

    protected async Task<string> SnapshotAsync(Pilot pilot) => JsonSerializer.Serialize(await StoredAsync(pilot));

    /// <summary>The call is refused in the error form for that reason, and the player stays as it was.</summary>
    protected async Task RefusedAsync(Pilot pilot, Reason reason, Func<Task<Answer>> call)
    {
        string before = await SnapshotAsync(pilot);
        Assert.Equal(Phrases.Of(reason, "en"), (await call()).Refusal);
        Assert.Equal(before, await SnapshotAsync(pilot));
    }
}
