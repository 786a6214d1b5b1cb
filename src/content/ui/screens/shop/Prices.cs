/*
 * Builds the buttons that carry a price, and the notice that goes with prices in money. The caller
 * places the returned object and keeps the out references, since the prices are blank here and are
 * filled in through them.
 */
using Zyrona.Content.UI.Kit;
using Zyrona.Content.UI.Seasons;
using Zyrona.Engine.UI;
using Zyrona.Game.UI.Framework.Widgets;
using static Zyrona.Content.UI.Kit.Boxes;
using static Zyrona.Content.UI.Kit.Buttons;
using static Zyrona.Content.UI.Kit.Texts;
using static Zyrona.Game.UI.Texts.LocalizationKeys;

namespace Zyrona.Content.UI.Screens.Shop;

/// <summary>The buttons that sell things.</summary>
internal static class Prices
{
    /// <summary>
    /// The plain button is discarded because the InAppPurchaseButton on the same object is what
    /// callers work with.
    /// </summary>
    public static SceneObject InMoney(ButtonSize size, out InAppPurchaseButton purchase) =>
        PriceButton("BuyButton", null, Tone.Main, out _, out Label price, size)
            .With(new InAppPurchaseButton { priceText = price }, out purchase);

    /// <summary>
    /// Unlike InMoney it attaches no purchase component, so the caller must wire up both the button
    /// and the label.
    /// </summary>
    public static SceneObject InCredits(ButtonSize size, out Button button, out Label price) =>
        PriceButton("BuyWithCreditsButton", Icons.Credit, Tone.Blue, out button, out price, size);

    /// <summary>For what is sold once: it says so when it is locked.</summary>
    public static SceneObject OfPack(out InAppPurchaseButton purchase)
    {
        ButtonSize size = ButtonSize.Large;
        // Both captions lie on one button, and the purchase component gets them in opposite lists,
        // the price as unlocked and the bought text as locked, so that one can replace the other.
        SceneObject price = CaptionOn(Wording.Blank, Tone.Main, size), owned = CaptionOn(AlreadyBoughtText, Tone.Main, size);
        return Button("BuyButton", Tone.Main, size, out _, price, owned).Snowcapped().With(new DoubleClickGuard()).With(
            new InAppPurchaseButton { priceText = price.Get<Label>(), unlockedObjects = [price], lockedObjects = [owned] },
            out purchase);
    }

    /// <summary>Goes along the bottom of every screen that shows a price in money.</summary>
    public static SceneObject NoChargeNotice() =>
        Row(Icon(Icons.Info, 40), Text(ShopNoRealMoney, TextStyle.Note with { Wraps = false }))
            .Named("NoChargeNotice").Spaced(Sizes.Tight).AlongBottom(48, above: 22, margin: Sizes.Margin);
}
