/*
 * Cuts the requested hours into games of equal length with consecutive seeds and plays them in
 * parallel through SoakGame. The outcomes meet in one queue, from which the totals of what was
 * seen, the failed seeds and the hours played are drawn once all games are over. The exit code is
 * 0 only if no game failed and the memory left is within its limit.
 */
using System.Collections.Concurrent;
using System.Threading.Tasks;
using Zyrona.Harness.Soak;

namespace Zyrona.Playtest;

/// <summary>Plays seeded games side by side, one on each processor, and says what went wrong and what was seen.</summary>
internal static class SoakCommand
{
    private const int MostMegabytesLeft = 150;

    private static readonly TimeSpan GameLength = TimeSpan.FromMinutes(20);

    public static int Run(double hours, int firstSeed)
    {
        // Rounded up to whole games: 1.5 hours are 4.5 lengths and become 5 games.
        int games = (int)Math.Ceiling(TimeSpan.FromHours(hours) / GameLength);
        Console.WriteLine($"Seeds {firstSeed} to {firstSeed + games - 1}, {GameLength.TotalMinutes} minutes each.");

        ConcurrentQueue<SoakOutcome> outcomes = [];
        // Without buffering, a worker takes one seed at a time. Seeds taken in batches could wait
        // behind a slow game while other processors have nothing to do.
        Parallel.ForEach(
            Partitioner.Create(Enumerable.Range(firstSeed, games), EnumerablePartitionerOptions.NoBuffering),
            new() { MaxDegreeOfParallelism = Environment.ProcessorCount },
            seed =>
            {
                SoakOutcome outcome = SoakGame.Play(seed, GameLength);
                outcomes.Enqueue(outcome);
                Console.WriteLine(outcome);
            });

        var seen = outcomes.SelectMany(outcome => outcome.Seen).GroupBy(entry => entry.Key.Kind).OrderBy(kind => kind.Key);
        foreach (var kind in seen)
        {
            // The same name can come from many games, so its counts are added up.
            IEnumerable<string> counts = kind.GroupBy(entry => entry.Key.Name, entry => entry.Value)
                .OrderBy(name => name.Key, StringComparer.Ordinal)
                .Select(name => $"{name.Key} {name.Sum()}");
            Console.WriteLine($"\n{kind.Key}: {string.Join(", ", counts)}");
        }

        // Games finish in no fixed order, hence the sorting.
        int[] failed = [.. outcomes.Where(outcome => outcome.Fault is not null).Select(outcome => outcome.Seed).Order()];
        double played = outcomes.Sum(outcome => outcome.Played.TotalHours);
        Console.WriteLine($"\n{played:0.0} game hours, {failed.Length} of {games} games failed.");
        // 0.3 hours are 0.9 of a game, rounded up to exactly one, which is played at full length
        // with the failed seed.
        foreach (int seed in failed) Console.WriteLine($"Replay with: playtest soak 0.3 {seed}");

        // Each game watches its own objects. This catches a static field that keeps ended sessions alive.
        long megabytesLeft = GC.GetTotalMemory(forceFullCollection: true) >> 20;
        Console.WriteLine($"{megabytesLeft} MB are still in use, of at most {MostMegabytesLeft}.");
        return failed.Length == 0 && megabytesLeft <= MostMegabytesLeft ? 0 : 1;
    }
}
