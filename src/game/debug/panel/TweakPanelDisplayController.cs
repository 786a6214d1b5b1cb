/*
 * Takes the panel from request to view and back. F1, the toggle button or a still two-finger hold
 * calls OpenTweakPanel, which shows a loading caption; two frames later ActivatePanel pauses the
 * game and activates the panel's object, which then builds its content. CloseTweakPanel undoes
 * whatever of this has happened so far, and also runs when the component is disabled. Hotkeys work
 * whether the panel is open or not, and are bound at the start and again after each opening. The
 * option, the instance and the events are shared through AppLocal.
 */
using Zyrona.Engine.Graphics;
using Zyrona.Engine.Hosting;
using Zyrona.Engine.UI;
using Zyrona.Game.Core.Events;
using Zyrona.Game.Core.Timing;
using Zyrona.Game.UI.Hud;

namespace Zyrona.Game.Debug.Panel;

public enum ActivateTweakPanelOption
{
    IfDebugBuild = 0,
    Always = 1,
    Never = 2,
}

public enum TweakPanelViewMode
{
    Fullscreen = 0,
    Left = 1,
    Right = 2,
    Top = 3,
    Bottom = 4,
}

/// <summary>Opens and closes the developer panel, holds the game still meanwhile, and runs hotkeyed actions.</summary>
[TweakableClass]
public sealed class TweakPanelDisplayController : Component
{
    private const float HOLD_TOUCH_DURATION = 2;
    /// <summary>
    /// Compared with a squared length, so the fingers may move about 2.2 pixels in a frame.
    /// </summary>
    private const float StillFingerSquaredPixels = 5;
    private const string LoadingCaption = "Loading...";

    [Authored] internal ReflectiveTweakPanel tweakPanelGameObject = null!;
    [Authored] internal Button toggleTweakPanel = null!;
    [Authored] internal Button? closePanelButton;
    [Authored, TweakableField] internal TweakPanelViewMode viewMode;
    [Authored, TweakableField] internal bool showToggleButton = true;

    private readonly Dictionary<Key, List<HotkeyedTweakAction>> hotkeyedTweakActions = [];
    private readonly List<Camera> camerasSwitchedOff = [];
    private ServiceReference<ITimeScaleController> timeService;
    private ServiceReference<PauseController> pauseController;
    /// <summary>
    /// The keys of hotkeyedTweakActions. CheckHotkeys looks each one up without a test, so the two
    /// must be replaced together.
    /// </summary>
    private Key[] hotkeys = [];
    /// <summary>
    /// Set only between the request and ActivatePanel. While it is set, the game has not yet been
    /// paused for the panel.
    /// </summary>
    private Routine? pendingActivation;
    private string originalToggleButtonText = "";
    private float holdTouchTimer = HOLD_TOUCH_DURATION;
    /// <summary>
    /// The game was already paused when the panel came up, so closing must leave it paused.
    /// </summary>
    private bool doNotUnpause;

    public static event Action OnPanelOpenedEvent
    {
        add => Shared.Opened.Subscribe(value);
        remove => Shared.Opened.Unsubscribe(value);
    }

    public static event Action OnPanelClosedEvent
    {
        add => Shared.Closed.Subscribe(value);
        remove => Shared.Closed.Unsubscribe(value);
    }

    public static bool UseTweakPanel => Shared.Option switch
    {
        ActivateTweakPanelOption.Always => true,
        ActivateTweakPanelOption.Never => false,
        _ => Device.IsDebugBuild,
    };

    public static TweakPanelDisplayController? Instance => Shared.Instance;

    /// <summary>True from the request on, two frames before the panel is seen.</summary>
    public bool IsOpen { get; private set; }

    public TweakPanelViewMode ViewMode
    {
        get => viewMode;
        set
        {
            if (viewMode == value) return;
            viewMode = value;
            if (IsOpen) UpdateViewMode();
        }
    }

    private static State Shared => AppLocal<State>.Value;

    private Label ToggleCaption => toggleTweakPanel.SceneObject.FindInChildren<Label>()!;

