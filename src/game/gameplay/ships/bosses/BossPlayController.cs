/*
 * Builds the boss data of each sector from three balance tables, then drives one Boss through
 * events. When the event after the current one is a boss fight, OnNextEvent hands over the data
 * and introduces the boss; StartGameEvent later begins the fight, and OnBossGone completes it. A
 * death during the fight makes the boss quit, and a revival starts it afresh. The flag isUnbeaten
 * keeps both from touching a boss that is already beaten.
 */
using Zyrona.Game.Core.States;
using Zyrona.Game.Data.Balance;
using Zyrona.Game.Gameplay.Flow;
using Zyrona.Game.Gameplay.Ships.Players;

namespace Zyrona.Game.Gameplay.Ships.Bosses;

/// <summary>
/// The boss fight as an event of a sector: it introduces the boss one event early, and restarts it after a continue.
/// </summary>
public sealed class BossPlayController : GameEvent
{
    [Authored] internal Boss boss = null!;
    [Authored] internal BossBalance bossBalance = null!;
    [Authored] internal BurstSequenceBalance burstSequenceBalance = null!;
    [Authored] internal BurstBalance burstBalance = null!;

    private ServiceReference<GameStateMachine> gameStateMachine;
    private Dictionary<int, BossData> bossDataPerSector = [];

    // The play state stays the boss's while the field is cleared after the fight, so it cannot tell whether the boss is beaten.
    private bool isUnbeaten;

    public Boss Boss => boss;

    private State BossState => Gameplay.PlayStateMachine.GetState<BossPlayState>();

    private Transition GameReset => gameStateMachine.Reference.GetTransition<ResetGameTransition>();

    public BossData GetBossData()
    {
        int sector = Gameplay.SectorController.SectorNumber;
        if (bossDataPerSector.TryGetValue(sector, out BossData? data)) return data;

        // The fallback is the row that stands first in the table, not the lowest sector, so the
        // table needs at least one row.
        int first = bossBalance.dataArray[0].Sector;
        Log.Error($"No boss data found for sector {sector} using {first} instead");
        return bossDataPerSector[first];
    }

    protected override void StartGameEvent() => StartBossGamePlay();

    protected override void OnStart()
    {
        ReadTables();
        Gameplay.Player.OnPlayerRevivedEvent += OnPlayerRevived;
        Gameplay.Player.OnPlayerDiedEvent += OnPlayerDied;
        Gameplay.SectorController.OnStartNextGameplayEvent += OnNextEvent;
        BossState.OnExitEvent += boss.ResetBoss;
        GameReset.OnStartTransitionEvent += boss.ResetBoss;
    }

    protected override void OnDestroy()
    {
        Gameplay.Player.OnPlayerRevivedEvent -= OnPlayerRevived;
        Gameplay.Player.OnPlayerDiedEvent -= OnPlayerDied;
        Gameplay.SectorController.OnStartNextGameplayEvent -= OnNextEvent;
        BossState.OnExitEvent -= boss.ResetBoss;
        GameReset.OnStartTransitionEvent -= boss.ResetBoss;
    }

    private void ReadTables()
    {
        // Bursts come first, then sequences, then bosses, because each table names rows of the one
        // before by key. An unknown burst becomes a null entry, but an unknown sequence throws, as
        // does a duplicate key or sector.
        var attackByID = burstBalance.dataArray.ToDictionary(row => row.Key, row => new Attack(row));
        var attackSequenceByKey = burstSequenceBalance.dataArray.ToDictionary(
            row => row.Key,
            row => new AttackSequence(
                [.. row.Burstsequence.ConvertGoogleSheetStringToArray().Select(key => attackByID.GetValueOrDefault(key))]));
        bossDataPerSector = bossBalance.dataArray.ToDictionary(row => row.Sector, row => new BossData(
            row.Key,
            row.Sector,
            [.. row.Burstsequences.ConvertGoogleSheetStringToArray().Select(key => attackSequenceByKey[key])],
            row.Tractorbeamstart,
            row.Tractorbeamduration,
            row.Hitpartshp));
    }

    private void StartBossGamePlay()
    {
        isUnbeaten = true;
        boss.SetBossData(GetBossData());
        boss.StartGamePlay();
        // Hooked at each start, so whatever ends a fight has to unhook it; otherwise a restarted
        // fight would complete twice.
        boss.OnBossDefeatedAndGoneEvent += OnBossGone;
    }

    private void OnNextEvent(GameplayEvent gameplayEvent, int eventIndex, int eventCount)
    {
        // An offset of 1 means the event after the current one.
        if (Gameplay.SectorController.GetGameplayEventRelativeToCurrent(1) != GameplayEvent.Boss) return;
        boss.SetBossData(GetBossData());
        boss.Introduce();
    }

    private void OnBossGone(Boss gone)
    {
        isUnbeaten = false;
        boss.OnBossDefeatedAndGoneEvent -= OnBossGone;
        Complete();
    }

    private void OnPlayerDied(Player.DeathCause deathCause)
    {
        // A forced quit passes in any state; other deaths matter only while the boss is being
        // fought.
        if (deathCause != Player.DeathCause.ForcedQuit && !(BossState.IsCurrentState && isUnbeaten)) return;
        boss.QuitGameplay();
        boss.OnBossDefeatedAndGoneEvent -= OnBossGone;
    }

    private void OnPlayerRevived()
    {
        if (BossState.IsCurrentState && isUnbeaten) StartBossGamePlay();
    }
}
