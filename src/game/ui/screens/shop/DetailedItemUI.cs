using Zyrona.Engine.UI;
using Zyrona.Game.Services.Analytics;

namespace Zyrona.Game.UI.Screens.Shop;

/// <summary>An entry whose product has a screen of its own, which a click on the entry opens.</summary>
public abstract class DetailedItemUI : ShopItemUI
{
    [Authored] internal Button shopItemButton = null!;

    protected abstract void ShowDetails();

    protected override void InitializeData()
    {
        base.InitializeData();
        shopItemButton.Clicked.Add(OnShopItemButton);
    }

    protected void OnShopItemButton()
    {
        RecordClick(GameAnalyticTags.UI_NAME_SHOP_CLICK_IAP_DETAILS);
        ShowDetails();
    }

    protected override void OnDestroy() => shopItemButton.Clicked.Clear();
}
