namespace Zyrona.Game.Core.Pooling;

/// <summary>A pooled component that is told of every return to its pool, after it has been deactivated.</summary>
public interface IOnDespawn
{
    void OnDespawn();
}
