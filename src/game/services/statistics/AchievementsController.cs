/*
 * Listens to gameplay events and turns each into a count and, where an achievement depends on it,
 * a report to the game service. Count applies a change to the lifetime record and to the current
 * run's record; Report then compares lifetime counts with the goals in the balance table. Handlers
 * for kills, formations and abilities are attached only from a run's start to its end, while those
 * for pickups, sectors and beaten friends stay for the component's life. The lifetime record is
 * loaded on first use and written to the preferences on pause, quit, destruction and at the end of
 * a run.
 */
using System.Text.Json;
using Zyrona.Engine.Hosting;
using Zyrona.Game.Core.Json;
using Zyrona.Game.Core.States;
using Zyrona.Game.Data.Balance;
using Zyrona.Game.Gameplay.Flow;
using Zyrona.Game.Gameplay.Ships.Enemies;
using Zyrona.Game.Gameplay.Ships.Players;
using Zyrona.Game.Gameplay.Weapons;
using Zyrona.Game.Gameplay.Weapons.Abilities;
using Zyrona.Game.Gameplay.Weapons.Pickups;
using Zyrona.Game.Services.Attribution;
using Zyrona.Game.Services.GameServices;
using Zyrona.Game.Services.Social;

namespace Zyrona.Game.Services.Statistics;

/// <summary>Keeps the statistics of the lifetime and of the current run, and reports achievements from them.</summary>
public sealed class AchievementsController : Component
{
    private const string ACHIEVEMENTS_PLAYER_PREF_KEY = "ACHIEVEMENTS_PLAYER_PREF_KEY";

    private const string StartsAgain = "The statistics start again from nothing.";

    /// <summary>
    /// The order in which a run's end reports progress. A type that is not listed here gets no
    /// report at that moment.
    /// </summary>
    private static readonly AchievementType[] ReportOrder =
    [
        AchievementType.BeatFriends, AchievementType.KillEnemy, AchievementType.PickUpPickup,
        AchievementType.ReachStage, AchievementType.RescueFriends,
    ];

    [Authored] internal AchievementsBalance achievementsBalance = null!;
    [Authored] internal FriendsInteractionController friendsInteractionController = null!;

    private ServiceReference<GameActivitiesProvider> gameActivities;
    private ServiceReference<GameplayController> gameplayController;
    private ServiceReference<GameStateMachine> gameStateMachine;
    private ServiceReference<IAttributionKit> attributionKit;
    /// <summary>
    /// Null until AchievementData is first read, which loads it. Go through the property, not this
    /// field.
    /// </summary>
    private AchievementData? lifetime;
    /// <summary>
    /// In the units of Time.Real, and null while no run is being timed.
    /// </summary>
    private float? runStartedAt;

    /// <summary>The lifetime record. A cloud restore replaces it, so do not keep it.</summary>
    public AchievementData AchievementData => lifetime ??= Load();

    /// <summary>Null before the first run; after a run, that run's until the next one starts.</summary>
    public AchievementData? CurrentRunAchievementData { get; private set; }

    public AchievementsBalance AchievementsBalance => achievementsBalance;

    private GameplayController Gameplay => gameplayController.Reference;

    private Transition IntroComplete => Gameplay.PlayStateMachine.GetTransition<IntroCompletePlayTransition>();

    private Transition EndGame => gameStateMachine.Reference.GetTransition<EndGameTransition>();

    /// <summary>
    /// Replaces the lifetime record as a whole and leaves the current run's alone. Nothing is
    /// written until the next Save.
    /// </summary>
    public void SetAchievementData(AchievementData data) => lifetime = data;

    public void Save()
    {
        // Reading the property loads the record if nothing has yet, so a save cannot overwrite
        // stored statistics with an unloaded record. If no JSON comes back, the stored text stays
        // as it was.
        if (JsonWrapper.ToJson(AchievementData, pretty: true) is { } json)
        {
            Preferences.SetString(ACHIEVEMENTS_PLAYER_PREF_KEY, json);
        }
    }

    public void WatchedAdToRespawn() => Count(static data => data.OnRespawnAdWatched());

    public void VideoToRespawnOptionDisplayed() => Count(static data => data.OnVideoToRespawnOptionDisplayed());

    public void PaidToRespawn(int cost) => Count(cost, static (data, cost) => data.OnPaidToRespawn(cost));

    public void OnBonusCoinsRewardVideoDisplayed() => Count(static data => data.OnBonusCoinsRewardVideoDisplayed());

