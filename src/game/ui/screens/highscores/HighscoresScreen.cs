/*
 * Runs the highscores screen. Show fills in the personal best and the login reward from the score,
 * save and config services, while DisplayLeaderboard, called separately with a list of users,
 * builds pooled rows under a holder. Those rows are borrowed: Hide and the next DisplayLeaderboard
 * give them back. Both menu buttons and the back key go through OnClose, which runs the caller's
 * callback and then asks for the menu.
 */
using System.Globalization;
using Zyrona.Engine.UI;
using Zyrona.Game.Data;
using Zyrona.Game.Gameplay.Flow.Scoring;
using Zyrona.Game.Progress.Saving;
using Zyrona.Game.Services.Analytics;
using Zyrona.Game.Services.Social;
using Zyrona.Game.UI.Framework;

namespace Zyrona.Game.UI.Screens.Highscores;

/// <summary>
/// The personal best, the way to the games service, and room for a friends leaderboard. Closing it leads to the menu.
/// </summary>
public sealed class HighscoresScreen : UIBaseScreen
{
    [Authored] internal Button menuButton = null!;
    [Authored] internal Button topRightMenuButton = null!;
    [Authored] internal HighscoreUserDisplay highscoreDisplayTemplate = null!;
    [Authored] internal HighscoreUserDisplay highscoreDisplayLocalUser = null!;
    [Authored] internal Transform userDataDisplayHolder = null!;
    [Authored] internal SceneObject loggedInPanel = null!;
    [Authored] internal SceneObject loggedOutPanel = null!;
    [Authored] internal SceneObject loginRewardPanel = null!;
    [Authored] internal ScrollView scrollRect = null!;
    [Authored] internal Label rewardCoins = null!;
    [Authored] internal Label rewardWarpCapsules = null!;
    [Authored] internal Label personalBest = null!;

    /// <summary>
    /// The rows now taken from the pool; ResetLeaderboard gives them back.
    /// </summary>
    private readonly List<HighscoreUserDisplay> displayingUsers = [];
    private ServiceReference<UIManager> uiManagerService;
    private ServiceReference<RemoteGameAnalytic> gameAnalyticsService;
    private ServiceReference<IPlayerSaveDataService> playerSaveDataService;
    private ServiceReference<ConfigService> configService;
    private ServiceReference<ScoreController> scoreController;

    /// <summary>Runs once, at the next close.</summary>
    public Action? OnCloseCallback { get; set; }

    public static HighscoresScreen? GetAndShowOverlayPopupScreen()
    {
        var manager = ServiceLocator.Get<UIManager>();
        UIBaseScreen screen = manager.GetScreenByName(ScreenReference.SCREEN_HIGHSCORES);
        manager.ShowScreen(screen);
        // Null when the registered screen is of another type, though by then it has been shown.
        return screen as HighscoresScreen;
    }

    /// <summary>
    /// The callback is attached after the screen is shown, and dropped if there is no screen of
    /// this type. Passing null clears one left from before.
    /// </summary>
    public static void Show(Action? onCloseCallback) => GetAndShowOverlayPopupScreen()?.OnCloseCallback = onCloseCallback;

    public override void Show()
    {
        base.Show();
        Config config = configService.Reference.Config;
        // The reward is offered only while the save records no earlier social login.
        loginRewardPanel.SetActive(!playerSaveDataService.Reference.PlayerSaveData.HasLoggedInOnSocialNetworkBefore);
        rewardCoins.Text = config.FacebookLoginCoinAmount.ToString(CultureInfo.InvariantCulture);
        rewardWarpCapsules.Text = config.FacebookLoginWarpCapsuleAmount.ToString(CultureInfo.InvariantCulture);
        personalBest.Text = scoreController.Reference.GetPersonalBest().ToString(CultureInfo.InvariantCulture);
    }

    public override void Hide()
    {
        base.Hide();
        ResetLeaderboard();
    }

    public override void OnBackPressed(string targetScreenName) => OnClose();

    /// <summary>
    /// Keeps the caller's order and does not sort: index 0 becomes position 1 and the first child.
    /// An empty list just removes the old rows.
    /// </summary>
    public void DisplayLeaderboard(List<SocialUser> users)
    {
        ResetLeaderboard();
        foreach ((int index, SocialUser user) in users.Index())
        {
            HighscoreUserDisplay row = SimplePool.Spawn(highscoreDisplayTemplate, Vector3.Zero, Quaternion.Identity);
            // Parenting comes first, because the position, scale and sibling index set below are
            // relative to the new parent.
            row.Transform.SetParent(userDataDisplayHolder, keepWorldPose: false);
            row.Transform.LocalPosition = Vector3.Zero;
            row.Transform.LocalScale = Vector3.One;
            row.Transform.SiblingIndex = index;
            row.SetData(user, index + 1);
            displayingUsers.Add(row);
        }

        // The layout has to take in the new rows before the scroll position is set, or the
        // position would be applied to the old content.
        Canvases.UpdateLayout();
        scrollRect.Position = 1;
    }

    public void OnLoginSuccesEvent()
    {
        loggedOutPanel.SetActive(false);
        loggedInPanel.SetActive(true);
    }

    protected override void OnCreate()
    {
        menuButton.Clicked.Add(OnClose);
        topRightMenuButton.Clicked.Add(OnClose);
        // The template is only a source for rows, so it is not shown itself.
        highscoreDisplayTemplate.SceneObject.SetActive(false);
        highscoreDisplayLocalUser.SceneObject.SetActive(false);
    }

    protected override void OnDestroy()
    {
        menuButton.Clicked.Clear();
        topRightMenuButton.Clicked.Clear();
    }

    private void OnClose()
    {
        gameAnalyticsService.Reference.RecordUIButtonEvent(GameAnalyticTags.UI_NAME_HIGHSCORE_HOME);
        // Runs before the menu is requested, and is cleared afterwards so that the next close does
        // not repeat it.
        OnCloseCallback?.Invoke();
        OnCloseCallback = null;
        uiManagerService.Reference.ChangeScreenTo(ScreenReference.SCREEN_MENU);
    }

    /// <summary>
    /// Emptying the list after the despawns keeps a second reset, such as Hide and then
    /// DisplayLeaderboard, from returning the same row twice.
    /// </summary>
    private void ResetLeaderboard()
    {
        foreach (HighscoreUserDisplay row in displayingUsers) SimplePool.Despawn(row.SceneObject);
        displayingUsers.Clear();
    }
}
