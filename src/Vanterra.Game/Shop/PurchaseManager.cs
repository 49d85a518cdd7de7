/*
 * Opens the store with the catalogue of packs and listens to its answers. The product list is kept
 * as soon as it arrives and serves the price lookups; the other work of the callbacks goes through
 * the dispatcher. A completed purchase is handed to PendingPurchases, which gets it credited, and
 * is then finished at the store.
 */
using Vanterra.Game.Frame;

namespace Vanterra.Game.Shop;

/// <summary>The shop's line to the store: the catalogue, its prices, and the purchases that come back.</summary>
public sealed class PurchaseManager : Component, IStoreListener
{
    /// <summary>
    /// Null until Wake has run on the instance that stays; a callback without it does nothing.
    /// </summary>
    private LoomThreadHelper? dispatcher;

    // Set by the store's thread, at once, so that the tiles can show its prices as they start.
    private volatile IReadOnlyList<Product>? products;

    /// <summary>The diamonds of each pack.</summary>
    public static IReadOnlyList<int> Packs { get; } = [100, 500, 1200, 2500, 6500, 14000];

    public static PurchaseManager? Instance => Stage.Find<PurchaseManager>();

    /// <summary>
    /// Tells that the store has answered with a list, even an empty one.
    /// </summary>
    public static bool Initialised => Instance?.products is not null;

    private static IStore Store => Device.Service<IStore>();

    /// <summary>
    /// IdOf(500) ends in "diamond500"; DiamondsFromPurchaseId finds the amount by building these
    /// ids again and comparing them, so both change together.
    /// </summary>
    public static string IdOf(int pack, string app = "vanterra") => $"com.brindlewick.{app}.diamond{pack}";

    /// <summary>0 for an id that is not in the catalogue.</summary>
    public static int DiamondsFromPurchaseId(string? id) =>
        Packs.FirstOrDefault(pack => IdOf(pack).Equals(id, StringComparison.OrdinalIgnoreCase));

    public static int DiamondsFromPurchase(Product product) => DiamondsFromPurchaseId(product.Id);

    public static string GetPrice(string purchasableId, string defaultPrice)
    {
        Log.Error($"getting price for:{purchasableId} default price:{defaultPrice}");
        // The pattern fails for a missing manager, an unknown product and a null or empty price
        // text, and each of these gives the default price.
        if (Instance?.GetPurchasableItemById(purchasableId) is not { PriceText.Length: > 0 } product)
            return defaultPrice;
        Log.Error("price is:" + product.PriceText);
        return product.PriceText;
    }

    public static void Purchase(string purchasableId)
    {
        Log.Error("initing purchase for purchasableid:" + purchasableId);
        // Before the product list has arrived the request is dropped, not queued.
        if (Initialised)
            Store.Purchase(purchasableId);
    }

    /// <summary>
    /// Compares the id by exact case, whereas DiamondsFromPurchaseId ignores case.
    /// </summary>
    public Product? GetPurchasableItemById(string id) => products?.FirstOrDefault(product => product.Id == id);

    /// <summary>May be called on any thread.</summary>
    public void purchaseCompleteFromId(string productIdentifier, string receipt) =>
        dispatcher?.Dispatch(() =>
        {
            // The receipt must be on the device before the store is told that the purchase is
            // finished. In the other order, a crash between the two steps could lose a paid pack.
            PendingPurchases.Instance.Add(productIdentifier, receipt);
            Store.Finish(receipt);
        });

    void IStoreListener.OnReady(IReadOnlyList<Product> available)
    {
        // Assigned outside the dispatched action, so prices are available before the dispatcher
        // gets to the logging.
        products = available;
        dispatcher?.Dispatch(() =>
        {
            Log.Error("store initialized");
            Log.Error("Available items:");
            foreach (var (id, storeId, title, description, currency, price, priceText) in available)
                Log.Error(string.Join(" - ", id, storeId, title, description, currency, price, priceText));
        });
    }

    void IStoreListener.OnUnavailable(StoreFailure reason) =>
        dispatcher?.Dispatch(() =>
        {
            Log.Message("failed to initialize billing:" + reason);
            if (reason == StoreFailure.PurchasingUnavailable)
                Log.Message("Billing disabled!");
            else if (reason == StoreFailure.NoProductsAvailable)
                Log.Message("No products available for purchase!");
            else
                Log.Error("Is your App correctly uploaded on the relevant publisher console?");
        });

    void IStoreListener.OnPurchased(Product product, string receipt) => purchaseCompleteFromId(product.Id, receipt);

    void IStoreListener.OnPurchaseFailed(string productId, string reason) =>
        dispatcher?.Dispatch(() =>
        {
            string question = i18n.t("Failed purchase, are you sure your payment info is correct?");
            Alert.Show(i18n.t("Purchase failed"), question, i18n.t("Yes"), i18n.t("No"), _ => { });
            Log.Error($"failed purchase for:{productId} reason:{reason}");
        });

    protected override void Wake()
    {
        // A second manager removes itself before it opens the store, so one listener remains.
        if (Instance != this)
        {
            Object.Destroy();
            return;
        }

        Log.Error("purchasemanager onenable");
        Log.Error("initializing store");
        // Must precede Open, because the callbacks that Open leads to need the dispatcher.
        dispatcher = LoomThreadHelper.Dispatcher;
        Store.Open([.. Packs.Select(Define)], this);
    }

    /// <summary>
    /// The Apple store knows the packs under ids with another app name; the first argument is the
    /// id that the rest of the code uses.
    /// </summary>
    private static ProductDefinition Define(int pack) =>
        new(IdOf(pack), new Dictionary<string, string> { ["AppleAppStore"] = IdOf(pack, "vanterraarcade") });
}
