/*
 * Photographs enemy waves, formations, attacks and effects, and charts the flight paths. Playing
 * sets up nearly all of it: a new player's game, warped to a sector with a chosen stage, in which
 * the fleet neither shoots nor is hit, so the enemies act undisturbed. From there a situation
 * either runs for fixed times or waits for an event, often through RunUntilTheFormationAttacks.
 * Paths alone needs no game and draws its splines in a bare TestApp.
 */
using Zyrona.Content.Effects;
using Zyrona.Content.Gameplay.Stages;
using Zyrona.Engine.Graphics;
using Zyrona.Game.Core.Extensions;
using Zyrona.Game.Core.Pooling;
using Zyrona.Game.Data;
using Zyrona.Game.Gameplay.Flow;
using Zyrona.Game.Gameplay.Flow.Field;
using Zyrona.Game.Gameplay.Flow.Paths;
using Zyrona.Game.Gameplay.Flow.Stages;
using Zyrona.Game.Gameplay.Presentation;
using Zyrona.Game.Gameplay.Presentation.Effects;
using Zyrona.Game.Gameplay.Ships;
using Zyrona.Game.Gameplay.Ships.Enemies;
using Zyrona.Game.Gameplay.Ships.Enemies.Actions;
using Zyrona.Game.UI.Framework;

namespace Zyrona.Playtest.Situations;

/// <summary>The enemies in real runs, against a fleet that cannot be touched.</summary>
internal sealed class EnemyShots : ShotList
{
    private const int SectorCount = 11;

    /// <summary>
    /// BossShots.Liveries also walks this array and uses the index as the theme, so the order
    /// matters and the first entry gets the fullest set.
    /// </summary>
    internal static readonly PlayerShipType[] ShipOfEachTheme =
        [PlayerShipType.Zyrona, PlayerShipType.Chompo, PlayerShipType.Frostel, PlayerShipType.Aerobo, PlayerShipType.Rollumba];

    public void EntryWave()
    {
        using TestGame game = Playing("Wedge1", sector: 0);
        game.Run(2.5f);
        // With the 2.5 s before the loop, the pictures fall about 3.8, 5.1, 6.4 and 7.7 s into the
        // run.
        for (int moment = 1; moment <= 4; moment++)
        {
            game.Run(1.3f);
            Snap(game, $"{moment}");
        }
    }

    /// <summary>Each sector's formation, with a diver under way.</summary>
    public void Formations()
    {
        for (int sector = 0; sector < SectorCount; sector++)
        {
            using TestGame game = Playing(stage: null, sector);
            RunUntilTheFormationAttacks(game);
            // Sectors are counted from 0 in the code and from 1 in the file names.
            Snap(game, $"{sector + 1:00}");
        }
    }

    public void Themes()
    {
        foreach (PlayerShipType ship in ShipOfEachTheme)
        {
            using TestGame game = Playing(stage: null, sector: 4, ship);
            RunUntilTheFormationAttacks(game);
            // One Bee is destroyed 0.2 s before the picture, so that it also catches the effect.
            // First throws if the formation has no Bee.
            Scenes.FindAll<EnemyShip>().First(enemy => enemy.Type == Enemy.Type.Bee).Health.KillInstantly();
            game.Run(0.2f);
            Snap(game, $"{ship}".ToLowerInvariant());
        }
    }

    /// <summary>Every type's warning and then its fire.</summary>
    public void Cannons()
    {
        using TestGame game = Playing("Wedge1", sector: 0);
        var run = game.Service<GameplayController>();
        // The stage is stopped before the ships are placed, so that its waves do not mix with
        // them.
        run.StageFlow.Stop();
        foreach (var (index, type) in Enum.GetValues<Enemy.Type>().Index())
        {
            // Three to a row, 42 apart, with rows 36 apart: the type at index 4 stands at x 0 and
            // z 49.
            Vector3 place = new(index % 3 * 42 - 42, 0, 85 - index / 3 * 36);
            run.EnemyManager.SpawnEnemy(type).ActionController.AddActionsToQueue(new AssignPositionAction(place, new(0, 180, 0)));
        }

        game.Run(1.5f);
        // All fire together, so one picture after 0.3 s shows the warnings and another after 1.25
        // s the shots.
        foreach (EnemyShip enemy in Scenes.FindAll<EnemyShip>()) enemy.Cannon.Shoot();
        game.Run(0.3f);
        Snap(game, "warning");
        game.Run(0.95f);
        Snap(game, "fire");
    }

    public void Transformation()
    {
        using TestGame game = Playing("Chevron1", sector: 2);
        // The moment is recognised by an effect whose object name starts with "Transform", so
        // renaming that effect would leave this waiting.
        game.RunUntil(() => Scenes.FindAll<Explosion>()
            .Any(effect => effect.SceneObject.Name.StartsWith("Transform", StringComparison.Ordinal)));
        game.Run(0.15f);
        Snap(game, "sparkle");
        game.Run(0.8f);
        Snap(game, "brood");
    }

    public void Maple()
    {
        using TestGame game = Playing("Outskirts", sector: 0);
        var place = new Vector2(0.5f, 0.72f);
        Vector3 portal = game.Service<FieldController>().GetScreenPosition(place.X, place.Y);
        SimplePool.SpawnType(EffectPoolType.MapleSpawnEffect, portal, Quaternion.Identity, activeDuration: 4);
        game.Run(3);
        Snap(game, "portal");
        var maple = (MapleEnemyShip)new EnemySpawner("Maple_Wave_Event_01", false).SpawnIndividualEnemy(Enemy.Type.Maple, place);
        game.Run(2);
        Snap(game, "flying");
        // With the 2 s already flown, this stops 0.6 s short of the ship's lifetime, while it is
        // still there to be seen.
        game.Run(maple.LifetimeDuration - 2.6f);
        Snap(game, "leaving");
    }

