/*
 * Keeps the menu's mission button in step with the current mission. OnEnable fetches the mission,
 * starts a routine that calls Refresh every second until OnDisable stops it, and updates the
 * callout once. Refresh shows either the countdown of a claimed mission or the progress slider of
 * an unclaimed one. A click records an analytics event and opens the mission screen.
 */
using System.Collections;
using Zyrona.Engine.UI;
using Zyrona.Game.Progress.Missions;
using Zyrona.Game.Services.Analytics;
using Zyrona.Game.UI.Framework;
using Zyrona.Game.UI.Framework.Widgets;
using Zyrona.Game.UI.Screens.Menu.Notices;
using Zyrona.Game.UI.Texts;

namespace Zyrona.Game.UI.Screens.Missions;

/// <summary>The menu's mission button: the progress, a call to claim the reward, or the wait for the next mission.</summary>
public sealed class MissionButtonDisplay : Component
{
    public const string NOTIFICATION_MESSAGE = "MissionCompleted";

    [Authored] internal SceneObject timer = null!;
    [Authored] internal Label timerText = null!;
    [Authored] internal Button missionButton = null!;
    [Authored] internal ButtonAnimator missionButtonAnimator = null!;
    [Authored] internal Slider slider = null!;
    [Authored] internal SceneObject sliderContainer = null!;
    [Authored] internal NotificationView notificationView = null!;
    [Authored] internal CalloutView calloutView = null!;

    private Mission currentMission = null!;
    private Routine? updateTimerRoutine;
    /// <summary>
    /// Whether the reward was claimable at the last enabling. It outlives disabling, so a return to
    /// the menu does not add the same notification again.
    /// </summary>
    private bool isMissionNotificationShow;
    private ServiceReference<MissionService> missionService;
    private ServiceReference<UIManager> uiManager;
    private ServiceReference<RemoteGameAnalytic> analytics;

    /// <summary>
    /// True only between completing a mission and claiming its reward.
    /// </summary>
    private bool CanBeClaimed => currentMission.IsCompleted() && !currentMission.IsClaimed();

    protected override void OnEnable()
    {
        currentMission = missionService.Reference.GetCurrentMission();
        // Started after the mission is fetched, because each refresh reads currentMission.
        updateTimerRoutine = Routine.Start(this, RefreshEverySecond());
        UpdateCallout();
    }

    protected override void OnStart() => missionButton.Clicked.Add(OnMissionButtonClick);

    protected override void OnDisable() => Routine.StopAndClear(ref updateTimerRoutine);

    protected override void OnDestroy() => missionButton.Clicked.Clear();

    private void OnMissionButtonClick()
    {
        analytics.Reference.RecordUIButtonEvent(GameAnalyticTags.UI_NAME_HOME_OPEN_MISSION_SCREEN);
        uiManager.Reference.ChangeScreenTo(ScreenReference.SCREEN_MISSION);
    }

    private IEnumerator RefreshEverySecond()
    {
        while (true)
        {
            Refresh();
            yield return Wait.Seconds(1);
        }
    }

    private void Refresh()
    {
        bool claimed = currentMission.IsClaimed();
        // Exactly one of the two is active: the timer once the reward is claimed, the slider until
        // then.
        timer.SetActive(claimed);
        sliderContainer.SetActive(!claimed);
        if (claimed)
        {
            TimeSpan left = currentMission.GetTimeRemaining();
            // Uses the separate parts of the time span: 3 hours, 5 minutes and 9 seconds left are
            // passed as 3, 5 and 9.
            timerText.Text = LocalizationKeys.MissionButtonTimer.FormatLocalized(left.Hours, left.Minutes, left.Seconds);
        }
        else
        {
            // Maps the fraction onto the slider's own range: 0.5 on a slider from 2 to 10 gives 6.
            slider.Value = Scalar.Lerp(slider.Min, slider.Max, currentMission.GetProgressFraction());
        }

        missionButtonAnimator.Play(CanBeClaimed);
    }

    private void UpdateCallout()
    {
        // Not claimable removes the callout. Claimable adds the notification only if it was not so
        // at the last check; otherwise the existing one is left alone.
        if (!CanBeClaimed) calloutView.DisableCallout();
        else if (!isMissionNotificationShow) notificationView.AddNotification(calloutView, NOTIFICATION_MESSAGE, []);
        isMissionNotificationShow = CanBeClaimed;
    }
}
