using Vanterra.Game.Attacks.Screens;
using Vanterra.Game.Camp;
using Vanterra.Game.CampScreens;
using Vanterra.Game.ServerClient;
using Vanterra.Game.Users;

namespace Vanterra.Game.Attacks;

/// <summary>
/// Runs one attack on another player's camp, or its replay. It is made in the scene before, and builds the defender's
/// camp when the camp scene has loaded.
/// </summary>
public sealed partial class AttackManager : Component
{
    private const float StakeShare = 0.3f;
    private const float WinningRatio = 0.5f;

    private readonly Queue<Action> waiting = new();
    private int stepsFought;

    public static AttackManager? Instance => Stage.Find<AttackManager>();

    /// <summary>The opponents passed over before this one.</summary>
    public static int Skip
    {
        get => Run.State<Statics>().Skip;
        set => Run.State<Statics>().Skip = value;
    }

    public event Action? OnReady;

    public required Template InterfacePrefab { get; init; }
    public required Template RuinePrefab { get; init; }
    public required Template SmokePrefab { get; init; }
    public required Template WinPopupPrefab { get; init; }
    public required Template LosePopupPrefab { get; init; }

    public UserRequest JsonDefender { get; set; } = new();
    public CampRequest JsonCamp { get; set; } = new();
    public User Defender { get; } = new();
    public bool replayMode { get; set; }
    public AttackInterface Interface { get; private set; } = null!;
    public bool IsReady { get; private set; }

    /// <summary>On the server's clock; the minimum date until the battle has begun.</summary>
    public DateTime StartOfAttack { get; private set; }

    public List<AttackEvent> EventLog { get; } = [];

    private bool HasBegun => StartOfAttack != DateTime.MinValue;

    public bool HasAttackerWon() => HealthCamp / TotalHealthCamp <= WinningRatio;

    // Also for a camp with nothing to destroy, where the ratio is no number and the attacker has not won.
    public bool HasDefenderWon() => !HasAttackerWon();

    public void BeginCombat()
    {
        if (HasBegun)
            return;
        StartOfAttack = ServerCaller.Instance.GetNow();
        Interface.BeginCombat();
        Log.Error("begin combat is replay?:" + replayMode);
        Record(AttackEvent.Types.BeginCombat);
    }

    public void EndCombat()
    {
        Interface.CombatEnd();
        Record(AttackEvent.Types.EndCombat);
        Finish();
    }

    /// <summary>
    /// Does something that goes into the log at the head of the frame, and only one such thing in each. A replay plays
    /// its events just so, and therefore flies the very same battle.
    /// </summary>
    public void InTurn(Action happening) => waiting.Enqueue(happening);

    public void GoBack()
    {
        DestroyObjects();
        Stage.Load(CampManager.SceneName);
    }

    /// <summary>From this moment on, no attack and no replay is found.</summary>
    public void DestroyObjects()
    {
        foreach (var holder in new[] { Object, ReplayManager.Instance?.Object })
        {
            holder?.Active = false;
            holder?.Destroy();
        }
    }

    protected override void OnSceneLoaded()
    {
        // A notice may lead out of the camp, past the attack's own buttons.
        if (IsReady || Stage.IsLeaving || CampManager.Instance is not { } camp)
        {
            DestroyObjects();
            return;
        }
        MenuBottom.Instance!.Disable();
        Interface = InterfacePrefab.Create(MultiplayerCamera.Instance!.Interface).Require<AttackInterface>();
        Interface.attackManager = this;
        Defender.FromUserItem(JsonDefender);
        (TotalGold, TotalOil) = ((int)(JsonDefender.gold * StakeShare), (int)(JsonDefender.oil * StakeShare));
        camp.CampLoaded += OnCampLoaded;
        camp.Mode = CampManager.Modes.Attack;
        camp.GenerateCamp(JsonCamp);
    }

    protected override void Frame()
    {
        if (HasBegun)
            stepsFought++;
        if (waiting.TryDequeue(out var next))
            next();
    }

    private void OnCampLoaded()
    {
        CountBuildings();
        IsReady = true;
        OnReady?.Invoke();
        Interface.BeginTimer();
        RecalculateWonResources();
    }

    // Timed by steps, which a stall does not stretch, and to the middle of one, which no rounding moves to another.
    private void Record(AttackEvent.Types type, string data = " ", Vector3 position = default)
    {
        if (!replayMode)
            EventLog.Add(new(type, Math.Round((stepsFought + 0.5) / Time.StepsPerSecond, 3), data, position));
    }

    private sealed class Statics
    {
        public int Skip { get; set; }
    }
}
