using Zyrona.Engine;
using Zyrona.Game.Gameplay.Presentation.Effects;

namespace Zyrona.Game.Data.Shop;

/// <summary>How the reward box presents one kind of item. It grants nothing: whoever shows the item does that.</summary>
public sealed class GachaItemConfig : IAsset
{
    [Authored] internal string gachaNameKey = "";

    [Authored] public GachaItemType GachaType { get; internal set; }
    [Authored] public GachaVisual GachaVisual { get; internal set; }
    [Authored] public SceneObject GachaVisualPrefab { get; internal set; } = null!;
    [Authored] public ParticleController? OpenParticleController { get; internal set; }

    public string NameKey => gachaNameKey;

    /// <summary>Empty when the item needs no second line.</summary>
    [Authored] public string OptionalDescriptionKey { get; internal set; } = "";

    [Authored] public int Quantity { get; private set; } = 1;
    [Authored] public AudioContext[] GachaSounds { get; internal set; } = null!;
    [Authored] public bool ShowQuantity { get; internal set; }

    public static bool IsCoinGacha(GachaItemType type) => type is GachaItemType.FacebookCoins or GachaItemType.WelcomePackCoins
        or GachaItemType.GameoverAdCoins or GachaItemType.UpgradesExtraCoins
        or GachaItemType.CoinPack1Coins or GachaItemType.CoinPack2Coins or GachaItemType.CoinPack3Coins;

    /// <summary>Makes every later presentation of this kind show a computed amount. It is never saved.</summary>
    public void ForceQuantityTo(int quantity) => Quantity = quantity;

    public override string ToString() => GachaType.ToString();
}
