namespace Zyrona.Engine.Objects;

/// <summary>Loads scenes by name and searches the live objects.</summary>
public static class Scenes
{
    /// <summary>Empty until the first scene has loaded.</summary>
    public static string CurrentName => AppLocal<State>.Value.Current;

    public static IReadOnlyList<SceneObject> Roots => App.Current.World.Roots;

    /// <param name="build">Makes the scene's root objects. Their hooks run in this order, depth first.</param>
    public static void Register(string name, Func<IEnumerable<SceneObject>> build) => AppLocal<State>.Value.Builders[name] = build;

    /// <summary>Replaces the current scene at the end of this frame.</summary>
    public static void Load(string name) => AppLocal<State>.Value.Requested = name;

    /// <summary>For the first scene: creation and enable hooks run now, start hooks in the next frame.</summary>
    public static void LoadNow(string name)
    {
        State state = AppLocal<State>.Value;
        if (!state.Builders.TryGetValue(name, out var build)) throw new ArgumentException($"There is no scene '{name}'.");

        World world = App.Current.World;
        world.DestroyRoots(root => !root.SurvivesSceneLoads);
        state.Current = name;
        world.Place([.. build()]);
    }

    /// <summary>The first such component on an active object. Walks the whole scene, so not for every frame.</summary>
    public static T? Find<T>() where T : class =>
        Roots.Where(root => root.IsActive).Select(root => root.FindInChildren<T>()).FirstOrDefault(found => found is not null);

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        foreach (SceneObject root in Roots)
        {
            if (includeInactive || root.IsActive) root.CollectInChildren(found, includeInactive);
        }

        return found;
    }

    /// <summary>The first active object of that name.</summary>
    public static SceneObject? FindObject(string name) => FindAll<Transform>().Find(item => item.SceneObject.Name == name)?.SceneObject;

    internal static void LoadRequested()
    {
        State state = AppLocal<State>.Value;
        if (state.Requested is not { } name) return;
        state.Requested = null;
        LoadNow(name);
        App.Current.World.RunStartHooks();
    }

    private sealed class State
    {
        public Dictionary<string, Func<IEnumerable<SceneObject>>> Builders { get; } = [];
        public string Current { get; set; } = "";
        public string? Requested { get; set; }
    }
}
