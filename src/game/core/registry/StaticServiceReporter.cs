namespace Zyrona.Game.Core.Registry;

/// <summary>Runs the reporters that belong to the program rather than to a scene.</summary>
public static class StaticServiceReporter
{
    public static void RegisterPlayTimeServices() => Register(GetServiceReporters<IRuntimeServiceReporter>());

    public static void ReleasePlayTimeServices() => Release(GetServiceReporters<IRuntimeServiceReporter>());

    public static void Register(List<IServiceReporter> reporters) =>
        reporters.ForEach(reporter => reporter.RegisterServices(ServiceLocator.Instance));

    public static void Release(List<IServiceReporter> reporters) =>
        reporters.ForEach(reporter => reporter.ReleaseServices(ServiceLocator.Instance));

    /// <summary>
    /// A new instance of each such class of the game. Libraries have none, and scanning them would slow the start.
    /// </summary>
    public static List<IServiceReporter> GetServiceReporters<T>() where T : IServiceReporter =>
    [
        .. from type in typeof(StaticServiceReporter).Assembly.GetTypes()
           where !type.IsAbstract && type.IsAssignableTo(typeof(T))
           select (IServiceReporter)Activator.CreateInstance(type)!,
    ];
}
