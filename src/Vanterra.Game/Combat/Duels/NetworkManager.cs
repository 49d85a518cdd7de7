/*
 * Runs a duel from the search for an opponent to its end. Connect leads to a random room or, if
 * none is found, to a new one, and LoadArena starts the fight on both devices once two players are
 * in. The score lives in the room's properties: each device adds its own losses to the opponent's
 * count, and OnPropertyChanged shows the result and ends the duel at three wins. Leaving an
 * undecided duel loads the hangar, where the next instance's Start tells the reason.
 */
using Vanterra.Game.Combat.Levels;
using Vanterra.Game.Frame;
using Vanterra.Game.Users;

namespace Vanterra.Game.Combat.Duels;

/// <summary>Finds an opponent, loads the arena, and keeps the score of the duel.</summary>
public sealed partial class NetworkManager : RoomListener
{
    public const int MaxPlayersPerRoom = 2;
    public const int GamesToWin = 3;

    private const string _gameVersion = "1";
    private const string LevelKey = "lvl";
    private const string MasterKey = "gamesAWon";
    private const string GuestKey = "gamesBWon";

    private bool isConnecting;
    /// <summary>
    /// Tells OnLeftRoom which of its two reasons to give.
    /// </summary>
    private bool opponentIsGone;

    /// <summary>The connection has ended, for whatever reason, or could not be made.</summary>
    public event Action? Disconnected;

    public static NetworkManager? Instance => Stage.Find<NetworkManager>();

    /// <summary>The games won, this player's first. It outlasts the room, for the end screen.</summary>
    public string Tally { get; private set; } = "0 - 0";

    /// <summary>
    /// The same two properties are read from opposite sides: the room's master owns gamesAWon and
    /// the guest gamesBWon.
    /// </summary>
    private static string OwnKey => Net.IsMaster ? MasterKey : GuestKey;
    private static string OpponentKey => Net.IsMaster ? GuestKey : MasterKey;

    /// <summary>
    /// Null without a level or once it is over, so that late events cannot touch a finished duel.
    /// </summary>
    private static Level? UndecidedLevel => Scene.level is { IsOver: false } level ? level : null;

    /// <summary>Gives the opponent the game that this device's plane has just lost.</summary>
    public static void ScoreForOpponent()
    {
        // Nothing is added once either side has three wins. If the master loses at gamesAWon 1 and
        // gamesBWon 2, its device sets gamesBWon to 3, which decides the duel.
        if (
            UndecidedLevel is not null
            && Net.Room is { } room
            && room[OpponentKey] < GamesToWin
            && room[OwnKey] < GamesToWin
        )
            Net.SetProperty(OpponentKey, room[OpponentKey] + 1);
    }

    public void Connect()
    {
        isConnecting = true;
        string name = UserManager.CurrentUser.Name;
        Log.Message("calling connect for player:" + name);
        // With a connection already up, OnConnected would not be called again, so the search
        // starts here.
        if (Net.IsConnected)
            Net.JoinRandomRoom();
        else
            Net.Connect(_gameVersion, name);
    }

    public void LeaveRoom()
    {
        Log.Error("LeaveRoom called");
        Net.Leave();
    }

    public void LoseOpponent()
    {
        // Must be set before leaving, because OnLeftRoom reads it to choose the message.
        opponentIsGone = true;
        LeaveRoom();
    }

    protected override void Start()
    {
        var ending = Run.State<Ending>();
        if (ending.Reason is { } key)
            Scene.DisplayMessage(i18n.t(key));
        // Cleared after reading, so that the message appears once and not at each later visit.
        ending.Reason = null;
    }

    // A wait that its screen leaves for anything but the arena ends with it, or a mission would count as a duel.
    protected override void End()
    {
        if (isConnecting && !Level.IsDuel)
            Net.Leave();
    }

    protected override void OnConnected()
    {
        if (isConnecting)
            Net.JoinRandomRoom();
    }

    protected override void OnJoinRandomFailed()
    {
        // The upper bound is left out, as where BirdSpawner picks an index, so a MaxLevel of 6
        // gives a level from 2 to 5.
        int level = Dice.Range(2, UserManager.CurrentUser.MaxLevel);
        Log.Message($"Creating a room for level {level}");
        // Both scores must exist from the start, since ScoreForOpponent reads them before it adds
        // one.
        Net.CreateRoom(
            new()
            {
                [LevelKey] = level,
                [MasterKey] = 0,
                [GuestKey] = 0,
            }
        );
    }

    protected override void OnJoinedRoom(RoomState room)
    {
        Log.Message($"Joined room {room.Id}, master: {room.IsMaster}");
        // Does nothing for the player who has just created the room and is alone in it; that
        // device goes on from OnPlayerEntered.
        LoadArena();
    }

    protected override void OnPlayerEntered(RoomPlayer player)
    {
        Log.Message($"{player.Name} entered");
        LoadArena();
    }

    protected override void OnPlayerLeft(RoomPlayer player)
    {
        Log.Message($"{player.Name} left");
        LoseOpponent();
    }

    protected override void OnLeftRoom()
    {
        Log.Error("I left the room");
        Level.NextLevel = null;
        // A duel that is already decided stays where it is, on its own end screen.
        if (UndecidedLevel is not { } level)
            return;
        Log.Error("loading Hangar because level state is:" + level.State);
        // Stored before the load, because this instance goes with its scene and the next one reads
        // the reason in Start.
        Run.State<Ending>().Reason = opponentIsGone ? "DuelOpponentLeft" : "DuelConnectionLost";
        Stage.Load("Hangar");
    }

    protected override void OnDisconnected()
    {
        Log.Error("Disconnected from the relay");
        Disconnected?.Invoke();
    }

    protected override void OnPropertyChanged(string key, int value)
    {
        // Values below 1 are the zeros that a new room begins with, not a game won.
        if (
            key is not (MasterKey or GuestKey)
            || value < 1
            || UndecidedLevel is not { } level
            || Net.Room is not { } room
        )
            return;
        // Both devices get the same change and judge it by their own key. When gamesBWon rises to
        // 2 against 1, the guest sees a win and "2 - 1", the master a loss and "1 - 2".
        bool won = key == OwnKey;
        bool over = value >= GamesToWin;
        Tally = $"{room[OwnKey]} - {room[OpponentKey]}";
        string notice = $"{i18n.t(won ? "You Win" : "You lose")}\n{Tally}";
        level.ui.SetNoticeText(over ? $"{i18n.t("GameOver")}\n{notice}" : notice);
        if (over && won)
            level.MultiplayerWin();
        else if (over)
            level.MultiplayerLose();
    }

    private void LoadArena()
    {
        // Called on joining and when someone enters, but goes on only with exactly two players.
        if (Net.Room is not { PlayerCount: MaxPlayersPerRoom } room)
            return;
        // Both devices read the same number from the room, so they load the same map.
        int number = room[LevelKey];
        // The other player's program chose the number.
        if (number is < 1 or > Level.TOTAL_AMOUNT_OF_LEVELS)
        {
            Log.Warning($"The room asks for level {number}, which does not exist");
            LeaveRoom();
            return;
        }
        Log.Message("LoadOneVsOne");
        UserManager.Instance?.PlayingMultiplayer = true;
        var map = Level.ParseMapType(new LevelData(number).GetMap());
        Level.NextLevel = new(map, number);
        Stage.Load(map.ToString());
    }

    /// <summary>Why a duel was cut short, for the hangar to say.</summary>
    private sealed class Ending
    {
        /// <summary>
        /// A translation key, not the text itself; null when there is nothing to tell.
        /// </summary>
        public string? Reason;
    }
}
