/*
 * Holds plain counters that other code raises through one method per event and reads through the
 * properties. The same class serves for a lifetime and for a single run, so nothing in it knows
 * which of the two it is. The dictionaries start with a zero for each key, which lets the methods
 * raise and read entries without checking that they exist.
 */
using Zyrona.Game.Core.Json;
using Zyrona.Game.Gameplay.Ships;
using Zyrona.Game.Gameplay.Weapons;

namespace Zyrona.Game.Services.Statistics;

/// <summary>Counts what the player does, over one run or over a lifetime. Members are stored in this order.</summary>
public sealed class AchievementData
{
    /// <summary>
    /// AchievementsController discards a stored record whose version differs from this, so changing
    /// it resets the player's lifetime statistics.
    /// </summary>
    public const string CURRENT_VERSION = "0.0.0.9";

    private const int AbilitySlots = 4;

    public string VersionNumber { get; private set; } = CURRENT_VERSION;

    // A stored record is read into a fresh one, so a kind that was added since still has its key.
    public Dictionary<Enemy.Type, int> KilledEnemies { get; private set; } = Zeros(Enum.GetValues<Enemy.Type>());
    public Dictionary<PickUpType, int> CollectedPickUps { get; private set; } = Zeros(Enum.GetValues<PickUpType>());
    public Dictionary<AbilityType, int> ActivatedAbilitiesCount { get; private set; } = Zeros(Enum.GetValues<AbilityType>());
    /// <summary>
    /// Keyed by slot, 0 to 3. Any other slot has no entry, and raising it throws.
    /// </summary>
    public Dictionary<int, int> ActivatedAbilitiesSlotCount { get; private set; } = Zeros(Enumerable.Range(0, AbilitySlots));

    public int GamesPlayed { get; private set; }
    public TimeSpan LongestSession { get; private set; }
    public TimeSpan TotalTimePlayed { get; private set; }
    public int TwinShipCount { get; private set; }

    /// <summary>Counted from 1.</summary>
    public int MaximumSectorReached { get; private set; } = 1;

    public int FriendsRescued { get; private set; }
    public int FriendsScoreBeaten { get; private set; }
    [StoredAs("respawnRewardedVideoWatched")] public int VideoToRespawnOptionWatched { get; private set; }
    [StoredAs("paidToRespawn")] public int TimesCoinsWerePaidToRespawnCount { get; private set; }
    [StoredAs("coinsPaidToRespawn")] public int CoinsPaidToContinue { get; private set; }
    public int VideoToRespawnOptionDisplayed { get; private set; }
    public int BonusCoinsRewardVideoOptionDisplayed { get; private set; }
    public int BonusCoinsAdWatched { get; private set; }
    public int NativeScoreShared { get; private set; }

    /// <summary>
    /// Derived from the two ways to continue, so it needs no counter of its own: 2 videos and 1
    /// payment make 3.
    /// </summary>
    public int ContinuesUsedCount => VideoToRespawnOptionWatched + TimesCoinsWerePaidToRespawnCount;

    public int AmountOfKilledEnemiesOfType(Enemy.Type type) => KilledEnemies[type];

    /// <summary>
    /// Adds up the counts of the given kinds. No kinds give 0, and a kind given twice counts twice.
    /// </summary>
    public int AmountOfCollectedPickUpsOfType(params ReadOnlySpan<PickUpType> types)
    {
        int sum = 0;
        foreach (PickUpType type in types) sum += CollectedPickUps[type];
        return sum;
    }

    public int AmountOfUsageOfAbility(AbilityType type) => ActivatedAbilitiesCount[type];

    public bool HaveActivatedAbility(AbilityType type) => AmountOfUsageOfAbility(type) > 0;

    public void EnemyShipDestroyed(Enemy.Type type) => KilledEnemies[type]++;

    public void PickUpCollected(PickUpType type) => CollectedPickUps[type]++;

    /// <summary>
    /// Meant for one ability at a time: a slot that fires two abilities calls this twice and so
    /// gains 2.
    /// </summary>
    public void AbilityUsed(int abilitySlot, AbilityType type)
    {
        ActivatedAbilitiesCount[type]++;
        ActivatedAbilitiesSlotCount[abilitySlot]++;
    }

    /// <summary>
    /// Expects the length of a whole run, because it is also measured against the longest. Runs of
    /// 3, 5 and 4 minutes leave a total of 12 and a longest of 5.
    /// </summary>
    public void SetGameplayTime(TimeSpan elapsed)
    {
        TotalTimePlayed += elapsed;
        if (elapsed > LongestSession) LongestSession = elapsed;
    }

    /// <summary>
    /// The maximum never falls: after stage 4, a new run's stage 2 leaves it at 4.
    /// </summary>
    public void StageChanged(int newStage) => MaximumSectorReached = Math.Max(MaximumSectorReached, newStage);

    public void NewGameplayStarted() => GamesPlayed++;

    public void TwinShipEnabled() => TwinShipCount++;

    public void RescuedAFriend() => FriendsRescued++;

    public void FriendScoreBeaten() => FriendsScoreBeaten++;

    public void OnRespawnAdWatched() => VideoToRespawnOptionWatched++;

    public void OnVideoToRespawnOptionDisplayed() => VideoToRespawnOptionDisplayed++;

    public void OnBonusCoinsRewardVideoDisplayed() => BonusCoinsRewardVideoOptionDisplayed++;

    public void OnBonusCoinsAdWatched() => BonusCoinsAdWatched++;

    public void OnNativeScoreShared() => NativeScoreShared++;

    /// <summary>
    /// Keeps the number of payments apart from their sum: paying 10, 20 and 40 gives 3 payments and
    /// 70 coins.
    /// </summary>
    public void OnPaidToRespawn(int cost)
    {
        TimesCoinsWerePaidToRespawnCount++;
        CoinsPaidToContinue += cost;
    }

    private static Dictionary<T, int> Zeros<T>(IEnumerable<T> keys) where T : notnull => keys.ToDictionary(key => key, _ => 0);
}
