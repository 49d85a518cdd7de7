/*
 * Asks the player to pay diamonds for a missing amount and carries out the exchange. Exchange
 * writes the offer and listens to the Next event of the popup above it. Confirming locks the
 * buttons and calls the server; success updates the user, closes the popup and runs the caller's
 * action, while an error unlocks the buttons for another try.
 */
using Vanterra.Game.Camp;
using Vanterra.Game.Frame;
using Vanterra.Game.ServerClient;
using Vanterra.Game.Users;

namespace Vanterra.Game.CampScreens.Popups;

/// <summary>The offer to buy missing gold or oil for diamonds.</summary>
public sealed class ConfirmExchange : Component
{
    private const int UnitsPerDiamond = 1000;

    private Action? OnExchanged;

    /// <summary>
    /// The names become part of the translation keys in Sentence, so renaming one changes the key
    /// that is looked up.
    /// </summary>
    public enum Types
    {
        Oil,
        Gold,
    }

    public required TextMesh Description { get; init; }
    public required SceneObject Oil { get; init; }
    public required SceneObject Gold { get; init; }
    public required TextMesh DiamondAmount { get; init; }
    public required TextMesh ResourceAmount { get; init; }

    private MultiplayerPopup Popup { get; set; } = null!;

    /// <param name="OnExchanged">Tries again what lacked the amount.</param>
    public void Exchange(Types Type, int amount, Action OnExchanged)
    {
        this.OnExchanged = OnExchanged;
        // Rounds up to whole diamonds: 1000 units cost 1, and 1001 cost 2.
        int diamonds = (amount + UnitsPerDiamond - 1) / UnitsPerDiamond;
        (Gold.Active, Oil.Active) = (Type == Types.Gold, Type == Types.Oil);
        Description.Text = Sentence(Type, amount, diamonds);
        (DiamondAmount.Text, ResourceAmount.Text) = (diamonds + "x", amount + "x");

        // The content must already stand inside its popup, so Exchange can only follow the
        // spawning.
        Popup = Object.GetAbove<MultiplayerPopup>()!;
        Popup.Next += () =>
        {
            Popup.IsWaiting = true;
            NetworkAdapter.Instance.ExchangeDiamonds(Type == Types.Gold ? "gold" : "oil", amount, OnSuccess, OnError);
        };
    }

    // In the texts "10" stands for the amount and "2" for the price. The key in the plural is the one for one diamond.
    private static string Sentence(Types type, int amount, int diamonds)
    {
        string text = i18n.t($"BuyMissing{type}ForDiamond{(diamonds < 2 ? "s" : "")}");
        // Splitting at "10" before replacing "2" keeps the amount's own digits intact. For 2500
        // units at 3 diamonds, "10 for 2" becomes "2500 for 3"; replacing afterwards would also
        // change the 2 in 2500.
        return string.Join(amount.ToString(), text.Split("10").Select(part => part.Replace("2", diamonds.ToString())));
    }

    private void OnSuccess(ExchangeRequest request)
    {
        // The answer carries balances, not differences. They are taken over even if the popup has
        // gone, but the retry is then dropped.
        var user = UserManager.CurrentUser;
        (user.Gold, user.Oil, user.Diamonds) = (request.gold, request.oil, request.diamonds);
        if (!this.Exists)
            return;
        Audio.Play("Sounds/Buy");
        // Closed before the retry, because closing clears the whole strip and would sweep away a
        // popup that the retry opens.
        Popup.Close();
        OnExchanged?.Invoke();
    }

    private void OnError(string error)
    {
        Popup.IsWaiting = false;
        WorkChecks.Report("", error);
    }
}
