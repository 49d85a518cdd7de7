/*
 * Translates between messages and flat lists of plain values, leaving the bytes themselves to
 * Values. Write picks an arm by the message's type and puts a Kind byte in front; Read matches the
 * decoded list against patterns that check the kind, the number of fields and the type of each.
 * Players and property tables have no tag in Values, so the Flatten methods turn them into nested
 * lists, and Player and Properties turn those back. An arm in Write and its partner in Read must
 * list the same fields in the same order.
 */
using System.Numerics;
using static Vanterra.Relay.Wire.Message;

namespace Vanterra.Relay.Wire;

/// <summary>A message as bytes: one list of <see cref="Values"/>, whose first is the kind of message.</summary>
public static class Packet
{
    /// <summary>
    /// SetProperty("turn", 3) becomes the list [8, "turn", 3], and Receivers travels as a bool that
    /// is true for All. Throws ArgumentException for LeftRoom and Disconnected, which have no arm
    /// here, and by way of Values for a text or list that is too long or a type without a tag.
    /// </summary>
    public static byte[] Write(Message message) =>
        Values.Write(
            message switch
            {
                Hello m => [Kind.Hello, m.GameVersion, m.PlayerName],
                Welcome => [Kind.Welcome],
                JoinRandomRoom => [Kind.JoinRandomRoom],
                NoOpenRoom => [Kind.NoOpenRoom],
                CreateRoom m => [Kind.CreateRoom, Flatten(m.Properties)],
                JoinedRoom m =>
                [
                    Kind.JoinedRoom,
                    m.RoomId,
                    Flatten(m.Self),
                    Flatten(m.Opponent),
                    Flatten(m.Properties),
                ],
                PlayerEntered m => [Kind.PlayerEntered, Flatten(m.Player)],
                PlayerLeft m => [Kind.PlayerLeft, Flatten(m.Player)],
                SetProperty m => [Kind.SetProperty, m.Key, m.Value],
                Event m => [Kind.Event, m.Code, m.Content, m.Receivers == Receivers.All, m.Reliable, m.Sender],
                CreateObject m => [Kind.CreateObject, m.ViewId, m.Template, m.Position, m.Values],
                RemoveObject m => [Kind.RemoveObject, m.ViewId],
                ObjectState m => [Kind.ObjectState, m.ViewId, m.Values],
                _ => throw new ArgumentException($"{message} does not travel.", nameof(message)),
            }
        );

    /// <summary>The message, or null when the packet is malformed or beyond the <see cref="Limits"/>.</summary>
    public static Message? Read(ReadOnlySpan<byte> packet) =>
        Values.Read(packet) switch
        {
            [Kind.Hello, string version, string name] => new Hello(version, name),
            [Kind.Welcome] => new Welcome(),
            [Kind.JoinRandomRoom] => new JoinRandomRoom(),
            [Kind.NoOpenRoom] => new NoOpenRoom(),
            [Kind.CreateRoom, var pairs] when Properties(pairs) is { } properties => new CreateRoom(properties),
            [Kind.JoinedRoom, int id, var own, var other, var pairs]
                when Player(own) is { } self && Properties(pairs) is { } properties => new JoinedRoom(
                id,
                self,
                Player(other),
                properties
            ),
            [Kind.PlayerEntered, var fields] when Player(fields) is { } player => new PlayerEntered(player),
            [Kind.PlayerLeft, var fields] when Player(fields) is { } player => new PlayerLeft(player),
            [Kind.SetProperty, string key, int value] => new SetProperty(key, value),
            [Kind.Event, byte code, var content, bool all, bool reliable, int sender] => new Event(
                code,
                content,
                all ? Receivers.All : Receivers.Others,
                reliable,
                sender
            ),
            [Kind.CreateObject, int id, string template, Vector3 position, object?[] values] => new CreateObject(
                id,
                template,
                position,
                values
            ),
            [Kind.RemoveObject, int id] => new RemoveObject(id),
            [Kind.ObjectState, int id, object?[] values] => new ObjectState(id, values),
            _ => null,
        };

    /// <summary>
    /// An absent opponent becomes a null field rather than a missing one, so JoinedRoom keeps its
    /// five fields.
    /// </summary>
    private static object?[]? Flatten(RoomPlayer? player) =>
        player is null ? null : [player.Number, player.UserId, player.Name];

    /// <summary>
    /// Keys and values alternate: a=1, b=2 becomes ["a", 1, "b", 2]. A list for each pair would be
    /// nested one level deeper than Values allows. With at most 16 items to a list, a table holds
    /// up to 8 properties.
    /// </summary>
    private static object?[] Flatten(IReadOnlyDictionary<string, int> properties) =>
        [.. properties.SelectMany(pair => new object[] { pair.Key, pair.Value })];

    /// <summary>
    /// Null stands both for no player and for fields of the wrong count or type. Where a player is
    /// required, the patterns in Read test for null and refuse the packet.
    /// </summary>
    private static RoomPlayer? Player(object? fields) =>
        fields is object?[] and [int number, long userId, string name] ? new(number, userId, name) : null;

    /// <summary>
    /// Undoes Flatten. An empty list gives an empty table, which is valid; null means malformed.
    /// </summary>
    private static Dictionary<string, int>? Properties(object? pairs)
    {
        if (pairs is not object?[] list)
            return null;
        var properties = new Dictionary<string, int>();
        // An odd number of items leaves a last chunk of one, which fails the two-item pattern. A
        // repeated key fails TryAdd, so the whole table is refused instead of one value silently
        // winning.
        foreach (object?[] pair in list.Chunk(2))
            if (pair is not [string key, int value] || !properties.TryAdd(key, value))
                return null;
        return properties;
    }

    /// <summary>
    /// These numbers are the wire format, so both ends must agree on them. They are bytes because
    /// Read's patterns compare type as well as value: a list that starts with the int 8 is not a
    /// SetProperty. A new kind needs an unused number and an arm in both Write and Read.
    /// </summary>
    private static class Kind
    {
        public const byte Hello = 0;
        public const byte Welcome = 1;
        public const byte JoinRandomRoom = 2;
        public const byte NoOpenRoom = 3;
        public const byte CreateRoom = 4;
        public const byte JoinedRoom = 5;
        public const byte PlayerEntered = 6;
        public const byte PlayerLeft = 7;
        public const byte SetProperty = 8;
        public const byte Event = 9;
        public const byte CreateObject = 10;
        public const byte RemoveObject = 11;
        public const byte ObjectState = 12;
    }
}
