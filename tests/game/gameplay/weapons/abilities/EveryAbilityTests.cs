/*
 * Puts the abilities of a table through real activations in a test game, where they must kill
 * enemies placed at fixed offsets, or collect a coin, within a time limit. One test compares the
 * table's keys with the abilities that the configured ships carry, so the table cannot fall behind
 * the configuration. The theory takes each key with one ship and with two, lets the ability do its
 * job and run out, then activates it again and kills the fleet. After both endings the same helper
 * checks that the fleet is back to its plain state.
 */
using Zyrona.Content.Configuration;
using Zyrona.Engine.Audio;
using Zyrona.Engine.Physics;
using Zyrona.Game.Gameplay;
using Zyrona.Game.Gameplay.Presentation.Effects;
using Zyrona.Game.Gameplay.Ships.Enemies;
using Zyrona.Game.Gameplay.Ships.Players;
using Zyrona.Game.Gameplay.Weapons;
using Zyrona.Game.Gameplay.Weapons.Abilities;
using Zyrona.Game.Gameplay.Weapons.Abilities.Beams;
using Zyrona.Game.Gameplay.Weapons.Bullets;
using Zyrona.Game.Gameplay.Weapons.Damage;
using Zyrona.Game.Gameplay.Weapons.Pickups;
using static Zyrona.Game.Gameplay.Weapons.AbilityType;
using static Zyrona.Harness.AbilityRange;

namespace Zyrona.Game.Tests.Gameplay.Weapons.Abilities;

public sealed class EveryAbilityTests
{
    /// <summary>
    /// Enemies that the ability must kill within that many seconds, placed from the first ship. The main cannon stays silent.
    /// </summary>
    private static readonly Dictionary<AbilityType, (float Seconds, (float X, float Z)[] Prey)> Jobs = new()
    {
        [JumboShot] = (0.5f, [(0, 70), (-14, 64)]),
        [DiscoStars] = (0.6f, [(-11, 70), (-24, 62)]),
        [MissileBarrage] = (1.5f, [(-40, 140)]),
        [PiercingBullets] = (0.3f, [(0, 50), (0, 70), (0, 90)]),
        [Shuriken] = (0.45f, [(-9, 50), (-10, 70), (-10, 90)]),
        [RicochetBullets] = (0.5f, [(-26, 70)]),
        [PelletShot] = (0.5f, [(0, 60), (-18, 70)]),
        [TwinZapper] = (0.3f, [(-12, 60), (12, 60)]),
        [CircleBarrage] = (0.8f, [(-40, 0), (0, -30), (0, 80)]),
        [Spreadshot] = (0.5f, [(-29, 100), (0, 100), (29, 100)]),
        [SpreadshotAerobo] = (0.5f, [(-19, 100), (0, 100), (19, 100)]),
        [ExplosiveShot] = (3, [(0, 100), (-24, 100)]),
        [ExplosiveShotAerobo] = (3, [(0, 100), (-24, 100)]),
        [RollumbaBall] = (4.5f, [(-45, 170), (45, -30)]),
        [Turret] = (1, [(-40, 110)]),
        [TwinLaser] = (0.4f, [(-12, 130), (12, 130)]),
        [LavaBeam] = (0.4f, [(-10, 130)]),
        [PlasmaBarrier] = (0.4f, [(-20, 30)]),
        [Trail] = (0.2f, [(0, -25)]),
        [Ghost] = (6.5f, [(0, 0), (-30, 0)]),
        [GhostAerobo] = (6.5f, [(0, 0), (-30, 0)]),
        [RamShield] = (0.2f, [(0, 0), (0, 20)]),
        [GiantForm] = (0.2f, [(0, 0), (0, 22)]),
        [Mines] = (1, [(0, 98)]),
        [GlitchMines] = (1, [(0, 108)]),
        [AbilityType.ChompoShockwave] = (2.4f, [(-40, 100), (45, -20)]),
        [SAMagnet] = (0.5f, []),
    };

    /// <summary>
    /// Crosses the table's keys with one and two ships, so a new entry in the table brings two
    /// cases by itself.
    /// </summary>
    public static MatrixTheoryData<AbilityType, int> Trials => new(Jobs.Keys, [1, 2]);

    [Fact]
    public void Every_ability_of_every_ship_has_a_trial()
    {
        using TestGame game = TestGame.InMenu();
        // An ability shared by two ships would count twice without Distinct. Both sides are
        // sorted, so a missing entry and an entry that no ship carries fail alike.
        var flown = GameConfig.Root.PlayerShipsConfig.PlayerShipConfigs.SelectMany(ship => ship.AbilityTypes);
        Assert.Equal(Jobs.Keys.Order(), flown.Distinct().Order());
    }

