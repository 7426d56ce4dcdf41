namespace Tarvik.Game.Online.Commerce.Products;

public interface IStoreAssets
{
    List<StoreAsset> Products { get; }
}

/// <summary>A catalogue of products that can be placed in a scene.</summary>
public abstract class StoreAssets : Component, IStoreAssets
{
    public abstract List<StoreAsset> Products { get; }
}
