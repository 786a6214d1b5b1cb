/*
 * Checks the rules around abilities: how the roulette picks a slot, how running abilities survive
 * hyperspace, pauses and reuse from the pool, and how single abilities behave. A pickup starts the
 * roulette, which activates a slot, and the slot then starts an ability on each ship. Activate
 * skips the roulette where only the ability matters. EmptyField.Start gives a plain run and
 * AbilityRange.Start one for a given ability, so Start is written with its class. Hyperspace is
 * entered and left by transitions on the play state machine, and what was running is set aside
 * between the two.
 */
using Zyrona.Engine.Audio;
using Zyrona.Game.Core.Pooling;
using Zyrona.Game.Core.States;
using Zyrona.Game.Core.Timing;
using Zyrona.Game.Data;
using Zyrona.Game.Data.Abilities;
using Zyrona.Game.Gameplay.Presentation.Sound;
using Zyrona.Game.Gameplay.Ships.Bosses;
using Zyrona.Game.Gameplay.Ships.Enemies;
using Zyrona.Game.Gameplay.Weapons;
using Zyrona.Game.Gameplay.Weapons.Abilities;
using Zyrona.Game.Gameplay.Weapons.Abilities.Beams;
using Zyrona.Game.Gameplay.Weapons.Abilities.Defences;
using Zyrona.Game.Gameplay.Weapons.Bullets;
using Zyrona.Game.Gameplay.Weapons.Damage;
using Zyrona.Game.Gameplay.Weapons.Pickups;
using Zyrona.Game.Progress.Upgrades;
using Zyrona.Game.UI.Hud.Abilities;
using static Zyrona.Harness.AbilityRange;
using static Zyrona.Harness.EmptyField;

namespace Zyrona.Game.Tests.Gameplay.Weapons.Abilities;

public sealed class AbilityRuleTests
{
    private static PlayStateMachine Play => EmptyField.Hub.PlayStateMachine;

    [Fact]
    public void A_new_players_first_pickup_spins_to_the_missiles_and_later_ones_are_free()
    {
        using TestGame game = EmptyField.Start();
        List<int> lit = [];
        for (int i = 0; i < 4; i++)
        {
            // The handler would otherwise capture the loop variable itself, which is 4 by the time
            // the roulette turns.
            int slot = i;
            Slots.GetSlot(slot)!.OnActivationChangedEvent += active => lit.AddRange(active ? [slot] : []);
        }

        EmptyField.Hub.PickUpController.Spawn(PickUpType.Ability, Ship.Transform.Position);
        game.RunUntil(() => Slots.ActiveAbilities.Count > 0, 2);
        game.Run(0.3f);

        // Two full rounds that stop on the last slot, which holds the missiles.
        Assert.Equal([0, 1, 2, 3, 0, 1, 2, 3], lit);
        Assert.Equal(AbilityType.MissileBarrage, Assert.Single(Slots.ActiveAbilities).AbilityType);
        Visual[] views = [.. game.Find("Abilities").FindAllInChildren<AbilityUISlot>().Select(view => view.visual)];
        // Only the view of the chosen slot is lit.
        Assert.Equal([0, 0, 0, 1], views.Select(view => view.image.Alpha));
        Assert.Equal(
            ["jumbo-shot", "magnet", "plasma-barrier", "missile-barrage"], views.Select(view => view.icon.Picture!.Name));

        HashSet<int> stops = [];
        Slots.OnAbilitiesActivatedEvent += (slot, _, _) => stops.Add(slot);
        // If the four slots are equally likely, 30 spins miss one of them about once in 1400 runs
        // of this test.
        for (int spin = 0; spin < 30; spin++)
        {
            // Ends what the previous spin started, so that each pickup meets a ship with nothing
            // running.
            Ship.AbilityContainerController.StopAbilities();
            Slots.AddPickup();
            game.Run(1.5f);
        }

        Assert.Equal([0, 1, 2, 3], stops.Order());
    }

    [Fact]
    public void A_hyperspace_gives_back_the_remaining_time_but_not_to_a_twin_that_joined_meanwhile()
    {
        using TestGame game = EmptyField.Start();
        Activate(AbilityType.JumboShot);
        game.Run(3);
        // Read before the transition, which empties the list of active abilities.
        float remaining = Slots.ActiveAbilities[0].AutoDeactivateTimer!.RemainingTime;

        Play.DoTransition<ToHyperspacePlayTransition>();
        Assert.Empty(Slots.ActiveAbilities);
        game.Run(2);
        // The twin joins while the ability is set aside, so it had no part in it and must not
        // receive one on the return.
        Fleet.AddShip(ConfigOf(PlayerShipType.Nebulite));
        Play.DoTransition<ToStagePlayTransition>();

        BaseAbility restarted = Assert.Single(Slots.ActiveAbilities);
        // The new timer's whole duration is the time that was left. Neither the two seconds in
        // hyperspace nor a fresh full duration may show up in it.
        Assert.Equal((Ship, remaining), (restarted.PlayerShip, restarted.AutoDeactivateTimer!.Duration));
        Assert.Same(Slots.GetSlot(0), Slots.ActiveSlot);
    }

