/*
 * Checks how a seasonal theme follows the calendar, both on the played game and on the date rules
 * beneath it. The first test walks through menu and shop and lets time pass the season's end. The
 * other two set the host's clock directly and question the theme service or hand-made triggers.
 * Choosing the plain clock goes through a static switch, so it has to be set before a theme or end
 * date is worked out from that clock.
 */
using Zyrona.Game.Data.Metagame;
using Zyrona.Game.Gameplay.Presentation;

namespace Zyrona.Game.Tests.Gameplay.Presentation.Seasons;

public sealed class SeasonTests
{
    [Fact]
    public void The_season_dresses_the_menu_and_offers_its_ship_until_the_menu_is_shown_after_its_end()
    {
        using var game = TestGame.InMenu(host: ShopSteps.InWinter()).SettleMenu();
        Assert.True(game.IsShown("Menu/Winter") && HasSnow(game));

        game.OpenShop().Click("ShopScreen/Frostel").Step();
        Assert.Equal("Until January 6, 2027", game.TextOf("FrostelExpirationDate"));
        Assert.True(game.IsShown("Bonuses/Pill"));

        // Eighteen days carry the clock beyond the end date read above. The two Back calls then
        // leave the shop, because the season is taken down when the menu is shown again.
        game.GoToBackground(TimeSpan.FromDays(18));
        game.Back();
        game.Back();
        Assert.False(game.IsShown("Winter") || HasSnow(game));
        Assert.False(game.OpenShop().Click("ShopScreen/Frostel").IsShown("FrostelExpirationDate"));
    }

    [Fact]
    public void Setting_the_system_clock_brings_on_no_season_unless_the_plain_clock_is_chosen()
    {
        using var game = TestGame.InMenu();
        UIThemeService themes = game.Service<UIThemeService>();

        game.Host.Clock.Now = new(2026, 12, 24);
        // With the switch untouched, a Christmas date on the host's clock must leave the default
        // theme even after a forced update.
        themes.ForceUpdateTheme();
        Assert.Equal(UITheme.Default, themes.UITheme);

        UIThemeTrigger.USE_STEADY_CLOCK = false;
        themes.ForceUpdateTheme();
        Assert.Equal(UITheme.Frostel, themes.UITheme);
    }

    [Fact]
    public void A_season_over_the_new_year_holds_from_its_first_to_its_last_second_and_ends_at_its_nearest_end()
    {
        using var game = TestGame.InMenu();
        UIThemeTrigger.USE_STEADY_CLOCK = false;
        game.Host.Clock.Now = new(2026, 12, 20, 10, 0, 0);
        // The year 2000 is a placeholder, as the cases below match in 2026 and 2027. A start later
        // in the year than the end means that the season wraps over the new year.
        UIThemeTrigger winter = Season(UITheme.Frostel, new(2000, 12, 1, 0, 0, 0), new(2000, 1, 6, 23, 59, 59));
        UIThemeTrigger oneDay = Season(UITheme.Frostel, new(2000, 3, 10, 8, 0, 0), new(2000, 3, 10, 20, 0, 0));

        (UIThemeTrigger Season, DateTime Time, bool Valid)[] cases =
        [
            (winter, new(2026, 11, 30, 23, 59, 59), false),
            (winter, new(2026, 12, 1, 0, 0, 0), true),
            (winter, new(2026, 12, 31, 12, 0, 0), true),
            (winter, new(2027, 1, 2, 12, 0, 0), true),
            (winter, new(2027, 1, 6, 23, 59, 59), true),
            (winter, new(2027, 1, 7, 0, 0, 0), false),
            (oneDay, new(2026, 3, 10, 12, 0, 0), true),
            (oneDay, new(2026, 3, 10, 21, 0, 0), false),
            (oneDay, new(2026, 3, 11, 12, 0, 0), false),
        ];
        // The moment is passed in, so the host's clock plays no part in these nine answers. Both
        // boundary seconds count as inside.
        Assert.Equal(cases.Select(item => item.Valid), cases.Select(item => item.Season.IsTriggerValid(item.Time)));
        // On December 20, 2026 the end has to roll into the next year; from January 2 the same
        // date lies in the current one.
        Assert.Equal(new DateTime(2027, 1, 6, 23, 59, 59), winter.GetSoonestEndDate());

        game.Host.Clock.Now = new(2027, 1, 2, 10, 0, 0);
        Assert.Equal(new DateTime(2027, 1, 6, 23, 59, 59), winter.GetSoonestEndDate());
        // From January 2, 10:00:00 to January 6, 23:59:59 is 4 days, 13:59:59.
        Assert.Equal(new TimeSpan(4, 13, 59, 59), winter.GetRemainingActiveTime());

        game.Host.Clock.Now = new(2027, 3, 10, 10, 0, 0);
        Assert.Equal(TimeSpan.Zero, winter.GetRemainingActiveTime());
        UIThemeTrigger march = Season(UITheme.Default, new(2000, 3, 1, 0, 0, 0), new(2000, 3, 31, 0, 0, 0));
        // At 10:00 on March 10 both triggers are valid, so swapping their order shows that the
        // earlier in the list wins.
        Assert.Equal(UITheme.Default, new UIThemeConfig { triggers = [march, oneDay] }.GetThemeFromTriggers());
        Assert.Equal(UITheme.Frostel, new UIThemeConfig { triggers = [oneDay, march] }.GetThemeFromTriggers());
    }

    private static UIThemeTrigger Season(UITheme theme, DateTime start, DateTime end) =>
        new() { Theme = theme, startDate = start, endDate = end };

    private static bool HasSnow(TestGame game) => game.Find("ShopButton/Snowcap").Transform.Children[0].SceneObject.IsActive;
}
