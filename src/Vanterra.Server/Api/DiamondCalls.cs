using Vanterra.Server.Rules;
using Vanterra.Server.Tables;

namespace Vanterra.Server.Api;

internal static class DiamondCalls
{
    private static readonly int[] Packs = [100, 500, 1200, 2500, 6500, 14000];

    /// <summary>
    /// The practice store is the only store, so without it no receipt can be trusted. A player who repeats a receipt
    /// has missed our answer: that succeeds, and credits nothing.
    /// </summary>
    public static void Buy(Call call)
    {
        int amount = call.Body.Int("amount");
        string receipt = call.Body.Text("receipt", 8192);
        Refusal.Unless(call.Settings.PracticeStore, Reason.BadReceipt);
        Refusal.Unless(Packs.Contains(amount) && receipt.Trim() is not ("" or "none"), Reason.BadReceipt);

        if (call.Store.FindReceipt(receipt) is { } owner)
            Refusal.Unless(owner == call.Player.Id, Reason.BadReceipt);
        else
        {
            call.Store.AddReceipt(receipt, call.Player.Id);
            call.Player.Earn(Currency.Diamonds, amount);
        }
        call.Answer.WriteNumber("diamonds", call.Player.Diamonds);
    }

    public static void Exchange(Call call)
    {
        Currency currency = call.Body.Text("resource", 8) switch
        {
            "gold" => Currency.Gold,
            "oil" => Currency.Oil,
            _ => throw new Refusal(Reason.BadRequest),
        };
        call.Player.Exchange(currency, call.Body.Int("amount"));
        UserAnswers.Stock(call.Answer, call.Player);
    }

    public static void Give(Call call)
    {
        Refusal.Unless(call.Settings.GiveDiamonds, Reason.NotAllowed);
        call.Player.Earn(Currency.Diamonds, call.Body.Int("amount", 1, 1_000_000));
    }
}
