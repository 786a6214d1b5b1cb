/*
 * Plays many seeded games with a Pilot at the controls and prints two tables. The first compares
 * two skills in runs from sector 1 onwards; the second lets the dodging pilot play each sector on
 * its own. Play spreads the seeds over the processors, PlayOne reduces a game to an Outcome, and
 * the helpers at the end condense the outcomes into figures.
 */
using Zyrona.Game.Gameplay.Flow;
using Zyrona.Game.Gameplay.Flow.Sectors;
using Zyrona.Game.Progress;

namespace Zyrona.Playtest;

/// <summary>Measures how hard and how generous the game is, with the first ship and no upgrades.</summary>
internal static class BalanceCommand
{
    private const float LongestRun = 1200;
    private const int FirstBossSector = 2;
    private const int Sectors = 11;

    public static int Run(int runs)
    {
        Console.WriteLine("From the start  seconds (25% / median / 75%)  median sector  past first boss  coins a run  coins a minute");
        foreach (Skill skill in (Skill[])[Skill.Clumsy, Skill.Dodging])
        {
            // Coins a minute are the coins of all runs over the minutes of all runs, so long runs
            // weigh more than short ones.
            Outcome[] all = Play(runs, skill, firstSector: 1, lastSector: Sectors);
            string seconds = $"{At(all, 0.25, run => run.Seconds):0} / {At(all, 0.5, run => run.Seconds):0} / {At(all, 0.75, run => run.Seconds):0}";
            Console.WriteLine(
                $"{skill.Name,-14}  {seconds,28}  {At(all, 0.5, run => run.Sector),13}  {Share(all, run => run.Sector > FirstBossSector),15:0%}"
                + $"  {At(all, 0.5, run => run.Coins),11}  {all.Sum(run => run.Coins) / Minutes(all),14:0}");
        }

        Console.WriteLine("\nOne sector, dodging  cleared  deaths a minute  at the boss  mean seconds");
        for (int sector = 1; sector <= Sectors; sector++)
        {
            Outcome[] all = Play(runs, Skill.Dodging, sector, sector);
            // Deaths at the boss are a share of all runs, not of the deaths: 4 among 40 runs show
            // as 10%, however many died elsewhere.
            Console.WriteLine(
                $"{sector,-19}  {Share(all, run => !run.Died),7:0%}  {all.Count(run => run.Died) / Minutes(all),15:0.00}"
                + $"  {Share(all, run => run.Died && run.Event == GameplayEvent.Boss),11:0%}  {all.Average(run => run.Seconds),12:0}");
        }

        return 0;
    }

    /// <summary>
    /// Seeds run from 1, so each row is measured on the same ones. Outcomes may come back in any
    /// order, which the figures do not depend on.
    /// </summary>
    private static Outcome[] Play(int runs, Skill skill, int firstSector, int lastSector) =>
        [.. Enumerable.Range(1, runs).AsParallel().Select(seed => PlayOne(seed, skill, firstSector, lastSector))];

    private static Outcome PlayOne(int seed, Skill skill, int firstSector, int lastSector)
    {
        using var game = TestGame.NewPlayer(new TestHost { Seed = seed });
        GameplayController run = game.StartSector(firstSector);
        SectorController sectors = run.SectorController;
        float began = Time.Now;

        // A run ends with the ship's death, with the jump out of the last sector, or after
        // LongestRun. The pilot's own limit is twice as long, to leave the ending to these
        // conditions.
        new Pilot(game, skill, seed).FlyUntil(
            () => !run.Player.IsAlive || (sectors.SectorNumber == lastSector && run.IsInHyperspace()) || Time.Now - began > LongestRun,
            limitSeconds: LongestRun * 2);

        int coins = game.Service<InGameCoinsController>().Currency.Amount;
        return new(Time.Now - began, sectors.SectorNumber, sectors.CurrentGameplayEvent, coins, Died: !run.Player.IsAlive);
    }

    /// <summary>
    /// The index is rounded down: of 40 sorted values, 0.25 takes the one at index 10 and 0.5 the
    /// one at 20. There must be at least one outcome, which Program ensures by refusing counts
    /// below 1.
    /// </summary>
    private static T At<T>(Outcome[] all, double quantile, Func<Outcome, T> value) =>
        all.Select(value).Order().ElementAt((int)(all.Length * quantile));

    private static double Share(Outcome[] all, Func<Outcome, bool> counts) => (double)all.Count(counts) / all.Length;

    private static float Minutes(Outcome[] all) => all.Sum(run => run.Seconds) / 60;

    private sealed record Outcome(float Seconds, int Sector, GameplayEvent Event, int Coins, bool Died);
}
