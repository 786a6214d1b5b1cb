using Zyrona.Engine.UI;
using Zyrona.Game.Progress;
using Zyrona.Game.UI.Framework;
using Zyrona.Game.UI.Screens.Rewards;
using static Zyrona.Game.Services.Purchases.Products;

namespace Zyrona.Harness;

/// <summary>The ways through the menus that lead to buying and receiving things.</summary>
public static class ShopSteps
{
    extension(TestGame game)
    {
        /// <summary>Waits out the banners, such as the one for a chest that is ready.</summary>
        public TestGame SettleMenu()
        {
            game.Run(1);
            game.RunUntil(() => !game.IsShown("Notices/Banner"));
            return game;
        }

        public TestGame OpenShop() => game.SettleMenu().Click("ShopButton").RunUntilScreen(ScreenReference.SCREEN_SHOP);

        public TestGame OpenCoinShop() => game.SettleMenu().Click("CoinShopButton").RunUntilScreen(ScreenReference.SCREEN_SHOP);

        public TestGame OpenUpgrades() =>
            game.SettleMenu().Click("UpgradesButton").RunUntilScreen(ScreenReference.SCREEN_UPGRADES);

        /// <summary>Clicks through the reward screen until it closes.</summary>
        /// <returns>The name of each item, as it was shown.</returns>
        public List<string> CollectRewards()
        {
            List<string> names = [];
            game.Click("GachaButton");
            while (true)
            {
                game.RunUntil(() => game.IsShown("RewardName") || !game.IsShown("GachaButton"));
                if (!game.IsShown("RewardName")) return names;

                names.Add(game.TextOf("RewardName"));
                game.Run(GachaScreen.SAFE_PRESS_DELAY + 0.1f);
                game.Click("GachaButton");
            }
        }

        public string TextOf(string name) => game.Find(name).FindInChildren<Label>()!.Text;
    }

    /// <summary>A machine whose calendar stands in the Frostel season.</summary>
    public static TestHost InWinter() => new() { Clock = new() { Now = new(2026, 12, 20, 10, 0, 0) } };

    public static void SetAmount(this Currency currency, int amount) => currency.ChangeAmountBy(amount - currency.Amount);

    public static void Own(this PlayerSaveData record, params ProductID[] products)
    {
        foreach (ProductID product in products) record.SetProductStatus(product, ProductStatus.BoughtWithCredits);
    }
}
