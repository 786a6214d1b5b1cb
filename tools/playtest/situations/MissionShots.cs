/*
 * Photographs the daily mission by writing its id and progress into the save record before the
 * menu starts, then opening the missions screen. UnderWay builds one game for each listed mission
 * and passes it to Open; Completed takes a single mission from the menu banner through the claim
 * and back to the menu.
 */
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
            });
            // Open snaps without a name, so the id given to Borrow is the only thing here that
            // tells the missions' pictures apart.
            Borrow<MissionShots>(id).Open(game);
        }
    }

    internal void Open(TestGame game)
    {
        game.OpenMissions().Run(1);
        Snap(game);
    }

    public void Completed() => Play(TestGame.InMenu(record => record.SetMission("kill_bees", progress: 150)), Completed);

    internal void Completed(TestGame game)
    {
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