    public void CurledUp()
    {
        using TestGame game = Playing(stage: null, sector: 2, PlayerShipType.Chompo);
        RunUntilTheFormationAttacks(game);
        game.Service<GameplayController>().Player.PlayerAbilityController.OverwriteActiveSlot(2, isReactivated: false);
        game.Run(1);
        Snap(game);
    }

    public void Wrecks()
    {
        using TestGame game = Playing(stage: null, sector: 0);
        RunUntilTheFormationAttacks(game);
        // The array fixes the set of ships before the first is destroyed.
        foreach (EnemyShip enemy in Scenes.FindAll<EnemyShip>().ToArray()) enemy.Health.KillInstantly();
        foreach (int moment in (int[])[1, 2])
        {
            game.Run(0.4f);
            Snap(game, $"{moment}");
        }
    }

    /// <summary>A chart of the paths in the order of their definition, with every fifth node marked for the tables.</summary>
    public void Paths()
    {
        using var app = new TestApp();
        new SceneObject("Camera") { Tag = Camera.MainTag }.At(0, 1400, 0).Turned(pitch: 90).With(new Camera()).Copy();
        Spline[] paths = EnemyPaths.Controller().SceneObject.FindAllInChildren<Spline>(includeInactive: true);
        // ExceptBy compares names and also drops repeated ones, so of two paths with the same name
        // only the first is charted. Each page holds 20.
        foreach (var (page, sheet) in paths.ExceptBy(EnemyPaths.War, path => path.SceneObject.Name).Chunk(20).Index())
        {
            // Four cells to a line, five lines to a page: cell 6 is centred on x 108 and z 335.
            SceneObject chart = SceneObject.Create("Chart");
            foreach (var (cell, path) in sheet.Index()) Plot(path, chart, new(cell % 4 * 215 - 322, 0, 640 - cell / 4 * 305));
            Snap(app, $"{page + 1}");
            // Hidden once it is saved, or the next page would be drawn over it.
            chart.SetActive(false);
        }
    }

    /// <summary>The ships of a late sector's passing waves.</summary>
    public void Passes()
    {
        using TestGame game = Playing("Tangle", sector: 8);
        game.Run(2);
        for (int moment = 1; moment <= 6; moment++)
        {
            game.Run(3.2f);
            Snap(game, $"{moment}");
        }
    }

    /// <param name="stage">Without one, the sector's first formation.</param>
    private static TestGame Playing(string? stage, int sector, PlayerShipType ship = PlayerShipType.Zyrona)
    {
        // The order counts: the ship is selected before ResetShip, and the stage is named before
        // the warp.
        var game = TestGame.NewPlayer();
        var run = game.Service<GameplayController>();
        game.Service<GameDataController>().GameData.SetSelectedPlayerShip(ship);
        run.Player.ResetShip();

        StagesGenerator stages = run.StageFlow.StagesGenerator;
        stages.debugStage = stage
            ?? stages.AllStages.OfType<GridStageConfig>().First(grid => grid.CanBeUsed(0, sector)).Balance.Name;
        run.WarpToSector(sector, WarpType.None, wasVideoAdProposed: false);
        game.RunUntilScreen(ScreenReference.SCREEN_INGAME);
        // Without its trigger volume the ship is not hit, and without shooting the formation stays
        // whole.
        run.Player.PlayerShips[0].TriggerVolume.EnableVolume(false);
        run.Player.SetAllowShooting(false);
        game.Press(run.Camera.WorldToScreen(run.Player.Transform.Position).XY);
        return game;
    }

    private static void Plot(Spline path, SceneObject chart, Vector3 place)
    {
        // Those that start on a ship are shown from the top of their cell.
        bool relative = path.SplinePoints[0].Transform.LocalPosition == Vector3.Zero;
        // The path itself is moved, not a copy, and before DrawPath, so that the line and the node
        // marks below share its final position.
        path.SceneObject.At(relative ? place + Vector3.Forward * 100 : place);
        path.lineRenderer = chart.Add(new LineRenderer { StartColor = Color.Green, EndColor = Color.Red });
        path.pathSize = 7;
        path.DrawPath();
        // Marks nodes 0, 5, 10 and so on, which lets a node's index be counted off the chart.
        chart.Holding(path.SplinePoints.Where((_, index) => index % 5 == 0)
            .Select(node => Glows.Sprite(EffectShape.Dot, Color.White, 12).At(node.Transform.Position)));
    }

    /// <summary>
    /// The first dive can begin while other ships are still on their way to the grid. The second
    /// wait therefore lasts until none is attaching or has that as its next action. The last 0.9 s
    /// let the attack develop.
    /// </summary>
    private static void RunUntilTheFormationAttacks(TestGame game)
    {
        game.RunUntil(() => Scenes.FindAll<EnemyShip>().Any(enemy => enemy.ActionController.CurrentAction is DiveAction));
        game.RunUntil(() => !Scenes.FindAll<EnemyShip>().Select(enemy => enemy.ActionController)
            .Any(actions => actions.CurrentAction is AttachToTheGridAction || actions.NextAction() is AttachToTheGridAction));
        game.Run(0.9f);
    }
}
