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
        themes.ForceUpdateTheme();
        Assert.Equal(UITheme.Default, themes.UITheme);

        UIThemeTrigger.USE_STEADY_CLOCK = false;
        themes.ForceUpdateTheme();
        Assert.Equal(UITheme.Frostel, themes.UITheme);
    }

    private static bool HasSnow(TestGame game) => game.Find("ShopButton/Snowcap").Transform.Children[0].SceneObject.IsActive;
}
