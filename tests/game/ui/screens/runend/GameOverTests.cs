/*
 * Plays whole runs through the TestGame harness up to a death and checks what the choices that
 * follow cost, pay and lead to. A test usually brings a game to the menu, starts a run, calls Die
 * and waits until a named button can be clicked; it then compares the screen, coins or score with
 * values noted earlier. EndARun packs the way past the offer to the final screen, while Seasoned
 * and OwnTwoMoreShips prepare the save record. The order matters throughout: values have to be
 * noted before the click that changes them, and a button awaited before it is clicked.
 */
using Zyrona.Engine.UI;
using Zyrona.Game.Core.Registry;
using Zyrona.Game.Core.States;
using Zyrona.Game.Data;
using Zyrona.Game.Gameplay.Flow;
using Zyrona.Game.Gameplay.Flow.Scoring;
using Zyrona.Game.Gameplay.Ships.Players;
using Zyrona.Game.Progress;
using Zyrona.Game.Services.Purchases;
using Zyrona.Game.Services.Statistics;
using Zyrona.Game.Tests.Services;
using Zyrona.Game.UI.Screens.RunEnd;
using Zyrona.Game.UI.Texts;
using static Zyrona.Game.UI.Framework.ScreenReference;

namespace Zyrona.Game.Tests.UI.Screens.RunEnd;

public sealed class GameOverTests
{
    /// <summary>
    /// What the tests expect one continue for coins to take from the purse. It has to stay a
    /// constant, because it is also used as inline data.
    /// </summary>
    private const int ContinueCost = 100;

    [Fact]
    public void A_new_player_can_play_continue_and_find_the_winnings_after_a_restart()
    {
        using var game = TestGame.Start();
        game.Click("AcceptButton").RunUntilClickable("PlayButton").StartRun();
        int coins = game.Record.Coins.Amount;

        // A press held for a second and then let go is expected to stop time, which the scale of 0
        // shows. Back, the alert's blue button and a new press come before the score can be
        // awaited.
        game.Press(new(270, 200));
        game.Run(1);
        game.Release();
        Assert.Equal(0, Time.Scale);
        game.Back();
        game.Run(1);
        game.Click("Alert/Blue").Press(new(270, 200));
        game.RunUntil(() => game.Service<ScoreController>().Score > 0);

        game.Die().RunUntilClickable("ContinueCoinsButton").Click("ContinueCoinsButton").RunUntilScreen(SCREEN_INGAME);
        Assert.Equal(coins - ContinueCost, game.Record.Coins.Amount);
        Assert.True(game.Service<GameplayController>().Player.IsAlive);

        game.Service<InGameCoinsController>().Currency.AddAmount(40);
        game.Die().RunUntilClickable("MenuButton");
        // Noted before the menu is entered, as both are needed again after the restart. If the
        // purse began at 500 and 40 were collected, the restarted game must hold 500 - 100 + 40 =
        // 440 coins.
        int score = game.Service<ScoreController>().Score, collected = game.Service<InGameCoinsController>().Currency.Amount;
        Assert.False(game.IsShown("EndGameButton"));
        Assert.Equal($"{score}", game.Find("GameOverScreen/ScoreText").Get<Label>().Text);
        game.Click("MenuButton").RunUntilClickable("PlayButton");
        Assert.Equal(1, Time.Scale);

        using var again = game.Restart(skipSplash: false);
        again.RunUntilClickable("PlayButton");
        Assert.Equal(coins - ContinueCost + collected, again.Record.Coins.Amount);
        Assert.Equal(score, again.Service<ScoreController>().GetPersonalBest());
    }

    /// <summary>
    /// paid is what leaves the purse, so a negative number is a gain: ending the game banks the 25
    /// coins collected in the run, and coins - (-25) is coins + 25. After a continue those 25 still
    /// belong to the run and are not in the purse.
    /// </summary>
    [Theory]
    [InlineData("ContinueCoinsButton", SCREEN_INGAME, ContinueCost)]
    [InlineData("ContinueVideoButton", SCREEN_INGAME, 0)]
    [InlineData("EndGameButton", SCREEN_GAMEOVER, -25)]
    public void Only_the_first_choice_on_the_offer_counts(string choice, string endsOn, int paid)
    {
        using var game = TestGame.NewPlayer().StartRun();
        int coins = game.Record.Coins.Amount;
        game.Service<InGameCoinsController>().Currency.AddAmount(25);
        game.Die().RunUntilClickable(choice);
        // The buttons are held as objects before a choice is made, so that they can be clicked
        // later even when the screen no longer shows them.
        Button[] offered = Scenes.Find<GameOver>()!.SceneObject.FindAllInChildren<Button>();

        game.Click(choice).Step(5);
        // Waits for an ad's card to go away; where no card is up, the condition holds at once.
        game.RunUntil(() => !game.IsShown("AdCard"));
        game.Step(5);
        // These late clicks hit the chosen button again as well as the others. A choice that still
        // counted would charge a second time or end on another screen.
        foreach (Button button in offered) button.Click();
        game.Back();
        game.RunUntil(() => game.CurrentScreen == SCREEN_INGAME || game.CanClick("MenuButton"));

        Assert.Equal((endsOn, coins - paid), (game.CurrentScreen, game.Record.Coins.Amount));
    }

