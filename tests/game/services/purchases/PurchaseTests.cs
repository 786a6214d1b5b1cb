/*
 * Checks what buying a product changes: balances, ownership, product status and the rewards handed
 * to the caller. Buy goes through a purchase with money, whereas PurchaseWithCredits and
 * MakeLocalPurchase are called directly on the controller. Expected amounts come from the product
 * data and the configuration, so retuning prices doesn't break the tests.
 */
using Zyrona.Game.Data;
using Zyrona.Game.Data.Shop;
using Zyrona.Game.Services.Purchases;
using static Zyrona.Game.Services.Purchases.Products;
using static Zyrona.Game.Tests.Services.ServiceDrills;

namespace Zyrona.Game.Tests.Services.Purchases;

public sealed class PurchaseTests
{
    private static InAppPurchaseController Shop => Service<InAppPurchaseController>();

    [Fact]
    public void Credits_pay_only_when_they_suffice_and_the_product_takes_them()
    {
        using TestGame game = Online();
        List<ProductID> paid = [];
        // Grants exactly the price of extra_ship_01. The coin pack is refused because it doesn't
        // take credits, the ship empties the balance, and the next ship fails with 0 left.
        game.Record.Credits.AddAmount(Shop.GetProduct(ProductID.extra_ship_01)!.CreditPrice);

        foreach (ProductID product in new[] { ProductID.coin_pack_01, ProductID.extra_ship_01, ProductID.extra_ship_02 })
        {
            Shop.PurchaseWithCredits(product, (_, _, id) => paid.Add(id));
        }

        Assert.Equal([ProductID.extra_ship_01], paid);
        Assert.Equal(0, game.Record.Credits.Amount);
        game.ExpectError("'coin_pack_01' with credits which is not allowed.");
        game.ExpectError("credits but we only had 0.");
    }

    [Fact]
    public void Buying_again_with_credits_does_not_bring_the_ads_back()
    {
        using TestGame game = Online();
        List<GachaItemType> rewards = [];
        Buy(ProductID.extra_ship_01);
        Buy(ProductID.extra_ship_01);

        Shop.MakeLocalPurchase("extra_ship_01", PaymentTypes.Credits, items => rewards = items);

        // The later payment with credits must not replace the status earned with money, and the
        // reward list still has to contain NoAdds exactly once.
        Assert.Equal(ProductStatus.BoughtWithMoney, game.Record.GetProductStatus(ProductID.extra_ship_01));
        Assert.Single(rewards, GachaItemType.NoAdds);
    }

    [Fact]
    public void Packs_hand_over_their_extras_and_survive_a_restart()
    {
        using TestGame first = Online();
        Config config = Service<ConfigService>().Config;
        // Taken before the purchases, because both of them add coins to this balance.
        int coins = first.Record.Coins.Amount + config.WelcomePackCoinAmount + config.FrostelShipCoinAmount;
        Assert.True(Shop.IsWelcomePackAvailable());
        Buy(ProductID.starter_pack);
        Buy(ProductID.extra_ship_05);

        using TestGame game = first.Restart();

        Assert.Equal((coins, config.FrostelShipCapsuleAmount), (game.Record.Coins.Amount, game.Record.WarpCapsules.Amount));
        // Neither purchase names this ship, so it must have come as an extra and must still be
        // owned after the restart.
        Assert.True(Shop.HasInAppPurchase(ProductID.extra_ship_02));
        Assert.False(Shop.IsWelcomePackAvailable());
    }

    [Fact]
    public void Store_names_match_exactly_and_the_free_ship_is_granted_without_a_word()
    {
        using TestGame game = Online();
        List<string> heard = [];
        Shop.OnInAppProductStatusChangedEvent += (id, _) => heard.Add($"{id} changed");

        // Lookup needs the full name in the right case: the cut name and the capital E both fall
        // back to Free, while coin_pack_01a belongs to coin_pack_01.
        Assert.Equal(
            [ProductID.coin_pack_01, ProductID.Free, ProductID.Free, ProductID.extra_ship_08],
            new[] { "coin_pack_01a", "coin_pack_01", "Extra_ship_01", "extra_ship_08" }.Select(Shop.GetProductByID));
        // An unknown name ends up as the free product, and then neither the status event nor the
        // rewards callback may be heard.
        Shop.MakeLocalPurchase("no such product", PaymentTypes.Money, _ => heard.Add("rewards"));

        Assert.Empty(heard);
        Assert.False(Shop.HasPurchasedAnythingWithMoney());
    }
}
