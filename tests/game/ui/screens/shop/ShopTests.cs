/*
 * Buys, selects and inspects ships, packs and offers in the shop and the menu, and checks the
 * purse, the rewards and the screen that follow. The tests set the save record through InMenu,
 * open the ship list or the coin shop, click by object path, and use CollectRewards to go through
 * the reward screens and get the texts shown there. Several click twice in a row to show that the
 * second click neither buys nor charges. The last tests look beneath the screens, at the analytics
 * events sent and at the rigs that draw the ship portraits.
 */
using Zyrona.Engine.Graphics;
using Zyrona.Engine.UI;
using Zyrona.Game.Data;
using Zyrona.Game.Data.Ships;
using Zyrona.Game.Gameplay;
using Zyrona.Game.Gameplay.Flow;
using Zyrona.Game.Gameplay.Presentation;
using Zyrona.Game.Gameplay.Ships.Players;
using Zyrona.Game.Services.Analytics;
using Zyrona.Game.UI.Framework;
using Zyrona.Game.UI.Screens.Shop;
using Zyrona.Game.UI.Screens.Shop.Offers;
using Zyrona.Game.UI.Screens.Shop.Ships;
using static Zyrona.Game.Services.Purchases.Products;

namespace Zyrona.Game.Tests.UI.Screens.Shop;

public sealed class ShopTests
{
    [Fact]
    public void A_themed_ship_bought_with_credits_can_be_selected_and_given_up_again_for_the_free_one()
    {
        using var game = TestGame.InMenu(record => record.Credits.AddAmount(20)).OpenShop();

        game.Click("ShopScreen/Chompo").Click("BuyWithCreditsButton");
        Assert.Equal(4, game.CollectRewards().Count);
        // The 20 credits given at the start are the whole price, so nothing may be left.
        Assert.Equal(0, game.Record.Credits.Amount);
        game.Click("PlayerShipSelectScreen/Select").RunUntilScreen(ScreenReference.SCREEN_MENU);

        Player player = game.Service<GameplayController>().Player;
        Assert.Equal(GameTheme.Chompo, game.Service<GameThemeService>().GameTheme);
        // Assert.Single both demands that the player flies exactly one ship and returns it for the
        // comparison.
        Assert.Equal(PlayerShipType.Chompo, Assert.Single(player.PlayerShips).PlayerShipConfig.PlayerShipType);
        Assert.True(player.SceneObject.IsActive);

        game.OpenShop();
        Assert.False(player.SceneObject.IsActive);
        // Only the last two entries are compared: the two owned ships are expected at the end of
        // the list, with the newly bought one last.
        Assert.Equal(["Zyrona", "Chompo"], ShipsInOrder(game)[^2..]);
        game.Click("ShopScreen/Zyrona/Select").RunUntilScreen(ScreenReference.SCREEN_MENU);
        Assert.Equal(GameTheme.Default, game.Service<GameThemeService>().GameTheme);
    }

    [Fact]
    public void One_credit_short_buys_nothing_and_the_bar_shows_how_near_it_is()
    {
        using var game = TestGame.InMenu(record => record.Credits.AddAmount(9)).OpenShop();

        game.Click("ShopScreen/Sunlancer").Click("BuyWithCreditsButton").Run(2);

        Assert.False(game.IsShown("GachaScreen"));
        Assert.Equal(9, game.Record.Credits.Amount);
        // Nine credits towards a price of ten fill the bar to 9 / 10 = 0.9.
        Assert.Equal(0.9f, game.Find("ShipPanel/ProgressBar").Get<Slider>().Value, 0.001f);
    }

    [Fact]
    public void A_double_click_on_a_price_in_the_list_only_opens_the_details()
    {
        using var game = TestGame.InMenu(record => record.Credits.AddAmount(100)).OpenShop();

        // The path names the button in the list, not the one on the details screen. The second
        // click comes when the details have been called up, and the untouched 100 credits show
        // that neither click bought the ship.
        game.Click("Boltwing/BuyWithCreditsButton").Click("Boltwing/BuyWithCreditsButton");

        Assert.Equal((ScreenReference.SCREEN_SHIPSELECT, 100), (game.CurrentScreen, game.Record.Credits.Amount));
    }

