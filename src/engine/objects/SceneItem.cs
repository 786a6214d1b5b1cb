using System.Diagnostics.CodeAnalysis;

namespace Zyrona.Engine.Objects;

/// <summary>What objects and components share: a reference to either can outlive it.</summary>
public abstract class SceneItem
{
    private protected SceneItem()
    {
    }

    public bool IsDestroyed { get; internal set; }

    /// <summary>Destroys it at the end of the frame.</summary>
    public void Destroy() => App.Current.World.Doom(this);

    internal abstract void DestroyNow();
}

public static class SceneItemExtensions
{
    /// <summary>False for null, and for what has been destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this SceneItem? item) => item is { IsDestroyed: false };
}
