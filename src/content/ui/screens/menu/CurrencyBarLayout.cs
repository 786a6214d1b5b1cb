/*
 * Builds the row of three purses, for coins, warp capsules and credits, and returns the component
 * that drives them. The layer that holds the row is reached through that component, which is
 * passed on to other screens.
 */
using Zyrona.Content.UI.Kit;
using Zyrona.Engine.UI;
using Zyrona.Game.UI.Screens.Menu;
using static Zyrona.Content.UI.Kit.Boxes;
using static Zyrona.Content.UI.Kit.Gauges;

namespace Zyrona.Content.UI.Screens.Menu;

/// <summary>The purses along the top. The corner beside them is left to the screen below.</summary>
internal static class CurrencyBarLayout
{
    private const float SmallPurse = 262;

    public static MenuCurrencyDisplay Build()
    {
        // The coin purse is the one with a shop button, and is wider than the other two.
        SceneObject coins = Pill(Icons.Coin, out Label coinText, out Button shop, 340).Named("Coins");
        SceneObject capsules = Pill(Icons.Capsule, out Label capsulesText, SmallPurse).Named("WarpCapsules");
        SceneObject credits = Pill(Icons.Credit, out Label creditsText, SmallPurse).Named("Credits");
        SceneObject purses = Row(coins, capsules, credits).Named("Purses").Spaced(16).Aligned(Alignment.Left)
            .AlongTop(Sizes.IconButton, below: 26, margin: Sizes.Margin).Entering(fromScale: 1);

        // The shop image is the last image view found under the button, so adding another image
        // after it changes which one is picked. The index throws if there is none.
        var bar = new MenuCurrencyDisplay
        {
            visualParent = purses,
            coinText = coinText,
            warpCapsulesText = capsulesText,
            creditsText = creditsText,
            shopButton = shop,
            shopImage = shop.SceneObject.Named("CoinShopButton").FindAllInChildren<ImageView>()[^1],
            warpCapsulesParent = capsules,
            creditsParent = credits,
        };
        // The layer isn't returned: With attaches the bar to it, and callers get at it through the
        // bar. It starts hidden.
        Layer("MenuCurrencyDisplay", purses).With(bar).Inactive();
        return bar;
    }
}
