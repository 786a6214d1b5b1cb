/*
 * Checks that rendering notes ahead on helper threads changes neither the samples, the order nor
 * the errors of a song. The first tests render whole songs and single voices; the later ones drive
 * LookAhead directly with a callback that counts its calls. Those counters are shared between the
 * helpers and the test's thread, so they are touched through Volatile and Interlocked while
 * helpers may run.
 */
using System.Collections.Concurrent;
using System.Threading;
using Zyrona.Content.Sound.Scoring;
using Zyrona.Content.Sound.Synthesis;
using Zyrona.Content.Sound.Tracks;

namespace Zyrona.Game.Tests.Content.Sound;

/// <summary>A song's notes are rendered ahead on other threads; nothing of that may be heard.</summary>
public sealed class NoteRenderTests
{
    /// <summary>
    /// The room holds three notes of ten samples, so helpers may be at most three notes ahead.
    /// </summary>
    private const int Length = 10, Room = 3 * Length;

    [Fact]
    public void A_song_rendered_with_helpers_has_every_sample_of_one_rendered_alone()
    {
        var alone = HarbourOfStars.Song.Render(helpers: 0);
        var helped = HarbourOfStars.Song.Render(helpers: 5);

        Assert.Equal(alone.Length, helped.Length);
        // The common prefix reaches the full length only if no sample differs. Lengths are
        // compared first, because a longer second render could share the whole prefix.
        Assert.Equal(alone.Length, alone.AsSpan().CommonPrefixLength(helped));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void A_song_with_a_note_that_cannot_be_rendered_still_throws(int helpers)
    {
        var (fine, broken) = (new Instrument(Timbres.Pluck, -6), new Instrument(Patch.Sine.Held(0.01, -9), -6));
        var song = new Song(120, 2, () =>
            [new Section("C C", fine.Sings("C4 E4 G4 C5 | C4 E4 G4 C5"), broken.Sings("r:12 C4:4 | r:16"))]);

        // Throws accepts only the exact type, so an exception from a helper may not arrive wrapped
        // in another.
        Assert.Throws<OverflowException>(() => song.Render(helpers));
    }

    [Fact]
    public void The_length_of_a_note_is_known_before_it_is_rendered()
    {
        foreach (var patch in (Patch[])[Timbres.Bell, Timbres.Keys, Timbres.Strings, Timbres.Pluck, Timbres.Whoosh(0.5, 900, 2)])
        {
            foreach (var hold in (double[])[0.05, 0.8, 3])
            {
                // The predicted length must match to the sample, for short holds as well as long
                // ones.
                Assert.Equal(Voice.Render(patch, 330, hold, seed: 7).Length, Voice.Length(patch, hold));
            }
        }
    }

    [Fact]
    public void Helpers_render_no_further_ahead_than_the_room_and_every_sound_comes_in_its_turn()
    {
        const int count = 40;
        var (calls, begun, furthest) = (0, 0, 0);
        var rendered = new ConcurrentBag<int>();
        using var ahead = new LookAhead(Lengths(count), Room, helpers: 4, index =>
        {
            // Counted before each take, so that this never overstates how far ahead a helper is.
            var waiting = index + 1 - Volatile.Read(ref calls);
            // If note 5 starts after three turns were counted, it is 5 + 1 - 3 = 3 notes ahead.
            InterlockedMax(ref furthest, waiting);
            rendered.Add(index);
            Interlocked.Increment(ref begun);
            return [index];
        });

        for (var turn = 0; turn < count; turn++)
        {
            // Lets the helpers fill the room before each take, as a slow mix-down would.
            SpinWait.SpinUntil(() => Volatile.Read(ref begun) >= Math.Min(count, turn + Room / Length), TimeSpan.FromSeconds(10));
            Interlocked.Increment(ref calls);
            // Each render returns its own index as its only sample, so the value taken shows which
            // note came.
            Assert.Equal(turn, Assert.Single(ahead.Take()));
        }

        // A note rendered only in its own turn would give index + 1 - calls = 0, so the lower
        // bound proves that helpers ran ahead.
        Assert.InRange(furthest, 1, Room / Length);
        // Sorting removes the order of the threads; a note rendered twice or left out would still
        // show.
        Assert.Equal(Enumerable.Range(0, count), rendered.Order());
    }

    [Fact]
    public void A_render_that_fails_on_a_helper_throws_when_its_turn_comes()
    {
        var begun = 0;
        using var ahead = new LookAhead(Lengths(6), Room, helpers: 2, index =>
        {
            Interlocked.Increment(ref begun);
            return index == 2 ? throw new InvalidOperationException("No such note.") : [index];
        });

        Assert.Equal(0, Assert.Single(ahead.Take()));
        // Three renders have to begin, or ten seconds pass, before the next take, which gives the
        // failure time to happen early. Note 1 must still come out normally after it.
        SpinWait.SpinUntil(() => Volatile.Read(ref begun) >= 3, TimeSpan.FromSeconds(10));
        Assert.Equal(1, Assert.Single(ahead.Take()));
        Assert.Equal("No such note.", Assert.Throws<InvalidOperationException>(ahead.Take).Message);
    }

    private static int[] Lengths(int count) => [.. Enumerable.Repeat(Length, count)];

    /// <summary>
    /// Raises the target to the value unless it is already as large. The exchange returns what it
    /// found, so a result other than seen means that another thread got in between, and the loop
    /// reads again.
    /// </summary>
    private static void InterlockedMax(ref int target, int value)
    {
        int seen;
        while ((seen = Volatile.Read(ref target)) < value && Interlocked.CompareExchange(ref target, value, seen) != seen)
        {
        }
    }
}
