namespace Zyrona.Game.Data.Shop;

/// <summary>The looks of the reward box.</summary>
public enum GachaVisual
{
    DefaultChest = 0,
    SilverChest = 1,
    GoldChest = 2,
}
