/*
 * Creates the components of the online services, wires them to one another and wraps them in scene
 * objects. The components come first and the objects second, because references between them must
 * exist before the tree is put together. The record returns the root objects together with the
 * components that callers need, so nobody has to search the tree for them.
 */
using Zyrona.Content.Configuration;
using Zyrona.Game.Services.Ads;
using Zyrona.Game.Services.CrossPromo;
using Zyrona.Game.Services.Purchases;
using Zyrona.Game.Services.Social;
using Zyrona.Game.Services.Statistics;
using Zyrona.Game.UI.Framework;

namespace Zyrona.Content.Services;

/// <summary>The scene objects of the online services, and those of their components that others refer to.</summary>
public sealed record OnlineServices(
    SceneObject[] Roots,
    ZyronaMediationAdProvider Ads,
    InAppPurchaseController Purchases,
    AchievementsController Statistics,
    CrossPromotionService CrossPromotion,
    DisplayRandomFriendImage FriendImage)
{
    public static OnlineServices Build(UiQueue menuQueue)
    {
        // Made before the rest because two others need this same instance: the statistics
        // controller, and the friend layouts that are built among the roots.
        var friends = new FriendsInteractionController();
        var ads = new ZyronaMediationAdProvider { menuQueue = menuQueue };
        // The record exposes this as InAppPurchaseController, so callers do not depend on the
        // local kind.
        var purchases = new LocalPurchaseController { catalog = GameConfig.Shop };
        var crossPromotion = new CrossPromotionService();
        var statistics = new AchievementsController
        {
            achievementsBalance = BalanceTables.Achievements,
            friendsInteractionController = friends,
        };

        // FriendLayouts.Build sets friendImage while this array is being filled, so the record can
        // only be created afterwards.
        SceneObject[] roots =
        [
            new SceneObject("OnlineServices").Holding(
                new SceneObject("Ads").With(ads),
                new SceneObject("Purchases").With(purchases),
                new SceneObject("Statistics").With(statistics),
                new SceneObject("Friends").With(friends),
                new SceneObject("CrossPromotion").With(crossPromotion)),
            new SceneObject("CrossPromoReceiver").With(new ZUVOCrossPromo()),
            FriendLayouts.Build(friends, out DisplayRandomFriendImage friendImage),
            KitSheetLayouts.Build(),
        ];
        return new(roots, ads, purchases, statistics, crossPromotion, friendImage);
    }
}
