/*
 * Connects an enemy to its counterpart on another device. Wake builds the body from the values
 * sent with the shared view and then listens; OnEvent checks each message and hands it to Follow
 * or to the idle behaviour. In the other direction, AnnounceGoal sends each newly drawn goal,
 * while states go out from the ai_state setter.
 */
using Vanterra.Game.Combat.Duels;

namespace Vanterra.Game.Combat.Planes;

// In a duel the master's enemy decides, and its copy flies the same behaviours towards the same goals.
public sealed partial class Enemy
{
    private Vector3 prevRandomPoint;

    public void OnEvent(byte eventcode, object? content, int senderid)
    {
        // The first value is the view id that the message is meant for; messages for other enemies
        // end here.
        if (!IsCopy || content is not object?[] values || values is not [int id, ..] || id != View!.ViewId)
            return;
        switch ((NetworkManager.EventType)eventcode, values)
        {
            case (NetworkManager.EventType.EnemyState, [_, int state, Vector2 place, float heading])
                when Enum.IsDefined((AI_STATE)state):
                Follow((AI_STATE)state, place, heading);
                break;
            case (NetworkManager.EventType.RandomPoint, [_, Vector3 point]):
                // Both are set, so AnnounceGoal sees no new goal in a received one.
                prevRandomPoint = idle.RandomPoint = point;
                break;
        }
    }

    protected override void Wake()
    {
        if (View is not { IsShared: true } view)
            return;
        if (
            view.Values is [string name, Vector3 position, bool or null, int or null]
            && Resources.Find<Template>(name) is { } body
            && name.StartsWith("Planes/", StringComparison.Ordinal)
        )
        {
            InstantiateEnemy(body, position, view.Values[2] as bool?, view.Values[3] as int?);
            // Listening starts after the body exists, because Follow moves it.
            Net.Listen(this, OnEvent);
        }
        else
        {
            Reject();
        }
    }

    private void Follow(AI_STATE state, Vector2 place, float heading)
    {
        // A crash or a death goes on from where the copy is, without a jump to the sent place.
        if (state is AI_STATE.ATTACK or AI_STATE.LOOPING or AI_STATE.IDLE)
            (plane.Place, plane.Angle) = (place, heading);
        switch (state)
        {
            case AI_STATE.ATTACK:
                Attack();
                break;
            case AI_STATE.LOOPING:
                Looping();
                break;
            case AI_STATE.CRASH:
                Crash();
                break;
            case AI_STATE.DEATH:
                Death();
                break;
            default:
                ai_state = state;
                break;
        }
    }

    private void AnnounceGoal()
    {
        if (idle.RandomPoint == prevRandomPoint || !IsAnnounced)
            return;
        prevRandomPoint = idle.RandomPoint;
        NetworkManager.SendEnemyRandomPoint(View!.ViewId, prevRandomPoint);
    }
}
