namespace Zyrona.Game.Services.Purchases;

/// <summary>The vocabulary of the shop.</summary>
public static class Products
{
    /// <summary>Without the free ship, which is never bought.</summary>
    public static IReadOnlyList<ProductID> ShipProducts { get; } =
    [
        ProductID.extra_ship_01, ProductID.extra_ship_02, ProductID.extra_ship_03, ProductID.extra_ship_04,
        ProductID.extra_ship_05, ProductID.extra_ship_06, ProductID.extra_ship_07, ProductID.extra_ship_08,
    ];

    /// <summary>Everything that can be owned. Stored by name.</summary>
    public enum ProductID
    {
        extra_ship_01 = 0,
        extra_ship_02 = 1,
        extra_ship_03 = 2,
        starter_pack = 3,
        coin_doubler = 4,
        Free = 5,
        extra_ship_04 = 6,
        extra_ship_05 = 7,
        coin_pack_01 = 8,
        coin_pack_02 = 9,
        coin_pack_03 = 10,
        extra_ship_06 = 11,
        extra_ship_07 = 12,
        extra_ship_08 = 13,
    }

    /// <summary>Whether and how a product came to be owned. Stored by name.</summary>
    public enum ProductStatus
    {
        Unobtained = 0,
        GrantedByDefault = 1,
        BoughtWithMoney = 2,
        BoughtWithCredits = 3,
    }

    /// <summary>Whether a product can be bought again.</summary>
    public enum ConsumableType
    {
        NonConsumable = 0,
        Consumable = 1,
    }

    /// <summary>The sections of the shop.</summary>
    public enum ShopCategory
    {
        None = 0,
        Ships = 1,
        Coins = 2,
    }
}
