using Vanterra.Desktop.Profiles;
using Vanterra.Game.Frame;
using Vanterra.Game.Json;
using Vanterra.Playtest.Players;
using Vanterra.Server;
using Vanterra.Server.Players;
using PlaneType = Vanterra.Game.Combat.Planes.PlaneType;

namespace Vanterra.Playtest.Saving;

/// <summary>
/// A real profile folder past the first start, as the desktop program keeps it: the answers of that start on the
/// device, and on its own server a veteran who owns every plane and has money enough to upgrade them all.
/// </summary>
internal static class SeededProfile
{
    public const int Money = 10_000_000;

    private const string RecordKey = "NewFormatUser";

    /// <summary>The veteran's record, with every plane bought and each item at its first level.</summary>
    public static void Promote(Player player)
    {
        Veteran.Promote(player);
        // Below the missions after which the hangar asks for a rating, which would cover its buttons.
        (player.Career.Money, player.Career.MaxLevel) = (Money, 3);
        player.Career.Planes =
        [
            .. Enum.GetValues<PlaneType>().Select(type => new HangarPlane { Type = (int)type, Bought = true }),
        ];
    }

    /// <returns>The device's id.</returns>
    public static string Make(string folder, Tester model) => Make(folder, model, null, Promote).Device;

    /// <summary>
    /// The same for any record, kept on the server whose data folder is <paramref name="data"/>, or on the profile's
    /// own without one. A shared server must not be running.
    /// </summary>
    /// <returns>The device's id, and the data folder of the server that holds the record.</returns>
    public static (string Device, string Data) Make(string folder, Tester model, string? data, Action<Player> edit)
    {
        string device;
        using (var profile = new Profile(folder))
        {
            (device, data) = (profile.DeviceId, data ?? profile.ServerFolder);
            model.Run.MakeCurrent();
            Recruit.Settle(model);
            PlayerPreferences.Save();
            profile.Preferences.Save(model.Profile.Entries);
        }
        using var server = ServerAt(data);
        server.EditPlayerAsync(device, edit).GetAwaiter().GetResult();
        return (device, data);
    }

    /// <summary>The profile's own server, as the game starts it. Only while the game is not running.</summary>
    public static GameServer Server(string folder) => ServerAt(Profile.ServerFolderIn(folder));

    private static GameServer ServerAt(string data) => new(ServerSettings.Embedded(data, TimeProvider.System));

    /// <summary>The record as the device holds it, read with the cipher of the model's run.</summary>
    public static Stock OnDevice(string folder, Tester model)
    {
        model.Run.MakeCurrent();
        var entries = System.Text.Json.JsonSerializer.Deserialize<Dictionary<string, string>>(
            File.ReadAllBytes(Path.Combine(folder, "preferences.json"))
        )!;
        string stored = PlayerPreferences.Decrypt(entries[PlayerPreferences.Encrypt(RecordKey)]);
        JsonNode record = CompactJson.FromBase64(stored);
        var bought = record["hangar"]["bought_planes"].Members.Select(plane => plane.Value).ToList();
        return new(
            record["money"].Int,
            bought.Count,
            bought.Sum(plane => plane["items"].Members.Sum(item => item.Value.Int - 1))
        );
    }

    public static Stock OnServer(string folder, string device)
    {
        using var server = Server(folder);
        var career = (server.FindPlayerAsync(device).GetAwaiter().GetResult()!).Career;
        var bought = career.Planes.Where(plane => plane.Bought).ToList();
        return new(career.Money, bought.Count, bought.Sum(plane => plane.ItemLevels.Sum(level => level - 1)));
    }
}

/// <summary>What the device and the server must agree on.</summary>
internal sealed record Stock(int Money, int Planes, int Upgrades)
{
    public override string ToString() => $"money {Money}, {Planes} planes and {Upgrades} upgrades";
}
