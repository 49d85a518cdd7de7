using Microsoft.Data.Sqlite;

namespace Vanterra.Server.Tests.Storage;

public sealed class DatabaseTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("header", "damaged")]
    [InlineData("page", "damaged")]
    [InlineData("cut", "damaged")]
    [InlineData("PRAGMA user_version = 99", "newer version")]
    [InlineData("PRAGMA user_version = 0", "not Vanterra's")]
    public async Task ADatabaseThatCannotBeTrustedStopsTheStartAndStaysAsItIs(string harm, string message)
    {
        using (GameServer server = Open())
            for (int i = 0; i < 30; i++)
                await server.EditPlayerAsync($"device-{i}", _ => { });
        Harm(harm);
        byte[] before = File.ReadAllBytes(folder.Database);

        var error = Assert.Throws<StartupException>(Open);

        Assert.Contains(message, error.Message);
        Assert.Contains(folder.Database, error.Message);
        Assert.Equal(before, File.ReadAllBytes(folder.Database));
    }

    [Fact]
    public async Task AChangeThatFailsHalfwayLeavesNothingAndSparesItsNeighbours()
    {
        using GameServer server = Open();

        await Parallel.ForAsync(
            0,
            100,
            new ParallelOptions { MaxDegreeOfParallelism = 50 },
            async (i, _) =>
            {
                if (i % 2 == 0)
                    await server.EditPlayerAsync("counter", player => player.Xp++);
                else
                    await Assert.ThrowsAsync<IOException>(() =>
                        server.EditPlayerAsync("ghost", _ => throw new IOException())
                    );
            }
        );

        Assert.Equal(50, (await server.FindPlayerAsync("counter"))!.Xp);
        Assert.Null(await server.FindPlayerAsync("ghost"));
    }

    [Fact]
    public async Task KilledUnderLoadItComesBackWithEveryAcknowledgedChange()
    {
        string[] arguments = ["--data", folder.Path, "--urls", "http://127.0.0.1:0", "--PracticeStore", "true"];
        Pilot[] pilots;
        Task<int>[] buying;
        var busy = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        using (var doomed = new ServerProcess(arguments))
        {
            Uri address = await doomed.ListeningAsync();
            pilots = [.. Enumerable.Range(0, 16).Select(i => new Pilot(address, $"device-{i}"))];
            await Task.WhenAll(pilots.Select(pilot => pilot.SignInAsync()));
            buying = [.. pilots.Select(BuyUntilCutOffAsync)];
            await await Task.WhenAny([busy.Task, .. buying]);
        }
        int[] acknowledged = await Task.WhenAll(buying);
        Assert.True(busy.Task.IsCompleted);

        using var revived = new ServerProcess(arguments);
        Uri again = await revived.ListeningAsync();
        foreach ((Pilot pilot, int packs) in pilots.Zip(acknowledged))
        {
            pilot.Server = again;
            Assert.InRange((await pilot.GetAsync("user"))["diamonds"], 20 + packs * 100, 120 + packs * 100);
            // The purchase that was under way has both its receipt and its diamonds, or neither.
            Assert.Equal(120 + packs * 100, (await BuyAsync(pilot, packs))["diamonds"]);
        }

        async Task<int> BuyUntilCutOffAsync(Pilot pilot)
        {
            for (int packs = 0; ; packs++)
            {
                if (packs == 60)
                    busy.TrySetResult();
                try
                {
                    (await BuyAsync(pilot, packs)).Ok();
                }
                catch (Exception cut) when (cut is HttpRequestException or System.Net.Sockets.SocketException)
                {
                    return packs;
                }
            }
        }

        static Task<Answer> BuyAsync(Pilot pilot, int number) =>
            pilot.UserAsync("buydiamonds", new { amount = 100, receipt = $"{pilot.Device}/{number}" });
    }

    private GameServer Open() => new(new ServerSettings { DataFolder = folder.Path });

    private void Harm(string harm)
    {
        if (harm.StartsWith("PRAGMA"))
        {
            using var connection = new SqliteConnection($"Data Source={folder.Database};Pooling=False");
            connection.Open();
            using var command = new SqliteCommand(harm, connection);
            command.ExecuteNonQuery();
            return;
        }
        byte[] bytes = File.ReadAllBytes(folder.Database);
        if (harm != "cut")
            bytes.AsSpan(harm == "header" ? 0 : bytes.Length - 8192, 4096).Fill(0x5a);
        File.WriteAllBytes(folder.Database, harm == "cut" ? bytes[..^20_000] : bytes);
    }
}
