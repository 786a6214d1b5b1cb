/*
 * Holds the entries of one shop category and keeps them sorted. Initialize fills the list and
 * passes the block to each entry, which can then reach its siblings through Refresh or
 * GetShopItemUI. Before that, Refresh has nothing to go through and OnScreenShow skips the sort.
 */
using Zyrona.Game.Services.Purchases;
using Zyrona.Game.UI.Framework;
using Zyrona.Game.UI.Framework.Placement;

namespace Zyrona.Game.UI.Screens.Shop;

/// <summary>One block of the shop. It puts its entries in order whenever the shop is shown.</summary>
public sealed class ShopCategoryUI : Component, IOnScreenShow
{
    [Authored] internal Products.ShopCategory shopCategory;
    [Authored] internal SortTransforms sortTransforms = null!;

    private List<ShopItemUI> shopItems = [];
    private bool initialized;

    public Products.ShopCategory ProductCategory => shopCategory;

    public void Initialize()
    {
        shopItems = sortTransforms.Transform.FindInActiveChildren<ShopItemUI>();
        // Comes before the sort, because the sorting value of an owned product reads the
        // configuration that this call sets.
        foreach (ShopItemUI item in shopItems) item.Initialize(this);
        sortTransforms.Initialize();
        sortTransforms.Sort();
        initialized = true;
    }

    public void Refresh()
    {
        foreach (ShopItemUI item in shopItems) item.Refresh();
    }

    /// <summary>
    /// Throws when the block has no entry for the product.
    /// </summary>
    public ShopItemUI GetShopItemUI(Products.ProductID productID) => shopItems.First(item => item.ProductID == productID);

    public void OnScreenShow()
    {
        if (initialized) sortTransforms.Sort();
    }
}
