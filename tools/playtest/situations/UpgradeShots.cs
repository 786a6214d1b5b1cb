/*
 * Snaps the upgrades screen at different stages of progress. Coins and slot levels are written
 * into the save record before the menu starts, and TimerRunning and Maxed then buy an upgrade by
 * clicking.
 */
using Zyrona.Game.Data;
using Zyrona.Game.Progress;
using Zyrona.Game.Progress.Upgrades;

namespace Zyrona.Playtest.Situations;

/// <summary>The upgrades screen.</summary>
internal sealed class UpgradeShots : ShotList
{
    public void NewPlayer()
    {
        // SetAmount fixes the balance at exactly 140, whatever a new record holds, while Arrange
        // adds to it.
        using var game = TestGame.InMenu(record => record.Coins.SetAmount(140)).OpenUpgrades();
        game.Run(1);
        Snap(game);
    }

    public void TimerRunning() => Play(TestGame.InMenu(Halfway), TimerRunning);

    internal void TimerRunning(TestGame game)
    {
        game.OpenUpgrades().Run(1);
        Snap(game, "before");
        game.Click("JumboShot/UpgradeButton").Run(0.2f);
        Snap(game, "bought");
        game.Run(2);
        Snap(game);
    }

    public void Maxed()
    {
        using var game = TestGame.InMenu(record => Arrange(record, 5, 5, 5, 5)).OpenUpgrades();
        game.Click("FireRate/UpgradeButton").Click("FireRate/ReadyButton").Run(1.5f);
        Snap(game);
    }

    internal static void Halfway(PlayerSaveData record) => Arrange(record, 2, 0, 5, 3);

    private static void Arrange(PlayerSaveData record, params int[] levels)
    {
        record.Coins.AddAmount(48_250);
        ShipUpgradeData ship = record.GetShipUpgradeData(PlayerShipType.Zyrona);
        // Levels go to slots by position, so Halfway gives the first four 2, 0, 5 and 3. Zip stops
        // at the shorter list: spare slots keep their level and spare levels are dropped.
        foreach (var (slot, level) in ship.UpgradeSlots.Zip(levels)) slot.Level = level;
        ship.GeneralSlot.Level = 4;
    }
}
