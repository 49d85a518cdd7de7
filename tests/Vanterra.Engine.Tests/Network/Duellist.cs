/*
 * Builds a complete game around one Run, so that a test can let two of them play over a relay in
 * one process. The outer class serves its own platform as content, log, preference store and
 * dialer. Lobby reacts to the room and loads the arena once two players are in; Arena then spawns
 * a plane and sends a greeting, and Pilot shares the plane's state and smooths its copy. Lobby and
 * Pilot write to the same Heard list, while faults that the engine reports gather in Faults.
 */
using Vanterra.Relay.Client;

namespace Vanterra.Engine.Tests.Network;

/// <summary>The least game that duels: it finds a room, loads an arena and shares a plane.</summary>
internal sealed class Duellist : IContent, ILog, IPreferenceStore, IRelayDialer
{
    private readonly Func<IRelayConnection> dial;

    public Duellist(Func<IRelayConnection> dial, TimeProvider clock)
    {
        this.dial = dial;
        var platform = new Platform
        {
            Content = this,
            Log = this,
            Clock = clock,
            Device = null!,
            Preferences = this,
            Web = null!,
        };
        // The run must exist before Stage.Create, because Stage is static and works on the current
        // run.
        Run = new(platform.Add<IRelayDialer>(this), seed: 1);
        var lobby = Stage.Create("Lobby");
        // Without this the lobby would go when the arena loads, and nobody would answer a player
        // who leaves.
        lobby.KeepAcrossScenes();
        lobby.Add(new Lobby(Heard));
    }

    public Run Run { get; }
    public List<string> Heard { get; } = [];
    public List<Exception> Faults { get; } = [];
    /// <summary>
    /// Holds the connection dialled last; a new connect replaces it.
    /// </summary>
    public IRelayConnection? Line { get; private set; }

    /// <summary>
    /// Leaves this player's run current, so static calls to Net or Stage that follow act for this
    /// player. Gives null when there is no such plane and throws when there are several.
    /// </summary>
    public SceneObject? Plane(bool copy)
    {
        Run.MakeCurrent();
        return Stage.All<NetView>().SingleOrDefault(view => view.IsCopy == copy)?.Object;
    }

    IRelayConnection IRelayDialer.Dial() => Line = dial();

    Action<SceneObject> IContent.FindScene(string name) => scene => scene.Child(name).Add<Arena>();

    /// <summary>
    /// Knows one name. Others give null, which is what a message about an unknown template meets.
    /// </summary>
    T? IContent.Find<T>(string name)
        where T : class => name == "Plane" ? new Template(name, plane => plane.Add(new Pilot(Heard))) as T : null;

    Sprite IContent.Letter(in TextBlock text) => throw new NotSupportedException();

    IReadOnlyDictionary<string, string> IPreferenceStore.Load() => new Dictionary<string, string>();

    void IPreferenceStore.Save(IReadOnlyDictionary<string, string> entries) { }

    void ILog.Write(LogLevel level, string text) { }

    void ILog.Fault(Exception fault) => Faults.Add(fault);

    private sealed class Lobby(List<string> heard) : RoomListener
    {
        protected override void OnConnected() => Net.JoinRandomRoom();

        /// <summary>
        /// Reached by the first player, who finds no room to join. The score starts at 0, so a
        /// later value shows that a room was used before.
        /// </summary>
        protected override void OnJoinRandomFailed() => Net.CreateRoom(new() { ["score"] = 0 });

        protected override void OnJoinedRoom(RoomState room)
        {
            // The second player finds a count of 2 on joining and loads at once; the first has a
            // count of 1 and waits for OnPlayerEntered.
            if (room.PlayerCount == 2)
                Stage.Load("Arena");
        }

        protected override void OnPlayerEntered(RoomPlayer player) => Stage.Load("Arena");

        protected override void OnPlayerLeft(RoomPlayer player) => Net.Leave();

        /// <summary>
        /// Reads the room instead of the argument, so the note shows that the room already holds
        /// the new value.
        /// </summary>
        protected override void OnPropertyChanged(string key, int value) => heard.Add($"{key} {Net.Room![key]}");

        protected override void OnLeftRoom() => heard.Add("left");

        protected override void OnDisconnected() => heard.Add("disconnected");
    }

    private sealed class Arena : Component
    {
        protected override void Wake()
        {
            Net.Spawn("Plane", new(3, 4, 0), Net.IsMaster ? "red" : "blue");
            Net.Raise(1, "hello");
        }
    }

    private sealed class Pilot(List<string> heard) : Component, IObserved
    {
        private readonly SyncControl<float> heading = new(
            new() { Synchronised = true, LerpSpeed = 5 },
            Maths.LerpAngle
        );
        private readonly PositionControl place = new(new() { Synchronised = true });

        private NetView View => Require<NetView>();

        public void Serialise(StateStream stream)
        {
            // The velocity is set first, so that place has the current one when it serialises.
            // Heading goes before place for owner and copy alike, as both run this method.
            place.Velocity = Require<Body>().Velocity;
            heading.Serialise(stream, Object.Angle);
            place.Serialise(stream, Object.Place);
        }

        /// <summary>
        /// Adds the Body that Serialise requires, so it has to happen before any state is
        /// exchanged.
        /// </summary>
        protected override void Wake() => View.Observed.AddRange(this, new BodyView(Object.Add<Body>()));

        protected override void Start()
        {
            // Name and colour come from the copy's view and not from the message, so a note proves
            // that the plane stood there, complete, when the greeting arrived.
            if (View.IsCopy)
                Net.Listen(
                    this,
                    (_, content, _) => heard.Add($"{content} from {View.Owner!.Name} in {View.Values[0]}")
                );
        }

        protected override void Frame()
        {
            // Just the copy is smoothed; the owner's plane is moved by its Body.
            if (View.IsCopy)
                (Object.Angle, Object.Place) = (heading.Smooth(Object.Angle), place.Smooth(Object.Place));
        }
    }
}