    [Fact]
    public void An_ability_that_runs_out_as_a_hyperspace_begins_does_not_come_back()
    {
        using TestGame game = EmptyField.Start();
        Activate(AbilityType.JumboShot);
        // Stops on the frame where the time has reached zero but the ability is still listed.
        // Setting it aside now would bring back an ability with no time left.
        game.RunUntil(() => Slots.ActiveAbilities[0].AutoDeactivateTimer!.RemainingTime == 0);

        Play.DoTransition<ToHyperspacePlayTransition>();
        Play.DoTransition<ToStagePlayTransition>();

        Assert.Empty(Slots.ActiveAbilities);
        Assert.Null(Slots.ActiveSlot);
    }

    [Fact]
    public void A_roulette_waits_out_a_hyperspace_and_dies_with_the_fleet()
    {
        using TestGame game = EmptyField.Start();
        Slots.AddPickup();
        Play.DoTransition<ToHyperspacePlayTransition>();
        // A roulette that kept turning would have stopped well within these three seconds.
        game.Run(3);
        Assert.Empty(Slots.ActiveAbilities);
        Play.DoTransition<ToStagePlayTransition>();
        game.RunUntil(() => Slots.ActiveAbilities.Count == 1, 1.5f);

        Slots.AddPickup();
        Ship.Health.KillInstantly();
        // Subscribed only after the ship has died, so an activation counted here can come only
        // from the roulette that should have ended.
        int activations = 0;
        Slots.OnAbilitiesActivatedEvent += (_, _, _) => activations++;
        game.Run(2);
        Assert.Equal(0, activations);
    }

    [Fact]
    public void Only_a_slot_that_starts_something_is_marked_with_a_burst()
    {
        using TestGame game = EmptyField.Start();
        // The bursts are recognised by the start of their scene object's name, so renaming that
        // effect would leave this list empty.
        static List<OnSpawnAudio> Bursts() =>
            [.. Scenes.FindAll<OnSpawnAudio>().Where(sound => sound.SceneObject.Name.StartsWith("AbilitySlotsParticles", StringComparison.Ordinal))];
        Slots.AddPickup();
        game.Run(0.3f);

        // The slot that the roulette has reached is brought back, on no ship, while the roulette is still turning.
        Play.DoTransition<ToHyperspacePlayTransition>();
        Play.DoTransition<ToStagePlayTransition>();
        Assert.Empty(Bursts());

        game.RunUntil(() => Slots.ActiveAbilities.Count == 1, 1.5f);
        // The one burst must also hang below a slot of the display, not loose in the scene.
        Assert.NotNull(Assert.Single(Bursts()).Transform.Parent?.SceneObject.Find<AbilityUISlot>());
    }

    [Fact]
    public void Ships_of_two_kinds_run_their_own_abilities_and_the_slot_ends_once_with_the_longer()
    {
        using TestGame game = EmptyField.Start(PlayerShipType.Nebulite);
        // The two ships answer the same slot with different abilities, as the list below shows.
        Fleet.AddShip(ConfigOf(PlayerShipType.Chompo));
        int ends = 0;
        Slots.OnAbilitiesEndEvent += () => ends++;

        // Twice, since the second time the pool hands out the same objects.
        for (int round = 1; round <= 2; round++)
        {
            Activate(AbilityType.Mines);
            Assert.Equal(
                [AbilityType.Mines, AbilityType.ChompoShockwave], Slots.ActiveAbilities.Select(item => item.AbilityType));
            game.Run(1.2f);
            // The slot must not report its end while the second ship's ability is still running.
            Assert.Equal(round - 1, ends);
            // Stopping the second ship alone brings the end, so the first ship's mines are already
            // over by now. The count must rise by just one in each round.
            Fleet.PlayerShips[1].AbilityContainerController.StopAbilities();
            Assert.Equal(round, ends);
        }
    }

