/*
 * Wraps each message of a duel in a typed method, so that the layout of its content is set in one
 * place. All of them end in the private Send, which passes the event's number and content to the
 * relay. By default a message goes to the other player and may be lost; a caller asks for
 * Receivers.All or reliable delivery where that will not do.
 */
using Vanterra.Game.Combat.Items;
using Vanterra.Game.Combat.Planes;

namespace Vanterra.Game.Combat.Duels;

// What the two devices tell each other. Callers make sure that the relay is connected.
public sealed partial class NetworkManager
{
    /// <summary>
    /// The position in this list is the byte that is sent, so inserting or reordering entries
    /// breaks the understanding between two devices that do not both have the change.
    /// </summary>
    public enum EventType : byte
    {
        Shoot,
        HealthChange,
        BeginGame,
        Position,
        Respawn,
        WaveStarted,
        EnemyState,
        RandomPoint,
        SpawnPickup,
        ItemPickedUp,
    }

    public static void SendShoot() => Send(EventType.Shoot, (byte)1);

    /// <summary>
    /// Only a health of exactly 0 is sent reliably: a lost 40 is made good by the next value, but a
    /// lost death is not.
    /// </summary>
    public static void SendHealth(double health) => Send(EventType.HealthChange, health, reliable: health == 0);

    public static void SendBeginGame() => Send(EventType.BeginGame, true, Receivers.All, reliable: true);

    public static void SendPosition(Vector2 position) => Send(EventType.Position, position);

    public static void SendRespawn(Vector2 position) => Send(EventType.Respawn, position);

    public static void SendWaveStarted() => Send(EventType.WaveStarted, true, Receivers.All, reliable: true);

    /// <summary>
    /// The receiver must unpack the array by position and type, with the state as an int.
    /// </summary>
    public static void SendEnemyState(int viewID, PlaneController.AI_STATE state, Vector2 position, float rotation) =>
        Send(EventType.EnemyState, new object[] { viewID, (int)state, position, rotation });

    public static void SendEnemyRandomPoint(int viewID, Vector3 randomPoint) =>
        Send(EventType.RandomPoint, new object[] { viewID, randomPoint });

    public static void SendSpawnPickup(Item.Types type, int level, float x, float y) =>
        Send(EventType.SpawnPickup, new object[] { (int)type, level, new Vector2(x, y) }, Receivers.All);

    public static void SendItemPickedup(int viewID, Item item) =>
        Send(EventType.ItemPickedUp, new object[] { viewID, (int)item.Type, item.Level });

    private static void Send(
        EventType type,
        object content,
        Receivers receivers = Receivers.Others,
        bool reliable = false
    ) => Net.Raise((byte)type, content, receivers, reliable);
}
