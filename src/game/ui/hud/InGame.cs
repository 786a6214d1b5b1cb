/*
 * Carries the run's events to the screen: currency changes go to the counters, a new sector starts
 * the title card, and screen or alert changes decide whether the listed canvases take touches.
 * OnScreenInitialize subscribes to the currencies and sectors, OnCreate to the screen and alert
 * services once they are ready, and OnDestroy undoes both. The title card is one routine that
 * starts tweens on shared widgets, and HideTitleCard is its common reset: on enabling, before a
 * card and after it.
 */
using System.Collections;
using System.Globalization;
using Zyrona.Engine.Tweening;
using Zyrona.Engine.UI;
using Zyrona.Game.Gameplay.Flow;
using Zyrona.Game.Gameplay.Flow.Sectors;
using Zyrona.Game.Gameplay.Flow.View;
using Zyrona.Game.Progress;
using Zyrona.Game.Progress.Warp;
using Zyrona.Game.Services.Purchases;
using Zyrona.Game.UI.Framework;
using Zyrona.Game.UI.Framework.Alerts;
using Zyrona.Game.UI.Texts;

namespace Zyrona.Game.UI.Hud;

/// <summary>The screen of a run: what has been picked up so far, and the title of each new sector.</summary>
public sealed class InGame : UIBaseScreen, IOnScreenInitialize
{
    private const string SECTOR_KEY = "Sector";

    [Authored] internal Label stageStartLabel = null!;
    [Authored] internal WidgetGroup stageStartCanvasGroup = null!;
    [Authored] internal WidgetGroup stageStartInfinitySymbol = null!;
    [Authored] internal Label coinDisplay = null!;
    [Authored] internal Label warpCapsulesDisplay = null!;
    [Authored] internal AudioContext stageStartSound = null!;
    [Authored] internal SceneObject coinDoublerText = null!;

    /// <summary>These canvases take no touches during play, so that nothing on them can come between finger and ship.</summary>
    [Authored] internal Canvas[] graphicRaycastersToDisable = [];

    private ServiceReference<InAppPurchaseController> inAppPurchaseService;
    private ServiceReference<InGameCoinsController> coinsController;
    private ServiceReference<InGameWarpCapsulesController> warpCapsulesController;
    private ServiceReference<BackgroundController> backgroundService;
    private ServiceReference<GameplayController> gameplayService;
    private ServiceReference<UIManager> uiManager;
    private ServiceReference<AlertService> alertService;
    private ServiceReference<WarpSectorService> warpSectorService;
    private Routine? showLevelRoutine;

    private SectorController Sectors => gameplayService.Reference.SectorController;

    public void OnScreenInitialize(UIBaseScreen baseScreen)
    {
        coinsController.Reference.Currency.OnCurrencyChanged += OnCoinsChanged;
        warpCapsulesController.Reference.Currency.OnCurrencyChanged += OnWarpCapsulesChanged;
        Sectors.OnSectorChangedEvent += OnSectorChanged;
    }

    protected override void OnCreate()
    {
        uiManager.WaitForInstanceReady(screens =>
        {
            screens.OnScreenChangedEvent += OnScreenChanged;
            // Run once by hand, because the screen may have become current before this
            // subscription was made.
            UpdateGraphicRaycastersStatus();
        });
        alertService.WaitForInstanceReady(alerts =>
        {
            alerts.OnAlertWindowShown += UpdateGraphicRaycastersStatus;
            alerts.OnAlertWindowHidden += UpdateGraphicRaycastersStatus;
        });
    }

    protected override void OnEnable()
    {
        // Clears whatever a card that was cut short may have left visible.
        HideTitleCard();
        coinDoublerText.SetActive(inAppPurchaseService.Reference.HasInAppPurchase(Products.ProductID.coin_doubler));
    }

