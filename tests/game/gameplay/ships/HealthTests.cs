/*
 * Records the events of one health change as text, so a single comparison covers which were
 * raised, their values and their order.
 */
using System.Globalization;
using Zyrona.Game.Gameplay.Ships;

namespace Zyrona.Game.Tests.Gameplay.Ships;

public sealed class HealthTests
{
    /// <summary>
    /// ChangeHealth sets a value and stops at 0, so 1 to -2 reads 1&gt;0. A fatal change reports a
    /// death but no hurt.
    /// </summary>
    [Theory]
    [InlineData(0, 5, "0>5")]
    [InlineData(3, 1, "3>1 hurt")]
    [InlineData(1, -2, "1>0 died")]
    [InlineData(0, -1, "")]
    [InlineData(0, 0, "0>0")]
    public void A_change_raises_its_events_in_order_and_the_dead_do_not_die_again(float from, float to, string expected)
    {
        var health = new Health(from);
        List<string> heard = [];
        health.HealthChangedEvent += (previous, now) =>
            heard.Add(string.Create(CultureInfo.InvariantCulture, $"{previous}>{now}"));
        health.OnTookDamageEvent += () => heard.Add("hurt");
        health.OnDiedEvent += () => heard.Add("died");

        health.ChangeHealth(to);

        Assert.Equal(expected, string.Join(' ', heard));
    }
}
