/*
 * Plays the sector map from the menu: its tutorials, the opening flyover, buying sectors, warping
 * and the light of the map. Each test prepares a saved record, opens the map, clicks through it
 * and then checks the record, the current screen or the visible parts. Sector names in the scene
 * count from 1, but the record, the services and the SectorController count from 0, so "Sector2"
 * belongs to index 1. Several tests interrupt the flyover or click twice, because the map must
 * neither repeat a tutorial nor charge twice.
 */
using Zyrona.Engine.Graphics;
using Zyrona.Engine.Hosting;
using Zyrona.Engine.UI;
using Zyrona.Game.Gameplay.Flow;
using Zyrona.Game.Progress;
using Zyrona.Game.Progress.Warp;
using Zyrona.Game.Services.Analytics;
using Zyrona.Game.UI.Framework;
using Zyrona.Game.UI.Screens.SectorMap;

namespace Zyrona.Game.Tests.UI.Screens;

public sealed class SectorMapTests
{
    [Fact]
    public void Both_tutorials_lead_through_and_give_the_back_key_back()
    {
        using TestGame game = TestGame.InMenu(tutorialsDone: false).OpenMap();
        // While the tutorial is up, the back key must not leave the map.
        game.RunUntilShown("Bubble").Back();
        Assert.Equal(ScreenReference.SCREEN_SECTORMAP, game.CurrentScreen);
        // The record began without capsules, so these two are the gift of the tutorial.
        Assert.Equal(2, game.Record.WarpCapsules.Amount);

        // Two clicks on the blocker lead to the warp offer. The back key works there again, but
        // closes just the offer, so another press is needed to reach the menu.
        game.Click("BlockerButton").Click("BlockerButton").RunUntilClickable("Alert/WarpCapsules").Back();
        Assert.Equal(WarpSector.State.Open, game.Record.WarpSectorsData[1].State);
        game.Back();
        Assert.Equal(ScreenReference.SCREEN_MENU, game.CurrentScreen);

        // On the second visit the credits tutorial comes up and holds back this key press. One
        // click on its blocker releases the key.
        game.OpenMap().Back();
        Assert.True(game.IsShown("CreditsTutorial"));
        Assert.True(game.IsShown("Sector2/MapleStatus"));
        Assert.False(game.IsShown("Sector3/MapleStatus"));
        game.Click("BlockerButton").Back();
        Assert.Equal(ScreenReference.SCREEN_MENU, game.CurrentScreen);
    }

    [Fact]
    public void The_warp_tutorial_leaves_its_sector_clear_of_the_footer_with_the_hand_on_its_button()
    {
        using TestGame game = TestGame.InMenu(record => record.WarpCapsules.AddAmount(7), tutorialsDone: false).OpenMap();
        game.RunUntilShown("Bubble").Click("BlockerButton").Run(1);
        Rect button = Canvases.ScreenRect(game.Find("Sector2/Available/Button").Get<AnchoredRect>());
        Rect hand = Canvases.ScreenRect(game.Find("Hand/Icon").Get<AnchoredRect>());
        // The corner of the hand's icon at its left edge and Max.Y counts as the fingertip, and it
        // has to lie within the button.
        Assert.True(button.Contains(new(hand.X, hand.Max.Y)), "The hand's finger is off the button.");

        game.Click("BlockerButton").RunUntilClickable("Alert/WarpCapsules").Back();
        game.Run(1);
        Assert.True(game.IsShown("MapPlayFromStart"));
        // The 7 capsules given above plus 2 from the tutorial. Closing the offer with the back key
        // costs nothing.
        Assert.Equal(9, game.Record.WarpCapsules.Amount);

        // The footer is on screen by now, so this proves that the map came to rest with the button
        // outside it.
        Assert.Empty(game.Obstructions("Sector2/Available/Button"));
        game.Click("Sector2/Available/Button").RunUntilClickable("Alert/WarpCapsules");
    }

