/*
 * Checks VoiceMixer to the sample by playing it through Speaker, a simulated device with a queue
 * of frames already mixed. Orders such as Start, Stop and Suspended reach that queue through Redo,
 * which mixes the queued frames again; Mix then adds new blocks behind them. The strictest test
 * compares this with Straight, which obeys the same order at the same frame with nothing queued.
 * Clips are rendered by a ClipStore on other threads, so tests either wait for the samples with
 * Made or hold the rendering back with a semaphore to play a late clip.
 */
using System.Threading;
using Zyrona.Desktop.Sound;
using Zyrona.Engine.Audio;

namespace Zyrona.Desktop.Tests.Sound;

public sealed class VoiceMixerTests : IDisposable
{
    private const int Rate = AudioClip.SampleRate;

    /// <summary>
    /// A tenth of a second, 4410 frames, at 16384 of 32768, so it is heard as a steady 0.5. Any
    /// fade, gap or click shows as a departure from that value.
    /// </summary>
    private static readonly AudioClip Level = new("Level", 0.1f, 1, () => [.. Enumerable.Repeat((short)16384, Rate / 10)]);
    /// <summary>
    /// The integer division i / 2 gives both samples of a stereo frame the same value. The phase
    /// moves on 0.05 radians a frame, which the test of other rates uses to count zero crossings.
    /// </summary>
    private static readonly AudioClip Tone = new("Tone", 1, 2, () => [.. Enumerable.Range(0, 2 * Rate).Select(i => (short)(12000 * MathF.Sin(i / 2 * 0.05f)))]);
    private static readonly VoiceMix Plain = new(Gain: 1, Pan: 0, Pitch: 1, Loop: false);

    /// <summary>
    /// Any entry that the store logs fails the test.
    /// </summary>
    private readonly ClipStore clips = new(entry => Assert.Fail(entry.Message));
    private readonly VoiceMixer mixer;

    /// <summary>
    /// Waits for both clips here, since a voice whose samples are still missing is mixed as silence
    /// and would upset the tests that count frames.
    /// </summary>
    public VoiceMixerTests()
    {
        mixer = new(clips);
        Made(clips, Level, Tone);
    }

    public enum Order
    {
        Start,
        Stop,
        Quieter,
        Suspend,
        Resume,
    }

    public void Dispose() => clips.Dispose();

    /// <summary>
    /// At pitch 2 the 4410 frames last 2205, and a delay of 0.25 s is 11025 frames. The threshold
    /// of 0.49 lies just under the level of 0.5, so a soft start or end would change the counts.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 4410)]
    [InlineData(2, 0, 0, 2205)]
    [InlineData(1, 0.25f, 11025, 4410)]
    public void A_voice_starts_and_ends_on_the_sample(float pitch, float delay, int firstFrame, int frames)
    {
        mixer.Start(Level, 0, delay, Plain with { Pitch = pitch });

        float[] left = Left(new Speaker(mixer).Take(Rate));

        Assert.Equal(firstFrame, Array.FindIndex(left, sample => sample > 0.49f));
        Assert.Equal(frames, left.Count(sample => sample > 0.49f));
    }

    [Theory]
    [InlineData(1.37f)]
    [InlineData(-1)]
    public void A_loop_fades_in_within_milliseconds_and_goes_round_without_a_break(float pitch)
    {
        mixer.Start(Level, 0, 0, Plain with { Pitch = pitch, Loop = true });

        float[] left = Left(new Speaker(mixer).Take(Rate));

        // Index 0 is ruled out because a loop must not start at full level. Rate / 50 is 882
        // frames, or 20 ms, and the long rest of the second passes the seam of the clip many
        // times.
        Assert.InRange(Array.FindIndex(left, sample => sample > 0.49f), 1, Rate / 50);
        Assert.All(left[(Rate / 50)..], sample => Assert.Equal(0.5f, sample, tolerance: 0.01f));
    }

