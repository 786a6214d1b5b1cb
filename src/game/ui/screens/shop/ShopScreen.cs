/*
 * Opens the shop and scrolls it to a category on request. Once the purchase controller is ready,
 * Initialize collects the blocks under the scroll view and initializes each of them. Callers
 * elsewhere use ShowShopScreen, which changes to the screen and then focuses the block of the
 * wanted category.
 */
using Zyrona.Engine.UI;
using Zyrona.Game.Services.Analytics;
using Zyrona.Game.Services.Purchases;
using Zyrona.Game.UI.Framework;
using Zyrona.Game.UI.Framework.Placement;

namespace Zyrona.Game.UI.Screens.Shop;

/// <summary>The shop: a scrolling list of blocks of products.</summary>
public sealed class ShopScreen : StoreScreen, IOnScreenInitialize
{
    [Authored] internal Button menuButton = null!;
    [Authored] internal ScrollView scrollRect = null!;
    [Authored] internal ScrollRectFocus scrollRectFocus = null!;

    /// <summary>
    /// Empty until Initialize has run; until then Focus finds no block and leaves the scroll
    /// position alone.
    /// </summary>
    private List<ShopCategoryUI> shopCategories = [];

    /// <summary>
    /// The screen is changed before the focus is set, so the scrolling applies to the shop already
    /// chosen as the current screen.
    /// </summary>
    public static void ShowShopScreen(Products.ShopCategory category) => GetAndShowShopScreen().Focus(category);

    public static ShopScreen GetAndShowShopScreen()
    {
        var manager = ServiceLocator.Get<UIManager>();
        var screen = (ShopScreen)manager.GetScreenByName(ScreenReference.SCREEN_SHOP);
        manager.ChangeScreenTo(ScreenReference.SCREEN_SHOP);
        return screen;
    }

    public void Focus(Products.ShopCategory category)
    {
        if (category == Products.ShopCategory.None)
        {
            Log.Warning("Cannot focus on shopCategory.None!");
        }
        else if (shopCategories.Find(block => block.ProductCategory == category) is { } block)
        {
            scrollRectFocus.Focus(block.SceneObject.Rect);
        }
    }

    /// <summary>
    /// The wait is needed because each entry asks the purchase controller for its product while it
    /// is being initialized.
    /// </summary>
    public void OnScreenInitialize(UIBaseScreen baseScreen) => WhenProductsAreReady(Initialize);

    private void Initialize()
    {
        menuButton.Clicked.Add(OnMenuClick);
        shopCategories = scrollRect.Content.FindInActiveChildren<ShopCategoryUI>();
        foreach (ShopCategoryUI block in shopCategories) block.Initialize();
    }

    private void OnMenuClick()
    {
        Analytics.RecordUIButtonEvent(GameAnalyticTags.UI_NAME_SHOP_HOME);
        Screens.ChangeScreenTo(ScreenReference.SCREEN_MENU);
    }
}
