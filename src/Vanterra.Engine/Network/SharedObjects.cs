/*
 * Tracks shared objects by view id and translates between them and relay messages. Create
 * announces a local object and Copy answers the other player's announcement; both finish in Build,
 * which registers the view before the object wakes. A view leaves the table through Remove, a
 * received removal, its own end, or Forget when the room is left. SendStates writes the owner's
 * side, and Apply feeds received states to the matching view.
 */
using Vanterra.Relay.Client;
using Vanterra.Relay.Wire;

namespace Vanterra.Engine.Network;

/// <summary>The objects that exist for both players of the room, by view id.</summary>
internal sealed class SharedObjects(RelayClient client)
{
    private readonly Dictionary<int, NetView> views = [];
    private int lastSerial;

    public SceneObject Create(string templateName, Vector3 position, object?[] values)
    {
        var owner =
            client.Room?.Self
            ?? throw new InvalidOperationException($"\"{templateName}\" cannot be shared outside a room.");
        // Comes before the send: if loading throws, the other player has not been told of an
        // object that doesn't exist here.
        var template = Resources.Load<Template>(templateName);
        var creation = new Message.CreateObject(owner.ViewId(++lastSerial), templateName, position, values);
        // Sent first, so that whatever the object says while it wakes finds its copy.
        client.Send(creation);
        return Build(template, creation, owner, isCopy: false);
    }

    public void Remove(NetView view)
    {
        // Forget fails for a view that isn't registered, such as an unshared one with id 0, so no
        // removal is sent for it.
        if (!view.IsCopy && Forget(view))
            client.Send(new Message.RemoveObject(view.ViewId));
    }

    public void Apply(Message message)
    {
        switch (message)
        {
            case Message.CreateObject creation:
                Copy(creation);
                break;
            // An id that is no longer in the table matches no case, so a late removal or state
            // does nothing.
            case Message.RemoveObject removal when views.Remove(removal.ViewId, out var view):
                view.Object.Destroy();
                break;
            case Message.ObjectState state when views.TryGetValue(state.ViewId, out var view):
                view.Serialise(new(state.Values));
                break;
        }
    }

    public void SendStates()
    {
        foreach (var view in views.Values)
            if (view is { IsCopy: false, IsActive: true, Observed.Count: > 0 })
                SendState(view);
    }

    /// <summary>The next room uses the same ids again.</summary>
    public void Forget() => views.Clear();

    /// <summary>
    /// Compares the view as well as the id. If an old object with id 5 outlives its room and a new
    /// one registers as 5, the old one's end must not remove the newcomer.
    /// </summary>
    private bool Forget(NetView view) => views.GetValueOrDefault(view.ViewId) == view && views.Remove(view.ViewId);

    private void SendState(NetView view) =>
        Component.Guard(() =>
        {
            // Null puts the stream in writing mode, so the same Serialise that reads on the copy
            // collects values here.
            var stream = new StateStream(null);
            view.Serialise(stream);
            client.Send(new Message.ObjectState(view.ViewId, stream.Written));
        });

    private void Copy(Message.CreateObject creation)
    {
        // The name comes from the other program, so an unknown template is logged and skipped
        // where Create would use Load.
        if (client.Room?.Opponent is not { } owner || Resources.Find<Template>(creation.Template) is not { } template)
        {
            Log.Warning($"Ignored the other player's \"{creation.Template}\".");
            return;
        }
        Build(template, creation, owner, isCopy: true);
        // Events for the newcomer may be next in line, and it must be ready for them.
        Run.Current.World.StartNewcomers();
    }

    private SceneObject Build(Template template, Message.CreateObject creation, RoomPlayer owner, bool isCopy) =>
        template.Create(beforeWake: made =>
        {
            made.Position = creation.Position;
            // A template may bring its own NetView; otherwise one is added. All its fields are set
            // before waking, so components can read Values as they wake.
            var view = views[creation.ViewId] = made.Get<NetView>() ?? made.Add<NetView>();
            (view.ViewId, view.Owner, view.IsCopy, view.Values) = (creation.ViewId, owner, isCopy, creation.Values);
            view.AtEnd(() => Forget(view));
        });
}
