/*
 * Fires single bullets, blasts and triggers on an empty field and checks how often each of them
 * strikes and when it ends. Most bullets are built from a template with the few values that matter
 * and launched by the Shoot helper from the field's origin. Bullets come from a pool, so some
 * tests also check that nothing of an earlier use or a repeated activation remains.
 */
using Zyrona.Content.Gameplay.Weapons;
using Zyrona.Engine.Physics;
using Zyrona.Game.Core.Pooling;
using Zyrona.Game.Gameplay;
using Zyrona.Game.Gameplay.Flow.Field;
using Zyrona.Game.Gameplay.Ships.Enemies;
using Zyrona.Game.Gameplay.Weapons.Bullets;
using Zyrona.Game.Gameplay.Weapons.Damage;
using static Zyrona.Harness.EmptyField;

namespace Zyrona.Game.Tests.Gameplay.Weapons;

public sealed class BulletTests
{
    [Fact]
    public void A_shell_that_is_caught_in_its_own_blast_explodes_once()
    {
        using TestGame game = Start();
        // With no speed and a tenth of a second to live, the shell goes off where it stands.
        ExplosiveBullet shell = Shoot(new ExplosiveBullet
        {
            explosionType = GameplayPoolType.EnemyJumboBulletDamage,
            explosionRadius = 10,
            maxLife = 0.1f,
            speed = 0,
        });
        // Centres the blast on the shell and makes the shell itself a player target, so that its
        // own explosion can hit it. A second explosion would show up in the count below.
        shell.explosionCenter = shell.Transform;
        (shell.damageableType, shell.SceneObject.Layer) = (DamageableType.Player, Layers.PlayerShips);

        game.Run(0.2f);

        Assert.Single(Scenes.FindAll<ExplosionDamage>());
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_blast_kills_the_ship_unless_it_is_a_ghost(bool ghost, bool dies)
    {
        using TestGame game = Start();
        // The ghost is played by the ignored layer pair alone, with no ability running.
        LayerPairs.SetIgnored(Layers.PlayerShips, Layers.Enemies, ghost);

        ExplosionDamage.Spawn(GameplayPoolType.EnemyJumboBulletDamage, new(0, 0, -58), radius: 10);

        // No frame has run since the spawn, so the blast must do its damage within the Spawn call.
        Assert.Equal(dies, !Fleet.IsAlive);
    }

    [Fact]
    public void A_piercing_bullet_stops_in_the_ship_after_its_last_pierce()
    {
        using TestGame game = Start();
        // The enemies stand at 20, 40, 60 and 80. Two pierces carry the bullet through the first
        // two, the third is hit and stops it, and the fourth lives. The damage of 99 lets a single
        // hit kill.
        EnemyShip[] column = [.. Enumerable.Range(1, 4).Select(i => game.PlaceEnemy(0, i * 20))];

        Shoot(new PiercingBullet { speed = 300, maxPierces = 2, damage = 99 });
        game.Run(1);

        Assert.Equal([true, true, true, false], column.Select(enemy => enemy.Health.IsDead));
    }

    [Fact]
    public void A_ricochet_uses_one_bounce_for_each_edge_and_then_leaves()
    {
        using TestGame game = Start();
        RicochetBullet bullet = Shoot(new RicochetBullet { speed = 300, maxRicochets = 3, screenBoundsDeflectionAngle = 60 });
        int turns = 0;

        for (Vector3 heading = Vector3.Forward; bullet.Alive; game.Step())
        {
            // A turn is counted when the direction differs from that of the previous frame by more
            // than a small tolerance.
            if (bullet.Transform.Forward.AngleTo(heading) > 0.1f) turns++;
            heading = bullet.Transform.Forward;
        }

        Assert.Equal(3, turns);
        Assert.InRange(bullet.Life, 0.8f, 4);
    }

    [Fact]
    public void A_reused_bullet_keeps_neither_the_size_nor_the_life_of_its_last_shot()
    {
        using TestGame game = Start();
        foreach (float size in (float[])[3, 1.5f])
        {
            BaseBullet bullet = SimplePool.Spawn(Bullets.Player(), Vector3.Zero, Quaternion.Identity);
            // Fails in the second round if the life of 9 set in the first one came back out of the
            // pool.
            Assert.NotEqual(9, bullet.MaxLife);

            bullet.Transform.LocalScale = new(size);
            bullet.OverrideMaxLife(9);
            bullet.Shoot(Vector3.Zero, Vector3.Forward, 2);
            // The size passed to Shoot multiplies the scale already set, giving 6 and then 3.
            Assert.Equal(size * 2, bullet.Transform.LocalScale.X);
            bullet.Remove();
        }
    }

    [Fact]
    public void A_manual_trigger_that_is_activated_again_is_listed_once_and_hits_once()
    {
        using TestGame game = Start();
        var trigger = new ManualDamageTrigger { targets = [DamageableType.Enemy, DamageableType.EnemyBullet], damage = 0.25f };
        SceneObject.Create("Volume").With(new SphereTrigger { Radius = 5 }, new InFieldTriggerVolume(), trigger);
        trigger.Activate();
        // Were the second activation listed as well, the hit below would cost 0.5 instead of 0.25
        // and the count would be 2.
        trigger.Activate();

        EnemyShip enemy = game.PlaceEnemy(30, 0);
        float health = enemy.Health.CurrentHealth;
        // The enemy is placed outside the sphere and moved in only after its full health has been
        // read.
        enemy.Transform.Position = Vector3.Zero;
        game.Step(3);
        Assert.Equal(health - 0.25f, enemy.Health.CurrentHealth);

        DamageTriggerController registry = Hub.DamageTriggerController;
        Assert.Equal(1, registry.GetNumberOfDamageTriggers(DamageableType.EnemyBullet));
        registry.ClearActiveDamageTrigger();
        // The trigger was listed under two targets, and clearing must empty both lists.
        Assert.All(registry.DamageTriggersInFieldByTarget.Values, Assert.Empty);
    }

    /// <summary>
    /// Builds a player shot around the template, spawns it at the origin and fires it forward at
    /// its own size. Callers adjust or watch the returned bullet, which is the one in play.
    /// </summary>
    private static T Shoot<T>(T template) where T : BaseBullet
    {
        T bullet = SimplePool.Spawn(Bullets.PlayerShot("Bullet", template, radius: 2), Vector3.Zero, Quaternion.Identity);
        bullet.Shoot(Vector3.Zero, Vector3.Forward, 1);
        return bullet;
    }
}
