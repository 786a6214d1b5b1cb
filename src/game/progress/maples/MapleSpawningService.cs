/*
 * Rations credits per sector and day, and stages the arrival of the maple that drops them. A
 * sector change decides whether a maple is due, each started stage then rolls for it, and a hit
 * starts a routine that shows an effect, waits and spawns the ship. The two flags of that decision
 * last until the next sector change, the run data until the next game start. The allowance itself
 * lives in the stored record and is refilled when its day has ended, which is checked on creation,
 * on loading and on resuming.
 */
using System.Collections;
using Zyrona.Game.Core.States;
using Zyrona.Game.Data;
using Zyrona.Game.Debug;
using Zyrona.Game.Gameplay.Flow;
using Zyrona.Game.Gameplay.Flow.Sectors;
using Zyrona.Game.Gameplay.Flow.Stages;
using Zyrona.Game.Gameplay.Ships;
using Zyrona.Game.Gameplay.Ships.Enemies;
using Zyrona.Game.Progress.Saving;
using Zyrona.Game.Progress.Warp;

namespace Zyrona.Game.Progress.Maples;

/// <summary>
/// Keeps the daily allowance of credits in each sector, and sends a maple into one stage of every sector that has some left.
/// </summary>
[TweakableClass]
public sealed class MapleSpawningService : Component
{
    public const int MAPLE_SPAWN_PERCENTAGE = 100;
    /// <summary>
    /// The effect shows for 3 seconds before the maple appears and for 1 more afterwards, unless it
    /// is hidden sooner.
    /// </summary>
    public const float MAPLE_SPAWN_DURATION = 3;
    public const float MAPLE_SPAWN_EXTRA_DURATION = 1;

    public static readonly IReadOnlyList<string> MAPLE_WAVE_EVENT_KEYS = ["Maple_Wave_Event_01", "Maple_Wave_Event_02"];

    /// <summary>
    /// By wave event key. A spawner is created on first use and then kept.
    /// </summary>
    private readonly Dictionary<string, EnemySpawner> cachedMapleSpawners = [];

    /// <summary>
    /// The timer for the next refill. ResetSpawnData stops the old one before starting another, so
    /// at most one is pending.
    /// </summary>
    private Routine? resetSpawnData;
    private Routine? mapleSpawningRoutine;
    private bool shouldSpawnMapleThisRound;
    private bool spawnedMapleThisRound;
    private MapleEnemyShip? spawnedMaple;
    private PoolMember? spawnEffect;
    /// <summary>
    /// A mutable struct, so it must not become readonly: Reset and the counter would then change a
    /// copy.
    /// </summary>
    private MapleRunData mapleRunData = new();
    private ServiceReference<IPlayerSaveDataService> playerSaveDataService;
    private ServiceReference<ConfigService> configService;
    private ServiceReference<GameplayController> gameplayController;
    private ServiceReference<GameStateMachine> gameStateMachine;
    private ServiceReference<WarpSectorService> warpSectorService;

    /// <summary>
    /// Hands out a copy of the struct. Its count is frozen at that moment, while its list of
    /// credits is shared until the next Reset puts a new list in place.
    /// </summary>
    public MapleRunData MapleRunData => mapleRunData;

    public bool IsCreditSystemUnlocked => Record.IsTutorialCompleted(TutorialType.CreditsTutorial);

    /// <summary>True between the map's two tutorials, when the menu should draw the player back to the map.</summary>
    public bool CanShowMapleNotification =>
        Record.IsTutorialCompleted(TutorialType.WarpSectorTutorial) && !IsCreditSystemUnlocked;

    private PlayerSaveData Record => playerSaveDataService.Reference.PlayerSaveData;

    private int[] Allowance => Record.MapleSectorData.MaplesAvailablePerSector;

    private SectorController Sectors => gameplayController.Reference.SectorController;

    public bool HasMapleLeftToSpawnInSector(int sector) => GetAvailableMaples(sector) > 0;

    /// <summary>
    /// Negative when one maple dropped more credits than were left. A sector that the stored allowance lacks has none today.
    /// </summary>
    public int GetAvailableMaples(int sector) => sector < Allowance.Length ? Allowance[sector] : 0;

