/*
 * Drives the cheat buttons of the tweak panel in a whole game and checks what they do to the
 * record, the shop, the fleet, the score and the clock. A test starts in the debug menu, opens the
 * panel, presses actions by name and then reads the services or ships they should have changed.
 * Actions on the fleet and the field need a run in progress first. The cruise tests let the game
 * play by itself and judge it by the screen and the play count.
 */
using Zyrona.Engine.Hosting;
using Zyrona.Engine.UI;
using Zyrona.Game.Debug;
using Zyrona.Game.Debug.Panel;
using Zyrona.Game.Gameplay.Flow.Field;
using Zyrona.Game.Gameplay.Flow.Scoring;
using Zyrona.Game.Gameplay.Ships.Enemies;
using Zyrona.Game.Gameplay.Ships.Players;
using Zyrona.Game.Progress.Chest;
using Zyrona.Game.Progress.Missions;
using Zyrona.Game.Progress.Warp;
using Zyrona.Game.Services.Purchases;
using Zyrona.Game.UI.Framework;
using static Zyrona.Game.Services.Purchases.Products;
using static Zyrona.Harness.DeveloperSteps;
using static Zyrona.Harness.EmptyField;

namespace Zyrona.Game.Tests.Debug;

public sealed class CheatsTests
{
    /// <summary>
    /// Looked up at each use, because each test has a game of its own and a kept reference would
    /// point into an earlier one.
    /// </summary>
    private static Cheats Cheats => Scenes.Find<Cheats>()!;

    [Fact]
    public void The_grants_reach_the_record_and_the_reset_takes_them_away()
    {
        using TestGame game = InDebugMenu().OpenPanel();
        var shop = game.Service<InAppPurchaseController>();
        FreeRewardChest chest = game.Service<FreeRewardChestService>().FreeRewardChest;

        game.PressAction("AddCoins").PressAction("AddCoins").PressAction("AddWarpCapsules").PressAction("AddCredits");
        // Two presses of 5000 on top of the 300 coins that the reset below comes back to: 300 + 2
        // × 5000 = 10300.
        Assert.Equal((10300, 100, 100), (game.Record.Coins.Amount, game.Record.WarpCapsules.Amount, game.Record.Credits.Amount));

        game.PressAction("PurchaseAllTheShips").PressAction("PurchaseCoinDoubler").PressAction("PurchaseStarterPack");
        Assert.True(shop.HasAllShips());
        Assert.All([ProductID.coin_doubler, ProductID.starter_pack], product => Assert.True(shop.HasInAppPurchase(product)));

        game.PressAction("UnlockAllSectors").PressAction("CompleteMission").PressAction("ResetNewUpdatePopup");
        // Distinct keeps the order of first appearance, so this also says that the first sector is
        // open and that none is still locked.
        Assert.Equal(
            [WarpSector.State.Open, WarpSector.State.Buyable], game.Record.WarpSectorsData.Select(it => it.State).Distinct());
        Assert.True(game.Service<MissionService>().GetCurrentMission().IsCompleted());
        Assert.Equal(DateTime.MinValue, game.Record.LastNewUpdateShownDate);

        game.PressAction("GetFreeChestIn10Sec");
        // A range, since the countdown may already have moved on between the press and the
        // reading.
        Assert.InRange(chest.GetTimeRemaining().TotalSeconds, 9, 10);

        game.PressAction("ResetPlayerData");
        Assert.Equal((300, false), (game.Record.Coins.Amount, shop.HasAllShips()));
    }

    [Fact]
    public void The_actions_of_a_run_change_the_fleet_the_score_and_the_field()
    {
        using TestGame game = InDebugMenu();
        game.StartEmptyRun();
        game.OpenPanel();
        // Read before the presses, because the fire rate is checked as a gain of one over whatever
        // the ship started with.
        float fireRate = Ship.Cannon.FireRateBoost;

        game.PressAction("MakePlayerInvulnerable").PressAction("IncreaseShots").PressAction("IncreaseFireRate");
        Assert.Equal((true, 2, fireRate + 1), (Ship.IsImmortal, Ship.Cannon.ShotCount, Ship.Cannon.FireRateBoost));
        game.PressAction("MakePlayerVulnerable").PressAction("ForceContinueWithLastShip").PressAction("Add5000Score");
        Assert.Equal((false, true), (Ship.IsImmortal, game.Service<ShipFleet>().ForceUseLastShip));
        Assert.Equal(5000, game.Service<ScoreController>().Score);
        Assert.False(game.PressAction("StopForceContinueWithLastShip").Service<ShipFleet>().ForceUseLastShip);

        List<int> activated = [];
        Fleet.PlayerAbilityController.OnAbilitiesActivatedEvent += (slot, _, _) => activated.Add(slot);
        for (int number = 1; number <= 4; number++) game.PressAction($"SetActivePowerup{number}");
        // Slots count from zero while the buttons count from one, so SetActivePowerup1 activates
        // slot 0.
        Assert.Equal([0, 1, 2, 3], activated);

        game.PressAction("SpawnTwin");
        Assert.Equal(3, Scenes.Find<EnemyShip>()!.Health.CurrentHealth);

        game.PressAction("GiveAbilityPickup").PressAction("SpeedUp");
        Assert.Equal(4, Time.Scale);
        // The four buttons made four entries, so the fifth can come only from the pickup, which
        // needs game time to take effect.
        game.RunUntil(() => activated.Count == 5);
        game.PressAction("SpeedDown");
        Assert.Equal(1, Time.Scale);
    }