    /// <summary>The flyover leaves its stop 300 above the view's bottom, a focus 650 above it, as far as the map reaches.</summary>
    [Theory]
    [InlineData(0, 2, 300)]
    [InlineData(2, 2, 650)]
    [InlineData(3, 3, 650)]
    [InlineData(11, 11, 650)]
    public void The_map_brings_a_sector_s_stop_to_rest_as_high_as_its_margins_say(int reached, int sector, float above)
    {
        using TestGame game = reached == 0
            ? TestGame.InMenu(tutorialsDone: false).OpenMap().RunUntilShown("Bubble")
            : TestGame.InMenu(record => record.Explore(open: reached, reached: reached)).OpenMap();
        // Gives the map time to settle, since the position is compared with where it rests and not
        // with a point on the way.
        game.Run(1);
        SectorMapContent content = game.Find("Content").Get<SectorMapContent>();
        Transform view = content.scrollRect.Transform;
        // The height of the stop above the content's origin, measured in the view's space. Both
        // points move with the scrolling, so the difference does not depend on where the map
        // stands now.
        float height = view.PointToLocal(content.sectorMapButtonPositions[sector - 1].Position).Y
            - view.PointToLocal(content.Transform.Position).Y;

        // For a stop higher than FOCUS_OFFSET the offset cancels out and leaves above - height:
        // 650 - 2000 = -1350 for a stop at 2000. For a lower stop the Min gives 0, because the map
        // cannot be pulled up past its lower end.
        float expected = MathF.Min(SectorMapContent.FOCUS_OFFSET - height, 0) - SectorMapContent.FOCUS_OFFSET + above;
        // The flyover ends within a unit of its target.
        Assert.Equal(expected, content.SceneObject.Rect.AnchoredPosition.Y, 1f);
    }

    [Theory]
    [InlineData(3, "Sector3/Available/Button")]
    [InlineData(11, "Sector11/Available/Button")]
    public void A_sector_reached_since_the_last_visit_opens_clear_of_the_footer(int reached, string button)
    {
        using TestGame game = TestGame.InMenu(record => record.Explore(open: reached, reached: reached)).OpenMap();
        game.Run(2);

        // The footer must be there, or the button would be free of obstructions for the wrong
        // reason.
        Assert.True(game.IsShown("MapPlayFromStart"));
        Assert.Empty(game.Obstructions(button));
    }

    [Fact]
    public void The_warp_tutorial_waits_until_a_run_has_reached_the_second_sector()
    {
        using TestGame game = TestGame.InMenu(record => record.WarpSectorsData[1].State = WarpSector.State.Locked, tutorialsDone: false)
            .OpenMap();
        // Leaves the tutorial ample time to appear, so its absence means that it is held back and
        // not just late.
        game.Run(5);

        Assert.False(game.IsShown("Bubble"));
        Assert.False(game.IsShown("BlockerButton"));
        Assert.Equal((WarpSector.State.Locked, 0), (game.Record.WarpSectorsData[1].State, game.Record.WarpCapsules.Amount));

        game.Back();
        // Index 1 is the second sector. Reaching it is the condition that lets the tutorial start
        // on the next visit.
        game.Service<WarpSectorService>().GetWarpSector(1).PlayerReachedSector();
        game.OpenMap().RunUntilShown("Bubble").Click("BlockerButton");
        Assert.Equal(WarpSector.State.Open, game.Record.WarpSectorsData[1].State);
        // Looks over the whole log, so the visit on which the tutorial held back must not have
        // caused errors either.
        Assert.DoesNotContain(game.Host.Log, entry => entry.Level == LogLevel.Error);
    }

    /// <summary>
    /// One case leaves early in the flyover and the other late.
    /// </summary>
    [Theory]
    [InlineData(0.5f)]
    [InlineData(2.5f)]
    public void Leaving_during_the_flyover_does_not_start_the_tutorial_twice(float seconds)
    {
        using TestGame game = TestGame.InMenu(tutorialsDone: false).OpenMap();
        game.Run(seconds);
        game.Back();
        game.OpenMap().RunUntilShown("Bubble").Run(5);

        // One start gives 2 capsules, so a second start would show up as 4.
        Assert.Equal(2, game.Record.WarpCapsules.Amount);
        Assert.DoesNotContain(game.Host.Log, entry => entry.Message.Contains("already"));
    }

