/*
 * Exercises the service registry: registration, lookup, waiting, lazy building and removal. The
 * tests go through the one shared ServiceLocator.Instance, while xUnit constructs the class anew
 * for each test, so each has its own TestApp. The small private services and components at the end
 * supply the behaviour under test, such as recorded disposal or readiness reported by hand.
 */
using Zyrona.Game.Core.Registry;

namespace Zyrona.Game.Tests.Core.Registry;

public sealed class ServiceLocatorTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly ServiceLocator locator = ServiceLocator.Instance;

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_handle_caches_the_service_but_never_its_absence()
    {
        ServiceReference<Plain> handle = default;
        Assert.Null(handle.Optional);

        var service = new Plain();
        locator.RegisterInstance(service);
        Assert.Same(service, handle.Reference);

        // Remove disposes the service and Exists turns false, yet Reference still gives the cached
        // object until ClearCache is called. A holder that keeps its handle past a removal
        // therefore works with a disposed service.
        locator.Remove<Plain>();
        Assert.Equal((true, false, service), (service.Disposed, handle.Exists, handle.Reference));
        handle.ClearCache();
        Assert.Null(handle.Optional);
    }

    [Fact]
    public void A_second_registration_does_not_replace_the_first()
    {
        var first = new Plain();
        locator.RegisterInstance(typeof(Plain), first);
        locator.RegisterInstance(new Plain());

        Assert.Same(first, ServiceLocator.Get<Plain>());
        Assert.Contains(
            app.Host.Log, entry => entry.Message.EndsWith("id: DEFAULT, is already registered!", StringComparison.Ordinal));
        // A duplicate instance is only logged, but a duplicate type registration throws.
        Assert.Equal(
            "Service Plain could not be added!", Assert.ThrowsAny<Exception>(() => locator.Register<Plain, Plain>()).Message);
    }

    [Fact]
    public void Waits_for_a_slow_service_are_answered_once_and_not_before_it_is_ready()
    {
        List<string> heard = [];
        var client = new Client();
        client.Slow.WaitForInstance(() => heard.Add("ready"));
        client.Slow.WaitForInstance(() => heard.Add("registered"), ServiceInstanceState.Registered);
        // Waits on both handles of the client. Slow being ready is not enough; "all" comes once a
        // Plain is registered too, and one under another id completes the wait.
        locator.WaitForAllIn(client, () => heard.Add("all"));

        var slow = new Slow();
        locator.RegisterInstance(slow);
        Assert.Equal(["registered"], heard);

        slow.ReportServiceReady();
        slow.ReportServiceReady();
        Assert.Equal(["registered", "ready"], heard);

        locator.RegisterInstance(new Plain(), "another id");
        Assert.Equal(["registered", "ready", "all"], heard);
    }

    [Fact]
    public void A_lazy_component_is_built_once_even_if_it_looks_itself_up_and_goes_with_its_registration()
    {
        locator.Register<SelfSeeker, SelfSeeker>();
        Assert.True(locator.IsServiceReady<SelfSeeker>());
        Assert.Empty(Scenes.FindAll<SelfSeeker>());

        // OnCreate looks the component up while it is still being built. The lookup must return
        // that same object, or a second one would be built.
        var built = ServiceLocator.Get<SelfSeeker>();
        Assert.Equal(("SelfSeeker (Instance)", built), (built.SceneObject.Name, built.Found));

        var handedIn = SceneObject.Create("Mine").Add<SelfSeeker>();
        locator.RegisterInstance(handedIn, "mine");
        // Removal destroys the component that the locator built, but leaves the one handed in to
        // its creator.
        locator.RemoveAll();
        app.Step();
        Assert.Equal([handedIn], Scenes.FindAll<SelfSeeker>());
    }

    [Fact]
    public void The_null_object_stands_in_only_where_absence_is_allowed()
    {
        locator.RegisterNullService<IDisposable, Plain>();

        // GetInstance accepts the null object by default, whereas the static Get treats it as
        // absence and throws.
        Assert.IsType<Plain>(locator.GetInstance<IDisposable>());
        Assert.EndsWith("id DEFAULT was not found!", Assert.ThrowsAny<Exception>(ServiceLocator.Get<IDisposable>).Message);
    }

    private sealed class Plain : IDisposable
    {
        public bool Disposed { get; private set; }

        public void Dispose() => Disposed = true;
    }

    private sealed class Slow : AsyncService<Slow>;

    private sealed class Client
    {
        public ServiceReference<Slow> Slow = default;
        public ServiceReference<Plain> Plain = default;
    }

    private sealed class SelfSeeker : Component
    {
        public SelfSeeker? Found { get; private set; }

        protected override void OnCreate() => Found = ServiceLocator.Get<SelfSeeker>();
    }
}
