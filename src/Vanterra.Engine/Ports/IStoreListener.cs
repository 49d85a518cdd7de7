/*
 * Takes a store's answers: whether products can be sold, and how a purchase went, with only the
 * product's id on failure.
 */
namespace Vanterra.Engine.Ports;

public enum StoreFailure
{
    PurchasingUnavailable,
    NoProductsAvailable,
    AppNotKnown,
}

/// <summary>Called on any thread.</summary>
public interface IStoreListener
{
    void OnReady(IReadOnlyList<Product> available);

    void OnUnavailable(StoreFailure reason);

    void OnPurchased(Product product, string receipt);

    void OnPurchaseFailed(string productId, string reason);
}
