/*
 * Keeps services by type and id, and tells waiting code when one arrives. A lookup goes through
 * Find to a Registration, which builds a lazily registered service at that moment; the null object
 * under NULL_SERVICE_KEY is the fallback. Registering an instance answers the callbacks that wait
 * for Registered, and then those that wait for Ready, unless it is an IAsyncService that has yet
 * to report. Callbacks are queued by type alone, while registrations also have an id. Remove and
 * RemoveAll leave it to each registration's factory how an instance is disposed of.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Zyrona.Game.Core.Registry;

public enum ServiceInstanceState
{
    /// <summary>
    /// Not a state to wait for: WaitForInstance logs an error and drops the callback.
    /// </summary>
    None,
    Registered,
    Ready,
}

/// <summary>
/// The type is the one that was waited for, not the class of the instance. WaitForAll depends on
/// this to tick off its list.
/// </summary>
public delegate void OnInstanceStateDelegate(Type type, object instance);

/// <summary>
/// The one registry of the game's long-lived objects. Most code reads it through a <see cref="ServiceReference{T}"/>.
/// </summary>
public sealed class ServiceLocator : IServiceLocator
{
    public const string DEFAULT_SERVICE_KEY = "DEFAULT";
    public const string NULL_SERVICE_KEY = "NULL";

    private readonly Dictionary<Type, Dictionary<object, Registration>> register = [];
    /// <summary>
    /// Holds one combined delegate per type, which Answer takes out as a whole.
    /// </summary>
    private readonly Dictionary<Type, OnInstanceStateDelegate> waitForInstanceRegisteredCallbacks = [];
    private readonly Dictionary<Type, OnInstanceStateDelegate> waitForInstanceReadyCallbacks = [];

    public static ServiceLocator Instance => AppLocal<ServiceLocator>.Value;

    /// <summary>For a one-off read of a service that must be there.</summary>
    public static T Get<T>() where T : class => Instance.GetInstance<T>(allowNullService: false)!;

    public T? GetInstance<T>(bool allowNullService = true) where T : class =>
        GetInstance<T>(DEFAULT_SERVICE_KEY, allowNullService);

    public T? GetInstance<T>(object id, bool allowNullService = true) where T : class =>
        GetInstance(typeof(T), id, allowNullService) as T;

    public object? GetInstance(Type type, object id, bool allowNullService = true)
    {
        if (Find(type, id)?.GetInstance(this) is { } instance) return instance;
        // The null object stands in only here. HasService and IsServiceReady look under the id
        // they are given, so by default they do not count it.
        if (allowNullService) return Find(type, NULL_SERVICE_KEY)?.GetInstance(this);
        throw new InvalidOperationException($"Service of type {type}, id {id} was not found!");
    }

    public bool HasService<T>() => HasService(typeof(T), DEFAULT_SERVICE_KEY);

    public bool HasService(Type type, object id) => Find(type, id) is not null;

    public bool IsServiceReady<T>() => IsServiceReady(typeof(T), DEFAULT_SERVICE_KEY);

    public bool IsServiceReady(Type type, object id) => Find(type, id) is { IsReady: true };

    public Registration RegisterNullService<T, TImpl>() where T : class where TImpl : class, T =>
        Register<T, TImpl>(NULL_SERVICE_KEY);

    public Registration Register<T, TImpl>(object? id = null) where T : class where TImpl : class, T =>
        Register<T>(id ?? DEFAULT_SERVICE_KEY, FactoryFor(typeof(TImpl)));

    public Registration Register<T>(IServiceFactory factory) where T : class => Register<T>(DEFAULT_SERVICE_KEY, factory);

    /// <summary>
    /// A place that is taken throws here, whereas RegisterInstance only leaves a warning and keeps
    /// the first service.
    /// </summary>
    public Registration Register<T>(object id, IServiceFactory factory) where T : class =>
        Add(typeof(T), id, new Registration(factory) { IsReady = true })
        ?? throw new InvalidOperationException($"Service {typeof(T).Name} could not be added!");

    public Registration RegisterPrefab<T>(SceneObject template, object? id = null) where T : Component, new() =>
        Add(typeof(T), id ?? DEFAULT_SERVICE_KEY, new Registration(new PrefabFactory<T>(template)) { IsReady = true })
        ?? throw new InvalidOperationException($"Service <{typeof(T)},{template}> could not be registered");

    public void RegisterInstance<T>(T instance, object? id = null) where T : class => RegisterAs(typeof(T), instance, id);

    // Without this priority, a call with two arguments would register the type itself as a service.
    [OverloadResolutionPriority(1)]
    public void RegisterInstance(Type type, object instance, object? id = null) => RegisterAs(type, instance, id);

    /// <summary>
    /// T and the id must be those of the registration, whatever the instance's class, or the report
    /// ends in an error log.
    /// </summary>
    public void ReportInstanceReady<T>(IAsyncService instance, object? id = null) =>
        ReportInstanceReady(typeof(T), instance, id ?? DEFAULT_SERVICE_KEY);

    public void Remove<T>(object? id = null) => Remove(typeof(T), id);

    public void Remove(Type type, object? id = null)
    {
        id ??= DEFAULT_SERVICE_KEY;
        if (Find(type, id) is not { } registration) return;

        // Disposed of while still listed, so the service can be looked up during its own disposal.
        registration.Dispose();
        register.GetValueOrDefault(type)?.Remove(id);
    }

    public void RemoveAll()
    {
        // Copied to a list first, because a disposal that registers a service would otherwise
        // break the enumeration. Waiting callbacks stay queued.
        foreach (Registration registration in register.Values.SelectMany(byId => byId.Values).ToList()) registration.Dispose();
        register.Clear();
    }

    public void WaitForInstance<T>(OnInstanceStateDelegate callback) => WaitForInstance(typeof(T), callback);

    public void WaitForInstance(Type type, OnInstanceStateDelegate callback) =>
        WaitForInstance(ServiceInstanceState.Ready, type, callback);

    public void WaitForInstance<T>(ServiceInstanceState state, OnInstanceStateDelegate callback) =>
        WaitForInstance(state, typeof(T), callback);

    /// <summary>Calls back once: now if the default service is that far, otherwise when a service of any id gets there.</summary>
    public void WaitForInstance(ServiceInstanceState state, Type type, OnInstanceStateDelegate callback)
    {
        switch (state)
        {
            case ServiceInstanceState.Ready:
                CallOrQueue(IsServiceReady(type, DEFAULT_SERVICE_KEY), waitForInstanceReadyCallbacks);
                break;
            case ServiceInstanceState.Registered:
                CallOrQueue(HasService(type, DEFAULT_SERVICE_KEY), waitForInstanceRegisteredCallbacks);
                break;
            default:
                Log.Error($"Cannot wait for instance state {state}");
                break;
        }

        void CallOrQueue(bool reached, Dictionary<Type, OnInstanceStateDelegate> pending)
        {
            // This lookup builds the service if it was registered lazily and has not been asked
            // for yet.
            if (reached) callback(type, GetInstance(type, DEFAULT_SERVICE_KEY)!);
            else pending[type] = pending.GetValueOrDefault(type) + callback;
        }
    }

    public void WaitForAll(Action callback, params Type[] serviceTypes)
    {
        // Filled before the first wait, since OnReady can run inside the loop. For the types A, B,
        // A, the second call for A removes nothing and the call for B brings the count to 0, so
        // the callback runs once. At least one type is needed, as only OnReady calls back.
        HashSet<Type> missing = [.. serviceTypes];
        foreach (Type serviceType in serviceTypes) WaitForInstance(serviceType, OnReady);

        void OnReady(Type type, object instance)
        {
            if (missing.Remove(type) && missing.Count == 0) callback();
        }
    }

    /// <summary>Waits for the service of every <see cref="ServiceReference{T}"/> field that the class itself declares.</summary>
    public void WaitForAllIn<C>(C objectToFindReferencesIn, Action callback, bool includingDerived = false) where C : notnull
    {
        const BindingFlags Declared =
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        // typeof(C) is the compile-time class, so a base class that passes itself gets its own
        // fields even when the object is of a subclass. With includingDerived, the object's actual
        // class is searched instead.
        Type owner = includingDerived ? objectToFindReferencesIn.GetType() : typeof(C);
        WaitForAll(callback,
        [
            .. from field in owner.GetFields(Declared)
               where field.FieldType.IsGenericType && field.FieldType.GetGenericTypeDefinition() == typeof(ServiceReference<>)
               select field.FieldType.GenericTypeArguments[0],
        ]);
    }

    /// <summary>
    /// For an instance that was registered ready-made, the factory only matters on removal:
    /// ComponentFactory spares a component that it did not build, while ClassFactory disposes of
    /// any IDisposable.
    /// </summary>
    private static IServiceFactory FactoryFor(Type type) =>
        type.IsAssignableTo(typeof(Component)) ? new ComponentFactory(type) : new ClassFactory(type);

    private static void Answer(Dictionary<Type, OnInstanceStateDelegate> pending, Type type, object instance)
    {
        // Taken out before the call, so a callback that waits for the same type again joins a
        // fresh queue.
        if (pending.Remove(type, out OnInstanceStateDelegate? callbacks)) callbacks(type, instance);
    }

    private Registration? Find(Type type, object id) =>
        register.TryGetValue(type, out var byId) && byId.TryGetValue(id, out Registration? registration) ? registration : null;

    /// <summary>Null when the place is taken.</summary>
    private Registration? Add(Type type, object id, Registration registration)
    {
        if (!register.TryGetValue(type, out var byId)) register[type] = byId = [];
        if (byId.TryAdd(id, registration)) return registration;

        Log.Warning($"Service of type: {type} - id: {id}, is already registered!");
        return null;
    }

    private void RegisterAs(Type type, object instance, object? id)
    {
        id ??= DEFAULT_SERVICE_KEY;
        if (Add(type, id, new Registration(FactoryFor(instance.GetType()), instance)) is null) return;

        Answer(waitForInstanceRegisteredCallbacks, type, instance);
        // A plain service is ready as soon as it is registered. An async one that is not ready
        // reports later by itself, and one that became ready before it was registered is announced
        // here.
        if (instance is not IAsyncService { IsServiceReady: false }) ReportInstanceReady(type, instance, id);
    }

    private void ReportInstanceReady(Type type, object instance, object id)
    {
        if (Find(type, id) is not { } registration)
        {
            Log.Error($"Cannot announce ready type {type.Name} when it has not been registered.");
            return;
        }

        // A second report stops here. The flag is set before the callbacks run, so they already
        // see the service as ready.
        if (registration.IsReady) return;
        registration.IsReady = true;
        Answer(waitForInstanceReadyCallbacks, type, instance);
    }
}
