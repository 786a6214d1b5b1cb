/*
 * Relays engine callbacks as static events backed by one component, which is found or made on
 * demand. Adding or removing a handler goes through Instance, which calls Initialize, so the
 * component exists before its private delegate is touched. The reference and the quitting flag sit
 * together in SharedState, reached through AppLocal, while the handlers are kept in the component
 * itself and go with it. InitializeOnLoad clears the flag before it makes the component;
 * OnApplicationQuit and OnDestroy set it.
 */
namespace Zyrona.Game.Core.Lifecycle;

/// <summary>The life-cycle relay that needs no registry: it exists from the first scene until the application ends.</summary>
public sealed class ApplicationUtility : Component
{
    private Action<bool>? onApplicationPauseEvent;
    private Action? onApplicationQuitEvent;
    private Action? onApplicationAwakeEvent;
    private Action? onFixedUpdateEvent;
    private Action? onUpdateEvent;

    public static event Action<bool> OnApplicationPauseEvent
    {
        add => Instance.onApplicationPauseEvent += value;
        remove => Instance.onApplicationPauseEvent -= value;
    }

    public static event Action OnApplicationQuitEvent
    {
        add => Instance.onApplicationQuitEvent += value;
        remove => Instance.onApplicationQuitEvent -= value;
    }

    public static event Action OnApplicationAwakeEvent
    {
        add => Instance.onApplicationAwakeEvent += value;
        remove => Instance.onApplicationAwakeEvent -= value;
    }

    public static event Action OnFixedUpdateEvent
    {
        add => Instance.onFixedUpdateEvent += value;
        remove => Instance.onFixedUpdateEvent -= value;
    }

    public static event Action OnUpdateEvent
    {
        add => Instance.onUpdateEvent += value;
        remove => Instance.onUpdateEvent -= value;
    }

    public static ApplicationUtility Instance
    {
        get
        {
            Initialize();
            return Shared.Instance!;
        }
    }

    public static bool IsQuitting => Shared.IsQuitting;

    private static SharedState Shared => AppLocal<SharedState>.Value;

    public static void InitializeOnLoad()
    {
        Shared.IsQuitting = false;
        Initialize();
    }

    public static void Initialize()
    {
        // Instance runs this at every access, so a living component must end it here; a destroyed
        // one is replaced below.
        if (Shared.Instance.IsAlive()) return;

        // A component that the scene already holds is taken over, so that no second relay is made
        // beside it.
        Shared.Instance =
            Scenes.Find<ApplicationUtility>() ?? SceneObject.Create("ApplicationServices").Add<ApplicationUtility>();
        Log.Info($"Initialized {nameof(ApplicationUtility)}");
    }

    protected override void OnCreate()
    {
        // Without this, loading another scene would take the component and its handlers away.
        SceneObject.SurvivesSceneLoads = true;
        onApplicationAwakeEvent?.Invoke();
    }

    protected override void OnApplicationPause(bool paused) => onApplicationPauseEvent?.Invoke(paused);

    protected override void Update() => onUpdateEvent?.Invoke();

    protected override void FixedUpdate() => onFixedUpdateEvent?.Invoke();

    protected override void OnApplicationQuit()
    {
        Log.Info($"ApplicationQuit received for {nameof(ApplicationUtility)}. Application is quitting.");
        // Set before the event, so that a handler that reads IsQuitting already gets true.
        Shared.IsQuitting = true;
        onApplicationQuitEvent?.Invoke();
    }

    protected override void OnDestroy()
    {
        Log.Info($"Destroying {nameof(ApplicationUtility)} GameObject. Application is assumed to be quitting.");
        Shared.IsQuitting = true;
    }

    private sealed class SharedState
    {
        public ApplicationUtility? Instance { get; set; }
        public bool IsQuitting { get; set; }
    }
}