    /// <summary>Overrides the build's own choice. It must come before "Main" is loaded.</summary>
    public static void SetUseTweakPanel(bool value)
    {
        // Once an instance exists the call only logs an error and the option stays as it was.
        if (Instance is not null) Log.Error("Cannot change tweak panel use after tweak panel is initialized");
        else Shared.Option = value ? ActivateTweakPanelOption.Always : ActivateTweakPanelOption.Never;
    }

    public void OpenTweakPanel()
    {
        if (IsOpen) return;

        IsOpen = true;
        // Saved before the loading caption replaces it; both ActivatePanel and CloseTweakPanel put
        // it back.
        originalToggleButtonText = ToggleCaption.Text;
        ToggleCaption.Text = LoadingCaption;
        toggleTweakPanel.Interactable = false;

        // Building the rows makes for a long frame, so the caption gets time to be drawn first.
        pendingActivation = Routine.WaitForNumberOfFrames(this, 2, ActivatePanel);
    }

    public void CloseTweakPanel()
    {
        if (!IsOpen) return;

        ReenableCameras();
        IsOpen = false;
        // This must be asked before the routine is cleared on the next line. If the panel is
        // closed during the two frames of waiting, time was never stopped for it, and releasing it
        // could resume a game that something else had paused.
        if (pendingActivation is null) ReleaseTime();
        Routine.StopAndClear(ref pendingActivation);

        closePanelButton?.Clicked.Clear();
        // Switching the object off makes the panel save its rows and discard its content.
        tweakPanelGameObject.SceneObject.SetActive(false);
        ToggleCaption.Text = originalToggleButtonText;
        toggleTweakPanel.SceneObject.SetActive(showToggleButton);
        toggleTweakPanel.Interactable = true;
        // Comes last, when IsOpen is already false, so a handler may open the panel again.
        Shared.Closed.Dispatch();
    }

    public void SetShowToggleButton(bool active)
    {
        showToggleButton = active;
        toggleTweakPanel.SceneObject.SetActive(active);
    }

    protected override void OnCreate()
    {
        // Set even where the panel is not used, so from here on SetUseTweakPanel refuses a change.
        Shared.Instance = this;
        if (!UseTweakPanel)
        {
            SceneObject.SetActive(false);
            return;
        }

        toggleTweakPanel.SceneObject.SetActive(showToggleButton);
        tweakPanelGameObject.SceneObject.SetActive(false);
    }

    protected override void OnEnable() => toggleTweakPanel.Clicked.Add(ToggleTweakPanel);

    protected override void OnStart()
    {
        if (!UseTweakPanel) return;
        // Initialize fills the list of marked objects that the hotkeys are then read from.
        tweakPanelGameObject.Initialize();
        RegisterHotkeyedTweakActions();
    }

    protected override void Update()
    {
        if (Input.WasReleased(Key.F1)) ToggleTweakPanel();
        CheckHotkeys();
        if (!IsOpen) CheckTwoFingerHold();
    }

    protected override void OnDisable()
    {
        // Otherwise the cameras would stay off and the game paused, with nothing left to close the
        // panel.
        CloseTweakPanel();
        toggleTweakPanel.Clicked.Clear();
    }

    private void ToggleTweakPanel()
    {
        if (IsOpen) CloseTweakPanel();
        else OpenTweakPanel();
    }

    private void CheckTwoFingerHold()
    {
        bool heldStill = Input.FingerCount == 2 && Input.PointerDelta.LengthSquared() <= StillFingerSquaredPixels;
        // Counts down from 2 seconds while exactly two fingers rest. Lifting one, adding a third
        // or moving too far starts it afresh.
        holdTouchTimer = heldStill ? holdTouchTimer - Time.Delta : HOLD_TOUCH_DURATION;
        if (holdTouchTimer >= 0) return;

        holdTouchTimer = HOLD_TOUCH_DURATION;
        OpenTweakPanel();
    }

