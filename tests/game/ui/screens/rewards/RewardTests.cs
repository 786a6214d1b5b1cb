/*
 * Opens reward boxes, both directly through GachaScreen.Show and by way of the menu's free chest,
 * and checks what comes out and what the record is paid. With the free chest the rewards are
 * collected first and a double offer follows; whether the chest counts as claimed depends on how
 * that offer ends.
 */
using System.Globalization;
using Zyrona.Content.Models;
using Zyrona.Engine.Graphics;
using Zyrona.Game.Core.Extensions;
using Zyrona.Game.Data.Shop;
using Zyrona.Game.Gameplay.Presentation;
using Zyrona.Game.UI.Framework;
using Zyrona.Game.UI.Screens.Rewards;

namespace Zyrona.Game.Tests.UI.Screens.Rewards;

public sealed class RewardTests
{
    [Fact]
    public void Every_kind_of_reward_comes_out_of_the_box_alone_also_while_the_game_is_paused()
    {
        using var game = TestGame.InMenu().SettleMenu();
        List<GachaItemType> kinds = [.. Enum.GetValues<GachaItemType>()];
        int closings = 0;
        // At scale 0 game time stands still, so a box animated on it would never open and the
        // waits below would fail.
        Time.Scale = 0;

        GachaScreen.Show(kinds, () => closings++);
        foreach (GachaItemType kind in kinds)
        {
            game.Back();
            // Presses that come too early do nothing, so the loop waits a little beyond the safe
            // delay before the next Back asks for the following reward.
            game.RunUntilShown("RewardName").Run(GachaScreen.SAFE_PRESS_DELAY + 0.1f);
            Transform item = Assert.Single(game.Find("GachaScreen/Item").Transform.FindInActiveChildren<Transform>());
            Assert.Equal(RewardModels.Of(kind).Name, item.SceneObject.Name);
        }

        game.Back();
        game.RunUntil(() => closings > 0);
        Assert.True(closings == 1 && !game.IsShown("GachaScreen") && game.Service<UIManager>().IsBackButtonAllowed);
    }

    [Fact]
    public void Impatient_clicks_and_back_keys_skip_nothing()
    {
        using var game = TestGame.InMenu().SettleMenu();
        GachaScreen.Show([GachaItemType.NoAdds, GachaItemType.CoinDoubler], onCloseCallback: null);

        while (!game.IsShown("RewardName")) game.Click("GachaButton").Back();

        // The coin doubler is second in the box; seeing the first reward's name shows that no
        // press in the loop ran ahead.
        Assert.Equal("No more ads", game.TextOf("RewardName"));
        Assert.Equal(ScreenReference.SCREEN_MENU, game.CurrentScreen);
    }

    [Fact]
    public void A_change_of_season_replaces_the_box_and_keeps_what_was_in_it()
    {
        using var game = TestGame.InMenu().SettleMenu();
        GachaScreen.Show(GachaItemType.NoAdds, onCloseCallback: null);
        game.CollectRewards();

        game.Service<UIThemeService>().ChangeUIThemeTo(UITheme.Frostel);
        GachaScreen.Show(GachaItemType.NoAdds, onCloseCallback: null);
        game.Step();
        game.Click("GachaButton").RunUntilShown("RewardName");

        // The mesh is compared by reference, so a box kept from the first opening fails; the
        // reward and the flourish must still be found inside the new one.
        Mesh frozen = RewardBoxModels.Of(UITheme.Frostel, GachaVisual.GoldChest).Body;
        Assert.Same(frozen, game.Find("GachaScreen/RewardBox/Body").Get<MeshRenderer>().Mesh);
        Assert.True(game.IsShown("RewardBox/NoAds") && game.IsShown("RewardBox/Flourish"));
    }

    [Theory]
    [InlineData("Alert/Grey", 1)]
    [InlineData("Alert/Ad", 2)]
    public void The_free_chest_pays_what_it_shows_once_or_twice_and_then_counts_down(string answer, int factor)
    {
        using var game = TestGame.InMenu(record => record.Coins.ResetAmount()).SettleMenu();
        int capsules = game.Record.WarpCapsules.Amount;

        List<string> shown = game.Click("FreeChestButton").CollectRewards();
        game.Run(1);
        game.Click(answer).Run(0.5f);
        if (factor == 2) Assert.Equal(shown, game.RunUntilShown("GachaButton").CollectRewards());

        // A reward name ends in its amount: " x25" reads as 25 and pays 50 after the ad. The first
        // two amounts are coins; the third is capsules, added to the starting count because only
        // the coins were reset.
        int[] amounts = [.. shown.Select(name => factor * int.Parse(name.Split(" x")[1], CultureInfo.InvariantCulture))];
        Assert.Equal(amounts[0] + amounts[1], game.Record.Coins.Amount);
        Assert.Equal(capsules + amounts[2], game.Record.WarpCapsules.Amount);
        game.Run(1);
        // The last digit is left open: six hours less up to ten seconds.
        Assert.StartsWith("05:59:5", game.TextOf("FreeChestButton/Tag"));
        Assert.False(game.Click("FreeChestButton").IsShown("GachaScreen"));
    }

    [Fact]
    public void An_opened_chest_is_paid_even_if_the_clock_is_put_back_meanwhile()
    {
        using var game = TestGame.InMenu(record => record.FreeRewardChestData.RewardClaimed());
        // Obtained six hours ago, the chest is just ready. Putting the clock back an hour after
        // the click leaves only five hours, yet the opened chest must still pay.
        game.Record.FreeRewardChestData.ObtainedTime = Clock.Now.AddHours(-6).Ticks;
        int coins = game.Record.Coins.Amount;

        game.SettleMenu().Click("FreeChestButton");
        game.Host.Clock.Now -= TimeSpan.FromHours(1);
        game.CollectRewards();
        game.Run(1);
        game.Click("Alert/Grey").Run(1);

        Assert.True(game.Record.Coins.Amount > coins);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_double_offer_that_ends_without_an_answer_restores_the_back_key_and_the_ready_chest(bool byFailedVideo)
    {
        TestHost host = new TestHost().WithSettings("""{ "kits": { "showFailure": true } }""");
        using var game = TestGame.InMenu(host: host).SettleMenu();
        game.Click("FreeChestButton").CollectRewards();
        game.Run(1);

        if (byFailedVideo) game.Click("Alert/Ad");
        else game.Back();
        game.Run(1);

        if (byFailedVideo) game.ExpectWarning("OnRewardedVideoInitFail");
        Assert.True(game.Service<UIManager>().IsBackButtonAllowed && game.IsShown("FreeChestButton/RewardBox"));
        // The rewards were seen but the offer got no answer, so nothing is claimed and the chest
        // opens again; the second collecting counts the claim.
        Assert.Equal(0, game.Record.FreeRewardChestData.Claimed);
        game.Click("FreeChestButton").CollectRewards();
        Assert.Equal(1, game.Record.FreeRewardChestData.Claimed);
    }
}
