/*
 * Walks the game through its screens and then through one short run for each ship theme. Play
 * opens the listed screens from the menu, VisitShop goes through the ships and coin packs and buys
 * one pack, and Fly plays a run and dies in it. Each part ends at the menu, where the next one
 * expects to start.
 */
using Zyrona.Game.Data;
using Zyrona.Game.Data.Ships;
using Zyrona.Game.Gameplay.Flow;
using Zyrona.Game.Gameplay.Presentation;
using Zyrona.Game.Gameplay.Ships;
using Zyrona.Game.UI.Framework;
using static Zyrona.Game.UI.Framework.ScreenReference;

namespace Zyrona.Playtest.Bench;

/// <summary>Shows every screen, and the menu and a run in every theme, so that all that the game keeps has been made.</summary>
internal static class GrandTour
{
    public static void Play(Rig rig, TestGame game)
    {
        // Only frames whose number divides by 30 are drawn, which keeps the tour short and still
        // paints what it passes.
        rig.DrawsOneIn = 30;
        game.RunUntilScreen(SCREEN_MENU);
        var screens = game.Service<UIManager>();
        foreach (string name in (string[])[SCREEN_SHOP, SCREEN_UPGRADES, SCREEN_SECTORMAP, SCREEN_MISSION, SCREEN_HIGHSCORES,
            SCREEN_SETTINGS, SCREEN_LANGUAGESELECT, SCREEN_CREDITS, SCREEN_GAMEINFORMATION])
        {
            screens.ChangeScreenTo(name);
            game.Run(1);
            screens.ChangeScreenTo(SCREEN_MENU);
        }

        VisitShop(game);
        List<PlayerShipConfig> ships = [.. game.Service<ConfigService>().Config.PlayerShipsConfig.PlayerShipConfigs];
        // One ship stands for each theme, and the sector rises with its index: the first flies in
        // sector 1, the second in 3, the third in 5.
        foreach ((int index, PlayerShipConfig ship) in ships.DistinctBy(ship => ship.GameTheme).Index())
        {
            Fly(game, ship, sector: 1 + index * 2);
        }
    }

    private static void VisitShop(TestGame game)
    {
        game.OpenShop();
        foreach (PlayerShipType ship in Enum.GetValues<PlayerShipType>())
        {
            game.Click($"ShopScreen/{ship}").Run(1);
            game.Back();
        }

        game.Back();
        game.OpenCoinShop();
        foreach (string pack in (string[])["starter_pack", "coin_doubler"])
        {
            game.Click(pack).Run(1);
            game.Back();
        }

        game.Click("starter_pack").Click("BuyButton").CollectRewards();
        // Jumps straight to the menu, however many shop screens the purchase has left open.
        game.Service<UIManager>().ChangeScreenTo(SCREEN_MENU);
    }

    private static void Fly(TestGame game, PlayerShipConfig ship, int sector)
    {
        game.Service<GameDataController>().GameData.SetSelectedPlayerShip(ship.PlayerShipType);
        game.Service<GameplayController>().Player.ReplaceShip(ship);
        game.Run(1);
        // The ship is looked up only after the replacement and the start, so that this is the
        // health of the one that flies.
        Health health = game.StartSector(sector).Player.PlayerShips[0].Health;
        health.ToggleImmortality(true);
        new Pilot(game, Skill.Dodging).Fly(3);
        // Has to be lifted before the death that ends the run.
        health.ToggleImmortality(false);
        game.Die().RunUntilClickable("EndGameButton").Click("EndGameButton").RunUntilClickable("MenuButton").Click("MenuButton");
        game.RunUntilScreen(SCREEN_MENU);
    }
}
