/*
 * Replays a stored attack by holding each event's time against a step count of its own. Once the
 * scene has loaded it puts the attack manager into replay mode, which stops the logging there, and
 * queues the events. Frame waits until the manager is ready and then hands due events to Play,
 * which turns them into calls on the manager.
 */
using Vanterra.Game.Attacks.Screens;
using Vanterra.Game.Camp;

namespace Vanterra.Game.Attacks;

/// <summary>Feeds a stored attack's events to the attack manager, one a frame. One that makes no sense is dropped.</summary>
public sealed class ReplayManager : Component
{
    private AttackManager attack = null!;
    private int steps;

    public static ReplayManager? Instance => Stage.Find<ReplayManager>();

    public AttackItem JsonAttack { get; set; } = new();
    public int WonGold => JsonAttack.won_gold;
    public int WonOil => JsonAttack.won_oil;
    public float TimePassed => (float)steps / Time.StepsPerSecond;

    /// <summary>The events that are still to play.</summary>
    public Queue<AttackEvent> EventLog { get; private set; } = [];

    /// <summary>
    /// Also true before the scene has loaded, while there is no attack to ask.
    /// </summary>
    public bool IsLoading => attack is not { IsReady: true };

    /// <summary>After a stall the screen's clock is ahead of the battle, and must not cut it short.</summary>
    public bool HasMoreToShow => EventLog.Count > 0 && TimePassed < AttackInterface.BattleSeconds + 2;

    protected override void OnSceneLoaded()
    {
        attack = AttackManager.Instance!;
        attack.replayMode = true;
        EventLog = new(JsonAttack.events.Select(AttackEvent.FromJson));
    }

    protected override void Frame()
    {
        if (IsLoading || attack.IsFinished || !EventLog.TryPeek(out var next))
            return;
        steps++;
        // Logged times lie in the middle of a step: at 50 steps a second, an event logged after 10
        // steps carries 0.21 and is played at step 11, when 0.22 has passed.
        if (next.Seconds < TimePassed)
            Play(EventLog.Dequeue());
    }

    private void Play(AttackEvent due)
    {
        switch (due.Type)
        {
            case AttackEvent.Types.AirplaneSpawned:
                Log.Error("airplane spawn!");
                // TryParse accepts any number as a kind, even one without a name, hence the check
                // with IsDefined.
                if (
                    due.Data.Split(':') is [var first, var second, ..]
                    && Enum.TryParse(first, out MultiplayerAirplaneType kind)
                    && Enum.IsDefined(kind)
                    && int.TryParse(second, out int rank)
                )
                    attack.Spawn(kind, rank, due.Position.X, due.Position.Y);
                break;
            case AttackEvent.Types.BuildingDestroyed when int.TryParse(due.Data, out int id):
                attack.DestroyBuilding(id);
                break;
            case AttackEvent.Types.AirplaneDestroyed when int.TryParse(due.Data, out int index):
                attack.DestroyAirplane(index);
                break;
            case AttackEvent.Types.BeginCombat:
                Log.Error("begin combat!");
                // The interface's countdown can start the battle as well; the manager ignores
                // whichever call comes second.
                attack.BeginCombat();
                break;
            case AttackEvent.Types.EndCombat:
                attack.EndCombat();
                break;
        }
    }
}
