namespace Zyrona.Game.Core.Registry;

/// <summary>A component service, registered as <typeparamref name="T"/>, that reports ready by itself.</summary>
public abstract class AsyncServiceBehaviour<T> : Component, IAsyncService
{
    public bool IsServiceReady { get; private set; }

    public void ReportServiceReady(object? id = null)
    {
        IsServiceReady = true;
        ServiceLocator.Instance.ReportInstanceReady<T>(this, id);
    }
}