    [Fact]
    public void A_coin_pack_pays_every_time_and_a_double_click_buys_only_one()
    {
        using var game = TestGame.InMenu(record => record.Coins.ResetAmount()).OpenCoinShop();

        game.Click("coin_pack_01/BuyButton").Click("coin_pack_01/BuyButton");
        // Two clicks have been made but one set of rewards is expected. A third click then buys
        // again, so the empty purse must end at 2 x 1000 = 2000 coins.
        Assert.Equal(["Coins x1000", "No more ads"], game.CollectRewards());
        game.Click("coin_pack_01/BuyButton").CollectRewards();

        Assert.Equal(2000, game.Record.Coins.Amount);
    }

    [Theory]
    [InlineData(ProductID.starter_pack, ScreenReference.SCREEN_SHOP)]
    [InlineData(ProductID.coin_doubler, ScreenReference.SCREEN_MENU)]
    public void A_pack_leaves_the_shop_once_bought_and_its_screen_does_not_sell_it_again(ProductID pack, string screenAfter)
    {
        using var game = TestGame.InMenu().OpenCoinShop();
        // The name of the pack's screen is kept because the shop no longer lists the pack after
        // the purchase, and the screen has to be opened directly further down.
        string packScreen = game.Click(pack.ToString()).CurrentScreen!;

        game.Click("BuyButton").CollectRewards();
        Assert.Equal(screenAfter, game.CurrentScreen);
        Assert.Equal(ProductStatus.BoughtWithMoney, game.Record.GetProductStatus(pack));
        // Noted after the purchase, so that it includes the coins the pack itself may bring.
        int coins = game.Record.Coins.Amount;

        game.Service<UIManager>().ChangeScreenTo(packScreen);
        game.Click("BuyButton");
        Assert.False(game.IsShown("GachaScreen"));
        Assert.Equal(coins, game.Record.Coins.Amount);

        ShopScreen.ShowShopScreen(ShopCategory.Coins);
        Assert.False(game.IsShown(pack.ToString()));
    }

    [Fact]
    public void The_welcome_offer_counts_down_to_zero_and_is_then_gone_from_menu_and_shop()
    {
        using var game = TestGame.InMenu().SettleMenu();
        var offerTime = TimeSpan.FromHours(game.Service<ConfigService>().Config.LimitedOfferTimeInHours);
        DateTime end = game.Record.InstallDate + offerTime;

        // Skips ahead to the moment when 26 hours, 3 minutes and 4.5 seconds remain. Hours above
        // 24 must not turn into days, and the extra half second keeps the single step from tipping
        // the display over to 26:03:03.
        game.GoToBackground(end - Clock.Now - new TimeSpan(0, 26, 3, 4, 500));
        game.Step();
        Assert.Equal("26:03:04", game.TextOf("WelcomePackOffer/Tag"));
        // A further full offer time lies well past the end, so the time left is negative and the
        // tag must stop at zero.
        game.GoToBackground(offerTime);
        game.Step();
        Assert.Equal("00:00:00", game.TextOf("WelcomePackOffer/Tag"));

        Assert.False(game.OpenCoinShop().IsShown("starter_pack"));
        game.Back();
        Assert.False(game.IsShown("WelcomePackOffer"));
    }