    /// <summary>
    /// An overdrawn sector counts as 0 and does not reduce the others. With allowances of 2, -1 and
    /// 3 and sector 1 reached, the result is 2.
    /// </summary>
    public int GetTotalAvailableMaplesOnSectorMap() => CanShowMapleNotification
        ? Allowance.Take(warpSectorService.Reference.GetReachedSector() + 1).Sum(left => Math.Max(0, left))
        : 0;

    public TimeSpan GetTimeUntilReset() => DailyWindow.TimeUntil(Record.MapleSectorData.EndTime);

    /// <summary>
    /// Takes the credit off the stored allowance at once and notes the sector, so that
    /// ClearCurrentRunPickedCredits can give it back. The sector must be an index of the allowance.
    /// </summary>
    public void RegisterCreditPickedUpInSector(int sector)
    {
        Allowance[sector]--;
        mapleRunData.RegisterCreditPickedUp(sector);
    }

    /// <summary>A run that is quit does not bank its credits, so they can be found again.</summary>
    public void ClearCurrentRunPickedCredits()
    {
        // A sector is listed once per credit, so three credits from sector 2 give it 3 back. The
        // list is not emptied until the next game starts, so call this once per run.
        foreach (int sector in mapleRunData.CreditsPickedUpInSector) Allowance[sector]++;
    }

    [TweakAction]
    public void ResetSpawnData()
    {
        // Must come first, because it sets the end time from which the new timer is computed.
        Record.MapleSectorData.Reset();
        resetSpawnData?.Stop();
        resetSpawnData = Routine.WaitForSeconds((int)GetTimeUntilReset().TotalSeconds, useRealTime: true, ResetSpawnData);
    }

    /// <summary>The developer panel lists it, but a maple can only be sent by a sector's own roll.</summary>
    [TweakAction]
    public void CheatSpawnMaple()
    {
    }

    protected override void OnCreate()
    {
        playerSaveDataService.Reference.OnPlayerDataLoaded += RefillIfDayIsOver;
        // Checked directly as well, in case the record was loaded before the subscription above.
        RefillIfDayIsOver();
        gameplayController.WaitForInstance(gameplay =>
        {
            gameplay.SectorController.OnSectorChangedEvent += OnSectorChanged;
            gameplay.StageFlow.OnStartedStageEvent += OnStartedStage;
        });
        gameStateMachine.WaitForInstance(game =>
        {
            game.GetTransition<ResetGameTransition>().OnStartTransitionEvent += StopMapleSpawn;
            game.GetTransition<StartGameTransition>().OnStartTransitionEvent += OnStartGame;
        });
    }

    protected override void OnApplicationPause(bool paused)
    {
        // The day may have ended while the application was in the background.
        if (!paused) RefillIfDayIsOver();
    }

    protected override void OnDestroy()
    {
        playerSaveDataService.CachedReference?.OnPlayerDataLoaded -= RefillIfDayIsOver;
        if (gameplayController.CachedReference is { } gameplay)
        {
            gameplay.SectorController.OnSectorChangedEvent -= OnSectorChanged;
            gameplay.StageFlow.OnStartedStageEvent -= OnStartedStage;
        }

        if (gameStateMachine.CachedReference is { } game)
        {
            game.GetTransition<ResetGameTransition>().OnStartTransitionEvent -= StopMapleSpawn;
            game.GetTransition<StartGameTransition>().OnStartTransitionEvent -= OnStartGame;
        }
    }

    private void RefillIfDayIsOver()
    {
        // TimeUntil never goes below zero, so this comparison also covers an end that passed long
        // ago.
        if (GetTimeUntilReset() == TimeSpan.Zero) ResetSpawnData();
    }

    private void OnStartGame() => mapleRunData.Reset();

    private void OnSectorChanged(int sector)
    {
        // Decided once per sector, so credits picked up later in the sector do not change it.
        shouldSpawnMapleThisRound = ShouldMapleBeSpawnedThisRound();
        spawnedMapleThisRound = false;
        if (shouldSpawnMapleThisRound) mapleRunData.RegisterPotentialMapleSpawn();
    }

