using Zyrona.Engine.Tweening;
using Zyrona.Engine.UI;
using Zyrona.Game.Progress.Saving;
using Zyrona.Game.Services.Analytics;
using Zyrona.Game.UI.Framework;

namespace Zyrona.Game.UI.Screens.SectorMap;

/// <summary>A tutorial of the map. While it runs, a click anywhere moves it on and nothing else answers.</summary>
public abstract class MapTutorial : Component
{
    private const float PopSeconds = 0.2f;

    [Authored] internal SectorMapContent sectorMapContent = null!;

    private ServiceReference<IPlayerSaveDataService> playerSaveDataService;
    private ServiceReference<UIManager> uiManager;
    private ServiceReference<RemoteGameAnalytic> analytics;
    private bool isRunning;

    protected IPlayerSaveDataService Store => playerSaveDataService.Reference;

    private UIBaseScreen BlockerScreen => field ??= uiManager.Reference.GetScreenByName(ScreenReference.SCREEN_BLOCKER);

    private Button BlockerScreenButton => field ??= BlockerScreen.SceneObject.FindInChildren<Button>(includeInactive: true)!;

    /// <summary>For when the map closes under it, as through a warp offer that was already open. The back key is left alone.</summary>
    public void Abandon()
    {
        if (!isRunning) return;
        isRunning = false;
        BlockerScreenButton.Clicked.Clear();
        uiManager.Reference.HideScreen(BlockerScreen);
        SceneObject.SetActive(false);
    }

    protected static void PopUp(SceneObject bubble)
    {
        bubble.SetActive(true);
        bubble.Transform.LocalScale = Vector3.Zero;
        bubble.Transform.TweenScale(1, PopSeconds);
    }

    protected void Begin(Action onClick)
    {
        isRunning = true;
        SceneObject.SetActive(true);
        uiManager.Reference.ShowScreen(BlockerScreen);
        uiManager.Reference.BlockBackButton();
        OnNextClick(onClick);
    }

    protected void OnNextClick(Action onClick)
    {
        BlockerScreenButton.Clicked.Clear();
        BlockerScreenButton.Clicked.Add(onClick);
    }

    protected void End()
    {
        Abandon();
        uiManager.Reference.AllowBackButton();
    }

    protected void RecordStep(string flag) => analytics.Reference.RecordUIFlagEvent(flag);
}
