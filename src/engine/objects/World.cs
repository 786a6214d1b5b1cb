using System.Collections.Concurrent;

namespace Zyrona.Engine.Objects;

internal enum UpdatePhase
{
    Fixed,
    Update,
    Late,
}

/// <summary>The live objects, and the bookkeeping of their life cycle.</summary>
internal sealed class World
{
    private static readonly string[] HookNames = ["FixedUpdate", "Update", "LateUpdate"];
    private static readonly ConcurrentDictionary<Type, int> PhasesByType = [];

    private readonly List<Component>[] updating = [[], [], []];
    private readonly Queue<Component> starting = [];
    private readonly Queue<SceneItem> doomed = [];

    // Hooks activate other objects in turn, so every refresh works on its own stretch at the end of this list.
    private readonly List<Component> refreshing = [];

    public List<SceneObject> Roots { get; } = [];

    /// <summary>Puts objects at the root. All of them are in the scene before the first hook of any runs.</summary>
    public void Place(ReadOnlySpan<SceneObject> roots)
    {
        int first = refreshing.Count;
        Roots.AddRange(roots);
        foreach (SceneObject root in roots) root.UpdateFlags(parentActive: true, refreshing);
        RefreshFrom(first);
    }

    public void RefreshActivity(SceneObject changed)
    {
        int first = refreshing.Count;
        changed.UpdateFlags(changed.Transform.Parent?.SceneObject.IsActive ?? true, refreshing);
        RefreshFrom(first);
    }

    public void Wake(Component component, bool needsStart)
    {
        if (needsStart) starting.Enqueue(component);

        int unlisted = PhasesByType.GetOrAdd(component.GetType(), OverriddenPhases) & ~component.ListedPhases;
        component.ListedPhases |= unlisted;
        for (int phase = 0; phase < updating.Length; phase++)
        {
            if ((unlisted & 1 << phase) != 0) updating[phase].Add(component);
        }
    }

    public void RunStartHooks()
    {
        while (starting.TryDequeue(out Component? component)) component.StartIfOwed();
    }

    public void Run(UpdatePhase phase)
    {
        RunStartHooks();

        List<Component> list = updating[(int)phase];
        int kept = 0, count = list.Count;
        for (int i = 0; i < count; i++)
        {
            Component component = list[i];
            if (component.IsUpdatable) component.RunPhase(phase);
            if (component.IsAwake) list[kept++] = component;
            else component.ListedPhases &= ~(1 << (int)phase);
        }

        list.RemoveRange(kept, count - kept);
    }

    public void Broadcast(Action<Component> hook)
    {
        foreach (Component component in Scenes.FindAll<Component>())
        {
            if (component.SceneObject.IsActive) component.Call(hook);
        }
    }

    public void Doom(SceneItem item) => doomed.Enqueue(item);

    public void DestroyDoomed()
    {
        while (doomed.TryDequeue(out SceneItem? item))
        {
            if (!item.IsDestroyed) item.DestroyNow();
        }
    }

    /// <summary>Last made, first destroyed: what others were built on is still there for their hooks.</summary>
    public void DestroyRoots(Func<SceneObject, bool> which)
    {
        foreach (SceneObject root in Roots.Where(which).Reverse()) Doom(root);
        DestroyDoomed();
    }

    public void DestroyEverything()
    {
        // Everything stops before anything goes, so that no disable hook meets a destroyed neighbour.
        foreach (SceneObject root in Roots.AsEnumerable().Reverse().ToList()) root.SetActive(false);
        DestroyRoots(_ => true);
    }

    private static int OverriddenPhases(Type type) => Enumerable.Range(0, HookNames.Length)
        .Where(phase => AuthoredFields.Lineage(type).Any(ancestor =>
            ancestor != typeof(Component) && ancestor.GetMethod(HookNames[phase], AuthoredFields.Declared, []) is not null))
        .Sum(phase => 1 << phase);

    private void RefreshFrom(int first)
    {
        for (int i = first, end = refreshing.Count; i < end; i++) refreshing[i].Refresh();
        refreshing.RemoveRange(first, refreshing.Count - first);
    }
}
