/*
 * Passes the purchase, upgrade, damage and repair of mission planes to CareerRules and answers
 * with what the player has left. Each handler reads the plane's model from the posted body, and
 * GameApi saves the player if the route is one that changes.
 */
using Vanterra.Server.Players;
using Vanterra.Server.Rules;
using Vanterra.Server.Tables;

namespace Vanterra.Server.Api;

/// <summary>The calls about mission planes.</summary>
internal static class HangarCalls
{
    public static void Buy(Call call)
    {
        CareerRules.Buy(call.Player, Model(call));
        AnswerPurchase(call);
    }

    public static void Upgrade(Call call)
    {
        // The posted career is read beside the stored one, and the rule gets both: this one as an
        // argument, the stored one within the player.
        Career sent = UserForm.Career(call.Body, call.Player.Career, call.Now);
        CareerRules.Upgrade(call.Player, sent, Model(call), call.Body.Choice<PlaneItem>("itemType"), call.Now);
        AnswerPurchase(call);
    }

    public static void Damage(Call call) =>
        CareerRules.Damage(call.Player, Model(call), call.Body.Int("health"), call.Now);

    public static void Repair(Call call)
    {
        CareerRules.Repair(call.Player, Model(call), call.Body.Flag("inMission"), call.Now);
        call.Answer.WriteNumber("diamonds", call.Player.Diamonds);
    }

    private static MissionPlane Model(Call call) => UserForm.Model(call.Body, "airplane");

    /// <summary>
    /// Called after the rule, so the money is the balance once the purchase is paid.
    /// </summary>
    private static void AnswerPurchase(Call call)
    {
        call.Answer.WriteNumber("money", call.Player.Career.Money);
        call.Answer.WriteNumber("airplane", Model(call).Type);
    }
}
