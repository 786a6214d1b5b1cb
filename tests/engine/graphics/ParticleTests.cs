/*
 * Checks how many particles an emitter has alive as time passes, how it restarts and moves, and
 * that it neither disturbs the seeded Rng nor allocates while drawn. Most tests make an emitter
 * from a ParticleStyle, run a TestApp and read Count. Cranker drives an emitter by hand from its
 * own Update, to test this against the emitter's normal running.
 */
using Zyrona.Engine.Graphics;
using Zyrona.Engine.Graphics.Particles;

namespace Zyrona.Engine.Tests.Graphics;

public sealed class ParticleTests
{
    /// <summary>
    /// A looping burst with a Duration of 0.4 fires at 0, 0.4 and 0.8, so 3 * 8 = 24 are alive at
    /// 0.9. A rate of 10 over 1.05 seconds gives 10 whole particles, and a HeadStart of 2 gives 10
    /// * 2 = 20 at once.
    /// </summary>
    public static TheoryData<ParticleStyle, float, int> Counts => new()
    {
        { new() { Burst = 8 }, 0.5f, 8 },
        { new() { Burst = 8 }, 1.1f, 0 },
        { new() { Burst = 8, Delay = 1 }, 0.5f, 0 },
        { new() { Burst = 8, Loops = true, Duration = 0.4f }, 0.9f, 24 },
        { new() { Rate = 10, Life = 5, Duration = 1.05f }, 3, 10 },
        { new() { Rate = 10, Life = 5, HeadStart = 2 }, 0.05f, 20 },
    };

    [Theory]
    [MemberData(nameof(Counts))]
    public void Bursts_and_rates_keep_to_their_rounds(ParticleStyle style, float seconds, int alive)
    {
        using var app = new TestApp();
        ParticleEmitter emitter = Emitter(style);

        app.Run(seconds);

        Assert.Equal(alive, emitter.Count);
    }

    [Theory]
    [InlineData(0, false, false, 0)]
    [InlineData(0, true, false, 10)]
    [InlineData(0, false, true, 10)]
    [InlineData(1, false, true, 10)]
    public void Time_passes_once_a_frame_and_in_a_pause_only_when_asked(float timeScale, bool realTime, bool byHand, int alive)
    {
        using var app = new TestApp();
        Time.Scale = timeScale;
        // One second at 10.5 gives 10 whole particles, and the extra half keeps the count away
        // from a rounding edge. If the emitter also ran by itself while Cranker drives it, the
        // last case would give about 21.
        ParticleEmitter emitter = Emitter(new() { Rate = 10.5f, Life = 5, InRealTime = realTime });
        if (byHand) emitter.SceneObject.Add<Cranker>();

        app.Run(1);

        Assert.Equal(alive, emitter.Count);
    }

    [Theory]
    [InlineData(false, 50)]
    [InlineData(true, 0)]
    public void Particles_follow_their_emitter_unless_they_are_in_world_space(bool inWorld, float leftmost)
    {
        using var app = new TestApp();
        ParticleEmitter emitter = Emitter(new() { Burst = 1, InWorldSpace = inWorld });
        app.Step();

        emitter.SceneObject.At(50, 0, 0);

        Assert.Equal(leftmost, emitter.Bounds.Min.X);
    }

    [Fact]
    public void A_reused_effect_starts_over_with_its_children()
    {
        using var app = new TestApp();
        ParticleEmitter parent = Emitter(new() { Burst = 2 }), child = Emitter(new() { Burst = 3 });
        parent.SceneObject.Holding(child.SceneObject);
        app.Run(0.5f);

        parent.Restart();
        parent.Simulate(0.1f);
        // The restarted bursts are about 0.8 seconds old here. Without the restart they would be
        // about 1.3, and the table above shows that such a burst is gone by 1.1.
        app.Run(0.7f);

        Assert.Equal((2, 3), (parent.Count, child.Count));
    }

    [Fact]
    public void Effects_do_not_change_a_seeded_run()
    {
        Assert.Equal(NextChance(burst: 0), NextChance(burst: 50));

        static float NextChance(int burst)
        {
            using var app = new TestApp();
            // A range of speeds makes the emitter draw random numbers. If it took them from Rng,
            // the next value would differ between no particles and 50.
            Emitter(new() { Burst = burst, Speed = (1, 9) });
            app.Step(5);
            return Rng.Value;
        }
    }

    [Fact]
    public void A_steady_scene_moves_and_is_drawn_without_allocating()
    {
        using var app = new TestApp();
        Camera camera = Stage.LookDown();
        Emitter(new() { Rate = 60, Loops = true, Stretch = 0.1f, Speed = 5 }).SceneObject.Add<TrailRenderer>();
        Stage.Ship();
        var list = new DrawList();
        // This first round is thrown away: it gives buffers time to grow and the particle count
        // time to settle before the 20 frames that must allocate nothing.
        AllocatedOver(frames: 200);

        Assert.Equal(0, AllocatedOver(frames: 20));

        long AllocatedOver(int frames)
        {
            long allocated = 0;
            for (int i = 0; i < frames; i++)
            {
                app.Step();
                // Read after the Step, so that only Prepare and Collect are measured, and only on
                // this thread.
                long before = GC.GetAllocatedBytesForCurrentThread();
                Scenery.Current.Prepare();
                Scenery.Current.Collect(camera, list);
                allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            }

            return allocated;
        }
    }

    private static ParticleEmitter Emitter(ParticleStyle style) => SceneObject.Create("Effect").Add(new ParticleEmitter(style));

    private sealed class Cranker : Component
    {
        /// <summary>
        /// RealDelta goes on when Time.Scale is 0, which lets the particles move in a pause.
        /// </summary>
        protected override void Update() => SceneObject.Get<ParticleEmitter>().Simulate(Time.RealDelta);
    }
}
