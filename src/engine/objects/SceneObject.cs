using System.Runtime.InteropServices;

namespace Zyrona.Engine.Objects;

/// <summary>
/// A named node of the scene that carries components. A new one is only a template and runs no hooks; it comes alive when its
/// scene loads or when it is put under a live object. <see cref="Create"/> and <see cref="Copy(Transform)"/> make live ones.
/// </summary>
public sealed class SceneObject : SceneItem
{
    private readonly List<Component> components = [];

    public SceneObject(string name) : this(name, new Transform())
    {
    }

    /// <summary>With a special kind of transform, such as the canvas uses.</summary>
    public SceneObject(string name, Transform transform)
    {
        Name = name;
        Transform = transform;
        transform.SceneObject = this;
    }

    public string Name { get; set; }

    /// <summary>0 to 31. Cameras, triggers and casts select objects by it.</summary>
    public int Layer { get; set; }

    public string Tag { get; set; } = "";

    public Transform Transform { get; }

    /// <summary>The object's own flag, whatever its parents say.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>True when it is in the scene, and it and all its parents are switched on.</summary>
    public bool IsActive { get; private set; }

    /// <summary>False for a template.</summary>
    public bool IsInScene { get; private set; }

    /// <summary>Makes a root object outlast scene loads.</summary>
    public bool SurvivesSceneLoads { get; set; }

    /// <summary>In the order in which they were added, without the transform.</summary>
    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(components);

    /// <summary>Lets routines and trigger pairs notice that the object was off, however briefly.</summary>
    internal int Deactivations { get; private set; }

    /// <summary>A live, empty object at the root of the scene.</summary>
    public static SceneObject Create(string name)
    {
        var made = new SceneObject(name);
        App.Current.World.Place([made]);
        return made;
    }

    public void SetActive(bool active)
    {
        if (IsActiveSelf == active || IsDestroyed) return;
        IsActiveSelf = active;
        if (IsInScene) App.Current.World.RefreshActivity(this);
    }

    /// <summary>On an active object, the creation and enable hooks run inside this call.</summary>
    public T Add<T>(T component) where T : Component
    {
        if (component.SceneObject is not null) throw new InvalidOperationException($"{component} already has an object.");
        component.SceneObject = this;
        components.Add(component);
        component.Refresh();
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>The first component that is a <typeparamref name="T"/>, which may be an interface.</summary>
    public T? Find<T>() where T : class
    {
        foreach (Component component in components)
        {
            if (component is T match) return match;
        }

        return Transform as T;
    }

    /// <summary>As <see cref="Find"/>, for a component that must be there.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}.");

    public T[] FindAll<T>() where T : class => [.. components.OfType<T>()];

    /// <summary>Searches this object, even when it is off, and then depth first the children whose own flag is on.</summary>
    public T? FindInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Find<T>() is { } own) return own;

        foreach (Transform child in Transform.Children)
        {
            if (!includeInactive && !child.SceneObject.IsActiveSelf) continue;
            if (child.SceneObject.FindInChildren<T>(includeInactive) is { } match) return match;
        }

        return null;
    }

    /// <inheritdoc cref="FindInChildren"/>
    public T[] FindAllInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        CollectInChildren(found, includeInactive);
        return [.. found];
    }

    /// <summary>As <see cref="FindAllInChildren"/>, adding to the caller's list.</summary>
    public void CollectInChildren<T>(List<T> found, bool includeInactive = false) where T : class
    {
        if (Transform is T transform) found.Add(transform);
        foreach (Component component in components)
        {
            if (component is T match) found.Add(match);
        }

        foreach (Transform child in Transform.Children)
        {
            if (includeInactive || child.SceneObject.IsActiveSelf) child.SceneObject.CollectInChildren(found, includeInactive);
        }
    }

    /// <summary>Searches this object and then its parents.</summary>
    public T? FindInParents<T>() where T : class => Find<T>() ?? Transform.Parent?.SceneObject.FindInParents<T>();

    /// <summary>A deep copy with the same local pose. It is live unless the parent is a template.</summary>
    public SceneObject Copy(Transform? parent = null) => Settle(Copier.Copy(this), parent);

    /// <summary>A deep copy that has the given world pose before its first hook runs.</summary>
    public SceneObject Copy(Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        SceneObject copy = Copier.Copy(this);
        copy.Transform.LocalPosition = parent?.PointToLocal(position) ?? position;
        copy.Transform.LocalRotation = parent is null ? rotation : Quaternion.Inverse(parent.Rotation) * rotation;
        return Settle(copy, parent);
    }

    public override string ToString() => Name;

    internal void Forget(Component component) => components.Remove(component);

    /// <summary>Brings the flags of this subtree up to date, and lists the components whose object changed.</summary>
    internal void UpdateFlags(bool parentActive, List<Component> affected)
    {
        bool active = parentActive && IsActiveSelf;
        if (IsInScene && active == IsActive) return;

        IsInScene = true;
        if (active != IsActive) affected.AddRange(components);
        if (IsActive) Deactivations++;
        IsActive = active;
        foreach (Transform child in Transform.Children) child.SceneObject.UpdateFlags(active, affected);
    }

    internal override void DestroyNow()
    {
        SetActive(false);
        foreach (Component component in FindAllInChildren<Component>(includeInactive: true)) component.Retire();

        foreach (Component component in FindAllInChildren<Component>(includeInactive: true))
        {
            component.IsDestroyed = component.SceneObject.IsDestroyed = true;
        }

        Transform.Detach();
    }

    private static SceneObject Settle(SceneObject copy, Transform? parent)
    {
        if (parent is null) App.Current.World.Place([copy]);
        else copy.Transform.SetParent(parent, keepWorldPose: false);
        return copy;
    }
}
