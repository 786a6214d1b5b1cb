/*
 * Gives selling screens their shared services and their behaviour on showing and hiding. Show
 * hides the player's ship, has the products initialized and sets the currency bar; Hide brings the
 * ship back. A derived screen that overrides either must call the base, or the ship is left in the
 * wrong state.
 */
using Zyrona.Game.Gameplay.Flow;
using Zyrona.Game.Services.Analytics;
using Zyrona.Game.Services.Purchases;
using Zyrona.Game.UI.Framework;
using Zyrona.Game.UI.Screens.Menu;

namespace Zyrona.Game.UI.Screens.Shop;

/// <summary>A screen that sells something. It has a stage of its own, so the player's ship is hidden while it shows.</summary>
public abstract class StoreScreen : UIBaseScreen
{
    [Authored] internal MenuCurrencyDisplay menuCoinDisplay = null!;

    private ServiceReference<UIManager> uiManager;
    private ServiceReference<InAppPurchaseController> inAppPurchaseController;
    private ServiceReference<GameplayController> gameplayController;
    private ServiceReference<RemoteGameAnalytic> gameAnalytic;

    protected UIManager Screens => uiManager.Reference;

    protected InAppPurchaseController Purchases => inAppPurchaseController.Reference;

    protected RemoteGameAnalytic Analytics => gameAnalytic.Reference;

    /// <summary>
    /// Read at each Show, so a derived screen changes its currency bar by overriding this alone.
    /// </summary>
    protected virtual MenuCurrencyDisplay.VisibilityType CurrencyBar => MenuCurrencyDisplay.VisibilityType.VisibleNoCoinButton;

    public override void Show()
    {
        base.Show();
        gameplayController.Reference.Player.SceneObject.SetActive(false);
        Purchases.InitProducts();
        menuCoinDisplay.ChangeVisibility(CurrencyBar);
    }

    public override void Hide()
    {
        base.Hide();
        gameplayController.Reference.Player.SceneObject.SetActive(true);
    }

    /// <summary>
    /// Puts off work that needs products until there is a purchase controller to ask.
    /// </summary>
    protected void WhenProductsAreReady(Action callback) => inAppPurchaseController.WaitForInstance(callback);
}
