/*
 * Takes single enemies through placing, shooting, damage, removal and reuse on an otherwise empty
 * battlefield. Removed ships return to a pool, so placing the same type again tends to give the
 * same object, and many tests look for leftovers of its earlier life: pending shots, running
 * dives, higher health or a finished warp. Others check the order of kill events, the volley of
 * each cannon and the action queue.
 */
using Zyrona.Game.Data;
using Zyrona.Game.Gameplay.Flow.Paths;
using Zyrona.Game.Gameplay.Flow.Scoring;
using Zyrona.Game.Gameplay.Flow.Stages;
using Zyrona.Game.Gameplay.Presentation.Effects;
using Zyrona.Game.Gameplay.Ships;
using Zyrona.Game.Gameplay.Ships.Enemies;
using Zyrona.Game.Gameplay.Ships.Enemies.Actions;
using Zyrona.Game.Gameplay.Ships.Enemies.Cannons;
using Zyrona.Game.Gameplay.Weapons.Bullets;
using static Zyrona.Game.Gameplay.Ships.Enemy.Type;

namespace Zyrona.Game.Tests.Gameplay.Ships.Enemies;

public sealed class EnemyShipTests
{
    private const float OffScreen = 140;

    [Fact]
    public void A_kill_scores_and_then_reports_in_order_and_only_once()
    {
        using var field = new Battlefield();
        EnemyShip ship = field.Place(Bee);
        List<string> heard = [];
        // Reads the score inside the handler, which shows that the points were added before the
        // event was raised.
        ship.OnShipDestroyedEvent += (_, cause) => heard.Add($"{cause} for {field.Score}");
        field.Run.EnemyManager.EnemyDestroyedByPlayerEvent += _ => heard.Add($"credited, active: {ship.SceneObject.IsActive}");
        field.Run.EnemyManager.OnEnemyRemovedEvent += _ => heard.Add("removed");

        ship.OnReceiveDamage(1);
        // The first hit already kills, so this hit and the explosion must add neither score nor
        // events.
        ship.OnReceiveDamage(1);
        ship.Explode(Enemy.RemoveCause.Destroyed);

        int points = field.Game.Service<ScoreController>().GetShipScore(Bee);
        Assert.Equal([$"Destroyed for {points}", "credited, active: False", "removed"], heard);
    }

    [Fact]
    public void A_reused_enemy_neither_shoots_nor_is_hurt_nor_is_aimed_at_off_screen()
    {
        using var field = new Battlefield();
        EnemyShip ship = field.Place(Bee);
        ship.Cannon.Shoot();
        ship.RunAway();
        // The shot was begun in the earlier life and the ship is now off screen, so neither that
        // shot nor the new one below may come out.
        Assert.Same(ship, field.Place(Bee, z: OffScreen));

        ship.Cannon.Shoot();
        ship.OnReceiveDamage(1);
        field.Game.Run(0.7f);

        Assert.Equal([ship], field.Alive);
        Assert.Empty(Scenes.FindAll<BaseBullet>());
        Assert.False(field.Run.EnemyManager.GetClosestEnemyShip(Vector3.Zero, out _));
    }

    [Fact]
    public void An_enemy_that_left_stronger_than_its_next_life_comes_back_whole_and_unhurt()
    {
        using var field = new Battlefield(sector: 9);
        EnemyShip ship = field.Place(Bee);
        // Sector 9 gives a bee 2 health and sector 0 gives it 1, so the reused ship has to come
        // down without seeming hurt.
        Assert.Equal(2, ship.Health.CurrentHealth);
        ship.RunAway();
        field.Run.SectorController.StartSector(0);
        field.Run.StageFlow.Stop();
        bool hurt = false;
        // A drop from 2 to 1 during the reset would be heard here as damage.
        ship.Health.HealthChangedEvent += (before, after) => hurt |= after < before;

        Assert.Same(ship, field.Place(Bee));

        Assert.Equal((false, 1f, 1f), (hurt, ship.Health.CurrentHealth, ship.Health.NormalizedHealth));
    }

    [Fact]
    public void A_ram_counts_as_a_kill_without_score()
    {
        using var field = new Battlefield();
        int kills = 0;
        field.Run.EnemyManager.EnemyDestroyedByPlayerEvent += _ => kills++;
        field.Run.Player.PlayerShips[0].TriggerVolume.EnableVolume(true);

        field.Place(Commander, field.Run.Player.Transform.Position.X, field.Run.Player.Transform.Position.Z);
        field.Game.Step(2);

        // The collision credits one kill, gives no points and costs the player the ship.
        Assert.Equal((1, 0, false), (kills, field.Score, field.Run.Player.IsAlive));
    }

