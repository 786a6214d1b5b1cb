using System.Collections;
using Zyrona.Engine.Hosting;
using Zyrona.Engine.Tweening;
using Zyrona.Engine.UI;
using Zyrona.Game.Debug;

namespace Zyrona.Game.UI.Framework.Alerts;

/// <summary>
/// Shows modal alerts one after another. It runs in real time, so it also works in a paused game. Callers localize the texts.
/// </summary>
[TweakableClass]
public sealed class AlertService : Component
{
    private const string DefaultTitle = "ALERT";
    private const float SlideDistance = 100;
    private const float SlideSeconds = 0.4f;
    private const float BoxFadeSeconds = 0.3f;
    private const float BackgroundFadeSeconds = 0.1f;

    [Authored] internal SceneObject contentGameObject = null!;
    [Authored] internal Label title = null!;
    [Authored] internal Label message = null!;
    [Authored] internal WidgetGroup boxCanvasGroup = null!;
    [Authored] internal ImageView backgroundOverlay = null!;
    [Authored] internal Button overlayButton = null!;
    [Authored] internal Button closeButton = null!;

    private readonly Queue<AlertStructure> alertQueue = [];
    private readonly List<ButtonOption> activeButtons = [];
    private ServiceReference<UIManager> uiService;
    private ButtonOption[] buttonOptions = [];
    private AlertStructure currentAlert;
    private bool didBlockBackButton;
    private int shownOnFrame;
    private Routine? motion;
    private bool isHiding;
    private Action? afterHiding;

    public delegate void AlertWindowDelegate();

    public event AlertWindowDelegate? OnAlertWindowShown;
    public event AlertWindowDelegate? OnAlertWindowHidden;

    public enum ButtonType
    {
        Blue,
        Green,
        WarpCapsules,
        Ad,
        Grey,
        Shop,
    }

    /// <summary>True from the start of showing to the end of hiding.</summary>
    public bool IsDisplaying { get; private set; }

    /// <summary>False once the alert has had its answer, so that a double click cannot give a second one.</summary>
    internal bool TakesClicks => IsDisplaying && !isHiding;

    private AnchoredRect BoxRectTransform => boxCanvasGroup.SceneObject.Rect;

    public static void Show(string? targetTitle, string targetMessage, params ButtonConfig[] buttons) =>
        ServiceLocator.Get<AlertService>().ShowQueued(targetTitle, targetMessage, buttons);

    /// <param name="closeCallback">Runs for the background and the cross; not for a button, nor for the back key.</param>
    public static void Show(string? targetTitle, string targetMessage, Action? closeCallback, params ButtonConfig[] buttons) =>
        ServiceLocator.Get<AlertService>().ShowQueued(targetTitle, targetMessage, closeCallback, buttons);

    public void ShowQueued(string? targetTitle, string targetMessage, ButtonConfig[] buttons) =>
        ShowQueued(targetTitle, targetMessage, closeCallback: null, buttons);

    public void ShowQueued(string? targetTitle, string targetMessage, Action? closeCallback, ButtonConfig[] buttons)
    {
        alertQueue.Enqueue(new(targetTitle, targetMessage, closeCallback, buttons));
        CheckQueue();
    }

    public void Hide(Action? callBack = null)
    {
        afterHiding += callBack;
        if (isHiding) return;

        StopMotion();
        (isHiding, boxCanvasGroup.Interactable) = (true, false);
        motion = Routine.Start(this, SlideOut());
    }

    /// <summary>Also cuts a <see cref="Hide"/> short, whose callback then runs first: that choice has been made.</summary>
    public void HideInstant(Action? callBack = null)
    {
        Action? callbacks = afterHiding + callBack;
        (isHiding, afterHiding) = (false, null);
        StopMotion();
        contentGameObject.SetActive(false);
        if (IsDisplaying && didBlockBackButton) uiService.Reference.AllowBackButton();
        IsDisplaying = false;
        OnAlertWindowHidden?.Invoke();
        CheckQueue();
        callbacks?.Invoke();
    }

    protected override void OnCreate()
    {
        contentGameObject.SetActive(false);
        buttonOptions = SceneObject.FindAllInChildren<ButtonOption>(includeInactive: true);
        overlayButton.Clicked.Add(OnClickClose);
        closeButton.Clicked.Add(OnClickClose);
        foreach (ButtonOption template in buttonOptions) template.SceneObject.SetActive(false);
    }

    protected override void Update()
    {
        if (IsDisplaying && Time.FrameCount != shownOnFrame && Input.ConsumeBack()) HideInstant();
    }