    [Fact]
    public void A_sector_bought_during_the_flyover_is_not_paid_for_again_by_the_tutorial()
    {
        using TestGame game = TestGame.InMenu(tutorialsDone: false).OpenMap();
        // Clicks the button component itself and not through the pointer, as the flyover is still
        // moving the map.
        game.RunUntilClickable("Sector2/Buyable/Button").Find("Sector2/Buyable/Button").Get<Button>().Click();
        // Read after the purchase, so that a further drop can come only from the tutorial paying
        // for the same sector.
        int coins = game.Record.Coins.Amount;

        game.RunUntilShown("Bubble").Click("BlockerButton").Click("BlockerButton").RunUntilClickable("Alert/WarpCapsules");

        Assert.Equal(coins, game.Record.Coins.Amount);
    }

    [Fact]
    public void A_warp_taken_as_the_tutorial_begins_does_not_leave_its_blocker_over_the_game()
    {
        using TestGame game = TestGame.InMenu(Prepare, tutorialsDone: false).OpenMap();
        // Opens the warp offer just as the tutorial is about to begin, so that the two overlap.
        game.RunUntilClickable("Sector2/Available/Button").Find("Sector2/Available/Button").Get<Button>().Click();

        // The warp is taken while the bubble is up, without going through the tutorial's blocker.
        // Starting the run has to clear the blocker away.
        game.RunUntilShown("Bubble").Click("Alert/WarpCapsules").RunUntilScreen(ScreenReference.SCREEN_INGAME);

        Assert.False(game.IsShown("BlockerButton"));

        // Sector 2 is already open, so the tutorial has nothing to buy, and the 10 capsules make
        // sure that the warp can be paid.
        static void Prepare(PlayerSaveData record)
        {
            record.Explore(open: 2, reached: 2);
            record.WarpCapsules.AddAmount(10);
        }
    }

    /// <summary>
    /// With little progress the button of sector 1 is in reach. With three sectors reached the map
    /// opens further up, and the button in the footer starts from the beginning.
    /// </summary>
    [Theory]
    [InlineData(0, "Sector1/Available/Button")]
    [InlineData(2, "Sector1/Available/Button")]
    [InlineData(3, "MapPlayFromStart")]
    public void The_first_sector_is_one_free_click_away_wherever_the_map_opens(int reached, string button)
    {
        using var game = TestGame.InMenu(record =>
        {
            // Leaves the last sector reached but not yet open: reached 3 gives two open sectors.
            // With 0 the record stays as it is.
            if (reached > 0) record.Explore(open: reached - 1, reached: reached);
        });

        // The second click comes before the run has begun and must neither break the start nor
        // cost anything.
        game.OpenMap().Click(button).Click(button).RunUntilScreen(ScreenReference.SCREEN_INGAME);

        Assert.Equal(0, game.Service<GameplayController>().SectorController.Sector);
        Assert.Equal(0, game.Record.WarpCapsules.Amount);
    }

    /// <summary>
    /// The third sector costs 200 coins, so the two cases lie on either side of the price.
    /// </summary>
    [Theory]
    [InlineData(199, false)]
    [InlineData(200, true)]
    public void A_sector_is_bought_only_with_enough_coins_and_in_order(int coins, bool bought)
    {
        using TestGame game = TestGame.InMenu(record =>
        {
            record.Explore(open: 2, reached: 4);
            // Changes the balance by the difference, which gives exactly the wanted amount
            // whatever the record starts with.
            record.Coins.ChangeAmountBy(coins - record.Coins.Amount);
        }).OpenMap();
        // The fourth sector has been reached too, but it cannot be bought before the third.
        Assert.True(game.IsShown("Sector4/Locked"));
        Assert.Equal(bought ? Color.White : Color.Red, game.Find("Sector3/Price").Get<Label>().Color);

        game.Run(1);
        game.Click("Sector3/Buyable/Button");

        Assert.Equal(bought ? 0 : coins, game.Record.Coins.Amount);
        // The purchase opens the third sector and puts the fourth up for sale in the same step.
        Assert.Equal(bought, game.IsShown("Sector3/Available") && game.IsShown("Sector4/Buyable"));
    }