    public void OnBonusCoinsAdWatched() => Count(static data => data.OnBonusCoinsAdWatched());

    public void OnNativeScoreShared() => Count(static data => data.OnNativeScoreShared());

    /// <param name="sector">Counted from 0.</param>
    public void OnSectorChanged(int sector)
    {
        Log.Info($"AchievementsController:::OnSectorChanged New Sector {sector + 1}");
        // Sector 1 is the second one, so arriving there for the first time completes the tutorial.
        // The test has to come before the count below, which raises the maximum to 2 and would
        // make it false.
        if (sector == 1 && AchievementData.MaximumSectorReached <= 1)
        {
            Log.Info("AchievementsController:::OnSectorChanged - Tutorial Completed!");
            attributionKit.Reference.TrackEvent("af_tutorial_completion", new Dictionary<string, string>());
        }

        // Sectors arrive counted from 0 and are stored counted from 1, so sector 4 is stored as 5.
        Count(sector + 1, static (data, number) => data.StageChanged(number));
        Report(AchievementType.ReachStage);
    }

    /// <summary>The lifetime count that an achievement measures against its goal.</summary>
    public int CountTowards(AchievementsBalanceData row) => row.ACHIEVEMENTTYPE switch
    {
        AchievementType.KillEnemy => AchievementData.AmountOfKilledEnemiesOfType(row.ENEMYTYPE),
        AchievementType.PickUpPickup when row.PICKUPTYPE == PickUpType.Coins =>
            AchievementData.AmountOfCollectedPickUpsOfType(PickUpType.Coins, PickUpType.HyperSpaceCoins),
        AchievementType.PickUpPickup => AchievementData.AmountOfCollectedPickUpsOfType(row.PICKUPTYPE),
        AchievementType.ReachStage => AchievementData.MaximumSectorReached,
        AchievementType.BeatFriends => AchievementData.FriendsScoreBeaten,
        _ => AchievementData.FriendsRescued,
    };

