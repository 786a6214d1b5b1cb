using Zyrona.Content.Configuration;
using Zyrona.Engine.Graphics;
using Zyrona.Game.Data;
using Zyrona.Game.Data.Ships;
using Zyrona.Game.Gameplay.Presentation;
using Zyrona.Game.Gameplay.Presentation.Materials;
using Zyrona.Game.Gameplay.Presentation.Themes;
using Zyrona.Game.Gameplay.Ships.Enemies;
using Zyrona.Game.Gameplay.Weapons.Bullets;
using static Zyrona.Harness.EmptyField;

namespace Zyrona.Game.Tests.Gameplay.Presentation.Themes;

public sealed class GameThemeTests
{
    [Fact]
    public void An_enemy_that_was_pooled_in_one_theme_is_dressed_ranked_seen_and_armed_in_every_other()
    {
        using TestGame game = Start();
        Fleet.MakeInvulnerable();
        var selection = game.Service<GameDataController>().GameData;
        HashSet<Mesh> hulls = [];

        foreach (PlayerShipConfig ship in GameConfig.Root.PlayerShipsConfig.PlayerShipConfigs)
        {
            selection.SetSelectedPlayerShip(ship.PlayerShipType);
            EnemyShip bee = game.PlaceEnemy(30, 60);
            bee.Health.ChangeHealth(3);
            bee.OnReceiveDamage(1);
            bee.Cannon.Shoot();
            game.RunUntil(() => Scenes.Find<BaseBullet>() is not null, limitSeconds: 1);

            MeshRenderer hull = bee.gameThemeVisualizer.SceneObject.FindInChildren<MeshRenderer>()!;
            Assert.Equal(1, hull.Material.GetFloat(EnemyMaterialControl.RANK_PROPERTY_NAME));
            hulls.Add(hull.Mesh);
            bee.RunAway();
            Hub.DamageTriggerController.ClearActiveDamageTrigger();
        }

        Assert.Equal(Enum.GetValues<GameTheme>().Length, hulls.Count);
    }

    [Fact]
    public void Visuals_change_only_when_the_theme_brings_another_template()
    {
        using TestGame game = TestGame.InMenu();
        SceneObject plain = new("Plain"), icy = new("Icy"), snow = SceneObject.Create("Snow");
        List<SceneObject> shown = [];
        var visualizer = new GameThemeVisualOverride
        {
            defaultVisualPrefab = plain,
            visualOverrides = [new(GameTheme.Frostel, icy)],
        };
        SceneObject.Create("Scenery").With(
            visualizer, new GameThemeGameObjectActivator { gameTheme = GameTheme.Frostel, gameObjectsToActivate = [snow] });
        visualizer.Initialize(shown.Add);

        Select(PlayerShipType.Nebulite);
        Select(PlayerShipType.Chompo);
        Assert.Equal((1, false), (shown.Count, snow.IsActive));

        Select(PlayerShipType.Frostel);
        game.Step();
        Assert.Equal([false, true], shown.Select(visual => visual.IsAlive()));
        Assert.StartsWith("Icy", shown[1].Name);
        Assert.True(snow.IsActive);
    }
}
