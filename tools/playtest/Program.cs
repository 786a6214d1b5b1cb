/*
 * Picks a playtest command by the shape of the argument list and returns its exit code. The list
 * patterns match whole lists, so an optional argument has a case of its own, and numbers are
 * checked in the guards. Whatever fits no case, a bad number included, prints the usage text and
 * returns 2.
 */
using System.Globalization;
using Zyrona.Playtest.Bench;

namespace Zyrona.Playtest;

internal static class Program
{
    private const string Usage = """
        Usage: playtest shots DIR [FILTER] [--scale N]
          Draws every situation whose name contains FILTER to a PNG file in DIR, at N times 540 x 960.
        Usage: playtest sounds DIR [FILTER]
          Writes every sound and piece of music whose name contains FILTER to a WAV file and a spectrogram in DIR,
          and prints their levels.
        Usage: playtest balance [RUNS]
          Lets a clumsy and a dodging pilot play that many seeded runs each, and prints how far they got.
        Usage: playtest soak HOURS [SEED]
          Plays that many game hours without a window, well and badly, in games of 20 minutes with the seeds from SEED on.
        Usage: playtest kills ROUNDS
          Kills the real executable that many times while it saves, and checks each next start. It needs a display.
        Usage: playtest bench
          Measures frame times, allocation, start-up and memory. Run it in Release, on a quiet machine.
        Usage: playtest close WINDOW
          Presses the close button of the X window with that number.
        """;

    private static int Main(string[] args)
    {
        // Set before anything is parsed or printed, and for threads started later too, since
        // commands work on several. Otherwise 0.5 could be read or written differently from one
        // machine to the next.
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        float scale = 1;
        // The option is recognised only as the last two words and is removed, so that the cases
        // below need not know it. With a factor that is no number the words stay: shots out
        // --scale big has four of them, fits no case and shows the usage.
        if (args is [.. var rest, "--scale", var factor] && float.TryParse(factor, out scale)) args = rest;

        switch (args)
        {
            case ["shots", var folder]:
                return ShotsCommand.Run(folder, "", scale);
            case ["shots", var folder, var filter]:
                return ShotsCommand.Run(folder, filter, scale);
            case ["sounds", var folder]:
                return SoundsCommand.Run(folder, "");
            case ["sounds", var folder, var filter]:
                return SoundsCommand.Run(folder, filter);
            case ["balance"]:
                return BalanceCommand.Run(runs: 40);
            case ["balance", var count] when int.TryParse(count, out int runs) && runs > 0:
                return BalanceCommand.Run(runs);
            // Hours may be a fraction. The random seed is not lost, as SoakCommand prints the
            // range that it plays.
            case ["soak", var length] when double.TryParse(length, out double hours) && hours > 0:
                return SoakCommand.Run(hours, Random.Shared.Next(1_000_000));
            case ["soak", var length, var first]
                when double.TryParse(length, out double hours) && hours > 0 && int.TryParse(first, out int seed):
                return SoakCommand.Run(hours, seed);
            case ["kills", var count] when int.TryParse(count, out int rounds) && rounds > 0:
                return KillsCommand.Run(rounds);
            case ["bench"]:
                return BenchCommand.Run();
            // Only decimal numbers parse here; a window number in the form 0x1a ends in the usage
            // text.
            case ["close", var number] when nint.TryParse(number, out nint window):
                return CloseCommand.Run(window);
            default:
                Console.Error.WriteLine(Usage);
                return 2;
        }
    }
}
