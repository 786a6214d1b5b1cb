using System.Threading;
using Zyrona.Desktop.Sound;
using Zyrona.Engine.Audio;

namespace Zyrona.Desktop.Tests.Sound;

public sealed class VoiceMixerTests : IDisposable
{
    private const int Rate = AudioClip.SampleRate;

    private static readonly AudioClip Level = new("Level", 0.1f, 1, () => [.. Enumerable.Repeat((short)16384, Rate / 10)]);
    private static readonly VoiceMix Plain = new(Gain: 1, Pan: 0, Pitch: 1, Loop: false);

    private readonly ClipStore clips = new(entry => Assert.Fail(entry.Message));
    private readonly VoiceMixer mixer;

    public VoiceMixerTests()
    {
        mixer = new(clips);
        RenderedClip level = clips.Get(Level);
        SpinWait.SpinUntil(() => level.Samples is not null);
    }

    public void Dispose() => clips.Dispose();

    [Theory]
    [InlineData(1, 0, 0, 4410)]
    [InlineData(2, 0, 0, 2205)]
    [InlineData(1, 0.25f, 11025, 4410)]
    public void A_voice_starts_and_ends_on_the_sample(float pitch, float delay, int firstFrame, int frames)
    {
        mixer.Start(Level, 0, delay, Plain with { Pitch = pitch });

        float[] left = Listen(Rate);

        Assert.Equal(firstFrame, Array.FindIndex(left, sample => sample > 0.49f));
        Assert.Equal(frames, left.Count(sample => sample > 0.49f));
    }

    [Theory]
    [InlineData(1.37f)]
    [InlineData(-1)]
    public void A_loop_fades_in_within_milliseconds_and_goes_round_without_a_break(float pitch)
    {
        mixer.Start(Level, 0, 0, Plain with { Pitch = pitch, Loop = true });

        float[] left = Listen(Rate);

        Assert.InRange(Array.FindIndex(left, sample => sample > 0.49f), 1, Rate / 50);
        Assert.All(left[(Rate / 50)..], sample => Assert.Equal(0.5f, sample, tolerance: 0.01f));
    }

    [Fact]
    public void A_pile_of_voices_does_not_clip()
    {
        for (int i = 0; i < 30; i++) mixer.Start(Level, 0, i * 0.001f, Plain);

        Assert.InRange(Listen(Rate / 5).Max(), 0.9f, 1);
    }

    [Fact]
    public void Neither_starting_a_loop_nor_stopping_it_clicks()
    {
        int voice = mixer.Start(Level, 0, 0, Plain with { Loop = true });
        float[] before = Listen(4410);
        mixer.Stop(voice);

        float[] all = [0, .. before, .. Listen(4410)];

        Assert.InRange(LargestStep(all), 0, 0.01f);
        Assert.Equal(0.5f, before[^1], tolerance: 0.001f);
        Assert.Equal(0, all[^1]);
    }

