/*
 * Joins the game to the cross-promotion kit in both directions. Static calls go out through
 * ZUVOCrossPromoAndroid, while the kit's messages arrive at the Trigger methods of the scene's
 * component, which run the listeners in the matching list. The lists are held apart from the
 * component, so listeners can be added without an instance at hand.
 */
namespace Zyrona.Game.Services.CrossPromo;

/// <summary>The game's side of the cross-promotion kit. Its scene object receives the kit's messages for the listeners.</summary>
public sealed class ZUVOCrossPromo : Component, ICrossPromoCallbacks
{
    private const string LogPrefix = "[ZUVO - CrossPromo]";

    public enum Orientation
    {
        /// <summary>
        /// Cast to int and handed to the kit as they are, so renumbering changes what it receives.
        /// </summary>
        Landscape = 6,
        Portrait = 7,
    }

    public static List<Action?> OnInitialize => AppLocal<Listeners>.Value.Initialize;

    public static List<Action?> OnReady => AppLocal<Listeners>.Value.Ready;

    public static List<Action?> OnShow => AppLocal<Listeners>.Value.Show;

    public static List<Action?> OnClose => AppLocal<Listeners>.Value.Close;

    public static List<Action<string>?> OnError => AppLocal<Listeners>.Value.Error;

    public static void Init(
        string appId, string trackingId, Orientation requestedOrientation, string userLanguage, string appLocation)
    {
        Log.Info($"{LogPrefix} Init");
        ZUVOCrossPromoAndroid.Init(appId, trackingId, (int)requestedOrientation, userLanguage, appLocation);
    }

    public static void Show()
    {
        Log.Info($"{LogPrefix} Show");
        ZUVOCrossPromoAndroid.Show();
    }

    public static bool IsReady()
    {
        Log.Info($"{LogPrefix} IsReady");
        return ZUVOCrossPromoAndroid.IsReady();
    }

    public void TriggerOnInitialize(string args) => Trigger(nameof(TriggerOnInitialize), OnInitialize);

    public void TriggerOnReady(string args) => Trigger(nameof(TriggerOnReady), OnReady);

    public void TriggerOnShow(string args) => Trigger(nameof(TriggerOnShow), OnShow);

    public void TriggerOnClose(string args) => Trigger(nameof(TriggerOnClose), OnClose);

    public void TriggerOnError(string args)
    {
        Log.Info($"{LogPrefix} {nameof(TriggerOnError)} {args}");
        foreach (Action<string>? listener in OnError.ToArray()) listener?.Invoke(args);
    }

    /// <summary>Adds a listener to each of the five lists that writes a line to the log.</summary>
    internal static void LogMessagesAs(string listenerName)
    {
        // Each call adds five more listeners and removes none, so calling twice with one name
        // doubles its lines in the log.
        string prefix = $"[ZUVO - CrossPromo - {listenerName}] CrossPromo";
        OnInitialize.Add(() => Log.Info($"{prefix} Initialized!"));
        OnReady.Add(() => Log.Info($"{prefix} Ready!"));
        OnShow.Add(() => Log.Info($"{prefix} Showing!"));
        OnClose.Add(() => Log.Info($"{prefix} Closed!"));
        OnError.Add(error => Log.Info($"{prefix} Error: {error}"));
    }

    /// <summary>
    /// The kit is given this object as its receiver, so it must outlive the scene it was made in.
    /// </summary>
    protected override void OnCreate() => SceneObject.SurvivesSceneLoads = true;

    private static void Trigger(string name, List<Action?> listeners)
    {
        Log.Info($"{LogPrefix} {name}");
        // Walks a copy, since a listener that adds to or removes from the list would otherwise
        // break the loop with an exception. A listener added meanwhile is first called for the
        // next message; a null entry is skipped.
        foreach (Action? listener in listeners.ToArray()) listener?.Invoke();
    }

    private sealed class Listeners
    {
        public List<Action?> Initialize { get; } = [];
        public List<Action?> Ready { get; } = [];
        public List<Action?> Show { get; } = [];
        public List<Action?> Close { get; } = [];
        public List<Action<string>?> Error { get; } = [];
    }
}
