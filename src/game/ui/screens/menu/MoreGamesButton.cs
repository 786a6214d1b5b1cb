/*
 * Keeps a menu button active only while the provider reports more apps to show. Initialization
 * registers the click at once and the availability event as soon as the provider exists. After
 * that, the event and each showing of the screen evaluate the visibility again.
 */
using Zyrona.Engine.UI;
using Zyrona.Game.Services.Ads;
using Zyrona.Game.Services.Analytics;
using Zyrona.Game.UI.Framework;

namespace Zyrona.Game.UI.Screens.Menu;

/// <summary>Opens an offer wall of other apps. It is hidden while there is none to open.</summary>
public sealed class MoreGamesButton : Component, IOnScreenInitialize, IOnScreenShow
{
    private ServiceReference<IMoreAppsProvider> moreAppsProvider;
    private ServiceReference<RemoteGameAnalytic> analytics;
    private Button? button;

    public void OnScreenInitialize(UIBaseScreen baseScreen)
    {
        button = SceneObject.Get<Button>();
        button.Clicked.Add(OnClick);
        moreAppsProvider.WaitForInstance(() =>
        {
            moreAppsProvider.Reference.OnMoreAppsAvailabilityChange += Refresh;
            Refresh();
        });
    }

    public void OnScreenShow() => Refresh();

    protected override void OnDestroy()
    {
        button?.Clicked.Clear();
        moreAppsProvider.CachedReference?.OnMoreAppsAvailabilityChange -= Refresh;
    }

    /// <summary>
    /// A provider that is not there yet gives null, which does not equal true, so the button is
    /// hidden instead of the call failing.
    /// </summary>
    private void Refresh() => SceneObject.SetActive(moreAppsProvider.Optional?.CanShowMoreApps() == true);

    private void OnClick()
    {
        analytics.Reference.RecordUIButtonEvent(GameAnalyticTags.UI_NAME_HOME_MORE_APPS);
        moreAppsProvider.Reference.ShowMoreApps();
    }
}
