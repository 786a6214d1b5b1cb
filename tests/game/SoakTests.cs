/*
 * Lets the seeded soak player loose on the game, failing with the outcome's text if it reports a
 * fault, and checks that two plays of one seed give the same fingerprint.
 */
using Zyrona.Harness.Soak;

namespace Zyrona.Game.Tests;

/// <summary>A taste of "playtest soak", which replays any seed that fails here.</summary>
public sealed class SoakTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Minutes_of_good_and_senseless_play_leave_nothing_stuck_or_lost(int seed)
    {
        SoakOutcome outcome = SoakGame.Play(seed, TimeSpan.FromMinutes(4));

        Assert.True(outcome.Fault is null, outcome.ToString());
    }

    [Fact]
    public void A_seed_replays_exactly()
    {
        var length = TimeSpan.FromMinutes(1);

        Assert.Equal(SoakGame.Play(4, length).Fingerprint, SoakGame.Play(4, length).Fingerprint);
    }
}
