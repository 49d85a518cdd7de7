/*
 * Plays through a purchase without payment. Open describes the catalogue and reports the products,
 * Purchase asks the player and hands over a receipt, and Finish strikes that receipt off. Until
 * then a purchase stays in memory and is reported again at the next Open. The listener is called
 * through ServiceThread, which returns once the callback has ended.
 */
using Vanterra.Game.Frame;
using Vanterra.Game.Shop;

namespace Vanterra.Desktop.Services;

/// <summary>A store that says that it takes no money, and takes none.</summary>
public sealed class PracticeStore : IStore
{
    private readonly Dictionary<string, Product> unfinished = [];
    private IReadOnlyList<Product> products = [];
    private IStoreListener? customer;

    public void Open(IReadOnlyList<ProductDefinition> catalogue, IStoreListener listener)
    {
        (customer, products) = (listener, [.. catalogue.Select(Describe)]);
        ServiceThread.Call(() =>
        {
            listener.OnReady(products);
            // The listener may call Finish from inside this loop: removing from a Dictionary
            // leaves its enumeration valid, while adding would break it.
            foreach (var (receipt, product) in unfinished)
                listener.OnPurchased(product, receipt);
        });
    }

    public void Purchase(string productId)
    {
        if (products.FirstOrDefault(product => product.Id == productId) is not { } wanted)
        {
            ServiceThread.Call(() => customer?.OnPurchaseFailed(productId, "ProductUnavailable"));
            return;
        }

        string yes = i18n.t("PracticeStoreBuy");
        string question = string.Format(i18n.t("PracticeStoreText"), wanted.Title);
        Alert.Show(i18n.t("PracticeStore"), question, yes, i18n.t("Cancel"), Answered);

        // To think better of it is no failure.
        void Answered(string? button)
        {
            // The answer is the pressed button's text, so it is compared with the very string that
            // was shown.
            if (button != yes)
                return;
            string receipt = $"practice-{Guid.NewGuid():N}";
            // Recorded before the callback, so that a Finish made during it finds the receipt.
            unfinished[receipt] = wanted;
            ServiceThread.Call(() => customer?.OnPurchased(wanted, receipt));
        }
    }

    public void Finish(string receipt) => unfinished.Remove(receipt);

    private static Product Describe(ProductDefinition offer)
    {
        string title = string.Format(i18n.t("ShopDiamonds"), PurchaseManager.DiamondsFromPurchaseId(offer.Id));
        return new(offer.Id, offer.Id, title, i18n.t("PracticeStore"), "XXX", 0, i18n.t("PracticeStorePrice"));
    }
}
