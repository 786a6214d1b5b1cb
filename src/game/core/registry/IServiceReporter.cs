namespace Zyrona.Game.Core.Registry;

/// <summary>Puts services into the registry, and takes them out again.</summary>
public interface IServiceReporter
{
    void RegisterServices(ServiceLocator locator);

    void ReleaseServices(ServiceLocator locator);
}

/// <summary>A reporter that is made and asked before the first scene loads.</summary>
public interface IRuntimeServiceReporter : IServiceReporter;

/// <summary>A reporter of services that only tools need.</summary>
public interface IEditorServiceReporter : IServiceReporter;
