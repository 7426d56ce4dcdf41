using Tarvik.Protocol.Commerce;

namespace Tarvik.Game.Online.Commerce.Products;

public static class GCurrency
{
    /// <summary>The backend's short code for coins, and their key in the inventory.</summary>
    public const string PUCK = Goods.Coins;
}
