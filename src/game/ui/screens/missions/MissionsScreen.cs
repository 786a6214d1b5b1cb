/*
 * Draws the current mission and leads the player through claiming its reward. Show fills the
 * screen, subscribes to new missions and starts a routine that rewrites the timers every second;
 * Hide undoes the last two. A claim first opens the gacha screen, and only its callback,
 * OnRewardPresented, claims the mission, adds the coins and saves. UpdateMissionVisuals is the
 * common redraw for showing, a new mission and a finished claim.
 */
using System.Collections;
using System.Globalization;
using Zyrona.Engine.UI;
using Zyrona.Game.Data;
using Zyrona.Game.Data.Shop;
using Zyrona.Game.Gameplay.Presentation;
using Zyrona.Game.Progress.Missions;
using Zyrona.Game.Progress.Saving;
using Zyrona.Game.Services.Analytics;
using Zyrona.Game.UI.Framework;
using Zyrona.Game.UI.Screens.Rewards;
using Zyrona.Game.UI.Texts;

namespace Zyrona.Game.UI.Screens.Missions;

/// <summary>Shows the daily mission, pays its reward, and afterwards counts down to the next one.</summary>
public sealed class MissionsScreen : UIBaseScreen
{
    public const string MISSION_TIMER_KEY = "MissionTimer";

    [Authored] internal Button menuButton = null!;

    /// <summary>Must lie inside <see cref="missionDataParent"/>: only hiding it keeps a mission from paying twice.</summary>
    [Authored] internal Button claimButton = null!;

    [Authored] internal Slider progressBar = null!;
    [Authored] internal Label progressText = null!;
    [Authored] internal TextLocalization missionDescriptionText = null!;
    [Authored] internal Label missionTimerText = null!;
    [Authored] internal Label missionCoinsRewardText = null!;
    [Authored] internal Transform missionObjectiveVisualTransform = null!;
    [Authored] internal SceneObject missionDataParent = null!;
    [Authored] internal SceneObject waitDataParent = null!;
    [Authored] internal Label waitTimerText = null!;

    private Routine? timerRoutine;
    private Mission currentMission = null!;
    private MissionVisualizer? missionVisualizer;
    private ServiceReference<UIManager> uiManager;
    private ServiceReference<MissionService> missionService;
    private ServiceReference<ConfigService> configService;
    private ServiceReference<IPlayerSaveDataService> playerSaveDataService;
    private ServiceReference<RemoteGameAnalytic> analytics;
    private ServiceReference<GameThemeService> gameThemeService;

    /// <summary>
    /// Read from the config on each use, for the label, the gacha quantity and the coins paid.
    /// </summary>
    private int Reward => configService.Reference.Config.MissionsConfig.MissionCoinReward;

    public override void Show()
    {
        base.Show();
        UpdateMissionVisuals(missionService.Reference.GetCurrentMission());
        missionService.Reference.OnNewMissionEvent += UpdateMissionVisuals;
        // Comes after UpdateMissionVisuals, which sets the currentMission that the routine reads.
        Routine.StopAndStart(ref timerRoutine, UpdateTimersEverySecond());
    }

    public override void Hide()
    {
        base.Hide();
        // Goes through the cached reference with a null check, so hiding still works when there is
        // no service to unsubscribe from.
        missionService.CachedReference?.OnNewMissionEvent -= UpdateMissionVisuals;
        Routine.StopAndClear(ref timerRoutine);
    }

    public void UpdateMissionVisuals(Mission mission)
    {
        currentMission = mission;
        // The description depends on the theme as well as on the mission, so the key is looked up
        // on each redraw.
        missionDescriptionText.Key = mission.GetLocalizationKey(gameThemeService.Reference.GameTheme);
        MissionProgress.Show(mission, progressBar, progressText);
        // Looks at completion only. For a claimed mission the button disappears with
        // missionDataParent, which is switched off below.
        claimButton.SetInteractableIncludingChildren(mission.IsCompleted());
        missionCoinsRewardText.Text = Reward.ToString(CultureInfo.InvariantCulture);

        // The model is a copy owned by this screen, not one from the pool, so the old one is
        // destroyed before the next is made.
        missionVisualizer?.SceneObject.Destroy();
        missionVisualizer = mission.GetMissionVisualizer().SceneObject.Copy().Get<MissionVisualizer>();
        missionVisualizer.ShowOn(missionObjectiveVisualTransform);

        // One of the two panels is active: the mission until it is claimed, the wait afterwards.
        missionDataParent.SetActive(!mission.IsClaimed());
        waitDataParent.SetActive(mission.IsClaimed());
    }

    protected override void OnStart()
    {
        menuButton.Clicked.Add(() => uiManager.Reference.ChangeScreenTo(ScreenReference.SCREEN_MENU));
        claimButton.Clicked.Add(OnClaimButtonClick);
    }

    protected override void OnDestroy()
    {
        menuButton.Clicked.Clear();
        claimButton.Clicked.Clear();
    }

    private IEnumerator UpdateTimersEverySecond()
    {
        while (true)
        {
            TimeSpan left = currentMission.GetTimeRemaining();
            // Passes hours and minutes only: 5 hours, 7 minutes and 40 seconds left give 5 and 7.
            waitTimerText.Text = new LocalizationKey(MISSION_TIMER_KEY).FormatLocalized(left.Hours, left.Minutes);
            // Reuses the text just written, and is empty once the mission is completed.
            missionTimerText.Text = currentMission.IsCompleted() ? "" : waitTimerText.Text;
            yield return new WaitForRealSeconds(1);
        }
    }

    private void OnClaimButtonClick()
    {
        analytics.Reference.RecordUIButtonEvent(GameAnalyticTags.UI_NAME_HOME_GET_MISSION_REWARD);
        // The model is hidden while the reward is presented; OnRewardPresented turns it on again.
        missionVisualizer?.SceneObject.SetActive(false);
        // Set before the gacha screen opens, so that the quantity configured for it equals the
        // coins added in OnRewardPresented.
        configService.Reference.Config.GachaItemsConfig.GetGachaConfig(GachaItemType.MissionReward).ForceQuantityTo(Reward);
        GachaScreen.Show(GachaItemType.MissionReward, OnRewardPresented);
    }

    private void OnRewardPresented()
    {
        missionVisualizer?.SceneObject.SetActive(true);
        // Claim and coins both come before Save, so one save holds them together. The redraw comes
        // last, because it needs IsClaimed to switch to the wait panel.
        missionService.Reference.ClaimMission();
        playerSaveDataService.Reference.PlayerSaveData.Coins.AddAmount(Reward);
        playerSaveDataService.Reference.Save();
        UpdateMissionVisuals(currentMission);
    }
}
