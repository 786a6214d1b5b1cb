/*
 * Pushes the credits text along from Update until it reaches targetScrollPosition, and starts over
 * on each Show. Its buttons lead back to the menu and to the support page.
 */
using Zyrona.Engine.Hosting;
using Zyrona.Engine.UI;
using Zyrona.Game.Services.Analytics;
using Zyrona.Game.Services.Devices;
using Zyrona.Game.UI.Framework;

namespace Zyrona.Game.UI.Screens.Options;

/// <summary>Rolls the credits upwards by itself.</summary>
public sealed class Credits : UIBaseScreen
{
    public const float SCROLL_SPEED = 80;

    [Authored] internal Button menuButton = null!;
    [Authored] internal Button supportButton = null!;
    [Authored] internal ScrollView scrollRect = null!;
    [Authored] internal AnchoredRect creditsText = null!;
    /// <summary>
    /// The Y position of creditsText from which Update no longer drives the scrolling.
    /// </summary>
    [Authored] internal float targetScrollPosition = 9400;

    private ServiceReference<UIManager> uiManager;
    private ServiceReference<RemoteGameAnalytic> analytics;

    public static string SUPPORT_LINK => Links.Current.Support;

    public override void Show()
    {
        base.Show();
        // Without this, a second visit would go on where the last one ended.
        scrollRect.Position = 1;
    }

    protected override void OnStart()
    {
        menuButton.Clicked.Add(() => uiManager.Reference.ChangeScreenTo(ScreenReference.SCREEN_MENU));
        supportButton.Clicked.Add(OnClickSupport);
    }

    protected override void Update()
    {
        // The velocity is set again on every update, which replaces any other speed until the end
        // is reached. With the default target, a Y of 9399 is still pushed and 9400 is not.
        if (creditsText.AnchoredPosition.Y < targetScrollPosition) scrollRect.Velocity = new(0, SCROLL_SPEED);
    }

    protected override void OnDestroy()
    {
        menuButton.Clicked.Clear();
        supportButton.Clicked.Clear();
    }

    private void OnClickSupport()
    {
        Shell.OpenUrl(SUPPORT_LINK);
        analytics.Reference.RecordUIButtonEvent(GameAnalyticTags.UI_NAME_OPTIONS_SUPPORT);
    }
}