    [Theory]
    [InlineData(ScreenReference.SCREEN_MENU)]
    [InlineData(ScreenReference.SCREEN_INGAME)]
    [InlineData(ScreenReference.SCREEN_GAMEOVER)]
    public void No_button_of_the_panel_breaks_the_screen_beneath(string screen)
    {
        using TestGame game = InDebugMenu();
        // The game over is reached through a run, so that case passes both conditions, the run
        // passes the first and the menu neither.
        if (screen != ScreenReference.SCREEN_MENU) game.StartRun();
        if (screen == ScreenReference.SCREEN_GAMEOVER) game.Die();

        // The buttons are collected once, before the first click, so what a click does to the
        // panel cannot change the list being walked.
        foreach (Button button in game.OpenPanel().Find("TweakPanel/Content").FindAllInChildren<Button>())
        {
            button.Click();
            game.Step(3);
        }

        game.Back();
        game.Run(10);

        // The video buttons were pressed while the first one's video was still playing, or where none could be shown.
        if (screen == ScreenReference.SCREEN_MENU) game.ExpectError("is already trying to display");
        else game.ExpectWarning("MediationAdProvider::OnRewardedVideoInitFail");
    }

    [Fact]
    public void Cruise_plays_run_after_run_and_one_switch_ends_it_however_often_it_was_started()
    {
        using TestGame game = InDebugMenu(record => record.Coins.AddAmount(1000));
        // Started twice on purpose: a second loop left running would go on playing after the
        // single DisableCruiseMode below.
        game.OpenPanel().PressAction("EnableCruiseMode").PressAction("EnableCruiseMode").Back();

        game.RunUntilScreen(ScreenReference.SCREEN_INGAME).Run(3);
        Assert.Equal((2, true), (Time.Scale, View.KeepAwake));
        while (Cheats.PlayCountSinceCruiseStarted < 3)
        {
            // Waits for a living fleet as well as the screen, so that Die strikes a new run and
            // not the one just lost. The limit keeps a cruise that has stalled from running on
            // forever.
            game.RunUntil(() => Fleet.IsAlive && game.CurrentScreen == ScreenReference.SCREEN_INGAME, limitSeconds: 120);
            game.Run(3.5f);
            game.Die();
        }

        game.OpenPanel().PressAction("DisableCruiseMode").Back();
        game.Run(30);
        // Thirty seconds would be enough for another run to begin. The input must be let go too,
        // or a press made by the cruise would still be held.
        Assert.Equal((ScreenReference.SCREEN_GAMEOVER, false), (game.CurrentScreen, game.Service<InputController>().Pressing));
    }

    [Fact]
    public void Cruise_answers_the_offer_to_continue_with_one_button()
    {
        using TestGame game = InDebugMenu().StartRun().Die().RunUntilClickable("ContinueCoinsButton");
        int clicks = 0;
        foreach (Button button in game.Find(ScreenReference.SCREEN_GAMEOVER).FindAllInChildren<Button>())
        {
            // One counter is shared by the buttons of the screen, so a second click on any of them
            // would show in the total.
            button.Clicked.Add(() => clicks++);
        }

        game.OpenPanel().PressAction("EnableCruiseMode").Back();
        game.Run(4);

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Cruise_can_be_watched_beside_the_panel_or_left_running_under_it()
    {
        using TestGame game = InDebugMenu().OpenPanel().PressAction("EnableCruiseMode");

        game.RunUntilScreen(ScreenReference.SCREEN_INGAME).Run(6);
        // The panel was never closed: the first six seconds are played under it at full size, the
        // next six beside it. A count of one means that neither part ended the run and began
        // another.
        TweakPanelDisplayController.Instance!.ViewMode = TweakPanelViewMode.Top;
        game.Run(6);

        Assert.Equal(1, Cheats.PlayCountSinceCruiseStarted);
    }
}