    [Fact]
    public void The_menu_rotates_through_the_offers_that_are_not_owned_and_sometimes_shows_none()
    {
        using var game = TestGame.InMenu(record => record.Own(ProductID.starter_pack, ProductID.extra_ship_06)).SettleMenu();
        SpecialOfferController controller = game.Find("SpecialOffers").Get<SpecialOfferController>();

        List<ProductID> shown = [];
        // The choice is left to chance, so many showings are needed before the counts and the set
        // of offers mean anything.
        for (int showing = 0; showing < 200; showing++)
        {
            controller.OnScreenShow();
            // A showing without an offer adds nothing to the list, which is why the count can stay
            // below 200.
            shown.AddRange(controller.SceneObject.FindAllInChildren<SpecialOffer>().Select(offer => offer.ProductId));
        }

        Assert.InRange(shown.Count, 120, 160);
        Assert.Equal([ProductID.coin_doubler, ProductID.extra_ship_04], shown.Distinct().Order());
        // Pairs each offer with the one shown next. Blank showings are not in the list, so the
        // same offer may not come back right after a blank either.
        Assert.DoesNotContain(shown.Zip(shown.Skip(1)), pair => pair.First == pair.Second);
    }

    [Fact]
    public void The_details_open_on_the_perks_and_report_only_abilities_that_were_clicked()
    {
        using var game = TestGame.InMenu().OpenShop();
        List<object?> reported = [];
        game.Service<RemoteGameAnalytic>().OnEventFiredEvent += (_, sent) =>
        {
            // Other events are passed over; the pattern also takes the parameters out for the next
            // line.
            if (sent is not { Name: "uiInteraction", Parameters: var values }) return;
            // A click on an ability is recorded by its ID, and any other interaction by the name
            // of the widget, so both kinds end up in one list in order.
            reported.Add(values.GetValueOrDefault("abilityID") ?? values["UIName"]);
        };

        game.Click("ShopScreen/Zyrona");
        Assert.False(game.IsShown("Information") || game.IsShown("InformationButton") || game.IsShown("BuyButton"));
        game.Back();
        game.Click("ShopScreen/Nebulite");
        Assert.True(game.IsShown("Information"));
        game.Click("AbilityButton");
        Assert.False(game.IsShown("Information"));
        game.Click("BackButton");

        // The first ship's details are left with Back, which adds no entry; the second's are left
        // by the button, which adds the last one.
        Assert.Equal(["shopClickIapDetails", "shopClickIapDetails", "Ghost", "iapDetailsReturn"], reported);
    }

    [Fact]
    public void Ship_portraits_get_rigs_of_their_own_that_rest_while_they_are_hidden()
    {
        using var game = TestGame.InMenu();
        // A small stand for the ship model: a camera and the position where the model is placed.
        // It serves as the template from which the renderer makes its rigs.
        SceneObject rig = new SceneObject("Rig").With(new Camera()).Holding(new SceneObject("ShipPosition"));
        SceneObject template = new SceneObject("Portrait", new AnchoredRect()).With(new ImageView(), out ImageView image)
            .With(new ShipUIRenderer { image = image, renderCameraSetupPrefab = rig }, out ShipUIRenderer renderer);
        ShipDisplayEntry entry = template.Add(new ShipDisplayEntry { shipUIRenderer = renderer });
        PlayerShipConfig ship = game.Service<GameDataController>().GameData.SelectedPlayerShip;

        ShipDisplayEntry first = entry.Clone(ship), second = entry.Clone(ship);
        // With the first entry hidden, the rig found below should be the second one's.
        first.SceneObject.SetActive(false);

        Camera camera = game.Find("Rig").Get<Camera>();
        // The camera must draw into the very texture that the second entry shows; a shared rig
        // would mix up the two portraits.
        Assert.Same(second.SceneObject.Get<ImageView>().Texture, camera.Target);
        Assert.Equal((100, Layers.ShipPortraits), (camera.Transform.Position.X, game.Find("Rig/Zyrona").Layer));
    }

    /// <summary>
    /// Object names in the order in which the list holds them, as an array so that a test can slice
    /// it.
    /// </summary>
    private static string[] ShipsInOrder(TestGame game) =>
        [.. game.Find("ShipsBlock").FindAllInChildren<ShipItemUI>().Select(entry => entry.SceneObject.Name)];
}
