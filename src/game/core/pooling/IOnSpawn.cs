namespace Zyrona.Game.Core.Pooling;

/// <summary>A pooled component that is told of every spawn, after it has been placed and activated.</summary>
public interface IOnSpawn
{
    void OnSpawn();
}
