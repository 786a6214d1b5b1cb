/*
 * Launches missiles, bombs, mines, shockwaves and a rolling ball at carefully placed ships, and
 * checks whom they hit, in which order and how they end. The projectiles come from the game's own
 * pools through Fire and Spawn, so their speeds and fuses are those of the game. Explosions are
 * counted through the ExplosionDamage objects still in the scene, which is why those checks follow
 * soon after the blasts. Where a hit must not kill, Toughened gives the enemy more health first.
 */
using Zyrona.Game.Core.Extensions;
using Zyrona.Game.Core.Pooling;
using Zyrona.Game.Core.States;
using Zyrona.Game.Gameplay.Flow.Scoring;
using Zyrona.Game.Gameplay.Ships.Enemies;
using Zyrona.Game.Gameplay.Weapons.Bullets;
using Zyrona.Game.Gameplay.Weapons.Damage;
using static Zyrona.Harness.EmptyField;

namespace Zyrona.Game.Tests.Gameplay.Weapons;

/// <summary>The things that seek, wait, spread or roll instead of flying straight.</summary>
public sealed class ProjectileTests
{
    [Fact]
    public void A_missile_turns_to_the_nearest_enemy_in_view_and_takes_no_other_once_that_is_gone()
    {
        using TestGame game = Start();
        // The missile starts at (-10, 85). This enemy is only 43 units away but out of view, the
        // next is about 133 away, and the prey about 72, so the prey is the nearest one that
        // counts.
        game.PlaceEnemy(-10, 128);
        game.PlaceEnemy(-55, -40);
        EnemyShip prey = game.PlaceEnemy(60, 100);
        var missile = Fire<HomingBullet>(GameplayPoolType.HomingBullet, new(-10, 0, 85), Vector3.Back);

        game.Step(5);
        Vector3 heading = missile.Transform.Forward;
        Assert.True(heading.X > 0.3f);
        prey.RunAway();
        game.Step(10);

        Assert.True(missile.Alive);
        // With its target gone the missile must fly straight on, so even a slight turn towards
        // another enemy fails here.
        Assert.Equal(heading, missile.Transform.Forward);
    }

    [Fact]
    public void An_enemy_missile_chases_the_ship_and_the_others_burst_once_it_is_gone()
    {
        using TestGame game = Start();
        Fire<EnemyHomingBullet>(GameplayPoolType.BossMissile, new(20, 0, 10), Vector3.Back);
        // Starts much farther away, so it is still flying when the first missile kills the ship.
        var late = Fire<EnemyHomingBullet>(GameplayPoolType.BossMissile, new(-40, 0, 100), Vector3.Back);

        game.RunUntil(() => !Fleet.IsAlive, limitSeconds: 2.5f);
        game.Step(2);

        Assert.False(late.Alive);
        // One blast for each missile: the one that hit and the one that burst.
        Assert.Equal(2, Scenes.FindAll<ExplosionDamage>().Count);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(16, true)]
    [InlineData(45, true)]
    public void A_bomb_s_fuse_kills_only_a_fleet_that_stays_in_its_way(float aside, bool survives)
    {
        using TestGame game = Start();
        var bomb = Fire<ExplosiveBullet>(GameplayPoolType.BossBullet, new(aside, 0, -30), Vector3.Back);

        // The bomb flies past or into a ship that stays at the middle. It must go off once in each
        // case, and 16 units to the side are already enough to survive.
        game.RunUntil(() => !bomb.Alive, limitSeconds: 2.5f);

        Assert.Single(Scenes.FindAll<ExplosionDamage>());
        Assert.Equal(survives, Fleet.IsAlive);
    }

