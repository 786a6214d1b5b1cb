/*
 * Gives the quit popup's two buttons their click handlers on every showing and takes them away
 * again on hiding. One asks the application to quit, the other changes back to the menu screen.
 */
using Zyrona.Engine.UI;
using Zyrona.Game.UI.Framework;

namespace Zyrona.Game.UI.Screens.Menu.Popups;

/// <summary>What the back key opens on the menu: quit the game, or stay.</summary>
public sealed class QuitPopupScreen : UIBaseScreen
{
    [Authored] internal MenuCurrencyDisplay menuCurrencyDisplay = null!;
    [Authored] internal Button quitButton = null!;
    [Authored] internal Button continueButton = null!;

    private ServiceReference<UIManager> uiManager;

    public override void Show()
    {
        base.Show();
        menuCurrencyDisplay.ChangeVisibility(MenuCurrencyDisplay.VisibilityType.Hidden);
        quitButton.Clicked.Add(App.RequestQuit);
        continueButton.Clicked.Add(() => uiManager.Reference.ChangeScreenTo(ScreenReference.SCREEN_MENU));
    }

    public override void Hide()
    {
        base.Hide();
        // Show adds both handlers anew, so without this a reopened popup would run them more than
        // once per click.
        quitButton.Clicked.Clear();
        continueButton.Clicked.Clear();
    }
}
