using Vanterra.Game.Json;
using Vanterra.Game.Users;

namespace Vanterra.Game.ServerClient;

public sealed partial class NetworkAdapter
{
    public void GetAttack(int userId, int attackId, Action<AttackRequest>? done = null, Action<string>? error = null)
    {
        Await(For(userId, $"&method=getattack&param={attackId}").Get("/attack"), Read, done, error);

        static AttackRequest Read(JsonNode json)
        {
            var answer = AttackRequest.FromJson(json);
            Check(answer.camp);
            return answer;
        }
    }

    /// <summary>Asks for a camp to attack, near the given experience.</summary>
    public void GetAttackable(int userId, int xp, Action<AttackableRequest>? done = null, Action<string>? error = null)
    {
        Await(For(userId, $"&method=getattackable&param={xp}").Get("/attack"), Read, done, error);

        static AttackableRequest Read(JsonNode json)
        {
            var answer = AttackableRequest.FromJson(json);
            Check(answer.camp);
            return answer;
        }
    }

    /// <summary>Reports an attack; see <see cref="Attacks.AttackResult"/> for the document.</summary>
    public void SendAttackFinish(
        int userId,
        JsonNode json,
        Action<AttackFinishRequest>? done = null,
        Action<string>? error = null
    )
    {
        UserBaseline asked = Baseline(wasSent: false);
        Await(For(userId).Post("/attack", json.With("action", "attackfinish")), Read, done, error);

        AttackFinishRequest Read(JsonNode answered)
        {
            var answer = AttackFinishRequest.FromJson(answered);
            Checked(answer.user, asked);
            return answer;
        }
    }

    // A refused camp has no buildings, so there would be nothing to fight or to replay.
    private static void Check(CampRequest camp)
    {
        if (camp.error)
            throw new FormatException(camp.message);
    }
}
