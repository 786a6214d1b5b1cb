using System.Collections;
using Zyrona.Engine.Hosting;

namespace Zyrona.Game.UI.Framework;

/// <summary>
/// Owns every screen below it, decides which one is current and keeps the way back. Overlays are shown and hidden beside the
/// current screen: they never become current and raise no events.
/// </summary>
public class UIManager : Component, IAsyncService
{
    private const float ScreenPollSeconds = 0.1f;

    [Authored] internal UIBaseScreen? initialScreen;

    private readonly Stack<UIBaseScreen> screenStack = [];
    private UIBaseScreen[] availableScreens = [];
    private Action? onBackButtonPressed;

    public delegate void ScreenStatusChangedDelegate(UIBaseScreen screen);

    public delegate void ScreenChangedDelegate(UIBaseScreen previous, UIBaseScreen current);

    public event ScreenStatusChangedDelegate? OnScreenShownEvent;
    public event ScreenChangedDelegate? OnScreenChangedEvent;
    public event ScreenStatusChangedDelegate? OnScreenHiddenEvent;

    /// <summary>Ready as soon as it is registered, so that listeners are in place before any screen is initialised.</summary>
    public virtual bool IsServiceReady => true;

    public UIBaseScreen? CurrentScreen { get; private set; }

    public bool IsBackButtonAllowed { get; private set; } = true;

    public virtual void ChangeScreenTo(string targetScreen) =>
        ChangeScreenTo(GetScreenByName(targetScreen), useScreenStack: true);

    /// <param name="useScreenStack">Whether the back key should return to the screen that is left.</param>
    public virtual void ChangeScreenTo(UIBaseScreen targetScreen, bool useScreenStack)
    {
        UIBaseScreen? previous = CurrentScreen;
        if (previous is not null)
        {
            if (useScreenStack) screenStack.Push(previous);
            previous.Hide();
            OnScreenHiddenEvent?.Invoke(previous);
        }

        CurrentScreen = targetScreen;
        targetScreen.Show();
        OnScreenShownEvent?.Invoke(targetScreen);
        if (previous is not null) OnScreenChangedEvent?.Invoke(previous, targetScreen);
    }

    public void ShowScreen(string targetScreen) => ShowScreen(GetScreenByName(targetScreen));

    public void ShowScreen(UIBaseScreen targetScreen) => targetScreen.Show();

    public void HideScreen(string targetScreen) => HideScreen(GetScreenByName(targetScreen));

    public void HideScreen(UIBaseScreen targetScreen) => targetScreen.Hide();

    public void HideAll()
    {
        foreach (UIBaseScreen screen in availableScreens) screen.Hide();
    }

    public UIBaseScreen GetScreenByName(string targetScreenName) =>
        Array.Find(availableScreens, screen => screen.SceneObject.Name == targetScreenName)
        ?? throw new ArgumentException($"Can't found any screeen with name {targetScreenName}");

    public bool IsScreenShown(string screen)
    {
        foreach (UIBaseScreen candidate in availableScreens)
        {
            if (candidate.IsOpen && candidate.SceneObject.Name == screen) return true;
        }

        return false;
    }

    public virtual void Back()
    {
        if (onBackButtonPressed is not null)
        {
            onBackButtonPressed();
            return;
        }

        if (CurrentScreen is not { } current || !current.IsAllowedToGoBack()) return;

        screenStack.TryPop(out UIBaseScreen? target);
        current.OnBackPressed(target?.SceneObject.Name ?? "");
        if (target is not null) ChangeScreenTo(target, useScreenStack: false);
    }

    public virtual void ClearScreenStack() => screenStack.Clear();

    public virtual void AddScreenToStack(string screen) => screenStack.Push(GetScreenByName(screen));

    public void BlockBackButton() => IsBackButtonAllowed = false;

    /// <summary>Undoes any number of blocks.</summary>
    public void AllowBackButton() => IsBackButtonAllowed = true;

    /// <summary>Takes over the back key until it is cleared or replaced.</summary>
    public virtual void SetOnBackButtonPressed(Action? onBackButtonPressed) => this.onBackButtonPressed = onBackButtonPressed;

    public virtual void ClearOnBackButtonPressedEvent() => onBackButtonPressed = null;

    /// <summary>Calls back once, as soon as that screen is current. It looks in game time, so never during a pause.</summary>
    public void WaitForScreen(string targetScreenName, Action targetCallback) =>
        Routine.Start(AwaitScreen(targetScreenName, targetCallback));

    protected override void OnCreate()
    {
        ServiceLocator.Instance.RegisterInstance<UIManager>(this);
        availableScreens = SceneObject.FindAllInChildren<UIBaseScreen>(includeInactive: true);
        foreach (UIBaseScreen screen in availableScreens) screen.InitializeScreen();
        HideAll();
        ServiceLocator.Instance.ReportInstanceReady<UIManager>(this);
    }

    protected override void OnStart()
    {
        if (initialScreen is not null) ChangeScreenTo(initialScreen, useScreenStack: true);
    }

    protected override void Update()
    {
        if (IsBackButtonAllowed && Input.ConsumeBack()) Back();
    }

    protected override void OnDestroy() => ServiceLocator.Instance.Remove<UIManager>();

    private IEnumerator AwaitScreen(string name, Action callback)
    {
        Wait pause = Wait.Seconds(ScreenPollSeconds);
        while (CurrentScreen?.SceneObject.Name != name) yield return pause;
        callback();
    }
}
