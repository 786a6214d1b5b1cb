using Zyrona.Game.Gameplay.Flow;
using Zyrona.Game.Gameplay.Flow.View;
using Zyrona.Game.UI.Framework;
using Zyrona.Game.UI.Screens.Menu;

namespace Zyrona.Game.UI.Hud;

/// <summary>The empty screen that is current while the camera flies from the menu into the run.</summary>
public sealed class Intro : UIBaseScreen
{
    [Authored] internal MenuCurrencyDisplay menuCoinDisplay = null!;

    private ServiceReference<UIManager> uiManagerService;
    private ServiceReference<GameplayController> gameplayService;
    private ServiceReference<CameraController> cameraController;

    public override void Show()
    {
        base.Show();
        cameraController.Reference.DoIntro(TransiteToGameplay);
        uiManagerService.Reference.HideScreen(menuCoinDisplay);
    }

    public void TransiteToGameplay()
    {
        // The screen first: the run's first sector shows its title on it.
        uiManagerService.Reference.ChangeScreenTo(ScreenReference.SCREEN_INGAME);
        gameplayService.Reference.IntroComplete();
    }
}
