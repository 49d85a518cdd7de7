/*
 * Reads and changes a player's currencies through extension methods, with Set as the one writer
 * that applies the cap. Pay and Earn reject negative amounts, and Exchange combines the two. Gold
 * and oil caps come from the camp and can fall, while the diamond cap is fixed.
 */
using Vanterra.Server.Players;
using Vanterra.Server.Tables;

namespace Vanterra.Server.Rules;

/// <summary>Every change of gold, oil and diamonds goes through here: never below zero, never above the cap.</summary>
public static class Wallet
{
    private const int MostDiamonds = 1_000_000_000;
    private const int UnitsPerDiamond = 1000;

    public static int Stock(this Player player, Currency currency) =>
        currency switch
        {
            Currency.Gold => player.Gold,
            Currency.Oil => player.Oil,
            _ => player.Diamonds,
        };

    public static int Cap(this Player player, Currency currency) =>
        currency switch
        {
            Currency.Gold => player.Camp.MaxGold(),
            Currency.Oil => player.Camp.MaxOil(),
            _ => MostDiamonds,
        };

    public static void Pay(this Player player, Currency currency, int price)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(price);
        // Checked before the stock, since saving up cannot help here: with a cap of 1000 and a
        // stock of 400, a price of 1500 gives StorageTooSmall and 800 gives the shortage.
        Refusal.Unless(price <= player.Cap(currency), Reason.StorageTooSmall);
        Refusal.Unless(price <= player.Stock(currency), ShortOf(currency));
        player.Set(currency, player.Stock(currency) - price);
    }

    /// <summary>What does not fit the storage is lost.</summary>
    public static void Earn(this Player player, Currency currency, int amount)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(amount);
        // Added as long, so a sum beyond int reaches Set intact and is capped there instead of
        // wrapping.
        player.Set(currency, (long)player.Stock(currency) + amount);
    }

    /// <summary>Cuts the stock to the caps after a storage has gone.</summary>
    public static void Spill(this Player player)
    {
        // Writing the same value back is enough, because Set applies the current cap.
        player.Set(Currency.Gold, player.Gold);
        player.Set(Currency.Oil, player.Oil);
    }

    /// <summary>Buys gold or oil at one diamond for every thousand begun.</summary>
    public static void Exchange(this Player player, Currency currency, int amount)
    {
        Refusal.Unless(amount > 0 && currency != Currency.Diamonds, Reason.BadRequest);
        // Measured against the free space, so Earn loses nothing that was paid for.
        Refusal.Unless(amount <= player.Cap(currency) - player.Stock(currency), Reason.StorageTooSmall);
        // Rounds up in integers: 1 and 1000 cost one diamond, 1001 costs two.
        player.Pay(Currency.Diamonds, (amount + UnitsPerDiamond - 1) / UnitsPerDiamond);
        player.Earn(currency, amount);
    }

    private static void Set(this Player player, Currency currency, long amount)
    {
        // Only the upper bound is kept here; Pay's stock check prevents a negative result.
        int kept = (int)Math.Min(amount, player.Cap(currency));
        if (currency == Currency.Gold)
            player.Gold = kept;
        else if (currency == Currency.Oil)
            player.Oil = kept;
        else
            player.Diamonds = kept;
    }

    private static Reason ShortOf(Currency currency) =>
        currency switch
        {
            Currency.Gold => Reason.NotEnoughGold,
            Currency.Oil => Reason.NotEnoughOil,
            _ => Reason.NotEnoughDiamonds,
        };
}