    [Fact]
    public void A_pause_holds_an_abilitys_time_and_its_loops()
    {
        using TestGame game = AbilityRange.Start(AbilityType.Trail);
        // Counts only looping effects, so music and single sounds do not disturb the comparison.
        static int Loops() => Mixer.Playing.Count(source => source is { Loop: true, Group: MixerGroup.Effects });
        game.Press(PixelOf(0, -80));
        Activate(AbilityType.Trail);
        game.Run(1);
        int playing = Loops();

        // Letting go of the pointer pauses the game. The 20 seconds that follow must not be taken
        // from the ability's time.
        game.Release();
        game.Run(20);
        // Two of the loops fall silent in the pause, and both have to be back after the next
        // press.
        Assert.Equal(playing - 2, Loops());

        game.Press(PixelOf(0, -80));
        game.Run(1);
        Assert.Equal(playing, Loops());
        Assert.Single(Slots.ActiveAbilities);
    }

    [Fact]
    public void A_spread_shot_keeps_only_its_latest_fan()
    {
        using TestGame game = AbilityRange.Start(AbilityType.Spreadshot);
        Activate(AbilityType.Spreadshot);
        BaseAbility fan = Slots.ActiveAbilities[0];
        // Counted on the first use, as the measure for the second. A fan that was not cleared
        // would leave its children beside the new ones.
        int children = fan.Transform.Children.Length;
        fan.ForceDeactivate();

        Activate(AbilityType.Spreadshot);
        game.Step();

        // Makes sure that the pool returned the same object, without which the count below would
        // prove nothing.
        Assert.Same(fan, Slots.ActiveAbilities[0]);
        Assert.Equal(children, fan.Transform.Children.Length);
    }

    [Fact]
    public void A_reused_shot_has_the_size_of_an_upgrade_that_finished_in_mid_run()
    {
        using TestGame game = EmptyField.Start();
        Activate(AbilityType.JumboShot);
        // Lets shots of the old size be fired and go back to the pool before the upgrade is
        // finished.
        game.Run(3);
        AbilityUpgrade upgrade = game.Service<AbilityUpgradeFactory>().GetAbility(PlayerShipType.Zyrona, AbilityType.JumboShot);
        upgrade.Buy();
        upgrade.ForceReady();
        game.Run(2);

        float size = upgrade.GetCurrentValue<JumboShotSlotConfig>()!.bulletSize;
        // Guards the next check: with a size of 1, a shot left at its default scale would pass as
        // well.
        Assert.NotEqual(1, size);
        // A single distinct size means that no shot in the scene kept the old one.
        Assert.Equal([size], Scenes.FindAll<ExplosiveBullet>().Select(shot => shot.Transform.LocalScale.X).Distinct());
    }

    [Fact]
    public void A_shell_scatters_its_debris_at_an_enemy_and_not_at_a_shot_that_it_passes()
    {
        using TestGame game = EmptyField.Start();
        // The shot and the shell fly towards each other on the same line and meet on the way, long
        // before the shell reaches the enemy at 60.
        Fire<BaseBullet>(GameplayPoolType.EnemyBullet, new(30, 0, -10), Vector3.Back);
        EnemyShip enemy = game.PlaceEnemy(30, 60);
        var shell = Fire<ExplosiveBullet>(GameplayPoolType.ExplosiveBullet, new(30, 0, -50), Vector3.Forward);
        shell.OverrideRadius(20);

        game.Run(0.2f);
        // By now the shell has passed the shot, and no debris may have appeared.
        Assert.Empty(Scenes.FindAll<OnHitDamageTrigger>());
        game.Run(0.4f);

        Assert.False(enemy.SceneObject.IsActive);
        Assert.Equal(10, Scenes.FindAll<OnHitDamageTrigger>().Count);
    }

    [Theory]
    [InlineData(AbilityType.PlasmaBarrier)]
    [InlineData(AbilityType.RamShield)]
    [InlineData(AbilityType.Ghost)]
    public void A_defence_holds_against_enemy_fire_even_while_it_flickers(AbilityType defence)
    {
        using TestGame game = AbilityRange.Start(defence);
        Activate(defence);
        // Goes on to half a second before the flicker starts. The 20 shots take one second, so
        // they cover the steady part as well as the first half second of flicker.
        game.Run(Slots.ActiveAbilities[0].Duration - BaseAbility.FLICKER_DURATION - 0.5f);

        for (int shot = 0; shot < 20; shot++)
        {
            Fire<BaseBullet>(GameplayPoolType.EnemyBullet, Ship.Transform.Position + Vector3.Forward * 45, Vector3.Back);
            game.Run(0.05f);
        }

        // Gives the last bullets time to arrive.
        game.Run(1);
        Assert.True(Fleet.IsAlive);
    }

