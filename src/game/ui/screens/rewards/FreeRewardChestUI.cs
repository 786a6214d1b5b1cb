/*
 * Runs the free chest on the menu, from countdown to payout. Initialization wires the button and
 * creates the box, which showing the screen relies on; showing then starts a routine that redraws
 * the countdown and button until the screen is hidden. A click forces the chest ready, writes its
 * amounts into the gacha config and opens GachaScreen. When that closes, either the chest is
 * claimed and reset at once, or a video offer comes first, and a watched video doubles the chest
 * and goes through the presentation again.
 */
using System.Collections;
using Zyrona.Engine.UI;
using Zyrona.Game.Data;
using Zyrona.Game.Data.Shop;
using Zyrona.Game.Progress.Chest;
using Zyrona.Game.Services.Ads;
using Zyrona.Game.Services.Analytics;
using Zyrona.Game.UI.Framework;
using Zyrona.Game.UI.Framework.Alerts;
using Zyrona.Game.UI.Framework.Widgets;
using Zyrona.Game.UI.Hud;
using Zyrona.Game.UI.Screens.Menu.Notices;
using Zyrona.Game.UI.Texts;
using static Zyrona.Game.Services.Analytics.GameAnalyticTags;

namespace Zyrona.Game.UI.Screens.Rewards;

/// <summary>The menu's free chest: its countdown, its presentation, and the offer to double it for a video.</summary>
public sealed class FreeRewardChestUI : Component, IOnScreenInitialize, IOnScreenShow, IOnScreenHide
{
    public const string NOTIFICATION_MESSAGE = "FreeChestReady";

    /// <summary>
    /// Less than a second, so that the seconds of the countdown are not skipped. The button can lag
    /// behind the chest by about this long.
    /// </summary>
    private const float RefreshSeconds = 0.4f;
    private const RewardedVideoAdPlacement Placement = RewardedVideoAdPlacement.DoubleDailyRewardVideo;

    [Authored] internal Label timeDisplay = null!;
    [Authored] internal Button claimRewardButton = null!;
    [Authored] internal Transform rewardChestTransform = null!;
    [Authored] internal SceneObject rewardBoxPrefab = null!;
    [Authored] internal SceneObject timer = null!;
    [Authored] internal ButtonAnimator buttonAnimator = null!;
    [Authored] internal NotificationView notificationView = null!;
    [Authored] internal CalloutView calloutView = null!;

    private RewardBoxVisual rewardBoxVisual = null!;
    private Routine? updateTextAndButtonRoutine;
    /// <summary>
    /// The state that the box was last drawn for, not the chest's own. Refresh compares the two, so
    /// that the box opens once when the chest turns ready and not again at each refresh.
    /// </summary>
    private bool isFreeRewardChestReady;
    /// <summary>
    /// Allows one offer for each showing of the screen. It is spent when the offer is lined up, so
    /// the presentation that follows a watched video ends in the claim and not in another offer.
    /// </summary>
    private bool canOfferDoubleReward;
    /// <summary>
    /// Stops Refresh from adding the same notification again every 0.4 seconds while the chest
    /// waits to be claimed.
    /// </summary>
    private bool isNotificationShown;

    private ServiceReference<FreeRewardChestService> freeRewardChestService;
    private ServiceReference<ConfigService> configService;
    private ServiceReference<RemoteGameAnalytic> gameAnalytic;
    private ServiceReference<IRewardedVideoAdProvider> rewardedVideoAdProvider;
    private ServiceReference<UIManager> uiManager;
    private ServiceReference<FirstPlayChecker> firstPlayChecker;
    private ServiceReference<ZyronaMediationAdProvider> mediationAdProvider;
    private ServiceReference<AlertService> alertService;

    private FreeRewardChest Chest => freeRewardChestService.Reference.FreeRewardChest;

    private GachaItemsConfig Items => configService.Reference.Config.GachaItemsConfig;

    public void OnScreenInitialize(UIBaseScreen baseScreen)
    {
        claimRewardButton.Clicked.Add(OnClaimRewardButtonClicked);
        rewardBoxVisual = RewardBoxVisual.CreateInstance(rewardBoxPrefab, rewardChestTransform);
    }

    public void OnScreenShow()
    {
        canOfferDoubleReward = true;
        FreeRewardChest chest = freeRewardChestService.Optional?.FreeRewardChest
            ?? throw new InvalidOperationException("Main menu was enabled at start-up, please disable");

        rewardBoxVisual.SetVisual(Items.GetGachaConfig(GachaItemType.FreeChestReward).GachaVisual);
        // Set before ShowBox, which picks the open or closed pose from it. A chest that is ready
        // already is thus drawn open, and Refresh sees no change to react to.
        isFreeRewardChestReady = chest.IsReady();
        ShowBox();
        Routine.StopAndStart(ref updateTextAndButtonRoutine, KeepRefreshed());
    }

    /// <summary>While the menu hides this widget it is never disabled, and would otherwise go on refreshing in a run.</summary>
    public void OnScreenHide() => Routine.StopAndClear(ref updateTextAndButtonRoutine);

    protected override void OnDisable() => Routine.StopAndClear(ref updateTextAndButtonRoutine);

    protected override void OnDestroy() => claimRewardButton.Clicked.Clear();

    private IEnumerator KeepRefreshed()
    {
        while (true)
        {
            yield return Wait.Seconds(RefreshSeconds);
            Refresh();
        }
    }

