using Zyrona.Game.UI.Framework;

namespace Zyrona.Game.UI.Screens.Shop;

/// <summary>The coin doubler's entry. Its price button buys at once; the rest of it opens the doubler's screen.</summary>
public sealed class CoinDoublerItemUI : DetailedItemUI
{
    protected override void ShowDetails() => Screens.ChangeScreenTo(ScreenReference.SCREEN_SHOPCOINDOUBLER);
}
