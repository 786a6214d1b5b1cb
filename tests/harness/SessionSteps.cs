using Zyrona.Engine.Hosting;
using Zyrona.Game.Core.Startup;
using Zyrona.Game.Data;
using Zyrona.Game.Progress;

namespace Zyrona.Harness;

/// <summary>All that a player would miss, in a form that can be compared.</summary>
public sealed record ProgressSummary(string Record, int Runs, int Kills);

/// <summary>For checks of what outlasts a session.</summary>
public static class SessionSteps
{
    extension(TestGame game)
    {
        public bool IsInMainScene => Scenes.CurrentName == SceneNames.Main && game.CurrentScreen is not null;

        /// <summary>Ends the game as a power cut would: what it has saved stays, and nothing more is written.</summary>
        public void Kill()
        {
            DataWriter.Flush();
            MemoryFolder[] folders = [.. game.Host.Folders.Values.Append(game.Host.Data).Cast<MemoryFolder>()];
            int logged = game.Host.Log.Count;
            foreach (MemoryFolder folder in folders) folder.IsReadOnly = true;
            game.App.Dispose();
            foreach (MemoryFolder folder in folders) folder.IsReadOnly = false;
            game.Host.Log.RemoveRange(logged, game.Host.Log.Count - logged);
            game.Dispose();
        }

        public ProgressSummary DescribeProgress()
        {
            PlayerSaveData record = game.Record;
            IEnumerable<int> levels = Enum.GetValues<PlayerShipType>()
                .Select(ship => record.GetShipUpgradeData(ship).UpgradeSlots.Sum(slot => slot.Level));
            string sectors = string.Concat(record.WarpSectorsData.Select(sector => (int)sector.State));
            string text = $"{record.Coins.Amount} coins, {record.WarpCapsules.Amount} capsules, {record.Credits.Amount} credits, "
                + $"{record.TotalOwnedShips} ships, flying {record.SelectedPlayerShip}, best {record.PlayerUserData.Score}, "
                + $"upgrades {string.Join(' ', levels)}, sectors {sectors}";
            return new(text, game.Statistics.GamesPlayed, game.Statistics.KilledEnemies.Values.Sum());
        }
    }
}
