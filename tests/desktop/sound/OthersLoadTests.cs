/*
 * Checks that OthersLoad.Parse turns a line of processor counters into busy and total ticks, or
 * into null when it cannot.
 */
using Zyrona.Desktop.Sound;

namespace Zyrona.Desktop.Tests.Sound;

public sealed class OthersLoadTests
{
    /// <summary>
    /// The total of the first line is 941, and busy leaves out its fourth and fifth numbers: 941 -
    /// 800 - 10 = 131. Seven numbers are too few, and a sum beyond long gives null.
    /// </summary>
    [Theory]
    [InlineData("cpu  100 5 20 800 10 1 2 3 0 0", 131L, 941L)]
    [InlineData("cpu 1 2 3 4 5 6 7 8", 27L, 36L)]
    [InlineData("cpu0 100 5 20 800 10 1 2 3 0 0", null, null)]
    [InlineData("cpu 100 5 20 800 10 1 2", null, null)]
    [InlineData("cpu 100 5 20 -800 10 1 2 3", null, null)]
    [InlineData("cpu 100 5 20 eight 10 1 2 3", null, null)]
    [InlineData("cpu 9223372036854775807 9223372036854775807 0 0 0 0 0 0", null, null)]
    [InlineData("", null, null)]
    [InlineData(null, null, null)]
    public void The_counters_give_the_busy_and_all_ticks_or_nothing(string? line, long? busy, long? all)
    {
        (long Busy, long All)? expected = busy is { } b && all is { } a ? (b, a) : null;

        Assert.Equal(expected, OthersLoad.Parse(line));
    }
}
