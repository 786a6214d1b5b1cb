using Zyrona.Game.Data;

namespace Zyrona.Playtest.Situations;

/// <summary>The daily mission's screen and its tile on the menu.</summary>
internal sealed class MissionShots : ShotList
{
    public void UnderWay()
    {
        (string Id, int Progress, PlayerShipType Ship)[] missions =
        [
            ("kill_commanders", 9, PlayerShipType.Zyrona), ("kill_butterflies", 0, PlayerShipType.Chompo),
            ("collect_coins", 120, PlayerShipType.Aerobo), ("collect_abilities", 3, PlayerShipType.Frostel),
            ("rescue_friends", 1, PlayerShipType.Rollumba),
        ];
        foreach (var (id, progress, ship) in missions)
        {
            using TestGame game = TestGame.InMenu(record =>
            {
                record.SetMission(id, progress);
                record.SelectedPlayerShip = ship;
            }).OpenMissions();
            game.Run(1);
            Snap(game, id);
        }
    }

    public void Completed()
    {
        using var game = TestGame.InMenu(record => record.SetMission("kill_bees", progress: 150));
        game.Run(1);
        Snap(game, "banner");
        game.Run(5);
        game.OpenMissions().Run(1);
        Snap(game);
        game.ClaimMission().Run(1);
        Snap(game, "claimed");
        game.Click("Missions/BackButton").Run(1);
        Snap(game, "menu");
    }
}