    [Fact]
    public void Each_owned_ship_is_one_free_life_and_a_paid_one_follows()
    {
        using var game = TestGame.InMenu(OwnTwoMoreShips).StartRun();
        List<PlayerShipType> flown = [];
        // Three ships are owned, so two deaths are followed by a free continue and the third has
        // to be paid for.
        foreach (string offer in (string[])["ContinueFreeButton", "ContinueFreeButton", "ContinueCoinsButton"])
        {
            flown.Add(ShipInPlay(game));
            game.Die().RunUntilClickable(offer).Run(1.5f);
            // The ship is added to flown before the death, so the count is 1, 2 and 3 in turn and
            // the label must begin with 3, 2 and 1.
            Assert.StartsWith($"{4 - flown.Count} ", game.Find("ShipsLeft").Get<Label>().Text);
            game.Click(offer).RunUntilScreen(SCREEN_INGAME);
        }

        Assert.Equal(3, flown.Distinct().Count());
        // All three ships have been flown by now, so the paid continue must bring back one of
        // them.
        Assert.Contains(ShipInPlay(game), flown);
        game.Die().RunUntilClickable("MenuButton");
    }

    [Fact]
    public void A_player_without_the_coins_can_only_leave_and_the_back_key_leads_the_way()
    {
        using var game = TestGame.InMenu(record => record.Coins.ResetAmount(), new TestHost().WithSettings(NoAds)).StartRun();
        // Back is pressed straight after the death, before the offer is awaited, and the offer has
        // to come up all the same.
        game.Die().Back();
        // With an empty purse the click cannot buy a continue; the coin purse must come into view
        // and the offer must stay, so that the next Back can leave it.
        game.RunUntilClickable("ContinueCoinsButton").Click("ContinueCoinsButton");
        Assert.False(game.IsShown("ContinueVideoButton"));
        Assert.True(game.IsShown("Purses/Coins"));

        game.Back();
        game.RunUntilClickable("MenuButton").Back();

        Assert.Equal((SCREEN_MENU, 0), (game.CurrentScreen, game.Record.Coins.Amount));
    }

    [Fact]
    public void A_run_ended_while_the_lost_ship_shrinks_leaves_the_next_game_over_intact()
    {
        using var game = TestGame.InMenu(host: new TestHost().WithSettings(NoAds)).StartRun();
        // Stops in mid-shrink, below nine tenths of full size, so that Back interrupts the effect.
        // The next game over must show the ship at full size again.
        game.Die().RunUntilShown("LifeZyrona").RunUntil(() => game.Find("LifeZyrona").Transform.LocalScale.X < 0.9f);
        game.Back();
        game.RunUntilClickable("MenuButton").Click("MenuButton").StartRun().Die().RunUntilClickable("EndGameButton");

        Assert.Equal(1, game.Find("LifeZyrona").Transform.LocalScale.X, tolerance: 0.05f);
        // One entry means that only the second run's loss is counted and the first run's was not
        // carried over.
        Assert.Single(game.Service<ShipFleet>().UsedShipList);
    }

    /// <summary>
    /// The purse decides which offer is expected: 5000 coins lead to the upgrades, none to a new
    /// ship.
    /// </summary>
    [Theory]
    [InlineData(5000, "UpgradeOffer", SCREEN_UPGRADES)]
    [InlineData(0, "NewShipOffer", SCREEN_SHOP)]
    [InlineData(0, "GameOverScreen/HighscoresButton", SCREEN_HIGHSCORES)]
    public void Every_way_out_resets_the_game_and_leads_back_to_the_menu(int coins, string button, string screen)
    {
        using var game = TestGame.InMenu(record => Seasoned(record, coins), new TestHost().WithSettings(NoAds));
        EndARun(game).Click(button);
        Assert.Equal(screen, game.CurrentScreen);

        game.Back();

        // The menu on screen would not prove a reset by itself, so the time scale and the state
        // machine are checked too.
        Assert.Equal((SCREEN_MENU, 1), (game.CurrentScreen, Time.Scale));
        Assert.IsType<MenuGameState>(game.Service<GameStateMachine>().CurrentState);
    }

