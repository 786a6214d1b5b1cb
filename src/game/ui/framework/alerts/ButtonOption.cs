/*
 * Turns a ButtonConfig into a visible button and reports its click to the alert. AlertService
 * takes a copy from the pool, calls ResetButton to clear what the last use left, then Initialize,
 * and only then activates it. A click does not run the callback here: it is passed to the service,
 * which runs it once the alert has closed.
 */
using Zyrona.Engine.Tweening;
using Zyrona.Engine.UI;
using Zyrona.Game.Gameplay.Presentation.Motion;

namespace Zyrona.Game.UI.Framework.Alerts;

/// <summary>A button of an alert: a pooled copy of the template for its type.</summary>
public class ButtonOption : Component
{
    [Authored] internal AlertService.ButtonType buttonType;
    [Authored] internal Button button = null!;
    [Authored] internal Label? textLabel;
    [Authored] internal WidgetGroup canvasGroup = null!;

    private ServiceReference<AlertService> alertService;
    private AlertService.ButtonConfig buttonConfig;
    private Action? clickCallback;
    private Routine? fadeDelay;

    public AlertService.ButtonType ButtonType => buttonType;

    public virtual void Initialize(AlertService.ButtonConfig targetButtonConfig)
    {
        buttonConfig = targetButtonConfig;
        SetButtonLabel(buttonConfig.ButtonLabel);
        SetButtonCallback(buttonConfig.Callback);
        ToggleEnable(!buttonConfig.Disabled);
        // Must follow ToggleEnable, which has just set the alpha to 1 or 0.5; in the other order
        // the button would be visible during its delay.
        canvasGroup.Alpha = 0;

        // Even a wait of no seconds never ends while the game is paused.
        if (buttonConfig.Delay > 0) fadeDelay = Routine.WaitForSeconds(buttonConfig.Delay, FadeIn);
        else FadeIn();
    }

    public virtual void SetButtonCallback(Action? callback) => clickCallback = callback;

    public virtual void SetButtonLabel(string? targetLabel) => textLabel?.Text = targetLabel;

    public virtual void Disable() => (canvasGroup.Alpha, button.Interactable) = (0.5f, false);

    public virtual void Enable() => (canvasGroup.Alpha, button.Interactable) = (1, true);

    public void ToggleEnable(bool enabled)
    {
        if (enabled) Enable();
        else Disable();
    }

    public void ResetButton()
    {
        // A wait from the last use may still be pending: with a Delay of 5 and an alert closed
        // after 2 seconds, it could fade in the next alert's button too early.
        Routine.StopAndClear(ref fadeDelay);
        canvasGroup.KillTweens();
        clickCallback = null;
        textLabel?.Text = "";
        SceneObject.SetActive(false);
    }

    protected override void OnCreate() => button.Clicked.Add(OnButtonClick);

    protected override void OnDestroy() => button.Clicked.Clear();

    private void FadeIn() => SceneObject.FadeIn(fromZero: true, delay: 0, timeScaleIndependent: true);

    private void OnButtonClick()
    {
        AlertService alerts = alertService.Reference;
        if (!alerts.TakesClicks) return;

        if (buttonConfig.HideInstant) alerts.HideInstant(clickCallback);
        else alerts.Hide(clickCallback);
    }
}