    [Fact]
    public void Suspended_at_the_end_the_sound_fades_and_then_tells_that_the_device_holds_only_silence()
    {
        mixer.Start(Level, 0, 0, Plain with { Loop = true });
        float[] before = Listen(441);
        mixer.Suspended = true;

        float[] fading = Listen(441 * 3);
        Assert.False(mixer.HasFallenSilent);
        Listen(441 * 8);

        Assert.InRange(LargestStep([.. before, .. fading]), 0, 0.01f);
        Assert.True(mixer.HasFallenSilent);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 0.5f)]
    public void A_jingle_is_heard_however_late_its_samples_come_and_a_late_effect_is_not(bool isMusic, float heard)
    {
        using var finish = new SemaphoreSlim(0);
        var slow = new AudioClip("Slow", 1, 1, () => finish.Wait(TimeSpan.FromSeconds(30)) ? [.. Enumerable.Repeat((short)16384, Rate)] : []);
        using var store = new ClipStore(entry => Assert.Fail(entry.Message), new HashSet<AudioClip> { isMusic ? slow : Level });
        var late = new VoiceMixer(store);

        late.Start(slow, 0, 0, Plain);
        Listen(late, Rate / 2);
        RenderedClip made = store.Get(slow);
        finish.Release();
        SpinWait.SpinUntil(() => made.Samples is not null);

        Assert.Equal(heard, Listen(late, 441).Max(), tolerance: 0.001f);
    }

    [Fact]
    public void A_clip_that_is_slow_to_make_holds_up_neither_the_game_nor_other_sounds()
    {
        using var finish = new SemaphoreSlim(0);
        var music = new AudioClip("Music", 60, 2, () => finish.Wait(TimeSpan.FromSeconds(30)) ? [8192, 8192] : []);

        mixer.Start(music, 0, 0, Plain with { Loop = true });
        mixer.Start(Level, 0, 0, Plain);
        Assert.Equal(0.5f, Listen(Rate)[0], tolerance: 0.001f);

        RenderedClip made = clips.Get(music);
        finish.Release();
        SpinWait.SpinUntil(() => made.Samples is not null);
        Assert.Equal(0.25f, Listen(4410)[^1], tolerance: 0.001f);
    }

    [Fact]
    public void A_piece_of_music_made_ahead_holds_up_no_sound_made_ahead_after_it()
    {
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

    [Theory]
    [InlineData(300, 300)]
    [InlineData(512, 512)]
    [InlineData(1, 1)]
    [InlineData(0, 0)]
    [InlineData(VoiceMixer.Remembered + 1, 0)]
    public void A_voice_that_starts_is_mixed_into_what_the_device_still_holds(int queued, int redone)
    {
        mixer.Start(Level, 0, 0, Plain with { Gain = 0.1f, Loop = true });
        Listen(VoiceMixer.Remembered + 2000);
        mixer.Start(Level, 0, 0, Plain);

        float[] again = new float[2 * (VoiceMixer.Remembered + 1)];
        Assert.Equal(redone, mixer.Redo(queued, again));
        if (redone > 0) mixer.KeepRedone();

        // The voice sounds from the first frame mixed again, or else from the next block, and whole either way.
        float[] heard = [.. again.Take(2 * redone).Where((_, i) => i % 2 == 0), .. Listen(Rate)];
        Assert.Equal(0, Array.FindIndex(heard, sample => sample > 0.5f));
        Assert.Equal(4410, heard.Count(sample => sample > 0.5f));
        Assert.All(heard[4410..], sample => Assert.Equal(0.05f, sample, tolerance: 0.001f));
    }

    [Fact]
    public void Mixed_again_what_the_device_holds_stays_as_it_was_but_for_the_voice_that_starts()
    {
        // Loud enough for the limiter to be at work throughout.
        for (int i = 0; i < 4; i++) mixer.Start(Level, 0, i * 0.01f, Plain with { Loop = true });
        float[] mixed = Stereo(mixer, 3000);
        mixer.Start(Level, 0, 0, Plain with { Gain = 0 });

        float[] again = new float[2 * 1000];
        Assert.Equal(1000, mixer.Redo(1000, again));

        Assert.Equal(mixed[^2000..], again);
    }

    [Fact]
    public void A_voice_that_the_device_came_before_waits_for_another_try_and_is_mixed_once()
    {
        Listen(1000);
        mixer.Start(Level, 0, 0, Plain);
        float[] again = new float[2 * 1000];
        Assert.Equal(1000, mixer.Redo(1000, again));
        mixer.DropRedone();

        Assert.Equal(600, mixer.Redo(600, again));
        mixer.KeepRedone();

        float[] heard = [.. again.Take(1200).Where((_, i) => i % 2 == 0), .. Listen(Rate)];
        Assert.Equal(4410, heard.Count(sample => sample > 0.49f));
    }

    [Fact]
    public void A_voice_that_starts_while_the_sound_fades_out_is_not_mixed_into_the_fade()
    {
        mixer.Start(Level, 0, 0, Plain with { Loop = true });
        Listen(441);
        mixer.Suspended = true;
        Listen(441);
        mixer.Suspended = false;
        mixer.Start(Level, 0, 0, Plain);

        Assert.Equal(0, mixer.Redo(441, new float[2 * 441]));
    }

    private static float LargestStep(float[] samples) => samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(a - b)).Max();

    private float[] Listen(int frames) => Listen(mixer, frames);

    /// <summary>The left channel, mixed in blocks as a device would ask for it.</summary>
    private static float[] Listen(VoiceMixer mixer, int frames) => [.. Stereo(mixer, frames).Where((_, i) => i % 2 == 0)];

    private static float[] Stereo(VoiceMixer mixer, int frames)
    {
        const int BlockSamples = 128 * 2;
        float[] stereo = new float[frames * 2];
        for (int at = 0; at < stereo.Length; at += BlockSamples) mixer.Mix(stereo.AsSpan(at, Math.Min(BlockSamples, stereo.Length - at)));
        return stereo;
    }
}
