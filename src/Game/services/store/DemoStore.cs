namespace Tumblewick.Services;

/// <summary>A store that takes no money, and says so before each purchase.</summary>
internal sealed class DemoStore : IStore
{
    public string PriceText(StoreProduct product) => string.Create(CultureInfo.InvariantCulture, $"${product.Price:0.00}");

    public void Purchase(StoreProduct product, Action<bool> callback) =>
        UI_DemoStore.Show(product.Title, PriceText(product), bought => ServiceReplies.Post(() => callback(bought)));
}
