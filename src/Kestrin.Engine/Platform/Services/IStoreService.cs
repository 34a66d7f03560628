namespace Kestrin.Engine;

/// <summary>Sells the products that are priced in money.</summary>
public interface IStoreService
{
    bool IsReady { get; }

    /// <summary>True once the product is bought; false when the player cancels or there is no such product.</summary>
    Task<bool> Purchase(string? productId);
}