    [Fact]
    public void A_timed_ability_blinks_in_tenths_through_its_last_seconds_and_ends_hidden_on_its_own_time()
    {
        using TestGame game = AbilityRange.Start(AbilityType.RamShield);
        // Started through a container of its own with an explicit five seconds, so the duration
        // does not depend on the slot's configuration.
        var shield = (RamShieldAbility)new AbilityContainer().ActivateAbility(AbilityType.RamShield, Ship, 5)!;
        Timer timer = shield.AutoDeactivateTimer!;
        List<(float Remaining, bool Shown)> seen = [];
        while (shield.SceneObject.IsActive)
        {
            game.Step();
            // Checked again after the step, since the ability may have ended in it and that frame
            // must not be recorded.
            if (shield.SceneObject.IsActive) seen.Add((timer.RemainingTime, shield.flickerGameObject.IsActiveSelf));
        }

        Assert.Equal(5, timer.Duration);
        // The number of recorded frames gives the time the ability really lasted, within a
        // twentieth of a second.
        Assert.InRange(seen.Count * TestApp.FrameSeconds, 4.95f, 5.05f);
        foreach (var (remaining, shown) in seen)
        {
            // Away from the edges of each tenth, where a frame may fall on either side.
            float phase = remaining % BaseAbility.FLICKER_INTERVAL;
            // Frames within 0.03 seconds of the start of the flicker are not judged, as they may
            // belong to either side.
            bool flickering = remaining < BaseAbility.FLICKER_DURATION - 0.03f;
            if (remaining > BaseAbility.FLICKER_DURATION + 0.03f) Assert.True(shown, $"hidden at {remaining}");
            else if (flickering && phase is > 0.03f and < 0.07f) Assert.False(shown, $"shown at {remaining}");
            else if (flickering && phase is > 0.13f and < 0.17f) Assert.True(shown, $"hidden at {remaining}");
        }

        // The time runs out in the hidden part of a blink, so the shield does not vanish while it
        // is visible.
        Assert.False(seen[^1].Shown);
        Assert.False(Fleet.HasShieldAbility);
    }

    [Fact]
    public void A_beam_reaches_the_parts_under_the_bosss_hull()
    {
        using TestGame game = TestGame.InMenu();
        // The ship that carries the beam is put in before the fight starts.
        Fleet.ReplaceShip(ShipWith(AbilityType.LavaBeam));
        Boss boss = game.StartBossFight().BossPlayController.Boss;
        // Keeps the ship alive through the wait for the boss's parts.
        Fleet.MakeInvulnerable();
        game.RunUntil(() => boss.HitPartsActive);
        game.Run(3);
        // Summed over the parts, since it does not matter which of them the beam reaches.
        float before = boss.hitParts.Sum(part => part.Health.CurrentHealth);

        Activate(AbilityType.LavaBeam);
        game.Run(2);

        Assert.True(boss.hitParts.Sum(part => part.Health.CurrentHealth) < before);
    }

    [Fact]
    public void A_trail_keeps_to_its_length_and_its_old_nodes_expire()
    {
        using TestGame game = AbilityRange.Start(AbilityType.Trail);
        Activate(AbilityType.Trail);
        int most = ((TrailAbility)Slots.ActiveAbilities[0]).AbilitySlotConfig.numberOfNodes;
        // Up and back again in 80 frames, which lays enough nodes to reach the limit. The count
        // must then equal it exactly.
        game.Fly(0, 140, frames: 40);
        game.Fly(20, -140, frames: 40);
        Assert.Equal(most, Scenes.FindAll<TrailNode>().Count);

        // Without movement the old nodes run out and only one remains.
        game.Run(5.1f);
        Assert.Single(Scenes.FindAll<TrailNode>());
    }

    [Fact]
    public void The_main_magnet_of_a_twin_that_left_gathers_nothing()
    {
        using TestGame game = EmptyField.Start();
        Fleet.AddShip(ConfigOf(PlayerShipType.Nebulite));
        game.Step();
        // Read while the twin is still in the fleet, as it leaves the list on the next line.
        Vector3 where = Fleet.PlayerShips[1].Transform.Position;
        Fleet.PlayerShips[1].RemoveSilently();
        // Takes the main ship away, so that its own magnet cannot be the one to catch the stray
        // coin.
        game.Fly(-40, 0);

        PickUp stray = EmptyField.Hub.PickUpController.Spawn(PickUpType.Coins, where + Vector3.Forward * 12);
        // This coin is 14 units from its ship, farther than the stray one is from the twin's old
        // place, and is still drawn in.
        PickUp near = EmptyField.Hub.PickUpController.Spawn(PickUpType.Coins, Ship.Transform.Position + Vector3.Forward * 14);
        game.Step();

        Assert.IsNotType<MagnetMovement>(stray.PickUpMovement);
        Assert.IsType<MagnetMovement>(near.PickUpMovement);
    }
}
