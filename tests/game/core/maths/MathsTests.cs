/*
 * Checks the shuffle, the picker, the ranges and the geometry helpers against results worked out
 * by hand. Random results are judged by properties that must hold for any draw, except that a long
 * shuffle is also expected to change the order.
 */
using Zyrona.Game.Core.Extensions;
using Zyrona.Game.Core.Maths;

namespace Zyrona.Game.Tests.Core.Maths;

public sealed class MathsTests : IDisposable
{
    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(1000)]
    public void A_shuffle_of_any_length_ends_and_keeps_every_element(int count)
    {
        List<int> list = [.. Enumerable.Range(0, count)];

        list.BetterShuffle();

        Assert.Equal(Enumerable.Range(0, count), list.Order());
        // Lists of 0 or 1 elements cannot change; that 1000 elements come back in order by chance
        // is practically impossible.
        Assert.Equal(count < 2, list.SequenceEqual(list.Order()));
    }

    [Fact]
    public void A_pick_does_not_come_back_too_soon()
    {
        var randomizer = new PseudoRandomizer(5, 2);
        int[] picks = [.. Enumerable.Range(0, 200).Select(_ => randomizer.GetRandomValue())];

        // Each window of three neighbouring picks must hold three different values; the last one
        // starts at pick 197.
        Assert.All(Enumerable.Range(0, picks.Length - 2), i => Assert.Distinct(picks[i..(i + 3)]));
    }

    [Fact]
    public void A_range_follows_its_curve_but_never_leaves_its_ends()
    {
        var range = new FloatRange(10, 20) { Curve = Curve.Linear((0, 0), (1, 2)) };

        // At 0.25 the curve gives 0.5, so 15. At 1.5 it lies past its end, and the result is held
        // at 20.
        Assert.Equal((15, 20), (range.Lerp(0.25f), range.Lerp(1.5f)));
        // Halfway from 0 to 5 is 2.5, which must come out as 2.
        Assert.Equal(2, new IntRange(0, 5).Lerp(0.5f));
    }

    /// <summary>
    /// The arc runs from 330 through 0 to 30. -10 lies inside and is only rewritten as 350; 100 is
    /// 70 from 30 but 130 from 330, so it becomes 30.
    /// </summary>
    [Theory]
    [InlineData(-10, 350)]
    [InlineData(100, 30)]
    [InlineData(200, 330)]
    public void An_angle_is_clamped_to_the_nearer_end_of_an_arc_across_zero(float angle, float clamped) =>
        Assert.Equal(clamped, MathUtility.ClampAngle(angle, -30, 30));

    [Fact]
    public void Lines_and_circles_meet_where_they_should()
    {
        // The first line runs along the X axis, the second parallel to Z through x = 3, y = 1, so
        // they pass each other at a distance of 1.
        Assert.True(MathUtility.ClosestPointsOnTwoLines(
            out Vector3 a, out Vector3 b, default, new(2, 0, 0), new(3, 1, 5), Vector3.UnitZ));
        Assert.Equal((new Vector3(3, 0, 0), new Vector3(3, 1, 0)), (a, b));

        // The centres are 8 apart, so the circles cross at x = 4, at a height of 3 because 5² - 4²
        // = 3². The lower point is expected first.
        Assert.Equal(
            2, MathUtility.FindCircleCircleIntersections(default, 5, new(8, 0), 5, out Vector2 first, out Vector2 second));
        Assert.Equal((new Vector2(4, -3), new Vector2(4, 3)), (first, second));
    }
}
