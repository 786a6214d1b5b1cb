/*
 * Pays out coins and warp capsules once per interval. The random part is drawn by Reset and stays
 * fixed until the next Reset, so a menu can show what Claim will pay. The claim count and the time
 * of the last claim live in the record's FreeRewardChestData and outlast this object. Claim checks
 * readiness, pays into the record and restarts the interval, but leaves the flags for doubling and
 * forced readiness to Reset.
 */
using Zyrona.Game.Core.Json;
using Zyrona.Game.Data;
using Zyrona.Game.Data.Metagame;
using Zyrona.Game.Progress.Saving;

namespace Zyrona.Game.Progress.Chest;

/// <summary>The chest that the menu offers every few hours. Its rewards are not stored, so every load draws them anew.</summary>
public sealed class FreeRewardChest
{
    public const int SECONDS_IN_HOUR = 3600;

    [NotStored] private readonly FreeRewardChestConfig freeRewardChestConfig;
    [NotStored] private bool ready;
    [NotStored] private bool doubleReward;

    private ServiceReference<IPlayerSaveDataService> playerSaveDataService;

    public FreeRewardChest()
    {
        freeRewardChestConfig = ServiceLocator.Get<ConfigService>().Config.FreeRewardChestConfig;
        // Draws from the configuration, so the line above must come first.
        Reset();
    }

    [NotStored] public int RandomCoinsReward { get; private set; }
    [NotStored] public int RandomCapsulesReward { get; private set; }

    public FreeRewardChestData FreeRewardChestData => Record.FreeRewardChestData;

    private PlayerSaveData Record => playerSaveDataService.Reference.PlayerSaveData;

    public bool IsReady() => FreeRewardChestData.Claimed == 0 || GetTimeRemaining() == TimeSpan.Zero;

    public TimeSpan GetTimeRemaining()
    {
        // With an interval of 4 hours and 1.5 hours elapsed, 2.5 hours remain. IsReady tests for
        // exactly zero, which is why a passed interval gives zero and not a negative span.
        var interval = TimeSpan.FromSeconds(freeRewardChestConfig.EveryXHours * SECONDS_IN_HOUR);
        var elapsed = new TimeSpan(Clock.Now.Ticks - FreeRewardChestData.ObtainedTime);
        return ready || elapsed >= interval ? TimeSpan.Zero : interval - elapsed;
    }

    /// <summary>A coin for every thousand points of the personal best, which flattens out from 300,000.</summary>
    public int GetCurrentCoinRewardBasedOnHighscore()
    {
        // A score of 0 gives 10 coins and 100,000 gives 110. The linear part stops at 300, reached
        // at 290,000; a score of 1,000,000 adds about 16 to that.
        float best = Record.PlayerUserData.Score;
        float beyondTheCap = best > 300_000 ? MathF.Min(MathF.Pow(best, 0.2f), 500) : 0;
        return Scalar.RoundToInt(beyondTheCap + MathF.Min(best / 1000 + 10, 300));
    }

    /// <summary>Pays and saves. Call <see cref="Reset"/> afterwards for the next chest.</summary>
    public void Claim()
    {
        if (!IsReady())
        {
            Log.Error("Claim was called when chest was not ready!");
            return;
        }

        int factor = doubleReward ? 2 : 1;
        // Raises the count above 0, so from here on readiness depends on the time and no longer on
        // this being the first chest.
        FreeRewardChestData.RewardClaimed();
        Record.Coins.AddAmount((GetCurrentCoinRewardBasedOnHighscore() + RandomCoinsReward) * factor);
        Record.WarpCapsules.AddAmount(RandomCapsulesReward * factor);
        FreeRewardChestData.ObtainedTime = Clock.Now.Ticks;
        playerSaveDataService.Reference.Save();
    }

    public void Double() => doubleReward = true;

    /// <summary>
    /// Overrides the interval until Reset clears it; a claim alone does not.
    /// </summary>
    public void ForceReady() => ready = true;

    public void Reset()
    {
        RandomCapsulesReward = freeRewardChestConfig.GetRandomWarpCapsulesReward();
        RandomCoinsReward = Rng.Range(freeRewardChestConfig.MinimumCoinReward, freeRewardChestConfig.MaximumCoinReward);
        ready = doubleReward = false;
    }
}