    /// <summary>
    /// The numbers are bullets and distinct headings: three shots with one heading fly parallel,
    /// three with three headings fan out.
    /// </summary>
    [Theory]
    [InlineData(Bee, 1, 1)]
    [InlineData(Commander, 3, 1)]
    [InlineData(Stingray, 3, 3)]
    [InlineData(Alien, 12, 12)]
    public void Each_cannon_warns_and_then_fires_its_volley(Enemy.Type type, int bullets, int headings)
    {
        using var field = new Battlefield();
        EnemyShipCannon cannon = field.Place(type, x: 20, z: 30).Cannon;

        cannon.Shoot();
        field.Game.Run(cannon.prefireDuration - 0.1f);
        // Shooting again restarts the warning. The two waits together last twice the warning less
        // 0.2 seconds, so with a warning longer than that, the first call would have fired by now
        // had it kept its own countdown. The single effect shows that warnings don't pile up.
        cannon.Shoot();
        field.Game.Run(cannon.prefireDuration - 0.1f);
        Assert.Empty(Scenes.FindAll<BaseBullet>());
        Assert.Equal(1, cannon.prefireParticleSystem.Count);

        field.Game.Run(0.6f);
        int[] fired = [.. Scenes.FindAll<BaseBullet>().Select(bullet => Scalar.RoundToInt(bullet.Transform.Euler.Y))];
        Assert.Equal((bullets, headings), (fired.Length, fired.Distinct().Count()));
        // The pattern matches exactly one bullet heading straight down, which holds for the bee
        // alone among these types.
        Assert.Equal(type == Bee, fired is [180]);
    }

    [Fact]
    public void A_dive_that_was_replaced_does_not_remove_the_ship_in_its_next_life()
    {
        using var field = new Battlefield();
        EnemyShip ship = field.Place(Bee);
        Spline path = field.Run.SplineController.GetSpline(ship.Transform.Position, Bee)!;
        ship.ActionController.OverwriteCurrentActionQueue(new DiveAction(path, 100));
        // Replaces the first dive while it is under way. If its ending still took effect, it would
        // remove the ship after the reuse below.
        ship.ActionController.OverwriteCurrentActionQueue(new DiveAction(path, 100));
        ship.Health.KillInstantly();

        field.Place(Bee).Transform.Position = new(0, 0, OffScreen);
        field.Game.Step(2);

        Assert.Equal([ship], field.Alive);
    }

    [Fact]
    public void An_interrupted_action_runs_again_after_those_that_pushed_in()
    {
        using var field = new Battlefield();
        EnemyShip ship = field.Place(Bee);
        var idle = new IdleAction();
        ship.ActionController.AddActionsToQueue(idle);

        // New actions go ahead of the one in progress, which is kept and becomes current again
        // once they are done.
        ship.ActionController.AddActionsToQueue(new FollowSplineAction(null, [new(30, 0, 50)], 100, 0));
        Assert.True(ship.ActionController.IsBusy);
        field.Game.Run(0.5f);

        Assert.Same(idle, ship.ActionController.CurrentAction);
        Assert.Equal(new(30, 0, 50), ship.Transform.Position);
    }

    [Fact]
    public void Shellfish_curl_up_before_the_giant_even_if_they_are_made_later_and_can_still_be_hurt()
    {
        using var field = new Battlefield();
        EmptyField.Select(PlayerShipType.Chompo);
        field.Place(Bee);

        field.Run.Player.PlayerAbilityController.OverwriteActiveSlot(2, isReactivated: false);
        // Placed after the ability began, so a count of two shows that latecomers are affected as
        // well as those already there.
        field.Place(Butterfly, x: 30);

        Assert.Equal(2, Scenes.FindAll<GhostBuzzedVisuals>().Count);
        // ToList takes a snapshot, so ships can leave the field while the loop is still going.
        field.Alive.ToList().ForEach(ship => ship.OnReceiveDamage(1));
        Assert.Empty(field.Alive);
    }

    [Fact]
    public void A_maple_cannot_be_hurt_while_it_warps_away_and_comes_back_mortal()
    {
        using var field = new Battlefield();
        // The spawner makes no wave of its own, so the maple spawned by hand is the one enemy on
        // the field.
        var spawner = new EnemySpawner("Maple_Wave_Event_01", generateEnemies: false);
        var maple = (MapleEnemyShip)spawner.SpawnIndividualEnemy(Maple, new(0.5f, 0.7f));

        // Half a second before its lifetime ends the maple is already warping, and even 100 damage
        // must not count. It then leaves without scoring.
        field.Game.Run(maple.LifetimeDuration - 0.5f);
        maple.OnReceiveDamage(100);
        Assert.Equal("Warp", maple.Animator!.StateName());
        field.Game.RunUntil(() => field.Alive.Count == 0, limitSeconds: 1);
        Assert.Equal((true, 0), (maple.HasTeleported, field.Score));

        spawner.SpawnIndividualEnemy(Maple, new(0.5f, 0.7f));
        field.Game.Run(1);
        // Uses the old reference on purpose: the second spawn must have reused this object,
        // cleared its teleported state and made it mortal again, or the field would not end up
        // empty.
        maple.OnReceiveDamage(100);
        Assert.False(maple.HasTeleported);
        Assert.Empty(field.Alive);
    }
}