    protected override void OnDestroy()
    {
        coinsController.Reference.Currency.OnCurrencyChanged -= OnCoinsChanged;
        warpCapsulesController.Reference.Currency.OnCurrencyChanged -= OnWarpCapsulesChanged;
        Sectors.OnSectorChangedEvent -= OnSectorChanged;
        uiManager.CachedReference?.OnScreenChangedEvent -= OnScreenChanged;
        alertService.CachedReference?.OnAlertWindowShown -= UpdateGraphicRaycastersStatus;
        alertService.CachedReference?.OnAlertWindowHidden -= UpdateGraphicRaycastersStatus;
    }

    /// <summary>
    /// Pads to two digits and cuts nothing off: 7 becomes 07, and 123 stays 123.
    /// </summary>
    private static string AsCounter(int amount) => amount.ToString("00", CultureInfo.InvariantCulture);

    private void OnScreenChanged(UIBaseScreen previous, UIBaseScreen current) => UpdateGraphicRaycastersStatus();

    private void UpdateGraphicRaycastersStatus()
    {
        // Touches are off only while this screen is current and no alert is up, so an alert over
        // the run turns them on again.
        bool takesPointer = uiManager.Reference.CurrentScreen != this || alertService.Reference.IsDisplaying;
        foreach (Canvas canvas in graphicRaycastersToDisable) canvas.TakesPointer = takesPointer;
    }

    private void OnCoinsChanged(int coins) => coinDisplay.Text = AsCounter(coins);

    private void OnWarpCapsulesChanged(int warpCapsules) => warpCapsulesDisplay.Text = AsCounter(warpCapsules);

    private void OnSectorChanged(int sector)
    {
        // The subscription lasts until OnDestroy, so sector changes also arrive while the screen
        // is inactive. Neither sound nor title is started then.
        if (!SceneObject.IsActive) return;

        string galaxy = backgroundService.Reference.GetGalaxyName().Localize().ToUpperInvariant();
        string title = $"<color=#ffff00>{SECTOR_KEY.Localize()} {Sectors.SectorNumber}</color> \n\n{galaxy}";
        audioService.Reference.PlaySound(stageStartSound);
        // Stops a card that is still running, so that two sectors in quick succession do not drive
        // the same widgets at once.
        Routine.StopAndStart(ref showLevelRoutine, ShowTitleCard(title), this);
    }

    private IEnumerator ShowTitleCard(string title)
    {
        bool isInfinite = warpSectorService.Reference.GetWarpSector(Sectors.Sector).IsInfinite;
        // Tweens left from an interrupted card must end before the values are set, or they would
        // go on changing the alpha and the text.
        HideTitleCard();
        (stageStartCanvasGroup.Alpha, stageStartInfinitySymbol.Alpha, stageStartLabel.Text) = (1, 0, "");
        stageStartCanvasGroup.SceneObject.SetActive(true);
        // Active from the start but at alpha 0; in an infinite sector the later tween brings it
        // into view.
        stageStartInfinitySymbol.SceneObject.SetActive(isInfinite);
        stageStartLabel.TweenText(title, 0.5f);
        // The waits add up to 2.5 seconds before the card fades, or 3 in an infinite sector, where
        // the symbol starts to appear at 1.5. With the fade of 0.2 the card is gone after 2.7 or
        // 3.2 seconds.
        yield return Wait.Seconds(1);

        if (isInfinite)
        {
            yield return Wait.Seconds(0.5f);

            stageStartInfinitySymbol.TweenAlpha(1, 0.5f);
        }

        yield return Wait.Seconds(1.5f);

        stageStartCanvasGroup.TweenAlpha(0, 0.2f);
        // As long as the fade above: a shorter wait would let HideTitleCard kill the tween
        // halfway.
        yield return Wait.Seconds(0.2f);

        HideTitleCard();
    }

    private void HideTitleCard()
    {
        // The tweens are killed one by one here, because the routine only starts them and does not
        // wait for their end by itself.
        stageStartLabel.KillTweens();
        stageStartCanvasGroup.KillTweens();
        stageStartInfinitySymbol.KillTweens();
        stageStartCanvasGroup.SceneObject.SetActive(false);
        stageStartInfinitySymbol.SceneObject.SetActive(false);
    }
}
