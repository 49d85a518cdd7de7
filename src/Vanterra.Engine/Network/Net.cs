using Vanterra.Relay.Wire;

namespace Vanterra.Engine.Network;

/// <summary>
/// Playing with someone else, through the relay. Answers come to every <see cref="RoomListener"/> at the beginning of a
/// later step. Nothing is delivered while a scene load is pending, so what is meant for the new scene waits for it.
/// </summary>
public static class Net
{
    /// <summary>From <see cref="RoomListener.OnConnected"/> until <see cref="Leave"/> or a lost connection.</summary>
    public static bool IsConnected => Link.Client.IsConnected;

    /// <summary>In a room that this player created.</summary>
    public static bool IsMaster => Room is { IsMaster: true };

    /// <summary>The room with its players and properties; null outside one.</summary>
    public static RoomState? Room => Link.Client.Room;

    private static Link Link => Run.State<Link>();

    /// <summary>Only players with the same <paramref name="gameVersion"/> meet.</summary>
    public static void Connect(string gameVersion, string playerName) =>
        Link.Client.Connect(Device.Service<IRelayDialer>().Dial(), gameVersion, playerName);

    public static void JoinRandomRoom() => Link.Client.Send(new Message.JoinRandomRoom());

    /// <summary>Creates a room for two, unless someone else has opened one meanwhile: then that one is joined.</summary>
    public static void CreateRoom(Dictionary<string, int> properties) =>
        Link.Client.Send(new Message.CreateRoom(properties));

    /// <summary>Leaves the room, if any, and disconnects. Shared objects stay until their scene ends.</summary>
    public static void Leave() => Link.Client.Disconnect();

    /// <summary>Changes a property that the room was created with, once the relay has confirmed it to both players.</summary>
    public static void SetProperty(string key, int value) => Link.Client.Send(new Message.SetProperty(key, value));

    /// <param name="content">Null, a bool, byte, int, float, double, string or vector, or an <c>object?[]</c> of those.</param>
    public static void Raise(
        byte code,
        object? content,
        Receivers receivers = Receivers.Others,
        bool reliable = false
    ) => Link.Client.Send(new Message.Event(code, content, receivers, reliable));

    /// <summary>Hands every event to the handler until the component ends.</summary>
    public static void Listen(Component component, NetEventHandler handler)
    {
        var link = Link;
        link.Event += handler;
        component.AtEnd(() => link.Event -= handler);
    }

    /// <summary>
    /// Makes an object from a template for both players, here at once. Its <see cref="NetView"/> holds the values
    /// before it wakes.
    /// </summary>
    public static SceneObject Spawn(string template, Vector3 position, params object?[] values) =>
        Link.Objects.Create(template, position, values);

    /// <summary>Destroys an object; one that this player shared goes for the other player too.</summary>
    public static void Destroy(SceneObject target)
    {
        if (target.Get<NetView>() is { } view)
            Link.Objects.Remove(view);
        target.Destroy();
    }
}
