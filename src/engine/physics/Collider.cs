namespace Zyrona.Engine.Physics;

/// <summary>A trigger shape that follows its transform. It stops nothing; see <see cref="ITriggerListener"/>.</summary>
public abstract class Collider : Component
{
    private protected Collider()
    {
    }

    /// <summary>In the object's own space.</summary>
    [Authored] public Vector3 Center { get; set; }

    /// <summary>In world space, as the transform stands now.</summary>
    public Bounds Bounds => Measure().Bounds;

    /// <summary>New at every enabling and 0 in between, so that a respawned collider is a stranger to its old contacts.</summary>
    internal int Life { get; set; }

    /// <summary>False until a step has seen where the collider stands.</summary>
    internal bool HasTrack { get; set; }

    internal bool HearsStays => SceneObject.Find<ITriggerStayListener>() is not null;

    /// <summary>
    /// Says that the last move was a jump, so nothing on the way is touched. Long jumps are noticed without this.
    /// </summary>
    public void MarkTeleported() => HasTrack = false;

    internal abstract Shape Measure();

    protected override void OnEnable() => AppLocal<TriggerWorld>.Value.Add(this);

    protected override void OnDisable() => Life = 0;
}
