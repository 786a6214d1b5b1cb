/*
 * Stages a long fight and returns its frames in two sets, one with pictures and one without. Play
 * starts the sector, and each call of Fight alternates between Gather, which lets enemies pile up
 * unmeasured, and a burst of measured steps in which Arm keeps the fleet firing. The frames come
 * from the rig, which records one whenever the game steps, so LastFrame has to be read right after
 * the pilot's step. The rig's DrawsOneIn is switched along the way to decide which steps draw.
 */
using Zyrona.Game.Core.Extensions;
using Zyrona.Game.Data.Ships;
using Zyrona.Game.Gameplay.Flow;
using Zyrona.Game.Gameplay.Presentation;
using Zyrona.Game.Gameplay.Ships.Enemies;
using Zyrona.Game.Gameplay.Ships.Players;
using Zyrona.Game.Gameplay.Weapons;

namespace Zyrona.Playtest.Bench;

/// <summary>A late sector's formations under the fire of twin ships with the heaviest ability.</summary>
internal sealed class BusyPlay(Rig rig, TestGame game)
{
    private const int Sector = 10;
    private const int FullFormation = 30, StillBusy = 15;
    private const AbilityType HeaviestAbility = AbilityType.MissileBarrage;

    private readonly Pilot pilot = new(game, Skill.Dodging);
    private readonly PlayerShipConfig ship = AbilityRange.ShipWith(HeaviestAbility);
    private readonly GameplayController run = game.Service<GameplayController>();

    private Player Fleet => run.Player;

    /// <summary>
    /// Searches the scene anew on every call. The search runs between steps, so its cost stays out
    /// of the measured frames.
    /// </summary>
    private int EnemiesInView => Scenes.FindAll<EnemyShip>().Count(enemy => run.Camera.IsOnViewSight(enemy.Transform.Position));

    public static (Frame[] Drawn, Frame[] Undrawn) Play(Rig rig, TestGame game)
    {
        var play = new BusyPlay(rig, game);
        play.Begin();
        // These 60 frames are dropped, so the fight's first pictures enter neither result.
        play.Fight(frames: 60, drawn: true);

        // The pools grow to what a heavy fight needs in its first seconds; what is drawn is measured after that.
        Frame[] undrawn = play.Fight(frames: 1000, drawn: false);
        Frame[] drawn = play.Fight(frames: 400, drawn: true);
        play.End();
        return (drawn, undrawn);
    }

    private void Begin()
    {
        rig.DrawsOneIn = 0;
        game.Service<GameDataController>().GameData.SetSelectedPlayerShip(ship.PlayerShipType);
        Fleet.ReplaceShip(ship);
        // With 200 stages and no other event in the list, no boss or hyperspace interrupts the
        // formations.
        game.StartSector(Sector, [.. Enumerable.Repeat(GameplayEvent.Stage, 200)]);
    }

    private void End()
    {
        // Gather and Arm leave the ships immortal, which has to be undone before the run is ended
        // by a death.
        foreach (PlayerShip each in Fleet.PlayerShips) each.Health.ToggleImmortality(false);
        game.Die().RunUntilClickable("EndGameButton").Click("EndGameButton").RunUntilClickable("MenuButton").Click("MenuButton");
    }

    /// <summary>Holds fire until a formation is full, and counts the frames for as long as most of it is left.</summary>
    private Frame[] Fight(int frames, bool drawn)
    {
        List<Frame> busy = [];
        while (busy.Count < frames)
        {
            rig.DrawsOneIn = 0;
            Gather();
            rig.DrawsOneIn = drawn ? 1 : 0;
            // A burst starts with at least 30 enemies and lasts until fewer than 15 are in view;
            // then the outer loop gathers again. Frames already counted are kept.
            while (EnemiesInView >= StillBusy && busy.Count < frames)
            {
                Arm();
                pilot.Step();
                busy.Add(rig.LastFrame);
            }
        }

        return [.. busy];
    }

    private void Gather()
    {
        const int Patience = 20 * 60;
        // Enemies are counted only on every tenth frame, so at least nine steps pass before the
        // wait can end.
        for (int frame = 1; frame % 10 != 0 || EnemiesInView < FullFormation; frame++)
        {
            Fleet.SetAllowShooting(false);
            foreach (PlayerShip each in Fleet.PlayerShips) each.Health.ToggleImmortality(true);
            // True on frames 1, 1201, 2401 and so on: each wait starts from a cleared field, and
            // one that drags on is cleared again.
            if (frame % Patience == 1) run.EnemyManager.RemoveAllEnemiesOfAllTypes(withExplosionAndByPlayer: true);
            if (frame > 50 * Patience) throw new TimeoutException($"No formation holds {FullFormation} ships.");
            foreach (PlayerShip each in Fleet.PlayerShips) each.AbilityContainerController.StopAbilities();
            game.Step();
        }

        Fleet.SetAllowShooting(true);
    }

    private void Arm()
    {
        // Runs before every measured step, so a lost twin is replaced at once, and the line below
        // covers the newcomer too.
        if (!Fleet.InTwinMode) Fleet.AddShip(ship);
        foreach (PlayerShip each in Fleet.PlayerShips) each.Health.ToggleImmortality(true);
        // While an ability is active there is nothing to renew; activating it on every frame would
        // start it over and over.
        if (Fleet.PlayerAbilityController.ActiveAbilities.Count > 0) return;

        Fleet.SetShootCount(Player.MAX_SHOT_COUNT);
        AbilityRange.Activate(HeaviestAbility);
    }
}
