using System.Collections;

namespace Zyrona.Engine.Objects;

/// <summary>
/// A behaviour on a <see cref="Objects.SceneObject"/>. It needs a parameterless constructor, which also runs for templates
/// and so must not touch the game: that is what the hooks are for. An exception in a hook is logged and ends that call alone.
/// </summary>
public abstract class Component : SceneItem
{
    [Authored] private bool enabled = true;

    private bool created;
    private bool started;
    private bool dying;

    public SceneObject SceneObject { get; internal set; } = null!;

    public Transform Transform => SceneObject.Transform;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (created) Refresh();
        }
    }

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>: enabled, on an active object.</summary>
    public bool IsAwake { get; private set; }

    internal bool IsUpdatable => IsAwake && started;

    /// <summary>One bit for each <see cref="UpdatePhase"/> whose list holds this component.</summary>
    internal int ListedPhases { get; set; }

    /// <summary>
    /// Starts a routine; its first step runs inside this call. It dies silently when the object is deactivated or this
    /// component is destroyed, but not when the component is only disabled.
    /// </summary>
    public EngineRoutine Run(IEnumerator steps) => App.Current.Routines.Start(this, steps);

    public override string ToString() => $"{SceneObject?.Name} ({GetType().Name})";

    /// <summary>Once, when the object is first active, even if this component is disabled.</summary>
    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Once, before the first update.</summary>
    protected virtual void OnStart()
    {
    }

    protected virtual void FixedUpdate()
    {
    }

    protected virtual void Update()
    {
    }

    protected virtual void LateUpdate()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Only for a component that got <see cref="OnCreate"/>.</summary>
    protected virtual void OnDestroy()
    {
    }

    protected internal virtual void OnApplicationPause(bool paused)
    {
    }

    protected internal virtual void OnApplicationQuit()
    {
    }

    /// <summary>Runs whichever hooks are owed. A hook may change the answer, so each step asks again.</summary>
    internal void Refresh()
    {
        if (!created && !dying && SceneObject.IsActive)
        {
            created = true;
            Call(static self => self.OnCreate());
        }

        bool awake = created && enabled && !dying && SceneObject.IsActive;
        if (awake == IsAwake) return;

        IsAwake = awake;
        if (awake) App.Current.World.Wake(this, needsStart: !started);
        Call(awake ? static self => self.OnEnable() : static self => self.OnDisable());
    }

    internal void StartIfOwed()
    {
        if (started || !IsAwake) return;
        started = true;
        Call(static self => self.OnStart());
    }

    internal void RunPhase(UpdatePhase phase) => Call(phase switch
    {
        UpdatePhase.Fixed => static self => self.FixedUpdate(),
        UpdatePhase.Update => static self => self.Update(),
        _ => static self => self.LateUpdate(),
    });

    internal void Call(Action<Component> hook)
    {
        try
        {
            hook(this);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    /// <summary>The last hooks, without leaving the object.</summary>
    internal void Retire()
    {
        if (dying) return;
        dying = true;
        Refresh();
        if (created) Call(static self => self.OnDestroy());
    }

    internal override void DestroyNow()
    {
        Retire();
        IsDestroyed = true;
        SceneObject.Forget(this);
    }
}
