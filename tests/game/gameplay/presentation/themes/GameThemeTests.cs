/*
 * Switches the selected ship and checks that themed parts follow: pooled enemies, visual
 * overrides, launch pad motes and the mission coin. Selecting a ship is what sets the theme in
 * force. Some effects can be read straight after the selection, while swapped visuals are read
 * after a further step of the game.
 */
using Zyrona.Content.Configuration;
using Zyrona.Engine.Graphics;
using Zyrona.Game.Data;
using Zyrona.Game.Data.Ships;
using Zyrona.Game.Gameplay.Presentation;
using Zyrona.Game.Gameplay.Presentation.Materials;
using Zyrona.Game.Gameplay.Presentation.Themes;
using Zyrona.Game.Gameplay.Ships.Enemies;
using Zyrona.Game.Gameplay.Weapons.Bullets;
using Zyrona.Game.UI.Screens.Missions;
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
            // ChangeHealth sets the value, so the hit that follows takes it from 3 to 2 and the
            // enemy survives to be inspected and to shoot.
            bee.Health.ChangeHealth(3);
            bee.OnReceiveDamage(1);
            bee.Cannon.Shoot();
            // Waits for a bullet within a second, which proves that the cannon still works in this
            // theme's dress.
            game.RunUntil(() => Scenes.Find<BaseBullet>() is not null, limitSeconds: 1);

            MeshRenderer hull = bee.gameThemeVisualizer.SceneObject.FindInChildren<MeshRenderer>()!;
            Assert.Equal(1, hull.Material.GetFloat(EnemyMaterialControl.RANK_PROPERTY_NAME));
            hulls.Add(hull.Mesh);
            // Sends the enemy back to the pool, so that the next theme has to redress a used one.
            bee.RunAway();
            Hub.DamageTriggerController.ClearActiveDamageTrigger();
        }

        // The set holds distinct meshes, so ships that share a theme add nothing. Equality means
        // one hull for each theme, with none left over from the theme before.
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
        // The callback collects each visual as it is made, so the length of the list counts the
        // rebuilds.
        visualizer.Initialize(shown.Add);

        Select(PlayerShipType.Nebulite);
        Select(PlayerShipType.Chompo);
        // Neither selection leads to the Frostel override, so both resolve to the default template
        // and the first visual stays, with a count of 1.
        Assert.Equal((1, false), (shown.Count, snow.IsActive));

        Select(PlayerShipType.Frostel);
        game.Step();
        // The step must come first: by then the replaced visual is gone and its successor lives.
        Assert.Equal([false, true], shown.Select(visual => visual.IsAlive()));
        Assert.StartsWith("Icy", shown[1].Name);
        Assert.True(snow.IsActive);
    }

    [Fact]
    public void The_launch_pad_gives_off_only_the_motes_of_the_theme_in_force()
    {
        using TestGame game = TestGame.InMenu();
        SceneObject dressing = game.Find("LaunchPad/Deck/Dressing");
        // Joins the names of active children, so a second set of motes left on would show up as an
        // extra name after a comma.
        string Shown() => string.Join(",", dressing.Transform.Children.ToArray()
            .Where(child => child.SceneObject.IsActive).Select(child => child.SceneObject.Name));

        Assert.Equal("", Shown());
        Select(PlayerShipType.Chompo);
        Assert.Equal("ChompoMotes", Shown());
        Select(PlayerShipType.Rollumba);
        Assert.Equal("RollumbaMotes", Shown());
        // Moving to a theme without motes must also switch off those of the theme before, not just
        // leave them.
        Select(PlayerShipType.Nebulite);
        Assert.Equal("", Shown());
    }

    [Fact]
    public void A_mission_for_collecting_shows_the_coin_of_the_theme_in_force()
    {
        using TestGame game = TestGame.InMenu(record => record.SetMission("collect_coins"));
        game.OpenMissions();
        MissionVisualizer shown = Scenes.FindAll<MissionVisualizer>().Single(visual => visual.SceneObject.IsActive);
        // Looks the mesh up again on each call, because the visual that holds it is replaced when
        // the theme changes.
        string Coin() => shown.SceneObject.FindInChildren<MeshRenderer>()!.Mesh.Name;

        Assert.NotNull(shown.SceneObject.Get<GameThemeVisualOverride>());
        string usual = Coin();
        Select(PlayerShipType.Frostel);
        game.Step();
        string frosted = Coin();
        Select(PlayerShipType.Sunlancer);
        game.Step();

        // Sunlancer brings back the usual coin after the frosted one, so the swap works in both
        // directions.
        Assert.Equal((usual, "FlakeCoin"), (Coin(), frosted));
    }
}
