/*
 * Reacts to two triggers, a change to the menu screen and the start of the reset transition, and
 * lets both end in OnGameReset, which shows the bar as an overlay and so leaves the current screen
 * and the way back alone.
 */
using Zyrona.Game.Core.States;
using Zyrona.Game.UI.Screens.Menu;

namespace Zyrona.Game.UI.Framework;

/// <summary>Brings the currency bar back whenever the game returns to its menu.</summary>
public sealed class ZyronaUIManager : UIManager
{
    [Authored] internal MenuCurrencyDisplay menuCoinDisplay = null!;

    private ServiceReference<GameStateMachine> gameStateMachine;

    private Transition GameReset => gameStateMachine.Reference.GetTransition<ResetGameTransition>();

    public override void ChangeScreenTo(UIBaseScreen targetScreen, bool useScreenStack)
    {
        // Back and the initial screen also come through this overload, so they restore the bar
        // too.
        if (targetScreen.SceneObject.Name == ScreenReference.SCREEN_MENU) OnGameReset();
        base.ChangeScreenTo(targetScreen, useScreenStack);
    }

    public void OnGameReset()
    {
        ShowScreen(menuCoinDisplay);
        menuCoinDisplay.ChangeVisibility(MenuCurrencyDisplay.VisibilityType.VisibleAll);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        GameReset.OnStartTransitionEvent += OnGameReset;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        GameReset.OnStartTransitionEvent -= OnGameReset;
    }
}
