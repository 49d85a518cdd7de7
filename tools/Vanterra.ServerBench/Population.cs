/*
 * Starts a server on a temporary folder, fills it with players and sends it camp requests as
 * players picked at random. StartAsync is the way in: it must finish the sign-ins before a request
 * is made, since these fill the member array that requests draw from. Each member keeps the ID,
 * cookie and main building that its requests need. Disposal stops the server and deletes the
 * folder.
 */
using System.Text;
using Vanterra.Server;
using Vanterra.Server.Attacks;
using Vanterra.Server.Hosting;
using Vanterra.Server.Players;
using Vanterra.Server.Tables;

namespace Vanterra.ServerBench;

/// <summary>A server on disk, full of signed-in players whose camps range from the smallest to the largest.</summary>
internal sealed class Population : IAsyncDisposable
{
    /// <summary>
    /// Limits the client's connections here and sets the number of request loops in CampBench.
    /// </summary>
    public const int Connections = 64;

    private readonly DirectoryInfo folder;
    private readonly ServerHost host;
    private readonly HttpClient client;
    private readonly Member[] members;

    private Population(DirectoryInfo folder, ServerHost host, int count)
    {
        (this.folder, this.host) = (folder, host);
        members = new Member[count];
        // One client speaks for all players, so a shared cookie jar would mix them up; CallAsync
        // adds each member's cookie itself.
        var sockets = new SocketsHttpHandler
        {
            MaxConnectionsPerServer = Connections,
            UseCookies = false,
            UseProxy = false,
        };
        client = new HttpClient(sockets) { BaseAddress = host.Address };
    }

    public int Count => members.Length;

    public static async Task<Population> StartAsync(int count)
    {
        Console.WriteLine($"Signing in {count:N0} players...");
        DirectoryInfo folder = Directory.CreateTempSubdirectory("vanterra-bench-");
        ServerHost host = await ServerHost.StartAsync(new ServerSettings { DataFolder = folder.FullName });
        var population = new Population(folder, host, count);
        // Up to 512 players join at once, though their HTTP requests share the 64 connections.
        await Parallel.ForAsync(0, count, new ParallelOptions { MaxDegreeOfParallelism = 512 }, population.JoinAsync);
        return population;
    }

    public Task ReadCampAsync() => CallAsync(Anyone(), null);

    /// <summary>Each time the other way round: SQLite would not write a record that stays the same.</summary>
    public Task MirrorBuildingAsync()
    {
        Member member = Anyone();
        Building main = member.MainBuilding;
        // The new value goes into the request below, while the position is sent as it was.
        main.Flipped = !main.Flipped;
        return CallAsync(
            member,
            Body(
                $$"""
                "action":"position", "id":"{{main.Id}}", "flipped":"{{main.Flipped}}", "position":{"x":"{{main.X}}", "y":"{{main.Y}}"}
                """
            )
        );
    }

    public async ValueTask DisposeAsync()
    {
        // The order matters: the server must have stopped using its files before the folder is
        // deleted.
        client.Dispose();
        await host.DisposeAsync();
        folder.Delete(recursive: true);
    }

    /// <summary>
    /// Each call writes only its own slot of the array, so the parallel joins need no lock.
    /// </summary>
    private async ValueTask JoinAsync(int index, CancellationToken cancel)
    {
        string device = $"device-{index}";
        // The models repeat in turn: with 10 of them, player 23 would grow like number 3.
        Rival model = Balance.Rivals[index % Balance.Rivals.Count];
        // The player is grown under the device name that the sign-in then sends, so that the
        // cookie and the ID belong together.
        Player player = await host.Game.EditPlayerAsync(device, grown => Rivals.GrowLike(grown, model, host.Game.Now));
        using HttpResponseMessage answer = await client.PostAsync(
            "api/user?user=0",
            Body($""" "action":"getOrCreate", "deviceid":"{device}" """),
            cancel
        );
        // Keeps only the pair to send back: a=b; Path=/ becomes a=b. Single throws unless there is
        // exactly one such header.
        string cookie = answer.Headers.GetValues("Set-Cookie").Single().Split(';')[0];
        members[index] = new Member(player.Id, cookie, player.Camp.All(BuildingType.MainBuilding).Single());
    }

    /// <summary>
    /// Random.Shared may be used by many request loops at once.
    /// </summary>
    private Member Anyone() => members[Random.Shared.Next(members.Length)];

    private async Task CallAsync(Member member, HttpContent? body)
    {
        using var request = new HttpRequestMessage(
            body is null ? HttpMethod.Get : HttpMethod.Post,
            $"api/camp?user={member.Id}"
        );
        request.Content = body;
        request.Headers.TryAddWithoutValidation("Cookie", member.Cookie);
        using HttpResponseMessage response = await client.SendAsync(request);
        // The whole answer is read, so the time of a request includes its transfer.
        byte[] answer = await response.Content.ReadAsByteArrayAsync();
        // Success is judged by how the body begins, not by the status code; anything else throws
        // and ends the benchmark.
        if (!answer.AsSpan().StartsWith("{\"error\":false"u8))
            throw new InvalidOperationException($"The server answered {Encoding.UTF8.GetString(answer)}");
    }

    /// <summary>
    /// Takes bare fields and adds the braces and the game version, so the argument must have
    /// neither braces nor a trailing comma.
    /// </summary>
    private static StringContent Body(string members) => new($$"""{{{members}}, "gameversion":"v1.0.45"}""");

    private sealed record Member(int Id, string Cookie, Building MainBuilding);
}
