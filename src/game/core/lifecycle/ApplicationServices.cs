/*
 * Turns five engine callbacks into public events, one for one, so that an object without its own
 * component can follow creation, pause, quitting and the two update ticks. Each override calls a
 * private dispatcher, which raises the matching event and does nothing while that event has no
 * handlers. Handlers belong to this instance, so a subscriber needs a reference to it.
 */
namespace Zyrona.Game.Core.Lifecycle;

/// <summary>Relays the application's life cycle to services that are not components.</summary>
public sealed class ApplicationServices : Component
{
    public delegate void BoolDelegate(bool pause);

    public delegate void VoideDelegate();

    public event BoolDelegate? OnApplicationPauseEvent;

    public event VoideDelegate? OnApplicationQuitEvent;

    /// <summary>
    /// Raised from OnCreate and not replayed, so a handler added later misses it.
    /// </summary>
    public event VoideDelegate? OnApplicationAwakeEvent;

    public event VoideDelegate? OnFixedUpdateEvent;

    public event VoideDelegate? OnUpdateEvent;

    protected override void OnCreate() => DispatchOnApplicationAwakeEvent();

    protected override void OnApplicationPause(bool paused) => DistpachOnApplicationPauseEvent(paused);

    protected override void OnApplicationQuit() => DispatchOnApplicationQuitEvent();

    protected override void Update() => DispatchOnUpdateEvent();

    protected override void FixedUpdate() => DispatchOnFixedUpdateEvent();

    private void DispatchOnApplicationAwakeEvent() => OnApplicationAwakeEvent?.Invoke();

    private void DistpachOnApplicationPauseEvent(bool pause) => OnApplicationPauseEvent?.Invoke(pause);

    private void DispatchOnApplicationQuitEvent() => OnApplicationQuitEvent?.Invoke();

    private void DispatchOnUpdateEvent() => OnUpdateEvent?.Invoke();

    private void DispatchOnFixedUpdateEvent() => OnFixedUpdateEvent?.Invoke();
}