    [Fact]
    public void The_video_offer_comes_at_every_second_game_over_and_pays()
    {
        using var game = TestGame.InMenu(record => Seasoned(record, coins: 0));
        Assert.False(EndARun(game).IsShown("MoreCoinsOffer"));
        game.Click("MenuButton").RunUntilClickable("WarpButton");

        EndARun(game).Click("MoreCoinsOffer").RunUntilShown(SCREEN_GACHA);
        Config config = game.Service<ConfigService>().Config;
        // Seasoned emptied the purse, so the amount now in it must equal the configured reward.
        Assert.Equal(config.WatchAddCoinAmount, game.Record.Coins.Amount);
        Assert.Equal(config.WatchAdCapsulesAmount, game.Record.WarpCapsules.Amount);

        // Taps through the reward screens, half a second apart. The limit of 40 makes a screen
        // that never closes fail the assertion below instead of looping for ever.
        for (int clicks = 0; clicks < 40 && game.CurrentScreen != SCREEN_MENU; clicks++)
        {
            game.Tap(new(270, 480));
            game.Run(0.5f);
        }

        Assert.Equal(SCREEN_MENU, game.CurrentScreen);
    }

    [Fact]
    public void Sharing_copies_the_score_and_leaves_the_way_out_open()
    {
        using var game = TestGame.InMenu(host: new TestHost().WithSettings(NoAds));

        EndARun(game).Click("ShareButton").Run(1);

        int score = game.Service<ScoreController>().Score;
        Assert.Contains(LocalizationKeys.ShareMessage.FormatLocalized(score), game.Host.Shell.Clipboard);
        game.Click("Alert/Blue").Run(1);
        game.Back();
        Assert.Equal(SCREEN_MENU, game.CurrentScreen);
        Assert.Contains("scoreScreenHome", ServiceDrills.Interactions());
    }

    [Fact]
    public void A_bonus_video_that_fails_does_not_leave_the_back_key_dead_in_the_menu()
    {
        using var game = TestGame.InMenu(record => Seasoned(record, coins: 0), ServiceDrills.HostWith("showFailure"));
        // The first run is played only to reach the second game over, where the video offer
        // appears.
        EndARun(game).Click("MenuButton").RunUntilClickable("WarpButton");
        EndARun(game).Click("MoreCoinsOffer").Run(1);
        game.ExpectWarning("The video could not be played");

        game.Click("MenuButton").RunUntilClickable("WarpButton").Back();

        Assert.Equal(SCREEN_QUIT_POPUP, game.CurrentScreen);
    }

    /// <summary>
    /// Host settings for tests that want no video on offer and no ad between the clicks.
    /// </summary>
    private static string NoAds => """{"kits": {"noFill": true}}""";

    /// <summary>
    /// Goes from the menu to the final screen and returns the same game for chaining. It waits for
    /// EndGameButton, so it fits only a run whose death brings up the offer to continue.
    /// </summary>
    private static TestGame EndARun(TestGame game) =>
        game.StartRun().Die().RunUntilClickable("EndGameButton").Click("EndGameButton").RunUntilClickable("MenuButton");

    private static PlayerShipType ShipInPlay(TestGame game) =>
        game.Service<GameplayController>().Player.PlayerShips[0].PlayerShipConfig.PlayerShipType;

    /// <summary>
    /// Together with the ship a player starts with, these make the three that the free-life test
    /// counts on.
    /// </summary>
    private static void OwnTwoMoreShips(PlayerSaveData record)
    {
        record.SetProductStatus(Products.ProductID.extra_ship_01, Products.ProductStatus.BoughtWithMoney);
        record.SetProductStatus(Products.ProductID.extra_ship_02, Products.ProductStatus.BoughtWithMoney);
    }

    /// <summary>
    /// Changes the purse by the difference, so it ends at exactly the wanted amount: from 300, a
    /// target of 5000 adds 4700 and a target of 0 takes 300. One game is also recorded as started,
    /// which needs the AchievementsController to be registered with the locator by then.
    /// </summary>
    private static void Seasoned(PlayerSaveData record, int coins)
    {
        record.Coins.ChangeAmountBy(coins - record.Coins.Amount);
        ServiceLocator.Get<AchievementsController>().AchievementData.NewGameplayStarted();
    }
}
