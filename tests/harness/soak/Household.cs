/*
 * Plays one player who moves between two machines with a common clock and common folders. Begin
 * opens the first session and Restart ends one and opens the next. Both go through the private
 * Start, which brings the game to its main scene and compares the progress there with what the
 * same machine had when its last session ended. That memory is written while the old session is
 * still alive, so a session has to end through Restart for the comparison to mean anything.
 */
using Zyrona.Game.Core.Registry;
using Zyrona.Game.Data;
using Zyrona.Game.Data.Ships;
using Zyrona.Game.Progress;
using Zyrona.Game.Progress.Saving;
using Zyrona.Game.Progress.Upgrades;

namespace Zyrona.Harness.Soak;

/// <summary>
/// A player's two machines, which share a cloud folder. It starts and ends their sessions, and sees to it that each session
/// begins with the progress that the last one there had.
/// </summary>
internal sealed class Household
{
    /// <summary>
    /// The chosen name becomes a key under "kits" in the settings text, so it must match the
    /// setting letter for letter.
    /// </summary>
    private static readonly string[] KitFaults = ["offline", "noFill", "capped", "showFailure", "signInFailure"];

    private readonly Chance chance;
    private readonly Diary diary;
    private readonly TestHost[] machines;
    /// <summary>
    /// No entry means that no session has ended on the machine yet, null that the last one was
    /// killed, and a summary that it quit in order.
    /// </summary>
    private readonly Dictionary<TestHost, ProgressSummary?> leftBehind = [];

    public Household(int seed, Chance chance, Diary diary)
    {
        (this.chance, this.diary) = (chance, diary);
        var first = new TestHost { Seed = seed, Clock = new() { Now = new DateTime(2026, 1, 1).AddDays(chance.Between(0, 400)) } };
        // The complement never equals the seed, so the machines differ in it, while an advance of
        // the clock ages both.
        machines = [first, new() { Seed = ~seed, Clock = first.Clock, Folders = first.Folders }];
    }

    /// <summary>A new player in one game of five; otherwise one who is anywhere between poor and owning everything.</summary>
    public TestGame Begin()
    {
        TestHost host = machines[0];
        if (chance.OneIn(5)) return Start(host);

        // The arranged record is not handed on directly: the game quits and starts again, so it
        // must first survive a save and a load.
        TestGame game = TestGame.InMenu(Arrange, host, tutorialsDone: !chance.OneIn(3));
        return Restart(game, host, killed: false);
    }

    /// <summary>
    /// A game that asked to quit is not killed. The pick may return the machine already in use, so
    /// a real move is rarer than one in six.
    /// </summary>
    public TestGame Restart(TestGame game) =>
        Restart(game, chance.OneIn(6) ? chance.Pick(machines) : game.Host, killed: !game.App.QuitRequested && chance.OneIn(3));

    private TestGame Restart(TestGame game, TestHost next, bool killed)
    {
        diary.Write(killed ? "killed" : "quit");
        diary.Count("sessions", killed ? "killed" : "quit");
        if (killed)
        {
            // What a kill leaves on the disk is open, so the next start there checks that the
            // record loads but compares no values.
            leftBehind[game.Host] = null;
            game.Kill();
        }
        else
        {
            // Read before the disposal, while the services that describe the progress still run.
            leftBehind[game.Host] = game.DescribeProgress();
            game.Dispose();
        }

        // Otherwise messages from the shutdown would be held against the next session on this
        // machine.
        game.Host.Log.Clear();
        next.Clock.Advance(TimeSpan.FromSeconds(chance.Spread(1, 10 * 24 * 3600)));
        return Start(next);
    }

    private TestGame Start(TestHost host)
    {
        string? kitFault = chance.OneIn(2) ? chance.Pick(KitFaults) : null;
        host.WithSettings(kitFault is null ? "{}" : $$"""{ "kits": { "{{kitFault}}": true } }""");
        TestGame game = TestGame.Start(host);
        diary.Write($"started on machine {Array.IndexOf(machines, host)} with {kitFault ?? "sound kits"} at {host.Clock.Now:s}");
        diary.Count("kits", kitFault ?? "sound");

        // The AcceptButton may or may not stand before the main scene, so either ends the wait.
        game.RunUntil(() => game.CanClick("AcceptButton") || game.IsInMainScene);
        if (!game.IsInMainScene) game.Click("AcceptButton").RunUntil(() => game.IsInMainScene);

        // Long enough for the cloud to have its say.
        game.Run(0.5f);
        if (!leftBehind.TryGetValue(host, out ProgressSummary? before)) return game;

        if (game.Service<IPlayerSaveDataService>().Status != PlayerSaveDataStatus.Loaded)
        {
            throw new SoakFault("The record is lost.");
        }

        // The statistics may gain: the cloud can hold a run that an earlier kill kept from the disk.
        ProgressSummary now = game.DescribeProgress();
        if (before is not null && (now.Record != before.Record || now.Runs < before.Runs || now.Kills < before.Kills))
        {
            throw new SoakFault($"Progress changed between two sessions, from\n{before}\nto\n{now}");
        }

        return game;
    }

    private void Arrange(PlayerSaveData record)
    {
        record.Coins.SetAmount((int)chance.Spread(20, 50_000));
        record.WarpCapsules.SetAmount((int)chance.Spread(0.5f, 1000));
        record.Credits.SetAmount((int)chance.Spread(0.5f, 100));
        int reached = Math.Min(chance.Next(2, 20), record.WarpSectorsData.Count);
        // With 7 reached, the open ones are either all 7 or a number from 1 to 7.
        if (record.IsWarpSectorTutorialCompleted()) record.Explore(open: chance.OneIn(2) ? reached : chance.Next(reached) + 1, reached);

        record.SelectedPlayerShip = chance.Pick(Enum.GetValues<PlayerShipType>());
        foreach (PlayerShipConfig ship in ServiceLocator.Get<ConfigService>().Config.PlayerShipsConfig.PlayerShipConfigs)
        {
            // The selected ship is owned in any case, the others one time in four.
            if (ship.PlayerShipType != record.SelectedPlayerShip && !chance.OneIn(4)) continue;
            record.Own(ship.PurchaseID);
            foreach (SlotUpgradeData slot in record.GetShipUpgradeData(ship.PlayerShipType).UpgradeSlots) slot.Level = chance.Next(8);
        }
    }
}
