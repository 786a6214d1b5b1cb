using Zyrona.Engine;

namespace Zyrona.Game.Data.Shop;

/// <summary>A good that can be bought again and again.</summary>
public abstract class BaseConsumableConfig : IAsset
{
    /// <summary>Hands the bought good to the player.</summary>
    public abstract void Retrieve();
}
