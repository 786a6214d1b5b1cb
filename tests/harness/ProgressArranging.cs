using Zyrona.Game.Progress;
using Zyrona.Game.Progress.Warp;
using Zyrona.Game.UI.Framework;

namespace Zyrona.Harness;

/// <summary>Puts a record somewhere along the sector map or into a mission, and finds the way to their screens.</summary>
public static class ProgressArranging
{
    extension(PlayerSaveData record)
    {
        /// <summary>Both are counts of sectors, from the first.</summary>
        public void Explore(int open, int reached)
        {
            foreach ((int index, WarpSectorData sector) in record.WarpSectorsData.Index())
            {
                sector.State = index < open ? WarpSector.State.Open
                    : index < reached ? WarpSector.State.Buyable : WarpSector.State.Locked;
            }

            record.SectorReachedToDisplayInMap = reached - 1;
        }

        /// <summary>Takes effect when the game is next started.</summary>
        public void SetMission(string id, int progress = 0) =>
            (record.MissionData.MissionID, record.MissionData.Progress) = (id, progress);
    }

    extension(TestGame game)
    {
        public TestGame OpenMap() => game.Click("WarpButton").RunUntilScreen(ScreenReference.SCREEN_SECTORMAP);

        /// <summary>From the map into the first sector, by whichever of its two buttons is in view.</summary>
        public TestGame PlayFromMap() =>
            game.Click(game.IsShown("MapPlayFromStart") ? "MapPlayFromStart" : "Sector1/Available/Button");

        public TestGame OpenMissions() => game.Click("MissionButton").RunUntilScreen(ScreenReference.SCREEN_MISSION);

        public TestGame OpenSettings() => game.Click("SettingsButton").RunUntilScreen(ScreenReference.SCREEN_SETTINGS);

        /// <summary>From the missions screen, through the reward box and back.</summary>
        public TestGame ClaimMission()
        {
            game.Click("ClaimButton");
            while (game.IsShown("GachaButton")) game.Click("GachaButton").Run(1);
            return game;
        }
    }
}
