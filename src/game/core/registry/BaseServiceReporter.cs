/*
 * Registers a scene's services when its object is created and removes them when it is destroyed;
 * subclasses supply both halves.
 */
namespace Zyrona.Game.Core.Registry;

/// <summary>Keeps a scene's services registered for as long as its object lives.</summary>
public abstract class BaseServiceReporter : Component
{
    protected override void OnCreate()
    {
        // Null services go first, so a lookup made during RegisterServices already has its
        // fallback.
        RegisterNullServices(ServiceLocator.Instance);
        RegisterServices(ServiceLocator.Instance);
    }

    protected override void OnDestroy()
    {
        RemoveNullServices(ServiceLocator.Instance);
        RemoveServices(ServiceLocator.Instance);
    }

    protected virtual void RegisterNullServices(ServiceLocator locator)
    {
    }

    protected abstract void RegisterServices(ServiceLocator locator);

    protected virtual void RemoveNullServices(ServiceLocator locator)
    {
    }

    protected abstract void RemoveServices(ServiceLocator locator);

    protected void RegisterChildInstance<T>(ServiceLocator locator) where T : class
    {
        // Registered under T rather than the child's own class, so RemoveServices has to remove T.
        // Without such a child nothing is registered.
        if (SceneObject.FindInChildren<T>() is { } child) locator.RegisterInstance(child);
    }
}
