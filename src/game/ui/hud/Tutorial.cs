/*
 * Shows a steering hint at the end of the intro and takes it away on the first touch, when the
 * quit popup opens or when the game ends. The two transition subscriptions last as long as the
 * component, while those to the pointer and the popup are made by ShowHand and dropped by
 * HideHand.
 */
using Zyrona.Engine.UI;
using Zyrona.Game.Core.States;
using Zyrona.Game.Gameplay.Flow;
using Zyrona.Game.Gameplay.Flow.Field;
using Zyrona.Game.UI.Framework;

namespace Zyrona.Game.UI.Hud;

/// <summary>Shows how to steer when a run begins with no finger on the screen, until there is one.</summary>
public sealed class Tutorial : Component, IOnScreenInitialize
{
    [Authored] internal SceneObject hand = null!;
    [Authored] internal QuitButtonController quitButtonController = null!;

    private ServiceReference<GameplayController> gameplayService;
    private ServiceReference<GameStateMachine> gameStateMachine;
    private ServiceReference<InputController> inputService;

    /// <summary>
    /// Null when the service is not available, for instance during teardown; the callers then skip
    /// the subscription.
    /// </summary>
    private Transition? IntroComplete => gameplayService.Optional?.PlayStateMachine.GetTransition<IntroCompletePlayTransition>();

    private Transition? EndGame => gameStateMachine.Optional?.GetTransition<EndGameTransition>();

    public void OnScreenInitialize(UIBaseScreen baseScreen)
    {
        hand.SetActive(false);
        IntroComplete?.OnStartTransitionEvent += ShowHand;
        EndGame?.OnStartTransitionEvent += HideHand;
    }

    protected override void OnDestroy()
    {
        IntroComplete?.OnStartTransitionEvent -= ShowHand;
        EndGame?.OnStartTransitionEvent -= HideHand;
    }

    private void ShowHand()
    {
        // A player who is already steering needs no hint, so neither the hand nor its listeners
        // are set up.
        if (inputService.Reference.Pressing) return;

        hand.SetActive(true);
        inputService.Reference.OnPointerDownEvent += OnPointerDown;
        quitButtonController.OnQuitPopupChangedEvent += OnQuitPopupChanged;
    }

    /// <summary>
    /// May run when the hand was not shown, as when a game ends after a start with the finger down:
    /// removing a handler that is not subscribed does nothing.
    /// </summary>
    private void HideHand()
    {
        hand.SetActive(false);
        inputService.Reference.OnPointerDownEvent -= OnPointerDown;
        quitButtonController.OnQuitPopupChangedEvent -= OnQuitPopupChanged;
    }

    private void OnPointerDown(PointerEvent? eventData) => HideHand();

    private void OnQuitPopupChanged(bool isActive)
    {
        if (isActive) HideHand();
    }
}
