namespace Vanterra.Engine.Ports;

/// <summary>A consumable that the game offers.</summary>
/// <param name="StoreIds">Its id in each store that knows it by another.</param>
public sealed record ProductDefinition(string Id, IReadOnlyDictionary<string, string> StoreIds);

/// <summary>A product as the store sells it, in the player's language and currency.</summary>
public sealed record Product(
    string Id,
    string StoreId,
    string Title,
    string Description,
    string Currency,
    decimal Price,
    string PriceText
);

/// <summary>Sells diamonds.</summary>
public interface IStore
{
    /// <summary>From now on this listener hears of everything, also of purchases that were never finished.</summary>
    void Open(IReadOnlyList<ProductDefinition> catalogue, IStoreListener listener);

    /// <summary>Shows the store's own dialog.</summary>
    void Purchase(string productId);

    /// <summary>The game has taken a completed purchase over, so the store may forget it.</summary>
    void Finish(string receipt);
}
