/*
 * Checks the rules that the player's record, the run's coin counter and the free reward chest keep
 * by themselves, mostly by calling them directly instead of through the menus. xUnit builds a new
 * instance of the class for each test case, so each has its own game and record, and Dispose ends
 * that game. Record and the services come from the global ServiceLocator, which the running game
 * must have filled first.
 */
using Zyrona.Game.Core.Registry;
using Zyrona.Game.Gameplay.Flow;
using Zyrona.Game.Progress;
using Zyrona.Game.Progress.Chest;
using Zyrona.Game.Progress.Saving;

namespace Zyrona.Game.Tests.Progress;

public sealed class RecordTests : IDisposable
{
    private readonly TestGame game = TestGame.Start(skipSplash: true);

    private static PlayerSaveData Record => ServiceLocator.Get<IPlayerSaveDataService>().PlayerSaveData;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Sector_progress_completes_earlier_sectors_and_never_goes_down()
    {
        // A negative sector is ignored. Reaching 0.4 in sector 2 then fills sectors 0 and 1 to 1,
        // and the lower values that follow, 0.3 and 0.1, change nothing.
        Record.SetSectorProgress(-1, 0.9f);
        Assert.Empty(Record.SectorProgress);

        Record.SetSectorProgress(2, 0.4f);
        Record.SetSectorProgress(2, 0.3f);
        Record.SetSectorProgress(0, 0.1f);
        Assert.Equal(new() { [0] = 1, [1] = 1, [2] = 0.4f }, Record.SectorProgress);
    }

    [Fact]
    public void A_tutorial_completes_only_once()
    {
        int completions = 0;
        Record.TutorialCompletedEvent += (_, _) => completions++;

        Record.CompleteTutorial(TutorialType.CreditsTutorial);
        Record.CompleteTutorial(TutorialType.CreditsTutorial);

        Assert.Equal(1, completions);
        Assert.Single(game.Host.Log, entry => entry.Message == "Tutorial already completed! CreditsTutorial");
    }

    [Fact]
    public void A_run_counter_reports_every_change_and_starts_each_run_at_zero()
    {
        Currency coins = ServiceLocator.Get<InGameCoinsController>().Currency;
        game.Step();
        List<int> shown = [];
        // Subscribed after the first step, so the list holds only what the calls below report.
        coins.OnCurrencyChanged += shown.Add;

        coins.AddAmount(3);
        coins.AddAmount(0);
        coins.RemoveAmount(5);
        ServiceLocator.Get<StageEventBusService>().DispatchOnGameStartEvent();

        // Adding 0 is still reported, as a second 3. Removing 5 from 3 goes below zero to -2, and
        // the start of a run reports the reset to 0.
        Assert.Equal([3, 3, -2, 0], shown);
    }

    /// <summary>
    /// The bonus rises in steps: 1500 and 2500 both give 12, while a single point beyond 300,000
    /// lifts it from 300 to 312.
    /// </summary>
    [Theory]
    [InlineData(0, 10)]
    [InlineData(1500, 12)]
    [InlineData(2500, 12)]
    [InlineData(300_000, 300)]
    [InlineData(300_001, 312)]
    [InlineData(1_000_000, 316)]
    public void The_chest_bonus_follows_the_personal_best(int best, int bonus)
    {
        Record.PlayerUserData.Score = best;
        Assert.Equal(bonus, new FreeRewardChest().GetCurrentCoinRewardBasedOnHighscore());
    }

    [Fact]
    public void The_chest_pays_double_once_and_then_makes_the_player_wait()
    {
        // The expected sums use the random amounts the chest holds before it is claimed and reset.
        // The starting 300 coins aren't doubled, but the bonus of 10 for a best of 0 is: a random
        // 60 would make 300 + (10 + 60) * 2 = 440.
        var chest = new FreeRewardChest();
        (int Coins, int Capsules) expected = (300 + (10 + chest.RandomCoinsReward) * 2, chest.RandomCapsulesReward * 2);
        chest.Double();
        chest.Claim();
        chest.Reset();

        // One minute short of the six-hour wait. This claim must log an error and leave both
        // balances alone; the last minute then makes the chest ready.
        game.Host.Clock.Advance(new(5, 59, 0));
        chest.Claim();

        game.ExpectError("Claim was called when chest was not ready!");
        Assert.Equal(expected, (Record.Coins.Amount, Record.WarpCapsules.Amount));
        game.Host.Clock.Advance(TimeSpan.FromMinutes(1));
        Assert.True(chest.IsReady());
    }
}
