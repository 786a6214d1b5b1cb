namespace Zyrona.Game.Core.Lifecycle;

/// <summary>Relays the application's life cycle to services that are not components.</summary>
public sealed class ApplicationServices : Component
{
    public delegate void BoolDelegate(bool pause);

    public delegate void VoideDelegate();

    public event BoolDelegate? OnApplicationPauseEvent;

    public event VoideDelegate? OnApplicationQuitEvent;

    public event VoideDelegate? OnApplicationAwakeEvent;

    public event VoideDelegate? OnFixedUpdateEvent;

    public event VoideDelegate? OnUpdateEvent;

    protected override void OnCreate() => OnApplicationAwakeEvent?.Invoke();

    protected override void OnApplicationPause(bool paused) => OnApplicationPauseEvent?.Invoke(paused);

    protected override void OnApplicationQuit() => OnApplicationQuitEvent?.Invoke();

    protected override void Update() => OnUpdateEvent?.Invoke();

    protected override void FixedUpdate() => OnFixedUpdateEvent?.Invoke();
}
