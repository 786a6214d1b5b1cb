/*
 * Subscribes to the alert service and the screen manager as soon as each is ready, and switches
 * the listed objects from their events. A shown alert hides them and a hidden one brings them
 * back. A screen change hides them on the way into the reward screen and shows them on the way
 * out; other changes leave them as they are.
 */
using Zyrona.Game.UI.Framework;
using Zyrona.Game.UI.Framework.Alerts;

namespace Zyrona.Game.UI.Hud;

/// <summary>Hides some objects while an alert is up, or while the reward screen is the current one.</summary>
public sealed class GameObjectDisablerForOverlays : Component
{
    [Authored] internal SceneObject[] gameObjectsToDisable = [];

    private ServiceReference<AlertService> alertService;
    private ServiceReference<UIManager> uiManager;

    protected override void OnCreate()
    {
        alertService.WaitForInstanceReady(alerts =>
        {
            alerts.OnAlertWindowShown += HideObjects;
            alerts.OnAlertWindowHidden += ShowObjects;
        });
        uiManager.WaitForInstanceReady(screens => screens.OnScreenChangedEvent += OnScreenChanged);
    }

    protected override void OnDestroy()
    {
        // The null checks let the teardown go on when a service has no instance to offer.
        alertService.Optional?.OnAlertWindowShown -= HideObjects;
        alertService.Optional?.OnAlertWindowHidden -= ShowObjects;
        uiManager.Optional?.OnScreenChangedEvent -= OnScreenChanged;
    }

    private void OnScreenChanged(UIBaseScreen previous, UIBaseScreen current)
    {
        // Screens are told apart by the name of their scene object, which must equal the constant.
        // The current one is tested first, so going from the reward screen to itself keeps the
        // objects hidden.
        if (current.SceneObject.Name == ScreenReference.SCREEN_GACHA) HideObjects();
        else if (previous.SceneObject.Name == ScreenReference.SCREEN_GACHA) ShowObjects();
    }

    private void HideObjects() => Array.ForEach(gameObjectsToDisable, static item => item.SetActive(false));

    private void ShowObjects() => Array.ForEach(gameObjectsToDisable, static item => item.SetActive(true));
}
