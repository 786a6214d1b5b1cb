using Zyrona.Game.Gameplay.Flow;
using Zyrona.Game.UI.Framework;

namespace Zyrona.Harness;

/// <summary>Shortcuts to the parts of a run that lie minutes into it.</summary>
public static class SectorSteps
{
    extension(TestGame game)
    {
        /// <summary>From the menu to the start of a sector that holds only these events.</summary>
        /// <param name="number">As the player counts.</param>
        public GameplayController StartSector(int number, params GameplayEvent[] events)
        {
            var run = game.Service<GameplayController>();
            if (events.Length > 0) run.SectorController.SectorData[number - 1].GameplayEvents = [.. events];
            run.WarpToSector(number - 1, WarpType.UseWarpCapsules, wasVideoAdProposed: false);
            game.RunUntilScreen(ScreenReference.SCREEN_INGAME);
            return run;
        }

        public GameplayController StartBossFight(int sectorNumber = 2) =>
            game.StartSector(sectorNumber, GameplayEvent.Boss, GameplayEvent.Hyperspace);
    }
}