    [Fact]
    public void A_pile_of_voices_does_not_clip()
    {
        // The last voice starts after 29 ms and each lasts 100 ms, so for a while all thirty sound
        // together and would add up to 15. The peak must stay within 1 and still be loud.
        for (int i = 0; i < 30; i++) mixer.Start(Level, 0, i * 0.001f, Plain);

        Assert.InRange(new Speaker(mixer).Take(Rate / 5).Max(), 0.9f, 1);
    }

    [Fact]
    public void Neither_starting_a_loop_nor_stopping_it_clicks()
    {
        var speaker = new Speaker(mixer, ahead: 5000);
        int voice = mixer.Start(Level, 0, 0, Plain with { Loop = true });
        float[] before = Left(speaker.Take(4410));
        mixer.Stop(voice);

        // The leading 0 makes the step from silence to the first frame count too. With steps of at
        // most 0.01, the way to 0.5 takes at least 50 frames.
        float[] all = [0, .. before, .. Left(speaker.Take(4410))];

        Assert.InRange(LargestStep(all), 0, 0.01f);
        Assert.Equal(0.5f, before[^1], tolerance: 0.001f);
        Assert.Equal(0, all[^1]);
    }

    [Fact]
    public void Suspended_the_sound_fades_at_once_and_then_tells_that_all_it_mixes_is_silence()
    {
        var speaker = new Speaker(mixer, ahead: 5000);
        mixer.Start(Level, 0, 0, Plain with { Loop = true });
        float[] before = Left(speaker.Take(441));
        mixer.Suspended = true;

        // These 1764 frames are fewer than the 5000 already queued, so silence at their end proves
        // that the fade was mixed into the queue and not put behind it.
        float[] fading = Left(speaker.Take(441 * 4));

        Assert.InRange(LargestStep([.. before, .. fading]), 0, 0.01f);
        Assert.Equal(0, fading[^1]);
        Assert.True(mixer.HasFallenSilent);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 0.5f)]
    public void A_jingle_is_heard_however_late_its_samples_come_and_a_late_effect_is_not(bool isMusic, float heard)
    {
        using var finish = new SemaphoreSlim(0);
        var slow = new AudioClip("Slow", 1, 1, () => finish.Wait(TimeSpan.FromSeconds(30)) ? [.. Enumerable.Repeat((short)16384, Rate)] : []);
        // The second argument names the clips that the store treats as music. Only the set differs
        // between the two cases; the clip, its delay and the device stay the same.
        using var store = new ClipStore(entry => Assert.Fail(entry.Message), new HashSet<AudioClip> { isMusic ? slow : Level });
        var late = new VoiceMixer(store);
        var speaker = new Speaker(late, ahead: 5000);

        late.Start(slow, 0, 0, Plain);
        speaker.Take(Rate / 2);
        // Get hands out the entry before its samples exist, and the loop below watches that same
        // entry. The renderer cannot finish before Release, so the half second above surely passed
        // without samples.
        RenderedClip made = store.Get(slow);
        finish.Release();
        SpinWait.SpinUntil(() => made.Samples is not null);

        Assert.Equal(heard, speaker.Take(441).Max(), tolerance: 0.001f);
    }

    [Fact]
    public void An_effect_whose_samples_come_a_little_late_is_heard_as_they_come_however_much_the_device_holds()
    {
        using var finish = new SemaphoreSlim(0);
        var slow = new AudioClip("Slow", 1, 1, () => finish.Wait(TimeSpan.FromSeconds(30)) ? [.. Enumerable.Repeat((short)16384, Rate)] : []);
        using var store = new ClipStore(entry => Assert.Fail(entry.Message));
        var late = new VoiceMixer(store);
        // A fifth of a second is queued, 8820 frames, of which 2205 are taken as silence before
        // the samples come. The very next frame must be at 0.5, so the silence still queued has to
        // be mixed again.
        var speaker = new Speaker(late, ahead: Rate / 5);

        late.Start(slow, 0, 0, Plain);
        float[] waiting = speaker.Take(Rate / 20);
        RenderedClip made = store.Get(slow);
        finish.Release();
        SpinWait.SpinUntil(() => made.Samples is not null);

        Assert.Equal(0, waiting.Max());
        Assert.Equal(0.5f, speaker.Take(VoiceMixer.BlockFrames)[0], tolerance: 0.001f);
    }

    [Fact]
    public void A_clip_that_is_slow_to_make_holds_up_neither_the_game_nor_other_sounds()
    {
        using var finish = new SemaphoreSlim(0);
        // Two samples of 8192 stand for a minute of music: looped, they give a steady 0.25 once
        // the loop has faded in. Level has long ended by then, so it adds nothing to the last
        // sample.
        var music = new AudioClip("Music", 60, 2, () => finish.Wait(TimeSpan.FromSeconds(30)) ? [8192, 8192] : []);
        var speaker = new Speaker(mixer);

        mixer.Start(music, 0, 0, Plain with { Loop = true });
        mixer.Start(Level, 0, 0, Plain);
        Assert.Equal(0.5f, speaker.Take(Rate)[0], tolerance: 0.001f);

        RenderedClip made = clips.Get(music);
        finish.Release();
        SpinWait.SpinUntil(() => made.Samples is not null);
        Assert.Equal(0.25f, speaker.Take(4410)[^1], tolerance: 0.001f);
    }

    [Fact]
    public void A_piece_of_music_made_ahead_holds_up_no_sound_made_ahead_after_it()
    {
        // If both clips shared one worker, the jingle would wait behind the music, which is
        // blocked until the release at the end, and the wait for jingleMade would time out.
        using var finish = new SemaphoreSlim(0);
        using var jingleMade = new ManualResetEventSlim();
        var music = new AudioClip("Music", 60, 2, () => finish.Wait(TimeSpan.FromSeconds(30)) ? [8192, 8192] : []);
        var jingle = new AudioClip("Jingle", 0.1f, 1, () =>
        {
            jingleMade.Set();
            return [16384];
        });

        clips.RenderAhead(music);
        clips.RenderAhead(jingle);

        Assert.True(jingleMade.Wait(TimeSpan.FromSeconds(10), TestContext.Current.CancellationToken));

        // The music's worker still waits on the semaphore: it must be done with it before the test lets it go.
        RenderedClip made = clips.Get(music);
        finish.Release();
        Assert.True(SpinWait.SpinUntil(() => made.Samples is not null, TimeSpan.FromSeconds(10)));
    }

    /// <summary>
    /// However much the device holds, an order is heard from the next frame that it takes, and what it took before runs on
    /// into what was mixed again, to the sample, as if the order had been obeyed there in one pass.
    /// </summary>
    [Theory]
    [InlineData(Order.Start, 1)]
    [InlineData(Order.Start, 127)]
    [InlineData(Order.Start, 128)]
    [InlineData(Order.Start, 5000)]
    [InlineData(Order.Stop, 129)]
    [InlineData(Order.Stop, 5000)]
    [InlineData(Order.Quieter, 300)]
    [InlineData(Order.Suspend, 5000)]
    [InlineData(Order.Resume, 777)]
    [InlineData(Order.Start, VoiceMixer.BlocksKept * VoiceMixer.BlockFrames / 2)]
    public void An_order_is_heard_from_the_first_frame_that_the_device_has_not_taken(Order order, int held)
    {
        // 3001 is no multiple of the 64 frames that Speaker takes at once, so the order falls at
        // an odd place in the stream. Both voices of Prepare sound there: the effect runs from
        // frame 1323 to 5733.
        const int TakenBefore = 3001;
        (int music, int effect) = Prepare(mixer);
        var speaker = new Speaker(mixer, ahead: held);
        float[] before = speaker.Take(TakenBefore);
        float[] meanwhile = Give(mixer, order, music, effect, speaker.Take);
        float[] heard = [.. before, .. meanwhile, .. speaker.Take(held + 3000)];

        // Compared without tolerance, so fades, positions and gains must all go on from exactly
        // the state they had at the frame where the mixing starts again.
        float[] expected = Straight(order, TakenBefore, held + 3000);
        Assert.Equal(expected, heard);
        // Guards against a test that proves nothing: the first frame after the order, at float
        // 6002 of the interleaved samples, must differ from the same frame without the order.
        Assert.NotEqual(Straight(null, TakenBefore, 1)[^2..], expected[(2 * TakenBefore)..][..2]);
    }

    /// <summary>The same, mixed in one pass with the order obeyed after the frames before.</summary>
    private static float[] Straight(Order? order, int before, int after)
    {
        using var store = new ClipStore(entry => Assert.Fail(entry.Message));
        Made(store, Level, Tone);
        var mixer = new VoiceMixer(store);
        (int music, int effect) = Prepare(mixer);
        float[] mixed = Mixed(mixer, before);
        float[] meanwhile = order is { } given ? Give(mixer, given, music, effect, frames => Mixed(mixer, frames)) : [];
        return [.. mixed, .. meanwhile, .. Mixed(mixer, after)];
    }

    [Fact]
    public void An_order_that_the_device_came_before_waits_for_another_try_and_is_heard_once()
    {
        var speaker = new Speaker(mixer, ahead: 1000);
        speaker.Take(1000);
        mixer.Start(Level, 0, 0, Plain);

        // The device takes 400 frames while the order is being mixed in, so that attempt is
        // dropped and a second one made. A count of 4410 shows that the voice was neither cut
        // short nor started twice.
        speaker.Wake(takenMeanwhile: 400);
        float[] heard = Left(speaker.Take(Rate));

        Assert.Equal(0, Array.FindIndex(heard, sample => sample > 0.49f));
        Assert.Equal(4410, heard.Count(sample => sample > 0.49f));
    }

    [Theory]
    [InlineData(48000)]
    [InlineData(22050)]
    public void At_another_rate_a_voice_keeps_its_length_and_its_pitch(int rate)
    {
        // The store converts clips to this rate, and the mixer is given the same one; the two have
        // to agree.
        using var store = new ClipStore(entry => Assert.Fail(entry.Message)) { Rate = rate };
        Made(store, Level, Tone);
        var other = new VoiceMixer(store, rate);

        other.Start(Level, 0, 0.5f, Plain);
        float[] level = Left(new Speaker(other).Take(rate));
        other.Start(Tone, 0, 0, Plain);
        float[] tone = Left(new Speaker(other).Take(rate / 2));

        // Converted, a step from silence rises over a frame, and rings a little.
        Assert.InRange(Array.FindIndex(level, sample => sample > 0.45f), rate / 2, (rate / 2) + 1);
        Assert.InRange(level.Count(sample => sample > 0.45f), (rate / 10) - 2, (rate / 10) + 2);
        int crossings = tone.Skip(rate / 10).Zip(tone.Skip((rate / 10) + 1)).Count(pair => pair.First < 0 != pair.Second < 0);
        // The first tenth of a second is skipped, which leaves 0.4 s. In that time the phase
        // covers 0.4 * 44100 * 0.05 = 882 radians, with a crossing every pi, so about 281 at
        // either rate.
        float expected = 0.4f * Rate * 0.05f / MathF.PI;
        Assert.InRange(crossings, expected - 2, expected + 2);
    }

    /// <summary>
    /// The order of the two starts matters to Straight as well, which must build the same mix to be
    /// comparable.
    /// </summary>
    private static (int Music, int Effect) Prepare(VoiceMixer mixer) =>
        (mixer.Start(Tone, 0, 0, Plain with { Gain = 0.8f, Loop = true }), mixer.Start(Level, 0, 0.03f, Plain with { Gain = 0.9f, Pan = 0.4f }));

    /// <returns>What was heard meanwhile, where giving the order takes a while.</returns>
    private static float[] Give(VoiceMixer mixer, Order order, int music, int effect, Func<int, float[]> listen)
    {
        // Every order but Resume is given in an instant and returns no frames. The caller supplies
        // listen, so the same steps serve a Speaker and a mixer without a queue.
        switch (order)
        {
            case Order.Start:
                mixer.Start(Level, 0, 0, Plain with { Gain = 0.7f });
                break;
            case Order.Stop:
                mixer.Stop(music);
                break;
            case Order.Quieter:
                mixer.Adjust(effect, Plain with { Gain = 0.2f });
                break;
            case Order.Suspend:
                mixer.Suspended = true;
                break;
            case Order.Resume:
                mixer.Suspended = true;
                // Resuming is only worth testing after the fade-out, so 2000 frames pass first,
                // and they belong to what was heard.
                float[] suspended = listen(2000);
                mixer.Suspended = false;
                return suspended;
        }

        return [];
    }

    /// <summary>
    /// Get returns at once, so this polls until each entry has samples, for at most ten seconds a
    /// clip.
    /// </summary>
    private static void Made(ClipStore store, params AudioClip[] made)
    {
        foreach (AudioClip clip in made)
        {
            RenderedClip entry = store.Get(clip);
            Assert.True(SpinWait.SpinUntil(() => entry.Samples is not null, TimeSpan.FromSeconds(10)));
        }
    }

    /// <summary>Mixed straight on, with the orders obeyed first, and no device ahead.</summary>
    private static float[] Mixed(VoiceMixer mixer, int frames)
    {
        // Redo comes before Mix, as in Speaker.Wake. With nothing queued there is nothing to mix
        // again, hence 0 frames and an empty buffer.
        Assert.Equal(0, mixer.Redo(0, []));
        float[] stereo = new float[frames * 2];
        mixer.Mix(stereo);
        return stereo;
    }

    /// <summary>
    /// Expects one channel, since neighbours in interleaved samples are left and right of the same
    /// frame. It needs at least two samples, as Max throws on an empty sequence.
    /// </summary>
    private static float LargestStep(float[] samples) => samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(a - b)).Max();

    private static float[] Left(float[] stereo) => [.. stereo.Where((_, i) => i % 2 == 0)];

    /// <summary>
    /// Plays the mixer as the sound device does: it keeps as much queued as it is told, and mixes every order into the
    /// queue; and the device takes a little at a time.
    /// </summary>
    private sealed class Speaker(VoiceMixer mixer, int ahead = 0)
    {
        private const int TakenAtOnce = 64;

        /// <summary>
        /// Counts single samples, two to a frame, whereas ahead and the arguments of Take and Wake
        /// count frames.
        /// </summary>
        private readonly List<float> queue = [];
        private readonly float[] again = new float[2 * VoiceMixer.BlocksKept * VoiceMixer.BlockFrames];
        private readonly float[] block = new float[2 * VoiceMixer.BlockFrames];

        /// <summary>What the device plays next, interleaved.</summary>
        public float[] Take(int frames)
        {
            var heard = new List<float>(frames * 2);
            while (heard.Count < frames * 2)
            {
                // Waking before each 64 frames at most lets an order given between two calls of
                // Take reach the first frame of the next. It also keeps the queue from being
                // empty, without which this loop would not end.
                Wake();
                int taking = Math.Min(Math.Min(TakenAtOnce, queue.Count / 2), frames - (heard.Count / 2));
                heard.AddRange(queue.Take(taking * 2));
                queue.RemoveRange(0, taking * 2);
            }

            return [.. heard];
        }

        /// <param name="takenMeanwhile">Frames that the device takes while the orders are being mixed in.</param>
        public void Wake(int takenMeanwhile = 0)
        {
            int queued = queue.Count / 2;
            int redone = mixer.Redo(queued, again);
            if (redone > 0 && takenMeanwhile == 0)
            {
                // The new mix replaces the whole queue, and only then is KeepRedone called to make
                // it count.
                queue.Clear();
                queue.AddRange(again.Take(redone * 2));
                mixer.KeepRedone();
            }
            else if (redone > 0)
            {
                // The frames mixed again begin where the queue did before the device took some, so
                // they no longer fit. They are dropped, the taken frames removed, and the second
                // Wake starts from the shorter queue. It passes 0, so it goes no deeper;
                // takenMeanwhile must not exceed what is queued.
                mixer.DropRedone();
                queue.RemoveRange(0, takenMeanwhile * 2);
                Wake();
            }

            // With ahead at 0 one block is still mixed whenever the queue runs empty.
            while (queue.Count / 2 < Math.Max(ahead, 1))
            {
                mixer.Mix(block);
                queue.AddRange(block);
            }
        }
    }
}
