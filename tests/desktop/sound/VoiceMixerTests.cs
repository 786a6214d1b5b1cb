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
    [InlineData(1, 0, false, 0, 4410)]
    [InlineData(2, 0, false, 0, 2205)]
    [InlineData(1, 0.25f, false, 11025, 4410)]
    [InlineData(1.37f, 0, true, 0, Rate)]
    [InlineData(-1, 0, true, 0, Rate)]
    public void A_voice_starts_and_ends_on_the_sample(float pitch, float delay, bool loop, int firstFrame, int frames)
    {
        mixer.Start(Level, 0, delay, Plain with { Pitch = pitch, Loop = loop });

        float[] left = Listen(Rate);

        Assert.Equal(firstFrame, Array.FindIndex(left, sample => sample > 0.49f));
        Assert.Equal(frames, left.Count(sample => sample > 0.49f));
    }

    [Fact]
    public void A_pile_of_voices_does_not_clip()
    {
        for (int i = 0; i < 30; i++) mixer.Start(Level, 0, i * 0.001f, Plain);

        Assert.InRange(Listen(Rate / 5).Max(), 0.9f, 1);
    }

    [Fact]
    public void Stopping_does_not_click()
    {
        int voice = mixer.Start(Level, 0, 0, Plain with { Loop = true });
        float[] before = Listen(441);
        mixer.Stop(voice);

        float[] all = [.. before, .. Listen(4410)];

        Assert.InRange(all.Zip(all.Skip(1), (a, b) => MathF.Abs(a - b)).Max(), 0, 0.01f);
        Assert.Equal(0, all[^1]);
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
        Assert.Equal(0.25f, Listen(441)[0], tolerance: 0.001f);
    }

    /// <summary>The left channel, mixed in blocks as a device would ask for it.</summary>
    private float[] Listen(int frames)
    {
        const int BlockSamples = 441 * 2;
        float[] stereo = new float[frames * 2];
        for (int at = 0; at < stereo.Length; at += BlockSamples) mixer.Mix(stereo.AsSpan(at, BlockSamples));
        return [.. stereo.Where((_, i) => i % 2 == 0)];
    }
}
