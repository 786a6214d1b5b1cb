namespace Zyrona.Game.Core.Registry;

/// <summary>Builds a service on demand, and disposes of it when its registration is removed.</summary>
public interface IServiceFactory
{
    object GetInstance(IServiceLocator source);

    void DisposeOfInstance(object instance);
}
