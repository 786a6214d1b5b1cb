using Zyrona.Engine.Physics;

namespace Zyrona.Game.Core.Triggers;

/// <summary>
/// Keeps the colliders that are inside its own. The engine reports no exit for one that is deactivated or destroyed inside,
/// so that one stays listed until the list is cleared.
/// </summary>
/// <typeparam name="TSelf">The kind of volume that the events hand to their listeners.</typeparam>
public abstract class TriggerVolumeBase<TSelf> : Component, ITriggerListener where TSelf : TriggerVolumeBase<TSelf>
{
    [Authored] internal LayerMask collisionMask = LayerMask.All;

    private readonly List<Collider> containing = [];

    public delegate void TriggerEventDelegate(TSelf volume, Collider collider);

    public event TriggerEventDelegate? OnTriggerEnterEvent;

    /// <summary>Typically a pooled object that was despawned inside the volume and has come back.</summary>
    public event TriggerEventDelegate? OnTriggerEnterWhenAlreadyContainedEvent;

    public event TriggerEventDelegate? OnTriggerExitEvent;

    public int ContainCount => containing.Count;

    // Found at first use, since neighbours use the volume from their own creation hooks.
    public Collider Collider => field ??= SceneObject.Get<Collider>();

    /// <summary>Colliders that are already inside stay.</summary>
    public void SetCollisionMask(LayerMask mask) => collisionMask = mask;

    /// <summary>Disabling raises the exit event for everything inside; if nobody listens to that, the list stays.</summary>
    public void EnableVolume(bool enable)
    {
        if (enable) Collider.Enabled = true;
        else Disable();
    }

    public Bounds GetBounds() => Collider.Bounds;

    public int GetContainingCount() => containing.Count;

    public Collider GetContaining(int index) => containing[index];

    public bool Contains(Collider collider) => containing.Contains(collider);

    public void ClearContainingList()
    {
        while (containing.Count > 0)
        {
            Collider leaving = TakeFirst();
            if (leaving.IsAlive()) Release(leaving);
        }
    }

    public virtual void OnTriggerEnter(Collider other)
    {
        if (Accepts(other)) ValidTriggerEnter(other);
    }

    public abstract void OnTriggerExit(Collider other);

    internal void Disable()
    {
        Collider.Enabled = false;
        if (OnTriggerExitEvent is null) return;
        while (containing.Count > 0) DispatchExit(TakeFirst());
    }

    /// <summary>The exit of a collider that <see cref="ClearContainingList"/> has just taken off the list.</summary>
    protected abstract void Release(Collider other);

    protected bool Accepts(Collider other) => other.SceneObject.IsInLayerMask(collisionMask);

    protected void ValidTriggerEnter(Collider other)
    {
        if (containing.Contains(other))
        {
            OnTriggerEnterWhenAlreadyContainedEvent?.Invoke((TSelf)this, other);
            return;
        }

        containing.Add(other);
        OnTriggerEnterEvent?.Invoke((TSelf)this, other);
    }

    protected bool Forget(Collider other) => containing.Remove(other);

    protected void DispatchExit(Collider other) => OnTriggerExitEvent?.Invoke((TSelf)this, other);

    private Collider TakeFirst()
    {
        Collider first = containing[0];
        containing.RemoveAt(0);
        return first;
    }
}