    /// <summary>
    /// At 100 percent the roll always succeeds. The check for an empty credit balance matters only
    /// with a lower percentage, where it guarantees a maple to a player without credits.
    /// </summary>
    private bool ShouldMapleBeSpawnedThisRound() =>
        IsCreditSystemUnlocked
        && HasMapleLeftToSpawnInSector(Sectors.Sector)
        && (Rng.Range(0, 100) <= MAPLE_SPAWN_PERCENTAGE || Record.Credits.Amount == 0);

    private void OnStartedStage(StageFlow flow, Stage stage)
    {
        // With 5 stages, stage index 1 draws from 1 to 4 and hits on 4, a chance of 1 in 4; index
        // 2 has 1 in 3, and index 4 always hits. A due maple is therefore sent by the last stage
        // at the latest.
        if (!shouldSpawnMapleThisRound || spawnedMapleThisRound || Sectors.StageIndex == 0) return;

        // One chance in as many as there are stages left, which gives every stage after the first the same odds.
        if (Rng.Range(Sectors.StageIndex, Sectors.StageCount) + 1 == Sectors.StageCount) SpawnMaple();
    }

    private void SpawnMaple()
    {
        // Set before the routine runs, so that a stage starting during the wait does not send a
        // second maple.
        spawnedMapleThisRound = true;
        // MapleArrival overwrites the field, and a routine stopped halfway never reaches its own
        // call to hide the effect, so an earlier effect has to go now.
        HideSpawnEffect();
        Routine.StopAndStart(ref mapleSpawningRoutine, MapleArrival());
    }

    private IEnumerator MapleArrival()
    {
        // The effect needs a place in the world, while the spawner further down takes the
        // configured position as it is.
        Vector2 start = configService.Reference.Config.MapleSpawningConfig.GetMapleSpawnData(Sectors.Sector).StartPosition;
        Vector3 place = gameplayController.Reference.FieldController.GetScreenPosition(start.X, start.Y);
        spawnEffect = SimplePool.SpawnType(EffectPoolType.MapleSpawnEffect, place, Quaternion.Identity);
        yield return Wait.Seconds(MAPLE_SPAWN_DURATION);

        spawnedMaple = (MapleEnemyShip)RandomSpawner().SpawnIndividualEnemy(Enemy.Type.Maple, start);
        spawnedMaple.OnShipDestroyedEvent += OnMapleGone;
        yield return Wait.Seconds(MAPLE_SPAWN_EXTRA_DURATION);

        HideSpawnEffect();
    }

    private EnemySpawner RandomSpawner()
    {
        string key = MAPLE_WAVE_EVENT_KEYS[Rng.Range(0, MAPLE_WAVE_EVENT_KEYS.Count)];
        return cachedMapleSpawners.GetValueOrDefault(key) ?? (cachedMapleSpawners[key] = new(key, generateEnemies: false));
    }

    private void OnMapleGone(EnemyShip maple, Enemy.RemoveCause cause)
    {
        // Cleared before StopMapleSpawn, whose teleport test then finds no ship and stops the
        // routine in every case.
        spawnedMaple = null;
        maple.OnShipDestroyedEvent -= OnMapleGone;
        StopMapleSpawn();
    }

    private void StopMapleSpawn()
    {
        HideSpawnEffect();
        // Stopping during the 3-second wait keeps a maple from arriving after a reset. Only a
        // maple that has teleported leaves the routine to run out, and its last step then finds no
        // effect to hide.
        if (spawnedMaple is not { HasTeleported: true }) Routine.StopAndClear(ref mapleSpawningRoutine);
        spawnedMaple = null;
    }

    private void HideSpawnEffect()
    {
        // The effect may already be back in the pool, and IsSpawned keeps it from being returned
        // twice.
        if (spawnEffect is { IsSpawned: true }) SimplePool.Despawn(spawnEffect.SceneObject);
        spawnEffect = null;
    }
}
