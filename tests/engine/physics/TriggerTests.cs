/*
 * Checks which triggers meet when shapes move quickly, jump, respawn or change layers, and what
 * casts, crowded steps and simple bodies do. Spawn places a shape with an Ear in the scene, and
 * the Ear keeps a log of "+name" for an enter and "-name" for an exit. Contacts are worked out in
 * app steps, not when a transform is set, so tests move objects, step, and then read the log.
 */
using Zyrona.Engine.Physics;

namespace Zyrona.Engine.Tests.Physics;

public sealed class TriggerTests : IDisposable
{
    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData("sphere", "sphere")]
    [InlineData("sphere", "box")]
    [InlineData("sphere", "capsule")]
    [InlineData("box", "box")]
    [InlineData("box", "capsule")]
    [InlineData("capsule", "capsule")]
    public void Small_fast_shapes_neither_tunnel_nor_touch_in_passing(string moving, string standing)
    {
        Ear hit = Spawn(standing, "hit", new(0, 0, 0), yaw: 30);
        Ear missed = Spawn(standing, "missed", new(2.1f, 0, 0), yaw: 30);
        Ear shot = Spawn(moving, "shot", new(0, 0, -20));
        // The shot is stepped at its starting place first, so the move to z 20 is a path the
        // engine can sweep. No frame shows it near the target.
        app.App.Step(0.1f);

        shot.Transform.Position = new(0, 0, 20);
        // Enough steps for both the enter and the exit of the crossing to be heard.
        app.Step(2);

        Assert.Equal(["+shot", "-shot"], hit.Heard);
        Assert.Empty(missed.Heard);
    }

    [Fact]
    public void A_bullet_that_crosses_two_ships_in_one_step_hits_only_the_nearer()
    {
        // The farther ship is spawned first, so creation order cannot produce the right answer by
        // accident.
        Ear far = Spawn("sphere", "far", new(0, 0, 4));
        Ear near = Spawn("sphere", "near", new(0, 0, 2));
        Ear shot = Spawn("sphere", "shot", Vector3.Zero);
        // The nearer ship switches the shot off inside its enter callback. The far ship lies on
        // the same sweep from 0 to 6 and must then hear nothing, and the near one gets no exit.
        near.Entered = other => other.SceneObject.SetActive(false);
        app.Step();

        shot.Transform.Position = new(0, 0, 6);
        app.Step(3);

        Assert.Equal(["+shot"], near.Heard);
        Assert.Empty(far.Heard);
    }

    /// <summary>
    /// A respawn or a teleport mark makes a move of 10 units a jump. The "far" row has neither: its
    /// 120 units are a jump by distance alone, whereas 40 units elsewhere in these tests are swept.
    /// </summary>
    [Theory]
    [InlineData("respawn", 5)]
    [InlineData("marked", 5)]
    [InlineData("far", 60)]
    public void A_jump_touches_nothing_on_its_way(string kind, float reach)
    {
        Ear bystander = Spawn("sphere", "bystander", Vector3.Zero);
        Ear jumper = Spawn("sphere", "jumper", new(-reach, 0, 0));
        app.Step();

        // Respawning happens at the old position, before the move, so the jumper is already active
        // again when it is placed on the far side.
        if (kind == "respawn") Respawn(jumper);
        if (kind == "marked") jumper.SceneObject.Get<Collider>().MarkTeleported();
        jumper.Transform.Position = new(reach, 0, 0);
        app.Step(2);

        Assert.Empty(bystander.Heard);
    }

    [Fact]
    public void A_respawn_inside_a_trigger_enters_afresh_without_an_exit()
    {
        Ear field = Spawn("box", "field", Vector3.Zero);
        Ear coin = Spawn("sphere", "coin", Vector3.Zero);
        Assert.Empty(field.Heard);
        app.Step(3);

        Respawn(coin);
        app.Step();

        Assert.Equal(["+coin", "+coin"], field.Heard);
        // Of the first three steps one is the enter and two are stays. The step after the respawn
        // is an enter again and adds no stay.
        Assert.Equal(2, field.Stays);
    }

    [Fact]
    public void Ignored_layers_part_and_meet_again_while_casts_still_see_them()
    {
        Ear ship = Spawn("sphere", "ship", Vector3.Zero);
        Spawn("sphere", "enemy", Vector3.Zero).SceneObject.Layer = 10;
        app.Step();

        // The pair is set as (10, 0) and read as (0, 10): the order of the layers does not matter.
        // Ignoring an overlapping pair ends its contact, and allowing it again starts a new one.
        LayerPairs.SetIgnored(10, 0, true);
        app.Step();
        Assert.True(LayerPairs.AreIgnored(0, 10));
        Assert.Single(Casts.Overlapping(Vector3.Zero, 1, LayerMask.Of(10)));
        LayerPairs.SetIgnored(0, 10, false);
        app.Step();

        Assert.Equal(["+enemy", "-enemy", "+enemy"], ship.Heard);
    }

    [Theory]
    [InlineData("sphere", 0, 48)]
    [InlineData("box", 0, 48)]
    [InlineData("capsule", 0, 46)]
    [InlineData("sphere", 3, 45)]
    [InlineData("box", 3, 45)]
    public void A_cast_finds_the_nearest_collider_as_it_stands_now_not_the_field(string shape, float radius, float distance)
    {
        // The field is 150 across and encloses the start of the cast, which must look past it
        // instead of reporting a hit at distance 0.
        Spawn("box", "field", Vector3.Zero).SceneObject.Scaled(150);
        Spawn(shape, "behind", new(0, 0, 70));
        Ear target = Spawn(shape, "target", new(99, 0, 0));
        app.Step();
        // No step follows this move, so the cast has to read the current transform and not what
        // the last step saw.
        target.SceneObject.At(0, 0, 50).Scaled(4);

        Assert.True(Casts.Sphere(Vector3.Zero, radius, Vector3.UnitZ, 200, LayerMask.All, out CastHit hit));
        Assert.Equal("target", hit.Collider.SceneObject.Name);
        // At scale 4 the sphere and box reach 2 units towards the cast, so 50 - 2 = 48, and the
        // capsule reaches 4, giving 46. A cast of radius 3 stops at 45, with its contact point
        // still at 48.
        Assert.Equal(distance, hit.Distance, 0.01f);
        Assert.Equal(distance + radius, hit.Point.Z, 0.01f);
        Assert.False(Casts.Ray(Vector3.Zero, Vector3.UnitZ, 40, LayerMask.All, out _));
    }

    [Fact]
    public void A_crowded_step_allocates_nothing()
    {
        Transform[] crowd = [.. Enumerable.Range(0, 400).Select(i => SceneObject.Create("").With(new SphereTrigger()).Transform)];
        long before = 0;
        for (int frame = 0; frame < 240; frame++)
        {
            // The first 120 frames are a warm-up in which buffers may grow; allocations count from
            // here on.
            if (frame == 120) before = GC.GetAllocatedBytesForCurrentThread();
            // Integer division puts the triggers in 200 pairs, 3 units apart along X. The odd one
            // of a pair slides from z 0 to 5 and returns, so contacts keep starting and ending.
            for (int i = 0; i < crowd.Length; i++) crowd[i].Position = new(i / 2 * 3, 0, i % 2 * (frame % 6));
            app.Step();
        }

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void A_body_drifts_and_spins_no_faster_than_its_cap()
    {
        SimpleBody body = SceneObject.Create("wreck").Add(new SimpleBody { MaxSpin = 90, Velocity = new(0, 120, 0) });
        // A torque of 1000 would spin the body far beyond the cap, so after one second the yaw
        // shows MaxSpin, 90 degrees.
        body.AddTorque(new(0, 1000, 0));

        app.Run(1);

        Assert.Equal(120, body.Transform.Position.Y, 0.01f);
        Assert.Equal(90, body.Transform.Euler.Y, 0.1f);
    }

    private static Ear Spawn(string shape, string name, Vector3 position, float yaw = 0)
    {
        Collider collider = shape switch
        {
            "sphere" => new SphereTrigger(),
            "box" => new BoxTrigger(),
            _ => new CapsuleTrigger(),
        };
        // The object built here is a template. Copy puts a live one into the scene at its final
        // pose, and the Ear returned is the copy's.
        return new SceneObject(name).With(collider, new Ear()).Copy(position, Quaternion.FromEuler(0, yaw, 0)).Get<Ear>();
    }

    private static void Respawn(Component component)
    {
        component.SceneObject.SetActive(false);
        component.SceneObject.SetActive(true);
    }

    private sealed class Ear : Component, ITriggerListener, ITriggerStayListener
    {
        public List<string> Heard { get; } = [];
        public int Stays { get; private set; }
        public Action<Collider>? Entered { get; set; }

        public void OnTriggerEnter(Collider other)
        {
            Heard.Add("+" + other.SceneObject.Name);
            // Runs inside the engine's callback, after the entry is logged, so a test can change
            // the scene in the middle of a step.
            Entered?.Invoke(other);
        }

        public void OnTriggerStay(Collider other) => Stays++;

        public void OnTriggerExit(Collider other) => Heard.Add("-" + other.SceneObject.Name);
    }
}
