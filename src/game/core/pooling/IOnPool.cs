namespace Zyrona.Game.Core.Pooling;

/// <summary>A pooled component that prepares itself once, when its pool makes it and while it is inactive.</summary>
public interface IOnPool
{
    void OnPool();
}