    /// <summary>
    /// Warping to the third sector costs 2 of the 5 capsules, so 3 are left, and a second payment
    /// would leave 1. The video pays for the warp instead, and all 5 remain.
    /// </summary>
    [Theory]
    [InlineData("Alert/WarpCapsules", WarpType.UseWarpCapsules, 3)]
    [InlineData("Alert/Ad", WarpType.WatchVideoAd, 5)]
    public void A_double_click_on_the_warp_offer_pays_once(string button, WarpType warp, int capsulesLeft)
    {
        using TestGame game = TestGame.InMenu(record =>
        {
            record.Explore(open: 3, reached: 3);
            record.WarpCapsules.AddAmount(5);
        }).OpenMap();
        game.Run(3);

        game.Click("Sector3/Available/Button").Run(1);
        game.Click(button).Click(button).RunUntilScreen(ScreenReference.SCREEN_INGAME);

        var gameplay = game.Service<GameplayController>();
        // The controller counts from 0, so 2 is the third sector.
        Assert.Equal((2, warp), (gameplay.SectorController.Sector, gameplay.WarpType));
        Assert.Equal(capsulesLeft, game.Record.WarpCapsules.Amount);
    }

    [Fact]
    public void Buying_the_fifth_sector_is_reported_and_its_attribution_only_once()
    {
        using TestGame game = TestGame.InMenu(record =>
        {
            record.Explore(open: 4, reached: 5);
            // Sets the balance to 520. The sector costs 500, which leaves the 20 coins that the
            // report must contain.
            record.Coins.ChangeAmountBy(520 - record.Coins.Amount);
        }).OpenMap();
        List<AnalyticsEvent> events = [];
        game.Service<RemoteGameAnalytic>().OnEventFiredEvent += (_, fired) => events.Add(fired);

        game.Click("Sector5/Buyable/Button");
        // Announces the purchase of index 4, the fifth sector, a second time. Neither the
        // analytics event nor the attribution entry in the log may be repeated.
        game.Find("Route/Content").Get<SectorMapContent>().WarpSectorBought(4);

        var report = Assert.Single(events, fired => fired.Name == "unlockSector").Parameters;
        Assert.Equal([5, 500, 20], new[] { report["sectorID"], report["unlockSectorCost"], report["coinsBalance"] });
        Assert.Single(game.Host.Log, entry => entry.Message.EndsWith("LEVEL 5 UNLOCKED", StringComparison.Ordinal));
    }

    [Fact]
    public void An_arrival_that_is_cut_short_leaves_a_whole_button()
    {
        using TestGame game = TestGame.InMenu().OpenMap();
        // Leaves straight after opening, while the buttons may still be growing into place.
        game.Back();

        game.OpenMap().Step();

        // Looked at after a single step of the second visit, so a scale left over from the
        // interrupted animation would show here.
        Assert.Equal(Vector3.One, game.Find("Sector2/Buyable/Button").Transform.LocalScale);
    }

    [Fact]
    public void The_light_follows_drag_and_wheel_and_is_put_back_on_leaving()
    {
        using var game = TestGame.InMenu();
        LocalRenderSettings inMenu = LocalRenderSettings.Current();
        List<LocalRenderSettings> seen = [];

        game.OpenMap().Run(0.5f);
        seen.Add(LocalRenderSettings.Current());
        // Drags by a third of the view's height, then waits two seconds for the scrolling to
        // settle before the light is sampled.
        game.Drag("Route", by: new(0, -View.Height / 3f)).Run(2);
        seen.Add(LocalRenderSettings.Current());
        game.TurnWheel(10);
        game.Run(1);
        seen.Add(LocalRenderSettings.Current());
        game.Back();

        // The menu and the three places on the map must give four different settings, so both the
        // drag and the wheel have to change the light.
        Assert.Distinct([inMenu, .. seen]);
        Assert.Equal(inMenu, LocalRenderSettings.Current());
        Assert.NotNull(Camera.Main);
    }

    [Fact]
    public void A_sector_without_maples_counts_down_to_their_return()
    {
        using TestGame game = TestGame.InMenu(record => record.MapleSectorData.MaplesAvailablePerSector[0] = 0).OpenMap();
        Assert.Matches(@"^\d\d:\d\d:\d\d$", game.Find("Sector1/WarpOptionCreditTimer").Get<Label>().Text);

        // A day in the background outlasts the countdown, and the map has to notice on return
        // without being opened again.
        game.GoToBackground(TimeSpan.FromDays(1));

        game.RunUntilShown("Sector1/DetextedText", limitSeconds: 2);
    }
}
