/*
 * Fills a pack's tile with its amount and price at the start, and passes a click on the button
 * beside it to PurchaseManager.
 */
using Vanterra.Game.Ui;

namespace Vanterra.Game.Shop;

/// <summary>The tile of one pack, beside its button.</summary>
public sealed class DiamondBox : Component
{
    private const float LockSeconds = 1;

    /// <summary>
    /// True from an accepted click until EnableButton runs a second later; clicks in between are
    /// dropped, so a double click asks for one purchase.
    /// </summary>
    private bool waitNextClick;

    public required int AmountOfDiamonts { get; init; }

    /// <summary>Shown when the store names no price.</summary>
    public required float Price { get; init; }

    public string purchasableId { get; init; } = "";
    public required TextMesh AmountText { get; init; }
    public required TextMesh PriceText { get; init; }
    public required Motion motion { get; init; }

    public void Click(SceneObject button)
    {
        if (waitNextClick)
            return;
        waitNextClick = true;
        After(LockSeconds, EnableButton);
        motion.ScaleBounce(1.2f);
        Log.Message($"User pay {PriceText.Text} for {AmountOfDiamonts} diamonds");
        PurchaseManager.Purchase(purchasableId);
    }

    public void EnableButton() => waitNextClick = false;

    protected override void Start()
    {
        Require<MyButton>().Click += Click;
        AmountText.Text = AmountOfDiamonts.ToString();
        // The price is read once, so one that the store delivers after this step does not reach
        // the tile.
        PriceText.Text = PurchaseManager.GetPrice(purchasableId, Price.ToString());
    }
}