    protected override void OnDestroy()
    {
        overlayButton.Clicked.Clear();
        closeButton.Clicked.Clear();
        ServiceLocator.Instance.Remove<AlertService>();
    }

    private void CheckQueue()
    {
        if (IsDisplaying || alertQueue.Count == 0) return;

        didBlockBackButton = uiService.Reference.IsBackButtonAllowed;
        uiService.Reference.BlockBackButton();
        shownOnFrame = Time.FrameCount;
        SceneObject.SetActive(true);
        currentAlert = alertQueue.Dequeue();
        StopMotion();
        IsDisplaying = true;
        OnAlertWindowShown?.Invoke();
        FillBox();
        motion = Routine.Start(this, SlideIn());
    }

    private void FillBox()
    {
        BoxRectTransform.AnchoredPosition = new(0, SlideDistance);
        (boxCanvasGroup.Alpha, boxCanvasGroup.Interactable, backgroundOverlay.Alpha) = (0, true, 0);
        title.Text = string.IsNullOrEmpty(currentAlert.Title) ? DefaultTitle : currentAlert.Title;
        message.Text = currentAlert.Message;
        message.SceneObject.SetActive(message.Text.Length > 0);

        foreach (ButtonOption button in activeButtons) SimplePool.Despawn(button.SceneObject);
        activeButtons.Clear();
        foreach (var (index, config) in currentAlert.ButtonsConfigs.Index()) AddButton(config, index);
        contentGameObject.SetActive(true);
    }

    private void AddButton(ButtonConfig config, int index)
    {
        if (Array.Find(buttonOptions, option => option.ButtonType == config.ButtonType) is not { } template) return;

        ButtonOption button = SimplePool.Spawn(template, Vector3.Zero, Quaternion.Identity);
        button.SceneObject.Name = template.SceneObject.Name;
        button.Transform.SetParent(template.Transform.Parent, keepWorldPose: false);
        (button.Transform.LocalScale, button.Transform.LocalPosition) = (Vector3.One, Vector3.Zero);
        button.ResetButton();
        button.Transform.SiblingIndex = index;
        button.Initialize(config);
        button.SceneObject.SetActive(true);
        activeButtons.Add(button);
    }

    private IEnumerator SlideIn()
    {
        // The frame that fills the box is a long one, and would swallow most of the motion.
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;

        backgroundOverlay.TweenAlpha(1, BackgroundFadeSeconds).InRealTime();
        BoxRectTransform.TweenAnchoredY(0, SlideSeconds).InRealTime();
        boxCanvasGroup.TweenAlpha(1, BoxFadeSeconds).InRealTime();
    }

    private IEnumerator SlideOut()
    {
        BoxRectTransform.TweenAnchoredY(-SlideDistance, SlideSeconds).InRealTime();
        backgroundOverlay.TweenAlpha(0, BackgroundFadeSeconds).InRealTime();
        yield return boxCanvasGroup.TweenAlpha(0, BoxFadeSeconds).InRealTime();

        HideInstant();
    }

    /// <summary>What is left of one alert's motion must not move the next.</summary>
    private void StopMotion()
    {
        Routine.StopAndClear(ref motion);
        BoxRectTransform.KillTweens();
        backgroundOverlay.KillTweens();
        boxCanvasGroup.KillTweens();
    }

    private void OnClickClose()
    {
        if (!TakesClicks) return;

        Action? callback = null;
        foreach (ButtonConfig config in currentAlert.ButtonsConfigs.Where(config => config.DefaultCloseAction))
        {
            if (callback is null) callback = config.Callback;
            else Log.Warning("Two buttons want to be the default close action, using first");
        }

        currentAlert.CloseCallback?.Invoke();
        HideInstant(callback);
    }

    /// <summary>One button of an alert.</summary>
    /// <param name="Callback">Runs when the alert has closed.</param>
    /// <param name="DefaultCloseAction">A click on the background or the cross counts as a click on this button.</param>
    /// <param name="HideInstant">Closes the alert without its animation.</param>
    /// <param name="Delay">Seconds of game time before it fades in.</param>
    public readonly record struct ButtonConfig(
        ButtonType ButtonType, string? ButtonLabel, Action? Callback = null, bool Disabled = false,
        bool DefaultCloseAction = false, bool HideInstant = false, float Delay = 0);

    private readonly record struct AlertStructure(
        string? Title, string Message, Action? CloseCallback, ButtonConfig[] ButtonsConfigs);
}