    private void Refresh()
    {
        TimeSpan remaining = Chest.GetTimeRemaining();
        bool ready = Chest.IsReady();
        if (ready && !isFreeRewardChestReady)
        {
            isFreeRewardChestReady = true;
            rewardBoxVisual.OpenInstantly();
        }

        buttonAnimator.Play(ready);
        claimRewardButton.SetInteractableIncludingChildren(ready);
        // With 3 hours, 5 minutes and 9 seconds left, the format receives 3, 5 and 9.
        timeDisplay.Text = ready
            ? Localization.Localize("FreeRewardChestAvailable")
            : LocalizationKeys.FreeRewardChestCountDown.FormatLocalized(remaining.Hours, remaining.Minutes, remaining.Seconds);
        if (ready) RaiseCallout();
        timer.SetActive(!ready);
    }

    private void RaiseCallout()
    {
        // During the first play flow the flag stays false, so a chest that is still ready raises
        // the callout at the first refresh after that flow ends.
        if (isNotificationShown || firstPlayChecker.Reference.IsInFirstPlayFlow()) return;

        notificationView.AddNotification(calloutView, NOTIFICATION_MESSAGE, []);
        isNotificationShown = true;
    }

    private void OnClaimRewardButtonClicked()
    {
        // The button follows the chest only at the next refresh.
        if (!Chest.IsReady()) return;

        // What is shown must be paid, even if the clock is put back before the presentation ends.
        Chest.ForceReady();
        ClaimReward();
        gameAnalytic.Reference.RecordUIButtonEvent(UI_NAME_HOME_OPEN_FREE_CHEST);
    }

    /// <summary>
    /// Shows the chest's amounts without paying them. They are forced into the shared config items
    /// because GachaScreen takes its quantities from there, so this must happen before Show. It
    /// runs on the click and once more after Double, when the same properties are read again.
    /// </summary>
    private void ClaimReward()
    {
        rewardBoxVisual.SceneObject.SetActive(false);
        (GachaItemType Type, int Quantity)[] rewards =
        [
            (GachaItemType.FreeChestReward, Chest.RandomCoinsReward),
            (GachaItemType.FreeChestRewardHighscoreBonus, Chest.GetCurrentCoinRewardBasedOnHighscore()),
            (GachaItemType.FreeChestRewardWarpCapsules, Chest.RandomCapsulesReward),
        ];
        foreach (var (type, quantity) in rewards) Items.GetGachaConfig(type).ForceQuantityTo(quantity);

        Action onClosed = GachaScreenClosed;
        if (canOfferDoubleReward && rewardedVideoAdProvider.Reference.CanDisplayRewardedVideo(Placement))
        {
            gameAnalytic.Reference.RecordUIFlagEvent(UI_NAME_DAILY_REWARD_VIDEO_PROPOSED);
            canOfferDoubleReward = false;
            onClosed = OfferDoubleReward;
        }

        GachaScreen.Show([.. rewards.Select(reward => reward.Type)], onClosed);
    }

    private void OfferDoubleReward()
    {
        uiManager.Reference.ClearOnBackButtonPressedEvent();
        uiManager.Reference.BlockBackButton();
        // Subscribed before the alert is shown and removed in OnOfferClosed, so that handlers do
        // not pile up from one offer to the next.
        alertService.Reference.OnAlertWindowHidden += OnOfferClosed;
        AlertService.Show(Localization.Localize("DoubleRewardAlertTitle"), "",
        [
            new()
            {
                // Declining leads to the same claim as a presentation without an offer, with the
                // amounts as they were first shown.
                ButtonType = AlertService.ButtonType.Grey,
                ButtonLabel = Localization.Localize("QuitPopupNoButton"),
                Callback = GachaScreenClosed,
                DefaultCloseAction = true,
            },
            new() { ButtonType = AlertService.ButtonType.Ad, Callback = WatchAdToDoubleReward },
        ]);
    }

    /// <summary>Neither the back key nor a failed video calls back, so the menu is put right however the offer ends.</summary>
    private void OnOfferClosed()
    {
        alertService.Reference.OnAlertWindowHidden -= OnOfferClosed;
        ShowBox();
        uiManager.Reference.AllowBackButton();
    }

    private void WatchAdToDoubleReward()
    {
        gameAnalytic.Reference.RecordUIButtonEvent(UI_NAME_DAILY_REWARD_VIDEO_WATCHED);
        IRewardedVideoAdProvider videos = rewardedVideoAdProvider.Reference;
        // Asked again, because the video that was available when the offer was lined up may be
        // gone by the time the player accepts.
        if (videos.CanDisplayRewardedVideo(Placement)) videos.ShowRewardedVideo(Placement, DoubleReward);
        else videos.ShowUnavailableWarning();
    }

    private void DoubleReward()
    {
        mediationAdProvider.Reference.SetWillSkipNextInterstitial();
        // Must come before ClaimReward, which copies the amounts out of the chest for the second
        // presentation.
        Chest.Double();
        ClaimReward();
    }

    /// <summary>
    /// The one place where this widget claims the chest and starts it over. It runs after the
    /// presentation or after a declined offer.
    /// </summary>
    private void GachaScreenClosed()
    {
        Chest.Claim();
        Chest.Reset();
        Refresh();
        // Cleared after Refresh, so both end up false whatever it found. The next time the chest
        // turns ready, the box opens and the callout is raised again.
        isFreeRewardChestReady = isNotificationShown = false;
        calloutView.DisableCallout();
        ShowBox();
        uiManager.Reference.ClearScreenStack();
        uiManager.Reference.AllowBackButton();
    }

    private void ShowBox()
    {
        // Activated first, because RewardBoxVisual runs a clip as its own routine only while the
        // box is active.
        rewardBoxVisual.SceneObject.SetActive(true);
        if (isFreeRewardChestReady) rewardBoxVisual.OpenInstantly();
        else rewardBoxVisual.CloseInstantly();
    }
}