    protected override void OnCreate()
    {
        EndGame.OnStartTransitionEvent += OnRunEnded;
        Gameplay.Player.CollectedPickupEvent += OnPickUpCollected;
        friendsInteractionController.OnFriendScoreBeatenEvent += OnFriendScoreBeaten;
        Gameplay.SectorController.OnSectorChangedEvent += OnSectorChanged;
        IntroComplete.OnStartTransitionEvent += OnRunStarted;
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused) Save();
    }

    protected override void OnApplicationQuit() => Save();

    protected override void OnDestroy()
    {
        Save();
        EndGame.OnStartTransitionEvent -= OnRunEnded;
        Gameplay.Player.CollectedPickupEvent -= OnPickUpCollected;
        friendsInteractionController.OnFriendScoreBeatenEvent -= OnFriendScoreBeaten;
        Gameplay.SectorController.OnSectorChangedEvent -= OnSectorChanged;
        IntroComplete.OnStartTransitionEvent -= OnRunStarted;
        // Covers destruction in the middle of a run, when the run's handlers are still attached.
        StopFollowingRun();
    }

    /// <summary>
    /// Starts from an empty record in three cases: FromJson reports false, the text cannot be
    /// parsed, or the version is not the current one.
    /// </summary>
    private static AchievementData Load()
    {
        AchievementData? stored = null;
        try
        {
            if (!JsonWrapper.FromJson(Preferences.GetString(ACHIEVEMENTS_PLAYER_PREF_KEY), ref stored, StartsAgain)) return new();
        }
        catch (JsonException)
        {
            return new();
        }

        // A null record has a null version, so it fails this test too and is replaced.
        if (stored?.VersionNumber == AchievementData.CURRENT_VERSION) return stored;
        Log.Info($"PlayerSaveData version changed from {stored?.VersionNumber}, resetting AchievementData");
        return new();
    }

    private void OnRunStarted()
    {
        // Counts in the lifetime record only, not through Count, because the run record is about
        // to be replaced. GamesPlayed therefore stays 0 in a run's own record.
        AchievementData.NewGameplayStarted();
        runStartedAt = Time.Real;
        // Detaches first, so that a start without an end in between does not attach the handlers
        // twice and count every kill double.
        StopFollowingRun();
        Gameplay.EnemyManager.EnemyDestroyedByPlayerEvent += OnEnemyDestroyed;
        Gameplay.Player.OnPlayerShipFormationChangeEvent += OnFormationChanged;
        Gameplay.Player.PlayerAbilityController.OnAbilitiesActivatedEvent += OnAbilitiesActivated;
        CurrentRunAchievementData = new();
    }

    private void OnRunEnded()
    {
        // Adds the time only if a start was recorded. Clearing it afterwards keeps a second end
        // from adding the same run again.
        if (runStartedAt is { } start)
        {
            Count(TimeSpan.FromSeconds(Time.Real - start), static (data, time) => data.SetGameplayTime(time));
        }
        runStartedAt = null;
        StopFollowingRun();
        // Comes after the time and all counts of the run, and also sends partial progress, which
        // the reports during play leave out.
        foreach (AchievementType type in ReportOrder) Report(type, unfinishedToo: true);

        // The run's coins are saved at this moment, and a crash must not keep those but lose what earned them.
        Save();
    }

    /// <summary>
    /// Can be called when nothing is attached, since removing an absent handler does nothing in C#.
    /// </summary>
    private void StopFollowingRun()
    {
        Gameplay.EnemyManager.EnemyDestroyedByPlayerEvent -= OnEnemyDestroyed;
        Gameplay.Player.OnPlayerShipFormationChangeEvent -= OnFormationChanged;
        Gameplay.Player.PlayerAbilityController.OnAbilitiesActivatedEvent -= OnAbilitiesActivated;
    }

    private void OnEnemyDestroyed(EnemyShip enemy)
    {
        // The count must come before the report, which reads the lifetime record that it raises.
        Count(enemy.Type, static (data, type) => data.EnemyShipDestroyed(type));
        Report(AchievementType.KillEnemy);
    }

    private void OnPickUpCollected(PickUp pickUp)
    {
        Count(pickUp.Type, static (data, type) => data.PickUpCollected(type));
        Report(AchievementType.PickUpPickup);
    }

    private void OnFormationChanged(IReadOnlyList<PlayerShip> ships)
    {
        // A formation of one ship has no twin. Going from one ship to two counts one twin and one
        // rescue; going back to one counts nothing.
        if (ships.Count <= 1) return;
        Count(static data => data.TwinShipEnabled());

        // Every twin ship is a captive that the player has freed.
        Count(static data => data.RescuedAFriend());
        Report(AchievementType.RescueFriends);
    }

    private void OnAbilitiesActivated(int abilitySlot, IReadOnlyList<BaseAbility> abilities, bool isReactivation)
    {
        // A reactivation belongs to a use that is already counted.
        if (isReactivation) return;
        foreach (BaseAbility ability in abilities)
        {
            // Counts each ability in the slot separately, so two abilities in slot 0 add 2 to that
            // slot and 1 to each kind, if the kinds differ.
            Count((Slot: abilitySlot, ability.AbilityType), static (data, use) => data.AbilityUsed(use.Slot, use.AbilityType));
        }
    }

    private void OnFriendScoreBeaten(SocialUser friend)
    {
        Count(static data => data.FriendScoreBeaten());
        Report(AchievementType.BeatFriends);
    }

    /// <summary>
    /// Hands the action over as the value, so both overloads share the one path that updates the
    /// two records.
    /// </summary>
    private void Count(Action<AchievementData> add) => Count(add, static (data, add) => add(data));

    /// <summary>
    /// Takes the value as an argument so that callers can pass static lambdas, which capture
    /// nothing.
    /// </summary>
    private void Count<T>(T value, Action<AchievementData, T> add)
    {
        add(AchievementData, value);
        // There is no run record before the first run. After a run its record stays, so what is
        // counted between runs still goes into the last one.
        if (CurrentRunAchievementData is { } run) add(run, value);
    }

    private void Report(AchievementType type, bool unfinishedToo = false)
    {
        // Several rows can share a type with different goals or kinds, so the whole table is
        // searched and each match is judged on its own count.
        foreach (AchievementsBalanceData row in achievementsBalance.dataArray)
        {
            if (row.ACHIEVEMENTTYPE != type) continue;

            int count = CountTowards(row);
            // The cast keeps the fraction that integer division would drop: 30 of 200 gives 15
            // percent, not 0.
            float percent = MathF.Round((float)count / row.Amount * 100);

            // Rounding alone would unlock an achievement at 199 of 200.
            if (count < row.Amount) percent = MathF.Min(percent, 99);
            // During play a row is reported only once its goal is reached; at the end of a run
            // unfinished rows go out too.
            if (percent >= 100 || unfinishedToo)
            {
                gameActivities.Reference.ReportAchievementProgress(row.GetPlatformID(), percent, null);
            }
        }
    }
}
