/*
 * Photographs the game's looks in two ways. Tour selects a ship, takes its menu and launch, then
 * brings one fight to a lively moment and changes only the background behind it, sector by sector.
 * War stays in a single sector with its stage flow stopped and takes four pictures as time passes.
 */
using Zyrona.Game.Data;
using Zyrona.Game.Gameplay.Flow;
using Zyrona.Game.Gameplay.Flow.View;
using Zyrona.Game.Gameplay.Presentation;
using Zyrona.Game.Gameplay.Ships.Enemies;
using Zyrona.Game.Gameplay.Ships.Enemies.Actions;

namespace Zyrona.Playtest.Situations;

/// <summary>Each theme's menu, its launch, and one fight carried through all its sectors.</summary>
internal sealed class GalaxyShots : ShotList
{
    public void Space() => Tour(PlayerShipType.Zyrona);

    public void Abyss() => Tour(PlayerShipType.Chompo);

    public void Aurora() => Tour(PlayerShipType.Frostel);

    public void Dusk() => Tour(PlayerShipType.Aerobo);

    public void Volcano() => Tour(PlayerShipType.Rollumba);

    /// <summary>The distant fleets, which take a while to come into view.</summary>
    public void War()
    {
        using var game = TestGame.InMenu();
        GameplayController run = game.StartSector(10);
        run.StageFlow.Stop();
        game.Press(new(270, 200));
        for (int moment = 1; moment <= 4; moment++)
        {
            // The pictures fall 11, 22, 33 and 44 seconds after the pointer goes down.
            game.Run(11);
            Snap(game, $"{moment}");
        }
    }

    private void Tour(PlayerShipType ship)
    {
        using var game = TestGame.InMenu();
        var run = game.Service<GameplayController>();
        game.Service<GameDataController>().GameData.SetSelectedPlayerShip(ship);
        // The line above changes only the saved choice; the player has to be reset after it, and
        // before the menu picture.
        run.Player.ResetShip();
        Snap(game.SettleMenu(), "menu");

        // Has to be set before the run starts, so that each tour gets the same stage.
        run.StageFlow.StagesGenerator.debugStage = "Wedge1";
        run.StartGameFromBegin();
        game.Run(1.55f);
        Snap(game, "launch");
        game.Run(1);
        // With its trigger volume off, and its shooting off below, the ship and the formation
        // leave each other alone through all the sectors.
        run.Player.PlayerShips[0].TriggerVolume.EnableVolume(false);
        game.Press(new(270, 200));
        game.Run(1);
        run.Player.SetAllowShooting(false);
        game.RunUntil(() => Scenes.FindAll<EnemyShip>().Any(enemy => enemy.ActionController.CurrentAction is DiveAction));

        var background = game.Service<BackgroundController>();
        for (int sector = 0; sector < run.SectorController.SectorData.Count; sector++)
        {
            background.HideBackground();
            background.ShowBackground(sector);
            game.Run(1);
            // Indexes 0, 5, 10 and so on fire, and their bullets get 1.5 seconds to spread before
            // the picture.
            foreach (EnemyShip enemy in Scenes.FindAll<EnemyShip>().Where((_, index) => index % 5 == 0)) enemy.Cannon.Shoot();
            game.Run(1.5f);
            Snap(game, $"{sector + 1:00}");
        }
    }
}
