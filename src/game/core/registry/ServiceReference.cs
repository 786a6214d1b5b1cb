using Zyrona.Engine;

namespace Zyrona.Game.Core.Registry;

/// <summary>
/// A handle on a service: <c>private ServiceReference&lt;IAudioService&gt; audio;</c>. It remembers what it finds, so keep it
/// in a field that is neither readonly (every read would work on a copy) nor static (it would outlive the application).
/// A copy of its owner shares the service, as it would an asset.
/// </summary>
public struct ServiceReference<T> : IAsset where T : class
{
    private T? instance;

    public delegate void OnReferenceStateDelegate(T instance);

    /// <summary>
    /// The service, for callers that count on it. It is null when absent: say <see cref="Optional"/> to test for that.
    /// </summary>
    public T Reference => Optional!;

    public T? Optional => instance ??= ServiceLocator.Instance.GetInstance<T>();

    public readonly T? CachedReference => instance;

    public readonly bool Exists => ServiceLocator.Instance.HasService<T>();

    public readonly bool IsReady => ServiceLocator.Instance.IsServiceReady<T>();

    public static implicit operator T(ServiceReference<T> handle) => handle.Reference;

    public void ClearCache() => instance = null;

    public void WaitForInstance(Action callback, ServiceInstanceState state = ServiceInstanceState.Ready) =>
        WaitForInstance(_ => callback(), state);

    public void WaitForInstance(OnReferenceStateDelegate callback, ServiceInstanceState state = ServiceInstanceState.Ready)
    {
        bool reached = state switch
        {
            ServiceInstanceState.Ready => IsReady,
            ServiceInstanceState.Registered => Exists,
            _ => throw new ArgumentOutOfRangeException(nameof(state)),
        };

        if (reached) callback(Reference);
        else ServiceLocator.Instance.WaitForInstance<T>(state, (_, service) => callback((T)service));
    }

    public void WaitForInstanceRegistered(OnReferenceStateDelegate callback) =>
        WaitForInstance(callback, ServiceInstanceState.Registered);

    public void WaitForInstanceReady(OnReferenceStateDelegate callback) => WaitForInstance(callback);
}