    private void ActivatePanel()
    {
        // From here on CloseTweakPanel has to release time as well.
        pendingActivation = null;
        if (timeService.IsReady)
        {
            // Must be read before PauseGame, after which the answer would no longer tell who
            // paused the game.
            doNotUnpause = timeService.Reference.IsPaused;
            timeService.Reference.PauseGame();
        }

        tweakPanelGameObject.SceneObject.SetActive(true);
        UpdateViewMode();
        ToggleCaption.Text = originalToggleButtonText;
        toggleTweakPanel.SceneObject.SetActive(false);
        closePanelButton?.Clicked.Add(CloseTweakPanel);
        // The panel has just listed its objects anew, so those created since the last opening get
        // their hotkeys too.
        Routine.WaitForNumberOfFrames(1, RegisterHotkeyedTweakActions);
        Shared.Opened.Dispatch();
    }

    private void ReleaseTime()
    {
        if (!timeService.IsReady || doNotUnpause) return;
        timeService.Reference.ResumeGame();

        // The pause view stops time without counting as a pause, and may have come or gone while the panel was open.
        if (pauseController.Optional is { IsPaused: true }) timeService.Reference.SetTimeScale(PauseController.PAUSED_TIME_SCALE);
    }

    private void UpdateViewMode()
    {
        // An undefined value leaves the placement and the cameras as they are.
        if (!Enum.IsDefined(viewMode)) return;

        // Anchors are fractions of the parent, counted from the bottom left: Top runs from (0,
        // 0.5) to (1, 1), the upper half.
        AnchoredRect rect = tweakPanelGameObject.SceneObject.Rect;
        (rect.AnchorMin, rect.AnchorMax) = viewMode switch
        {
            TweakPanelViewMode.Left => (Vector2.Zero, new(0.5f, 1)),
            TweakPanelViewMode.Right => (new(0.5f, 0), Vector2.One),
            TweakPanelViewMode.Top => (new(0, 0.5f), Vector2.One),
            TweakPanelViewMode.Bottom => (Vector2.Zero, new(1, 0.5f)),
            _ => (Vector2.Zero, Vector2.One),
        };

        // Only the full screen hides the whole scene; in the other modes half of it stays in view
        // and needs its cameras.
        if (viewMode == TweakPanelViewMode.Fullscreen) DisableCameras();
        else ReenableCameras();
    }

    private void DisableCameras()
    {
        camerasSwitchedOff.AddRange(Scenery.Current.Cameras);
        foreach (Camera camera in camerasSwitchedOff) camera.Enabled = false;
    }

    private void ReenableCameras()
    {
        // A camera may have been destroyed while the panel was open. The list is emptied
        // afterwards, so a further call changes nothing.
        foreach (Camera camera in camerasSwitchedOff.Where(camera => camera.IsAlive())) camera.Enabled = true;
        camerasSwitchedOff.Clear();
    }

    private void RegisterHotkeyedTweakActions()
    {
        // Starting from nothing drops the actions of objects that are no longer listed.
        hotkeyedTweakActions.Clear();
        foreach (object instance in tweakPanelGameObject.TweakableMonoBehavioursInScene)
        {
            foreach (var (method, hotkey) in TweakMarkers.HotkeysOf(instance))
            {
                hotkeyedTweakActions.TryAdd(hotkey, []);
                hotkeyedTweakActions[hotkey].Add(new(instance, method));
            }
        }

        hotkeys = [.. hotkeyedTweakActions.Keys];
    }

    private void CheckHotkeys()
    {
        foreach (Key key in hotkeys)
        {
            if (!Input.WasPressed(key)) continue;
            // Several methods may share a key; all of them run, in the order in which they were
            // bound.
            foreach (HotkeyedTweakAction action in hotkeyedTweakActions[key]) action.Invoke();
        }
    }

    private sealed class State
    {
        /// <summary>
        /// Starts as IfDebugBuild, the zero value, so without an override the kind of build
        /// decides.
        /// </summary>
        public ActivateTweakPanelOption Option { get; set; }
        public TweakPanelDisplayController? Instance { get; set; }
        public SafeEvent Opened { get; } = new();
        public SafeEvent Closed { get; } = new();
    }
}
