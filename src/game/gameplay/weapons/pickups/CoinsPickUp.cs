using Zyrona.Game.Progress;
using Zyrona.Game.Services.Purchases;

namespace Zyrona.Game.Gameplay.Weapons.Pickups;

/// <summary>Coins for the run's purse, twice over for an owner of the coin doubler.</summary>
public class CoinsPickUp : PickUp
{
    [Authored] internal int coins = 1;

    private ServiceReference<InGameCoinsController> coinController;
    private ServiceReference<InAppPurchaseController> inAppPurchaseController;

    public override float MaxLifeTime => 8;

    protected override void PickedUp()
    {
        base.PickedUp();
        bool doubled = inAppPurchaseController.Reference.HasInAppPurchase(Products.ProductID.coin_doubler);
        coinController.Reference.Currency.AddAmount(doubled ? coins * 2 : coins);
    }
}
