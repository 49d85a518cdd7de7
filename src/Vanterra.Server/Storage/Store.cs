using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Vanterra.Server.Attacks;
using Vanterra.Server.Players;

namespace Vanterra.Server.Storage;

/// <summary>Every query of the server. What it returns is a private copy; only a save makes a change count.</summary>
internal sealed class Store(Sql sql)
{
    private static StoredJson Shapes => StoredJson.Default;

    public byte[] SigningKey() => (byte[])sql.Value("SELECT key FROM signing")!;

    public Player? FindPlayer(int id)
    {
        Player? player = Read(sql.Value("SELECT json FROM players WHERE id = ?1", id), Shapes.Player);
        player?.Id = id;
        return player;
    }

    public Player? FindPlayer(string deviceId) =>
        sql.Number("SELECT id FROM players WHERE device = ?1", Hash(deviceId)) is { } id ? FindPlayer(id) : null;

    /// <summary>Stores a new player and gives it its id.</summary>
    public void Add(Player player, string deviceId) =>
        player.Id = sql.Number(
            "INSERT INTO players (device, xp, shield, json) VALUES (?1, ?2, ?3, ?4) RETURNING id",
            Hash(deviceId),
            player.Xp,
            player.Shield.Ticks,
            Write(player, Shapes.Player)
        )!.Value;

    public void Save(Player player)
    {
        sql.Run("UPDATE players SET json = ?2 WHERE id = ?1", player.Id, Write(player, Shapes.Player));
        // Apart, because naming an indexed column rewrites its index page even when the value is the same.
        sql.Run(
            "UPDATE players SET xp = ?2, shield = ?3 WHERE id = ?1 AND (xp, shield) != (?2, ?3)",
            player.Id,
            player.Xp,
            player.Shield.Ticks
        );
    }

    /// <summary>The first unshielded player but the attacker who comes after a place in the order of experience.</summary>
    public int? NextUnshielded((int Xp, int Id) after, int mostXp, int attacker, DateTime now) =>
        sql.Number(
            """
            SELECT id FROM players
            WHERE (xp, id) > (?1, ?2) AND xp <= ?3 AND id != ?4 AND shield <= ?5
            ORDER BY xp, id LIMIT 1
            """,
            after.Xp,
            after.Id,
            mostXp,
            attacker,
            now.Ticks
        );

    public Target? FindOffer(int attacker) =>
        Read(sql.Value("SELECT json FROM offers WHERE attacker = ?1", attacker), Shapes.Target);

    public void SaveOffer(int attacker, Target target) =>
        sql.Run("INSERT OR REPLACE INTO offers VALUES (?1, ?2)", attacker, Write(target, Shapes.Target));

    public void RemoveOffer(int attacker) => sql.Run("DELETE FROM offers WHERE attacker = ?1", attacker);

    public Battle? FindBattle(int id) => Read(sql.Value("SELECT json FROM battles WHERE id = ?1", id), Shapes.Battle);

    /// <returns>The battle's id.</returns>
    public int Add(Battle battle) =>
        sql.Number("INSERT INTO battles (json) VALUES (?1) RETURNING id", Write(battle, Shapes.Battle))!.Value;

    /// <summary>The player whom a receipt was credited to.</summary>
    public int? FindReceipt(string receipt) => sql.Number("SELECT player FROM receipts WHERE hash = ?1", Hash(receipt));

    public void AddReceipt(string receipt, int player) =>
        sql.Run("INSERT INTO receipts VALUES (?1, ?2)", Hash(receipt), player);

    private static byte[] Hash(string secret) => SHA256.HashData(Encoding.UTF8.GetBytes(secret));

    private static T? Read<T>(object? json, JsonTypeInfo<T> shape)
        where T : class => json is byte[] bytes ? JsonSerializer.Deserialize(bytes, shape) : null;

    private static byte[] Write<T>(T value, JsonTypeInfo<T> shape) => JsonSerializer.SerializeToUtf8Bytes(value, shape);
}
