namespace Zyrona.Game.Core.Registry;

/// <summary>A service that is registered first and reports ready later.</summary>
public interface IAsyncService
{
    bool IsServiceReady { get; }
}