    [Theory]
    [MemberData(nameof(Trials))]
    public void An_ability_does_its_job_ends_and_leaves_nothing_after_a_reset(AbilityType ability, int ships)
    {
        using TestGame game = Start(ability);
        Player fleet = EmptyField.Fleet;
        if (ships == 2) fleet.AddShip(ShipWith(ability));
        // Must be read before the activation, because an ability may change the speed and both
        // later checks compare with the plain value.
        float speed = fleet.PlayerShipMovement.MoveSpeed;

        Activate(ability);
        bool single = GameConfig.Root.AbilitiesConfig.GetAbilityConfig(ability).SingleInstance;
        // With two ships a single-instance ability must fill one entry, and another kind one entry
        // per ship.
        Assert.Equal(Enumerable.Repeat(ability, single ? 1 : ships), Slots.ActiveAbilities.Select(item => item.AbilityType));
        float duration = Slots.ActiveAbilities[0].Duration;
        SeeItDoItsJob(game, ability);

        // The job has already used up part of the duration, so the full duration plus 0.1 seconds
        // is an upper limit, not an exact end.
        game.RunUntil(() => Slots.ActiveAbilities.Count == 0, duration + 0.1f);
        Assert.Null(Slots.ActiveSlot);
        AssertTheFleetIsPlain(speed);
        game.Run(5);

        // The second activation is cut short by the fleet's death, so the cleanup is tested on
        // that path as well as on the normal end above.
        Activate(ability);
        game.Fly(20, 20, frames: ability is ExplosiveShot or ExplosiveShotAerobo or AbilityType.ChompoShockwave ? 150 : 30);
        fleet.Die();
        game.Step();

        Assert.Empty(Slots.ActiveAbilities);
        Assert.DoesNotContain(
            Scenes.FindAll<Component>(),
            item => item is BaseAbility or DamageTrigger or MineDeployable or TrailNode or Explosion);
        Assert.DoesNotContain(Mixer.Playing, source => source is { Loop: true, Group: MixerGroup.Effects });
        AssertTheFleetIsPlain(speed);
    }

    private static void SeeItDoItsJob(TestGame game, AbilityType ability)
    {
        // The trail lies behind a ship that has moved, and its prey waits at z -25. The flight
        // must come before the position is read below, since the offsets count from where the ship
        // ends up.
        if (ability == Trail) game.Fly(0, 50);
        var (seconds, places) = Jobs[ability];
        Vector3 ship = EmptyField.Ship.Transform.Position;

        // First shown in a corner: an enemy takes no damage until it has been seen.
        EnemyShip[] prey = [.. places.Select(_ => game.PlaceEnemy(55, 105))];
        foreach (var (enemy, (x, z)) in prey.Zip(places)) enemy.Transform.Position = ship + new Vector3(x, 0, z);
        PickUp? coin = ability == SAMagnet ? EmptyField.Hub.PickUpController.Spawn(PickUpType.Coins, ship with { Z = 0 }) : null;
        // Some prey is placed right on the ship, at (0, 0) for the ghosts, RamShield and
        // GiantForm. The first step must not cost a ship.
        int ships = EmptyField.Fleet.PlayerShips.Count;
        game.Step();
        Assert.Equal(ships, EmptyField.Fleet.PlayerShips.Count);

        // All is true for an empty array, so SAMagnet waits for its coin alone. For the other
        // abilities the coin is null, which also satisfies the pattern, so the prey alone decides.
        game.RunUntil(() => prey.All(enemy => !enemy.SceneObject.IsActive) && coin is not { Active: true }, seconds);
        Assert.True(EmptyField.Fleet.IsAlive);
    }

    private static void AssertTheFleetIsPlain(float speed)
    {
        Assert.False(EmptyField.Fleet.HasShieldAbility);
        Assert.False(LayerPairs.AreIgnored(Layers.PlayerShips, Layers.Enemies));
        Assert.Equal(speed, EmptyField.Fleet.PlayerShipMovement.MoveSpeed);
        Assert.All(EmptyField.Fleet.PlayerShips, ship =>
        {
            Assert.Equal(1, ship.Cannon.ShotCount);
            Assert.True(ship.AbilityContainerController.CanApplySpeedPickup);
            // A part left hidden, or left with a shader that is not solid, fails here.
            Assert.All(ship.RenderersController.renderers, part => Assert.True(part.Enabled && part.Material.Shader.IsSolid));
        });
    }
}
