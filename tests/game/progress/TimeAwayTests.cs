/*
 * Checks what the game does with time spent in the background: played time that adds up, and
 * notifications for waits that end meanwhile. The tests move the host's clock, either through
 * GoToBackground or directly, and then read the record or the shell. Notifications are scheduled
 * when the game is paused and withdrawn when it resumes, so the schedule has to be read between
 * the two.
 */
using Zyrona.Engine.Hosting;
using Zyrona.Game.Data;
using Zyrona.Game.Progress.Chest;
using Zyrona.Game.Progress.Saving;
using Zyrona.Game.Progress.Upgrades;

namespace Zyrona.Game.Tests.Progress;

public sealed class TimeAwayTests
{
    [Fact]
    public void Played_time_takes_in_the_background_and_survives_a_reset_of_the_record()
    {
        using var game = TestGame.InMenu();
        game.GoToBackground(TimeSpan.FromHours(1));
        Assert.InRange(game.Record.TotalPlayedTime.TotalSeconds, 3600, 3610);

        // The hour goes with the old record, but counting must carry on in the new one. After
        // eleven more seconds the total has to lie above 0 and far below 3600.
        game.Service<IPlayerSaveDataService>().ResetPlayerData();
        game.Run(11);
        Assert.InRange(game.Record.TotalPlayedTime.TotalSeconds, 1, 21);
    }

    [Fact]
    public void Played_time_does_not_go_down_with_the_clock()
    {
        using var game = TestGame.InMenu(record => record.TotalPlayedTime = TimeSpan.FromHours(5));

        // A plain difference of clock times would take the five hours down to three.
        game.Host.Clock.Now -= TimeSpan.FromHours(2);
        game.Run(11);

        Assert.True(game.Record.TotalPlayedTime >= TimeSpan.FromHours(5));
    }

    [Theory]
    [InlineData(true, new[] { "Upgrade ready", "Free chest", "Maples spotted" })]
    [InlineData(false, new string[0])]
    public void What_falls_due_in_the_background_is_announced_unless_switched_off(bool wanted, string[] titles)
    {
        // The coins pay for the upgrade bought below. Buying it and claiming the chest start the
        // waits that two of the notifications depend on.
        using var game = TestGame.InMenu(record => record.Coins.AddAmount(5000));
        if (!wanted) game.OpenSettings().Click("NotificationToggle");
        game.Service<FreeRewardChestService>().FreeRewardChest.Claim();
        game.Service<AbilityUpgradeFactory>().GetAbilities(PlayerShipType.Zyrona)[0].Buy();

        // After one second nothing is due yet, and coming back must have cleared the schedule.
        game.GoToBackground(TimeSpan.FromSeconds(1));
        Assert.Empty(Shell.ScheduledNotifications);
        Assert.Empty(game.Host.Shell.Notifications);

        // 25 hours outlast both the chest's six hours and the next midnight.
        game.GoToBackground(TimeSpan.FromHours(25));
        Assert.Equal(titles, game.Host.Shell.Notifications.Select(notification => notification.Title));
    }

    [Fact]
    public void Each_notification_waits_for_its_moment_under_its_own_code_and_group()
    {
        using var game = TestGame.InMenu(record => record.Coins.AddAmount(5000));
        game.Service<FreeRewardChestService>().FreeRewardChest.Claim();
        AbilityUpgrade upgrade = game.Service<AbilityUpgradeFactory>().GetAbilities(PlayerShipType.Zyrona)[0];
        upgrade.Buy();
        DateTime now = game.Host.Clock.Now;

        game.App.SetPaused(true);

        // Sorting the tuples puts them in order of their IDs, so the order of scheduling doesn't
        // matter. The maples are due one second after the next midnight.
        Assert.Equal(
            [
                (1, "ship upgrade", now.AddSeconds(upgrade.GetSecondsRemaining())),
                (2, "free gacha", now.AddHours(6)),
                (4, "maples spotted", InWholeSeconds(now.Date.AddDays(1).AddSeconds(1))),
            ],
            Shell.ScheduledNotifications.Select(notification => (notification.Id, notification.Style.Group, notification.DueUtc))
                .Order());
        // The group is copied from the notification itself, so this compares only what all of them
        // must share, such as the icon and the colour.
        Assert.All(Shell.ScheduledNotifications, notification =>
            Assert.Equal(new NotificationStyle("", notification.Style.Group, "ic_stat_zyrona", 0xEB3B28), notification.Style));

        game.App.SetPaused(false);
        Assert.Empty(Shell.ScheduledNotifications);

        // Drops the fraction of a second from the delay, not from the moment: if 3600.7 seconds
        // are left, the result is 3600 seconds after now.
        DateTime InWholeSeconds(DateTime moment) => now.AddSeconds((long)(moment - now).TotalSeconds);
    }
}
