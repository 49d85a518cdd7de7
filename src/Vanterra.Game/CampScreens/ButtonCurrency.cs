/*
 * Writes a price as a number and shows the one icon, out of three, that matches its currency.
 */
using Vanterra.Game.Camp;

namespace Vanterra.Game.CampScreens;

/// <summary>A price: its amount, and the icon of what it is paid in.</summary>
public sealed class ButtonCurrency : Component
{
    public required TextMesh amount { get; init; }
    public required SceneObject gold { get; init; }
    public required SceneObject oil { get; init; }
    public required SceneObject diamond { get; init; }

    public void SetAmount(BuildingModelInfo.Currency currency, int amount)
    {
        this.amount.Text = amount.ToString();
        // Each icon is set on every call, so a second call with another currency leaves no old
        // icon showing.
        gold.Active = currency == BuildingModelInfo.Currency.Gold;
        oil.Active = currency == BuildingModelInfo.Currency.Oil;
        diamond.Active = currency == BuildingModelInfo.Currency.Diamonds;
    }
}
