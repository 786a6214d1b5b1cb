/*
 * Builds the last step of the game over: a line for each currency, a card for a run that brought
 * nothing, and the offers above the leaving buttons. Currencies must be called before EmptyHanded,
 * which reads the results that it stores in the screen. Lines and offers start inactive and are
 * switched on from outside. The card then decides by the lines' state whether it is drawn.
 */
using Zyrona.Content.Sound;
using Zyrona.Content.UI.Kit;
using Zyrona.Content.UI.Screens.Menu;
using Zyrona.Engine.UI;
using Zyrona.Game.UI.Screens.RunEnd;
using Zyrona.Game.UI.Screens.RunEnd.Extras;
using static Zyrona.Content.UI.Kit.Boxes;
using static Zyrona.Content.UI.Kit.Buttons;
using static Zyrona.Content.UI.Kit.Texts;
using static Zyrona.Game.UI.Texts.LocalizationKeys;

namespace Zyrona.Content.UI.Screens.RunEnd;

/// <summary>What a run brought home, and the offers that may follow it.</summary>
internal static class ResultsLayout
{
    /// <summary>
    /// Of the lines and the card. The offers are 184 wider, at 944.
    /// </summary>
    private const float Width = 760;

    /// <summary>
    /// The padding centres the lines: a content width of 1000, say, would leave 120 on each side.
    /// In the group of 480, three lines of 120 and three gaps of 16 leave 72 for the section's
    /// heading.
    /// </summary>
    public static SceneObject Currencies(GameOver screen) => Stack(
            Section(CollectedText),
            Line("CoinsResult", Icons.Coin, ResultCoins, Hues.Gold, out screen.coinsResult),
            Line("WarpCapsulesResult", Icons.Capsule, ResultWarpCapsules, Hues.Cyan, out screen.warpCapsulesResult),
            Line("CreditsResult", Icons.Credit, ResultCredits, Hues.Magenta, out screen.creditsResult))
        .Spaced(16).Filling(new((Sizes.Content - Width) / 2, 0));

    /// <summary>
    /// The lines are checked just once, when the card is enabled, so they must be switched on
    /// before it; a line that appears later does not hide it. The WidgetGroup has to be on the same
    /// object, as that is where its alpha is set.
    /// </summary>
    public static SceneObject EmptyHanded(GameOver screen) =>
        Card(LitIcon(Icons.Coins, 160, Hues.Amber.WithAlpha(0.4f)), Body(ResultNothing)).Wide(Width).Fitted()
            .With(new WidgetGroup(), new ShownInsteadOf
            {
                others =
                    [screen.coinsResult.SceneObject, screen.warpCapsulesResult.SceneObject, screen.creditsResult.SceneObject],
            });

    public static SceneObject ExtraOffers(out ExtraOptionsGameOver offers)
    {
        // The ship's offer nearly always applies, and would shadow any that came after it.
        ExtraOption[] options =
        [
            Offer(new MoreCoinsExtraOption(), "MoreCoinsOffer", WatchAddText, Icons.Video),
            Offer(new UpgradeShipExtraOption(), "UpgradeOffer", GameOverExtraOptionUpgrade, Icons.Upgrades),
            Offer(new BuyNewShipExtraOption(), "NewShipOffer", GameOverExtraOptionPurchaseNewShip, Icons.Ship),
        ];
        // The offers are all centred in this one box, 168 high in 180, so two that are on at once
        // would cover each other.
        return Box("ExtraOffers", options.Select(option => option.SceneObject)).AlongTop(180, below: 16)
            .With(offers = new() { extraOptions = options });
    }

    /// <summary>
    /// The result is attached to the line itself, so its SceneObject is the whole line, which is
    /// what EmptyHanded checks. The burst's controller sits at the icon, and the sparks fly from
    /// there.
    /// </summary>
    private static SceneObject Line(string name, Picture icon, Wording caption, Color color, out CurrencyResult result)
    {
        result = new()
        {
            startSound = Sounds.Run.ResultCount.AsInterface(),
            endSound = Sounds.Run.ResultCountEnd.AsInterface(),
            effectController = new(),
        };
        // Shared by the plus and the number. The plus is a text of its own, so the result's label
        // holds the number alone.
        TextStyle amount = TextStyle.Title.In(color);
        return Strip(
                Icon(icon).Holding(Box("Effect", WidgetSparks.Burst(color, 180)).Centred().With(result.effectController)),
                Text(caption, TextStyle.Heading.Left).Growing(),
                Row(Text(Wording.Literal("+"), amount), Readout(amount, out result.currencyAmountText)).Spaced(4))
            .Named(name).InReadingOrder().High(120).With(result).Entering(fromScale: 0.8f).Inactive();
    }

    /// <summary>
    /// The button and the label are written into the option that was passed in, and the option is
    /// then attached to the card. The caller can therefore reach the card through the option's
    /// SceneObject.
    /// </summary>
    private static ExtraOption Offer(ExtraOption option, string name, Wording caption, Picture icon)
    {
        CardButton(name, Plates.Featured, out option.button,
                Row(LitIcon(icon, 112, Hues.Amber.WithAlpha(0.5f)),
                    Text(caption, TextStyle.Value.Left.Wrapping).Growing().Bind(out option.label),
                    Icon(Icons.Next, Sizes.SmallIcon)).Padded(new(36, 16)).Filling())
            .Sized(Width + 184, 168).Centred().With(option).Entering(fromScale: 0.8f).Inactive();
        return option;
    }
}