    [Fact]
    public void A_mine_that_is_touched_twice_explodes_once_and_a_hyperspace_sets_off_the_rest()
    {
        using TestGame game = Start();
        Lay(new(-40, 0, 60));
        MineDeployable untouched = Lay(new(40, 0, 0));
        // The two enemies stand 2 units to either side of the mine, well inside its trigger radius
        // of 8, so both touch it together.
        EnemyShip[] pair = [game.PlaceEnemy(-38, 60), game.PlaceEnemy(-42, 60)];

        game.Run(0.25f);
        Assert.Single(Scenes.FindAll<ExplosionDamage>());
        Assert.All(pair, enemy => Assert.True(enemy.Health.IsDead));

        Hub.PlayStateMachine.DoTransition<ToHyperspacePlayTransition>();
        // Hyperspace does not blow the mine up at once: the warning shows first and the blast
        // follows within 0.15 seconds.
        Assert.True(untouched.warningVisuals.IsActive);
        game.Run(0.15f);
        // The first mine's blast is still in the scene and counts as one of the two.
        Assert.Equal(2, Scenes.FindAll<ExplosionDamage>().Count);
        Assert.Empty(Scenes.FindAll<MineDeployable>());
    }

    [Fact]
    public void Each_shockwave_hits_the_near_before_the_far_and_each_of_them_once()
    {
        using TestGame game = Start();
        EnemyShip near = Toughened(game.PlaceEnemy(0, -30)), far = Toughened(game.PlaceEnemy(0, 70));

        // Twice, since the second wave is the same object, which has once held both.
        for (int before = 10; before > 8; before--)
        {
            // The wave starts at the ship, so the near enemy is reached before the far one. Health
            // goes from (10, 10) to (9, 10) and (9, 9) in the first round, then to (8, 9) and (8,
            // 8). A wave that remembered its earlier hits would miss in the second.
            Spawn<BaseShockwave>(GameplayPoolType.ChompoShockwave, Vector3.Zero).Shoot(Fleet.StartPosition);
            game.Run(0.3f);
            Assert.Equal((before - 1, before), (near.Health.CurrentHealth, far.Health.CurrentHealth));
            game.RunUntil(() => Scenes.Find<BaseShockwave>() is null, limitSeconds: 1);
            Assert.Equal((before - 1, before - 1), (near.Health.CurrentHealth, far.Health.CurrentHealth));
        }
    }

    [Fact]
    public void The_ball_gathers_what_it_touches_stays_in_view_and_ends_by_wiping_the_field_without_score()
    {
        using TestGame game = Start();
        EnemyShip touched = Toughened(game.PlaceEnemy(0, 30));
        // Stands away from the ball's path, so it is left for the wipe at the end.
        Toughened(game.PlaceEnemy(50, 140));
        int kills = 0;
        Hub.EnemyManager.EnemyDestroyedByPlayerEvent += _ => kills++;
        var ball = Fire<RollumbaBullet>(GameplayPoolType.Rollumba, Vector3.Zero, Vector3.Forward);
        ball.OverrideMaxLife(5);
        Transform load = ball.rollumbaVisual.Transform;
        int unladen = load.Children.Length;

        game.Run(0.4f);
        // The touched enemy loses one point of health and adds one child to the ball's visual.
        Assert.Equal((unladen + 1, 9), (load.Children.Length, touched.Health.CurrentHealth));
        for (; ball.Alive; game.Step()) Assert.True(Hub.Camera.IsOnViewSight(ball.Transform.Position));

        Assert.True(ball.Life > 5);
        // Both enemies count as kills by the player but bring no score, and the ball has shed its
        // load, so it can be used again.
        Assert.Equal((2, 0, unladen), (kills, game.Service<ScoreController>().Score, load.Children.Length));
    }

    private static MineDeployable Lay(Vector3 place)
    {
        var mine = Spawn<MineDeployable>(GameplayPoolType.Mine, place);
        mine.SetTriggerRadius(8);
        return mine;
    }

    /// <summary>
    /// Leaves the enemy with 10 health, so that hits of one point can be counted instead of killing
    /// it.
    /// </summary>
    private static EnemyShip Toughened(EnemyShip enemy)
    {
        enemy.Health.ChangeHealth(10);
        return enemy;
    }
}
