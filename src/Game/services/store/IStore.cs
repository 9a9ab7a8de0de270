namespace Tumblewick.Services;

/// <summary>Where things are bought for money.</summary>
public interface IStore
{
    /// <summary>The price as the store writes it.</summary>
    string PriceText(StoreProduct product);

    /// <summary>Lets the player buy or decline, and reports which: once, on a later frame.</summary>
    void Purchase(StoreProduct product, Action<bool> callback);
}
