/*
 * Buys, finishes and leaves upgrades on the upgrades screen and checks the price, the level and
 * the state of the rows. Open gives a game with a known purse, and JumboShot looks up the upgrade
 * that the tests work on. An upgrade is paid for at the start and then takes time: it either runs
 * out by the clock, which tests move forward, or is finished at once for a second payment.
 */
using Zyrona.Engine.Graphics;
using Zyrona.Engine.UI;
using Zyrona.Game.Data;
using Zyrona.Game.Gameplay.Flow;
using Zyrona.Game.Gameplay.Weapons;
using Zyrona.Game.Progress.Upgrades;
using Zyrona.Game.Services.Analytics;

namespace Zyrona.Game.Tests.UI.Screens.Upgrades;

public sealed class UpgradesScreenTests
{
    /// <summary>
    /// Open sets the purse to exactly this, so a test can work out what was spent without reading
    /// the starting amount.
    /// </summary>
    private const int Purse = 5000;

    [Fact]
    public void An_upgrade_is_paid_once_for_a_double_click_and_blocks_the_others_and_is_done_after_a_restart()
    {
        using TestGame game = Open();
        // Read before the click, since the price belongs to the next level and the level is about
        // to change.
        int cost = JumboShot(game).GetCost();

        // The second click meets an upgrade already under way, and the third another row while
        // that one is busy. Only the first may charge.
        game.Click("JumboShot/UpgradeButton").Click("JumboShot/UpgradeButton").Click("FireRate/UpgradeButton");
        Assert.Equal(Purse - cost, game.Record.Coins.Amount);
        Assert.Matches(@"\d\d:\d\d:\d\d", game.TextOf("JumboShot/UpgradeCompletedIn"));

        using TestGame later = game.Restart(after: TimeSpan.FromDays(1));
        // A day later the time has run out, but the upgrade still waits to be noticed; opening the
        // screen is what clears the notification.
        Assert.True(JumboShot(later).HasNotification());
        later.OpenUpgrades().Step();
        Assert.Equal(1, JumboShot(later).GetCurrentLevel());
        Assert.False(JumboShot(later).HasNotification() || later.IsShown("ReadyButton"));
    }

    [Fact]
    public void Finishing_early_is_paid_and_reported_and_frees_the_other_rows_at_once()
    {
        using TestGame game = Open();
        int cost = JumboShot(game).GetCost();
        List<(object?, object?, object?)> reported = [];
        game.Service<RemoteGameAnalytic>().OnEventFiredEvent += (_, sent) =>
        {
            if (sent is not { Name: "upgradeShip", Parameters: var values }) return;
            reported.Add((values["abilityUpgradestep"], values["upgradeCost"], values["instantUpdgradeCost"]));
        };

        game.Click("JumboShot/UpgradeButton").Click("JumboShot/ReadyButton");

        // Starting and finishing cost the same here, so a price of 100 would leave 5000 - 200 =
        // 4800.
        Assert.Equal((1, Purse - 2 * cost), (JumboShot(game).GetCurrentLevel(), game.Record.Coins.Amount));
        // Both events name level 1. The first carries the price of the upgrade and the second the
        // price of finishing early, with 0 in the other place.
        Assert.Equal([(1, cost, 0), (1, 0, cost)], reported);
        Assert.True(game.Find("FireRate/UpgradeButton").Get<Button>().Interactable);
    }

    [Fact]
    public void Finishing_a_level_that_has_just_finished_by_itself_charges_nothing()
    {
        using TestGame game = Open();
        int coins = game.Click("JumboShot/UpgradeButton").Record.Coins.Amount;

        // The host's clock jumps without a frame being run, so the button is still on screen
        // although the level's time is over when the click arrives.
        game.RunUntilClickable("JumboShot/ReadyButton").Host.Clock.Advance(TimeSpan.FromDays(1));
        game.Click("JumboShot/ReadyButton");

        Assert.Equal((1, coins), (JumboShot(game).GetCurrentLevel(), game.Record.Coins.Amount));
        Assert.False(game.IsShown("ReadyButton"));
    }

    [Fact]
    public void The_last_level_leaves_nothing_to_buy()
    {
        using TestGame game = TestGame.InMenu(record =>
        {
            record.Coins.AddAmount(100_000);
            // One level below the last, so a single purchase is enough to reach the maximum.
            record.GetShipUpgradeData(PlayerShipType.Zyrona).UpgradeSlots[0].Level = 4;
        }).OpenUpgrades();

        game.Click("JumboShot/UpgradeButton").Click("JumboShot/ReadyButton").Run(1.5f);

        Assert.True(game.IsShown("JumboShot/UpgradeMaxedOut"));
        Assert.False(game.IsShown("JumboShot/UpgradeButton") || game.IsShown("JumboShot/NextUpgrade"));
    }

    [Fact]
    public void The_video_pays_what_its_box_shows()
    {
        using TestGame game = Open();
        int capsules = game.Record.WarpCapsules.Amount;

        List<string> shown = game.Click("ButtonMoreCoins").RunUntilShown("GachaButton").CollectRewards();

        // The reward varies, so the gain is worked out from the purse and must match the text in
        // the box; both ends of the range below are allowed.
        int coins = game.Record.Coins.Amount - Purse;
        Assert.InRange(coins, 50, 149);
        Assert.Equal([$"Coins x{coins}", $"Warp capsules x{game.Record.WarpCapsules.Amount - capsules}"], shown);
    }

    [Fact]
    public void Leaving_in_mid_effect_restores_the_ship_and_the_camera()
    {
        using TestGame game = Open();
        Renderer plating = game.Service<GameplayController>().Player.PlayerShips[0].RenderersController.renderers[0];
        // Kept before the purchase, because the upgrade effect puts another shader on the ship's
        // material for as long as it plays.
        Shader own = plating.Material.Shader;

        game.Click("JumboShot/UpgradeButton");
        Assert.NotEqual(own, plating.Material.Shader);
        game.Back();
        Assert.Equal(own, plating.Material.Shader);

        // The shader must be back at once, whereas the camera is given a second to return to its
        // place.
        game.Run(1);
        Assert.Equal(Vector3.Zero, Camera.Main!.Transform.LocalPosition);
    }

    private static TestGame Open() => TestGame.InMenu(record => record.Coins.SetAmount(Purse)).OpenUpgrades();

    /// <summary>
    /// Looked up anew on each call, so it also works for the game that follows a restart.
    /// </summary>
    private static AbilityUpgrade JumboShot(TestGame game) =>
        game.Service<AbilityUpgradeFactory>().GetAbility(PlayerShipType.Zyrona, AbilityType.JumboShot);
}
