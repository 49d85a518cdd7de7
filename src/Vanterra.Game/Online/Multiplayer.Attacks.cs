/*
 * Opens another player's camp, for an attack or the replay of a stored one. Data reaches the camp
 * scene on manager objects that Keep spawns and lets survive the change of scene, so they are
 * filled before the load.
 */
using Vanterra.Game.Attacks;
using Vanterra.Game.Camp;
using Vanterra.Game.ServerClient;

namespace Vanterra.Game.Online;

// The ways into another player's camp.
public sealed partial class Multiplayer
{
    public void AttackUser(UserRequest user, CampRequest camp, int skip)
    {
        var attack = Keep<AttackManager>();
        (attack.JsonDefender, attack.JsonCamp, AttackManager.Skip) = (user, camp, skip);
        Stage.Load(CampManager.SceneName);
    }

    public void Replay(AttackRequest stored)
    {
        // Handed over first, since AttackUser loads the scene.
        Keep<ReplayManager>().JsonAttack = stored.attack;
        AttackUser(stored.defender, stored.camp, skip: 0);
    }

    private static T Keep<T>()
        where T : Component
    {
        SceneObject made = Stage.Spawn("Multiplayer/" + typeof(T).Name);
        made.KeepAcrossScenes();
        return made.Require<T>();
    }
}
