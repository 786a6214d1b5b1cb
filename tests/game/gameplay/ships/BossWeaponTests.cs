/*
 * Fires the boss's weapons one at a time and checks their timing, bullets, sound, look and pull on
 * the fleet. The constructor sets up an empty run with a boss that has no attacks of its own, and
 * tests start bursts through Attack, which finds the weapon by its key. Timings matter throughout,
 * because the tractor beam's schedule is already running once the constructor has started the
 * boss.
 */
using Zyrona.Content.Sound;
using Zyrona.Engine.Audio;
using Zyrona.Engine.Graphics;
using Zyrona.Game.Core.Routines;
using Zyrona.Game.Data.Balance;
using Zyrona.Game.Gameplay.Presentation.Materials;
using Zyrona.Game.Gameplay.Presentation.Motion;
using Zyrona.Game.Gameplay.Ships.Bosses;
using Zyrona.Game.Gameplay.Weapons.Bullets;
using static Zyrona.Harness.EmptyField;

namespace Zyrona.Game.Tests.Gameplay.Ships;

public sealed class BossWeaponTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance for each test, so game and boss are not shared, and
    /// Dispose ends the game.
    /// </summary>
    private readonly TestGame game = TestGame.InMenu();
    private readonly Boss boss;

    /// <summary>A boss at its post that attacks only when a test tells it to. Its beam builds up from second 10 to 15.</summary>
    public BossWeaponTests()
    {
        game.StartEmptyRun();
        boss = Hub.BossPlayController.Boss;
        // The empty list of attacks keeps the boss idle between those that a test starts.
        boss.SetBossData(new("Dummy", Sector: 1, [], TractorBeamStart: 10, TractorBeamDuration: 5, HitPartHP: 10));
        boss.StartGamePlay();
        game.Run(2.1f);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_burst_fires_its_fan_for_its_length_and_then_cools_down()
    {
        Fleet.MakeInvulnerable();
        Routine burst = Attack("Cannon_Core", new()
        {
            Length = 2,
            Firerate = 5,
            Amountofshootpoints = 3,
            Anglebetweenshootpoints = 20,
            Bulletspeed = 0.1f,
            Cooldown = 1,
            Projectile = "enemybullet",
            HP = 3,
            Lifetime = 9,
        });

        // Two seconds of fire plus one of cooldown make 3, so at 2.9 the routine is still running,
        // and it ends within the next quarter second.
        game.Run(2.9f);

        BaseBullet[] fired = [.. Scenes.FindAll<BaseBullet>()];
        // Two seconds at 5 volleys a second give 10 volleys. Three lanes 20 degrees apart around
        // 180 point at 160, 180 and 200, each with 10 bullets. Their long life and low speed keep
        // them all there to be counted.
        Assert.Equal(
            [new(160, 10), new(180, 10), new(200, 10)],
            fired.CountBy(bullet => Scalar.RoundToInt(bullet.Transform.Euler.Y)).OrderBy(lane => lane.Key));
        Assert.All(fired, bullet => Assert.Equal((3, 9), (bullet.Health.CurrentHealth, bullet.MaxLife)));
        Assert.True(burst.Running);
        game.RunUntil(() => burst.Finished, limitSeconds: 0.25f);
    }

    [Fact]
    public void A_burst_of_an_unknown_projectile_is_reported_and_throws_bombs()
    {
        Attack("Cannon_Core", new() { Length = 1, Firerate = 1, Amountofshootpoints = 1, Projectile = "Pie", HP = 1 });
        game.Step(3);

        // Compares the first eight characters, which leaves room for a suffix on the spawned
        // object's name.
        Assert.Equal("BossBomb", Assert.Single(Scenes.FindAll<BaseBullet>()).SceneObject.Name[..8]);
        game.ExpectError("GameplayPoolType does not contain Pie");
    }

    [Fact]
    public void A_laser_is_harmless_while_it_warms_up_and_silent_while_the_game_is_paused()
    {
        static bool Hums() => Mixer.Playing.Any(source => source.Clip == Sounds.Boss.Laser);
        var laser = (LaserAttack)Weapon("Laser_Left");
        Attack(laser.Key, new() { Length = 3 });
        // The fleet stands in the laser's line for the first 0.15 seconds of warm-up and is moved
        // aside before the beam burns. Surviving this shows that the sight alone does no harm.
        Fleet.Transform.Position = Fleet.StartPosition with { X = laser.Transform.Position.X };
        game.Run(0.15f);
        Fleet.Transform.Position = Fleet.StartPosition with { X = -55 };
        game.Run(1);
        Assert.True(Fleet.IsAlive && Hums());

        // A tap ends with a release, which pauses the game; the press after it resumes play, and
        // the hum with it.
        game.Tap(PixelOf(-55, -70));
        Assert.False(Hums());
        game.Press(PixelOf(-55, -70));
        Assert.True(Hums());

        Fleet.Transform.Position = Fleet.StartPosition with { X = laser.Transform.Position.X };
        game.Step(2);
        Assert.False(Fleet.IsAlive);
    }

    [Fact]
    public void The_tractor_beam_draws_a_steered_fleet_in_until_the_last_part_is_destroyed()
    {
        Fleet.MakeInvulnerable();
        // Keeps the fleet from shooting off the parts, which would end the beam early.
        Fleet.SetAllowShooting(false);
        game.Press(PixelOf(0, -30));
        game.Glide(PixelOf(0, -72));

        // With the 2.1 seconds of the constructor this makes 9.5, just before the beam begins at
        // 10, so the fleet still sits where it was steered.
        game.Run(7.4f);
        Assert.Equal(-70, Fleet.Transform.Position.Z, 1f);
        game.Run(2.75f);
        // A further 2.75 seconds lead to 12.25 plus the frames spent steering, near the middle of
        // the build-up from 10 to 15. The fleet is therefore expected about halfway between -70
        // and the boss.
        Assert.Equal((boss.Transform.Position.Z - 70) / 2, Fleet.Transform.Position.Z, 6f);

        foreach (BossHitPart part in boss.hitParts) part.Health.KillInstantly();
        game.Run(0.5f);
        Assert.False(boss.tractorBeam.IsActive);
        Assert.Equal(-70, Fleet.Transform.Position.Z, 8f);
    }

    [Fact]
    public void The_laser_s_sight_draws_tight_before_a_beam_that_burns_over_every_model_and_the_tractor_rings_throb()
    {
        Fleet.MakeInvulnerable();
        var laser = (LaserAttack)Weapon("Laser_Left");
        Attack(laser.Key, new() { Length = 3 });
        Material sight = laser.SceneObject.FindInChildren<AnimatePropsToShader>()!.SceneObject.Get<Renderer>().Material;
        List<(float Crackle, float Alpha)> aim = [];
        // The waits add up, so the sight is sampled at 0.1 and 0.9 seconds into the attack: loose
        // and faint first, tight and strong just before the beam.
        foreach (float wait in (float[])[0.1f, 0.8f])
        {
            game.Run(wait);
            aim.Add((sight.GetFloat("_Crackle"), sight.GetColor("_Tint").A));
        }

        Assert.True(aim[0].Crackle > 0.8f && aim[1].Crackle < 0.05f);
        Assert.True(aim[0].Alpha < 0.4f && aim[1].Alpha > 0.7f);

        game.Run(0.3f);
        Renderer burn = laser.SceneObject.FindInChildren<SetRenderQueue>()!.SceneObject.Get<Renderer>();
        Assert.Equal(RenderQueue.EnemyFire, burn.Material.Queue);

        game.RunUntil(() => boss.tractorBeam.IsActive);
        Renderer rings = boss.SceneObject.Get<AnimatorCurveMaterialColorLerp>().renderer;
        List<float> reds = [];
        // Takes one sample per frame, as the step is part of the loop header. Sixty frames must
        // reach both the dim and the bright end, so a constant colour fails.
        for (int frame = 0; frame < 60; frame++, game.Step()) reds.Add(rings.Material.Color.R);
        Assert.InRange(reds.Min(), 0.64f, 0.75f);
        Assert.InRange(reds.Max(), 0.95f, 1);
    }

    /// <summary>
    /// Inactive weapons are searched too, and Single throws if a key is missing or found twice.
    /// </summary>
    private IAttackGenerator Weapon(string key) =>
        boss.SceneObject.FindAllInChildren<IAttackGenerator>(includeInactive: true).Single(weapon => weapon.Key == key);

    /// <summary>Straight down the field.</summary>
    private Routine Attack(string weapon, BurstBalanceData row)
    {
        // Writes into the caller's row and replaces any rotation set there; equal start and end
        // keep the burst from turning.
        row.Startrotation = row.Endrotation = 180;
        return Weapon(weapon).StartAttack(new(row));
    }
}
