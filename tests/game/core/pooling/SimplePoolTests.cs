/*
 * Spawns and despawns copies of one template and follows them by their numbered names and by a
 * witness component that logs each callback. Spawning takes the member that was returned last, and
 * makes a new one when none is left. The tests rely on that order to tell whether a member was
 * reused, skipped or handed out twice. The last test reaches a pool through an effect type that a
 * controller has registered.
 */
using Zyrona.Game.Core.Pooling;

namespace Zyrona.Game.Tests.Core.Pooling;

public sealed class SimplePoolTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly SceneObject template = new SceneObject("Shot").With(new Witness());

    public void Dispose() => app.Dispose();

    [Fact]
    public void Members_are_reused_last_in_first_out_and_hear_each_step_in_the_right_state()
    {
        SceneObject shot = SimplePool.Spawn(template, new(5, 0, 0), Quaternion.Identity);
        SimplePool.Despawn(shot);
        // The second despawn must only log an error; the witness below hears a single one.
        SimplePool.Despawn(shot);
        app.ExpectError("but it is already despawned");

        Assert.Same(shot, Spawn());
        // A member hears of pooling while inactive, of a spawn when it is active and already in
        // place, and of a despawn when it is already inactive.
        Assert.Equal(["pool False", "spawn True 5", "despawn False", "spawn True 0"], shot.Get<Witness>().Heard);
        // The first spawn takes number 3, the last of three members. Numbers 2 and 1 follow, and
        // then the empty pool makes number 4.
        Assert.Equal(["Shot (3)", "Shot (2)", "Shot (1)", "Shot (4)"], [shot.Name, Spawn().Name, Spawn().Name, Spawn().Name]);
        Assert.Equal("Shot Pool - Size: 4 - [3 -> 1]", shot.Transform.Parent!.SceneObject.Name);
    }

    [Fact]
    public void The_lifetime_of_one_spawn_does_not_end_the_next()
    {
        // Returned at once, so the next spawn gets the same object while the first half second
        // could still be running.
        SimplePool.Despawn(Spawn(seconds: 0.5f));
        SceneObject shot = Spawn(seconds: 1);

        app.Run(0.9f);
        // A leftover timer of 0.5 seconds would have ended the shot by now; its own of 1 second
        // ends it before 1.1.
        Assert.True(shot.IsActive);
        app.Run(0.2f);
        Assert.False(shot.IsActive);
    }

    [Fact]
    public void A_member_that_was_destroyed_or_despawns_itself_again_is_not_handed_out_twice()
    {
        // Doomed is number 3 and eager number 2, with number 1 still waiting in the pool.
        SceneObject doomed = Spawn(), eager = Spawn();
        eager.Get<Witness>().DespawnsAgain = true;
        SimplePool.Despawn(eager);
        SimplePool.Despawn(doomed);
        doomed.Destroy();
        app.Step();

        // The destroyed number 3 lay on top and is skipped. Had eager been stored twice, number 2
        // would come again in place of 1.
        Assert.Equal(["Shot (2)", "Shot (1)"], [Spawn().Name, Spawn().Name]);
    }

    [Fact]
    public void A_controller_maps_the_first_entry_of_each_value_and_never_none()
    {
        var controller = SceneObject.Create("Effects").Add(new EffectPoolController
        {
            data =
            [
                new(EffectPoolType.None, new SceneObject("Nothing"), 1),
                new(EffectPoolType.ExplosionTrail, template, 5),
                new(EffectPoolType.ExplosionTrail, new SceneObject("Second"), 1),
            ],
        });

        // Number 5 shows that the first trail entry won, with its five members made in advance.
        Assert.Equal("Shot (5)", SpawnType(EffectPoolType.ExplosionTrail)?.SceneObject.Name);
        Assert.Null(SpawnType(EffectPoolType.None));

        controller.Destroy();
        app.Step();
        // The type must be forgotten along with its controller.
        Assert.Null(SpawnType(EffectPoolType.ExplosionTrail));
    }

    private static PoolMember? SpawnType(EffectPoolType type) => SimplePool.SpawnType(type, Vector3.Zero, Quaternion.Identity);

    private SceneObject Spawn(float seconds = 0) => SimplePool.Spawn(template, Vector3.Zero, Quaternion.Identity, seconds);

    /// <summary>
    /// Logs whether its object is active at the moment of each callback, which shows the order of
    /// the pool's steps.
    /// </summary>
    private sealed class Witness : Component, IOnPool, IOnSpawn, IOnDespawn
    {
        public List<string> Heard { get; } = [];

        public bool DespawnsAgain { get; set; }

        public void OnPool() => Heard.Add($"pool {SceneObject.IsActive}");

        public void OnSpawn() => Heard.Add($"spawn {SceneObject.IsActive} {Transform.Position.X}");

        public void OnDespawn()
        {
            Heard.Add($"despawn {SceneObject.IsActive}");
            // Calls back into the despawn that is still running. The pool has to refuse before it
            // notifies anyone, or the two would call each other without end.
            if (DespawnsAgain) SimplePool.Despawn(SceneObject);
        }
    }
}
