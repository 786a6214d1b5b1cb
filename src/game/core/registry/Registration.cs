/*
 * Pairs a factory with the one instance it has built or was given, and puts off building until the
 * first lookup.
 */
namespace Zyrona.Game.Core.Registry;

/// <summary>One entry of the registry: a service, or the means of building it.</summary>
public sealed class Registration(IServiceFactory factory, object? singletonInstance = null) : IDisposable
{
    public bool AsSingleton { get; private set; } = true;

    public bool IsReady { get; internal set; }

    /// <summary>
    /// When AsSingleton is false, each lookup asks the factory again and the result is not kept, so
    /// Dispose does not reach it.
    /// </summary>
    public object GetInstance(IServiceLocator source) =>
        AsSingleton ? singletonInstance ??= factory.GetInstance(source) : factory.GetInstance(source);

    public Registration SetAsSingleton(bool value)
    {
        AsSingleton = value;
        return this;
    }

    public void Dispose()
    {
        if (singletonInstance is not null) factory.DisposeOfInstance(singletonInstance);
    }
}
