/*
 * Walks through the shop with different save records and snaps ships, coins, packs and details.
 * Nearly every picture goes through SnapSettled, which lets the game run first so that screens
 * have time to finish moving. Back closes one view before the next is opened, so the order of
 * clicks matters.
 */
using Zyrona.Game.Data;
using static Zyrona.Game.Services.Purchases.Products;

namespace Zyrona.Playtest.Situations;

/// <summary>The shop, the details of the ships and the pack screens.</summary>
internal sealed class ShopShots : ShotList
{
    public void NewPlayer() => Play(TestGame.InMenu(), NewPlayer);

    internal void NewPlayer(TestGame game)
    {
        SnapSettled(game.OpenShop(), "ships");
        game.Back();
        SnapSettled(game.OpenCoinShop(), "coins");
        SnapSettled(game.Click("starter_pack"), "welcome-pack");
        game.Back();
        SnapSettled(game.Click("coin_doubler"), "coin-doubler");
    }

    public void RichPlayer()
    {
        using var game = TestGame.InMenu(record =>
        {
            record.Coins.AddAmount(48_250);
            record.Credits.AddAmount(32);
            record.Own(ProductID.extra_ship_01, ProductID.extra_ship_04, ProductID.extra_ship_06);
            record.SelectedPlayerShip = PlayerShipType.Chompo;
        }).OpenShop();
        SnapSettled(game, "ships");
        SnapSettled(game.Click("ShopScreen/Aerobo"), "owned-ship");
    }

    public void Details() => Play(TestGame.InMenu(record => record.Credits.AddAmount(12)), Details);

    internal void Details(TestGame game)
    {
        game.OpenShop();
        foreach (PlayerShipType ship in Enum.GetValues<PlayerShipType>())
        {
            // With the wait inside SnapSettled, each ship's details have 2.2 s before the picture.
            game.Click($"ShopScreen/{ship}").Run(1);
            SnapSettled(game, ship.ToString().ToLowerInvariant());
            game.Back();
        }
    }

    /// <summary>
    /// Winter comes from the host and not from the save record, so it is in place when the game is
    /// built.
    /// </summary>
    public void Winter() => Play(TestGame.InMenu(host: ShopSteps.InWinter()), Winter);

    internal void Winter(TestGame game)
    {
        SnapSettled(game.SettleMenu(), "menu");
        SnapSettled(game.OpenShop(), "ships");
        SnapSettled(game.Click("ShopScreen/Frostel"), "offer");
        // The purchase leads to a reward box, and the second click opens it before the picture.
        game.Click("BuyButton").Click("GachaButton").Run(2);
        SnapSettled(game, "box");
    }

    private void SnapSettled(TestGame game, string name)
    {
        game.Run(1.2f);
        Snap(game, name);
    }
}
