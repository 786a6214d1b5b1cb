/*
 * Pins down when component hooks run, how scenes load, and what searching, copying and reparenting
 * do to a tree of objects. Probe components write "name hook" into the shared calls list, and
 * TakeCalls joins and empties it, so an assertion covers what happened since the last one. The
 * test framework builds a new instance for each test, so the list starts empty and the app is
 * fresh. Stepping the app moves the engine on by whole frames, which deferred work such as loading
 * and destroying waits for.
 */
namespace Zyrona.Engine.Tests.Objects;

public sealed class LifeCycleTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly List<string> calls = [];

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_scene_loads_in_phases_at_the_end_of_the_frame_and_spares_survivors()
    {
        SceneObject survivor = SceneObject.Create("survivor"), leaver = SceneObject.Create("leaver");
        survivor.SurvivesSceneLoads = true;
        // The inactive child "off" has a probe too, so its absence from the expected calls shows
        // that inactive objects get no hooks on loading.
        Scenes.Register("next", () => [Probed("a").Holding(Probed("off").Inactive()), Probed("b")]);

        Scenes.Load("next");
        Assert.Empty(calls);
        // Two frames yield a single update per object: the scene arrives after the updates of the
        // first frame and runs in the second.
        app.Step(2);

        Assert.Equal("a create, a enable, b create, b enable, a start, b start, a update, b update", TakeCalls());
        Assert.True(survivor.IsAlive());
        Assert.False(leaver.IsAlive());
    }

    [Fact]
    public void Hooks_follow_activation_and_run_inside_the_call()
    {
        SceneObject item = Probed("a").Inactive();
        item.Transform.SetParent(SceneObject.Create("parent").Transform);
        // Joining a live parent runs nothing while the item is inactive; even its create hook
        // waits for the first activation.
        Assert.Equal("", TakeCalls());

        item.SetActive(true);
        // The repeated call changes nothing, so it must not cause a second enable.
        item.SetActive(true);
        Assert.Equal("a create, a enable", TakeCalls());

        // Toggling the parent reaches the child inside the call, without another create. Start is
        // still owed, and comes with the next step.
        item.Transform.Parent!.SceneObject.SetActive(false);
        item.Transform.Parent.SceneObject.SetActive(true);
        app.Step();
        Assert.Equal("a disable, a enable, a start, a update", TakeCalls());

        // Destroy takes effect at the end of the frame, so the item is still alive here and gets
        // one more update before disable and destroy.
        item.Destroy();
        Assert.True(item.IsAlive());
        app.Step();
        Assert.Equal("a update, a disable, a destroy", TakeCalls());
        Assert.False(item.IsAlive());
    }

    [Fact]
    public void Quitting_pauses_then_quits_then_destroys()
    {
        SceneObject.Create("a").Add(new Probe { Record = calls.Add });
        // Drops what adding the probe recorded, which leaves just the hooks of the shutdown.
        calls.Clear();

        app.App.Dispose();

        Assert.Equal("a pause, a quit, a disable, a destroy", TakeCalls());
    }

    [Fact]
    public void A_hook_that_throws_is_logged_and_the_others_still_run()
    {
        SceneObject.Create("a").Add(new Probe { Record = _ => throw new InvalidOperationException("broken") });
        SceneObject.Create("b").Add(new Probe { Record = calls.Add });

        app.Step();

        Assert.Contains("b update", calls);
        // The broken probe throws from whichever hook is called, shutdown hooks included, so the
        // app is closed before the error is accounted for.
        app.App.Dispose();
        app.ExpectError("broken");
    }

    [Fact]
    public void A_search_includes_its_inactive_start_but_not_inactive_children()
    {
        // "on" is found by its own flag although its parent is inactive. "below" is active itself
        // but sits under the inactive "off", so the search does not get that far.
        SceneObject root = Probed("root").Holding(Probed("on"), Probed("off").Inactive().Holding(Probed("below"))).Inactive();

        Assert.Equal(["root", "on"], root.FindAllInChildren<Probe>().Select(probe => probe.SceneObject.Name));
        Assert.Equal(4, root.FindAllInChildren<Probe>(includeInactive: true).Length);
    }

    [Fact]
    public void A_copy_remaps_inner_references_shares_assets_and_drops_listeners()
    {
        // inner becomes part of the copied tree and outside does not, which decides whether a
        // reference is remapped or kept.
        SceneObject outside = SceneObject.Create("outside"), inner = new("inner");
        var original = new Wired { Slots = [new() { Target = inner }, new() { Target = outside }], Curve = Curve.Constant(1), Hits = 5 };
        original.Callback = original.Hit;
        original.Slots[0].Changed += original.Hit;
        new SceneObject("template").Holding(inner).With(original);

        Wired copy = original.CopyObject();
        // If the copy had kept the listener, this would raise the original's hits to 6 or the
        // copy's to 2.
        copy.Slots[0].Raise();
        copy.Callback!();

        Assert.Same(copy.Transform.Children[0].SceneObject, copy.Slots[0].Target);
        Assert.Same(outside, copy.Slots[1].Target);
        Assert.Same(original.Curve, copy.Curve);
        // The copied callback points at the copy, so the original stays at 5. Hits is not marked
        // Authored, so the copy counts from 0 and ends at 1.
        Assert.Equal((5, 1), (original.Hits, copy.Hits));
        Assert.True(copy.IsAwake);
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose_and_children_follow_their_parent()
    {
        Transform parent = SceneObject.Create("parent").At(10, 0, 0).Turned(yaw: 90).Scaled(2).Transform;
        Transform child = SceneObject.Create("child").At(14, 0, 0).Transform;

        child.SetParent(parent);
        // The child lies 4 units along world X, which is the parent's forward after a yaw of 90.
        // Divided by the scale of 2, that is 2 along local Z, and its yaw becomes 0 - 90, read as
        // 270.
        Assert.True(Vector3.Distance(new(0, 0, 2), child.LocalPosition) < 1e-4f);
        Assert.Equal(270, child.LocalEuler.Y, 0.01f);

        parent.Position = Vector3.Zero;
        Assert.True(Vector3.Distance(new(4, 0, 0), child.Position) < 1e-4f);
    }

    private SceneObject Probed(string name) => new SceneObject(name).With(new Probe { Record = calls.Add });

    private string TakeCalls()
    {
        string taken = string.Join(", ", calls);
        calls.Clear();
        return taken;
    }

    /// <summary>
    /// Reports hooks through a delegate, so a test can collect them or make them throw.
    /// </summary>
    private sealed class Probe : Component
    {
        public required Action<string> Record { get; init; }

        protected internal override void OnApplicationPause(bool paused) => Note("pause");
        protected internal override void OnApplicationQuit() => Note("quit");
        protected override void OnCreate() => Note("create");
        protected override void OnEnable() => Note("enable");
        protected override void OnStart() => Note("start");
        protected override void Update() => Note("update");
        protected override void OnDisable() => Note("disable");
        protected override void OnDestroy() => Note("destroy");

        private void Note(string hook) => Record($"{SceneObject.Name} {hook}");
    }

    private sealed class Wired : Component
    {
        [Authored] public List<Slot> Slots { get; init; } = [];
        [Authored] public Curve? Curve { get; init; }
        [Authored] public Action? Callback { get; set; }
        public int Hits { get; set; }

        public void Hit() => Hits++;
    }

    private sealed class Slot
    {
        public event Action? Changed;

        public SceneObject? Target { get; init; }

        public void Raise() => Changed?.Invoke();
    }
}
