/*
 * Gives typed access to the balance tables. Each property names its table and row types and a
 * file, and Table reads that file through Templates.Shared on first use, so later calls get the
 * same object. All gathers the tables for the check at the start.
 */
using Zyrona.Game.Data.Balance;
using Zyrona.Game.Data.Loading;

namespace Zyrona.Content.Configuration;

/// <summary>The tables in content/balance. Each is read once for the running game.</summary>
public static class BalanceTables
{
    public static StagesBalance Stages => Table<StagesBalance, StagesBalanceData>("stages");

    public static WavesBalance Waves => Table<WavesBalance, WavesBalanceData>("waves");

    public static WaveEventBalance WaveEvents => Table<WaveEventBalance, WaveEventBalanceData>("wave-events");

    public static SplineProgressionBalance PathProgression =>
        Table<SplineProgressionBalance, SplineProgressionBalanceData>("path-progression");

    public static EnemyDefaultSplines DivePaths => Table<EnemyDefaultSplines, EnemyDefaultSplinesData>("dive-paths");

    public static InitialPositionBalance StartPositions =>
        Table<InitialPositionBalance, InitialPositionBalanceData>("start-positions");

    public static GridProgressionBalance Formations => Table<GridProgressionBalance, GridProgressionBalanceData>("formations");

    public static TransformationBalance Transformations =>
        Table<TransformationBalance, TransformationBalanceData>("transformations");

    public static EnemyBalance Enemies => Table<EnemyBalance, EnemyBalanceData>("enemies");

    public static SectorBalance Sectors => Table<SectorBalance, SectorBalanceData>("sectors");

    public static PickupsProgressionBalance Pickups => Table<PickupsProgressionBalance, PickupsProgressionBalanceData>("pickups");

    public static BossBalance Bosses => Table<BossBalance, BossBalanceData>("bosses");

    public static BurstBalance Bursts => Table<BurstBalance, BurstBalanceData>("bursts");

    public static BurstSequenceBalance BurstSequences => Table<BurstSequenceBalance, BurstSequenceBalanceData>("burst-sequences");

    public static AchievementsBalance Achievements => Table<AchievementsBalance, AchievementsBalanceData>("achievements");

    /// <summary>
    /// Reading this loads each listed table that is not loaded yet, and GameConfig.LoadAll relies
    /// on that to find bad files early. A new table has to be added here too, or its faults show
    /// only at first use.
    /// </summary>
    public static BaseDatabase[] All =>
    [
        Stages, Waves, WaveEvents, PathProgression, DivePaths, StartPositions, Formations, Transformations,
        Enemies, Sectors, Pickups, Bosses, Bursts, BurstSequences, Achievements,
    ];

    /// <summary>
    /// The one name serves as the key for sharing, the worksheet name and the file name:
    /// "wave-events" reads balance/wave-events.csv. Two tables must therefore not share a name.
    /// </summary>
    private static TTable Table<TTable, TRow>(string name) where TTable : BalanceTable<TRow>, new() where TRow : new() =>
        Templates.Shared(variant: name, build: () => new TTable
        {
            SheetName = "balance",
            WorksheetName = name,
            dataArray = BalanceFile.Read<TRow>($"balance/{name}.csv"),
        });
}
