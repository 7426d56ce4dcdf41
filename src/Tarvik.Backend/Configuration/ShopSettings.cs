namespace Tarvik.Backend.Configuration;

public sealed record ShopSettings
{
    public int CardPackCost { get; init; } = 100;

    /// <summary>The chances, in percent, of each card of a pack; the last card is never Copper.</summary>
    public int GoldPercent { get; init; } = 6;

    public int SilverPercent { get; init; } = 20;

    public int CopperDuplicateCoins { get; init; } = 5;
    public int SilverDuplicateCoins { get; init; } = 15;
    public int GoldDuplicateCoins { get; init; } = 50;

    /// <summary>The practice store gives its goods away; a competitive server may close it.</summary>
    public bool PracticeStoreIsOpen { get; init; } = true;

    /// <summary>The practice store's price tags, in dollars that nobody pays.</summary>
    public decimal CardOfTheMonthPrice { get; init; } = 2.99m;

    public decimal SmallBundlePrice { get; init; } = 1.99m;
    public decimal MediumBundlePrice { get; init; } = 4.99m;
    public decimal LargeBundlePrice { get; init; } = 9.99m;

    public int SmallBundlePacks { get; init; } = 3;
    public int MediumBundlePacks { get; init; } = 10;
    public int LargeBundlePacks { get; init; } = 25;
}
