namespace Zyrona.Game.Core.Registry;

/// <summary>Finds and registers services by type and id.</summary>
public interface IServiceLocator
{
    T? GetInstance<T>(bool allowNullService = true) where T : class;

    T? GetInstance<T>(object id, bool allowNullService = true) where T : class;

    /// <param name="allowNullService">Falls back on the null object, and then on null; otherwise absence throws.</param>
    object? GetInstance(Type type, object id, bool allowNullService = true);

    Registration RegisterNullService<T, TImpl>() where T : class where TImpl : class, T;

    /// <summary>The service is ready at once, but is only built at its first lookup.</summary>
    Registration Register<T, TImpl>(object? id = null) where T : class where TImpl : class, T;

    Registration Register<T>(IServiceFactory factory) where T : class;

    Registration Register<T>(object id, IServiceFactory factory) where T : class;

    Registration RegisterPrefab<T>(SceneObject template, object? id = null) where T : Component, new();

    void RegisterInstance<T>(T instance, object? id = null) where T : class;

    void Remove<T>(object? id = null);

    void RemoveAll();
}
