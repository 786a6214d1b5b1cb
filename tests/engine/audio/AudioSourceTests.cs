/*
 * Checks how an AudioSource keeps time, resumes after a pause and passes its mix on to an
 * ISoundOutput. Each test starts a TestApp, puts a source into its scene and moves time on through
 * the app. Device takes the place of the sound output and records the voices it is told to start,
 * adjust and stop. It has no clock of its own, so a voice leaves its dictionary only through Stop.
 */
using Zyrona.Engine.Audio;

namespace Zyrona.Engine.Tests.Audio;

public sealed class AudioSourceTests
{
    private static readonly AudioClip Second = new("Second", 1, 1, () => new short[AudioClip.SampleRate]);

    [Theory]
    [InlineData(1, 0, 1)]
    [InlineData(2, 0, 0.5f)]
    [InlineData(-1, 0, 1)]
    [InlineData(1, 1.5, 2.5f)]
    public void A_source_ends_in_real_time_without_a_device(float pitch, double delay, float lasts)
    {
        using var app = new TestApp();
        // With game time standing still, only real time can end the source. The clip lasts one
        // second: pitch 2 halves that to 0.5, pitch -1 leaves it at 1, and a delay of 1.5 makes it
        // 2.5. The source is looked at 0.05 before and 0.05 after that moment.
        Time.Scale = 0;
        AudioSource source = Make(new() { Clip = Second, Pitch = pitch });

        source.Play(delay);
        app.Run(lasts - 0.05f);
        Assert.True(source.IsPlaying);
        app.Run(0.1f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Play_resumes_a_paused_loop_in_place_and_so_does_a_return_from_the_background()
    {
        var device = new Device();
        using var app = new TestApp(new() { Sound = device });
        AudioSource source = Make(new() { Clip = Second, Loop = true });
        source.Play();
        app.Run(2.5f);

        source.Pause();
        app.Run(0.2f);
        Assert.Empty(device.Voices);

        source.Play();
        app.Step();
        // Playing a one-second loop for 2.5 seconds leaves it at 0.5, and the 0.2 seconds of pause
        // must not move it.
        Assert.Equal(0.5f, device.LastStartedFrom, tolerance: 0.03f);

        // Without the loop only half a second is left, so the source would have ended if the hour
        // in the background counted.
        source.Loop = false;
        app.GoToBackground(TimeSpan.FromHours(1));
        Assert.True(source.IsPlaying);
    }

    [Theory]
    [InlineData(0.6f, 0.6f)]
    [InlineData(3, 3)]
    public void A_source_keeps_the_device_s_time_through_a_frame_that_stalls(float stall, float heard)
    {
        using var app = new TestApp(new() { Sound = new Device() });
        AudioSource source = Make(new() { Clip = new("Long", 10, 1, () => new short[AudioClip.SampleRate * 10]) });
        source.Play();
        app.Step();
        float before = source.Position;

        app.Hitch(stall);

        Assert.Equal(heard, source.Position - before, tolerance: 0.05f);
    }

    [Fact]
    public void Volumes_reach_a_voice_that_is_already_sounding()
    {
        var device = new Device();
        using var app = new TestApp(new() { Sound = device });
        AudioSource source = Make(new() { Clip = Second, Group = MixerGroup.Music, Volume = 0.8f, PlayOnEnable = true });
        // The changes pile up: silencing SFXVolume leaves a Music source at 0.8, and the
        // listener's 0.5 then makes it 0.8 * 0.5 = 0.4.
        Assert.Equal(0.8f, GainAfter(() => Mixer.SetVolume("SFXVolume", Mixer.Silence)));
        Assert.Equal(0.4f, GainAfter(() => Mixer.ListenerVolume = 0.5f));
        Assert.Equal(0, GainAfter(() => Mixer.SetVolume("MusicVolume", Mixer.Silence)));

        source.SceneObject.SetActive(false);
        Assert.Empty(device.Voices);

        float GainAfter(Action change)
        {
            change();
            app.Step();
            return device.Voices.Values.Single().Gain;
        }
    }

    [Fact]
    public void A_placed_sound_comes_from_its_side_and_fades_with_distance()
    {
        var device = new Device();
        using var app = new TestApp(new() { Sound = device });
        SceneObject.Create("Ear").At(60, 0, 0).Add<AudioListener>();
        Make(new() { Clip = Second, SpatialBlend = 1, MinDistance = 10, PlayOnEnable = true }).SceneObject.At(20, 0, 0);

        app.Step();

        // Source and listener are 40 apart, so the gain is 10 / 40 = 0.25 with a MinDistance of
        // 10. The source has the smaller x, which gives a negative pan.
        Assert.Equal(0.25f, device.Voices.Values.Single().Gain, tolerance: 0.001f);
        Assert.True(device.Voices.Values.Single().Pan < 0);
    }

    private static AudioSource Make(AudioSource source) => SceneObject.Create("Source").Add(source);

    private sealed class Device : ISoundOutput
    {
        private int started;

        public Dictionary<int, VoiceMix> Voices { get; } = [];

        public float LastStartedFrom { get; private set; }

        public int Start(AudioClip clip, float fromSeconds, float delaySeconds, VoiceMix mix)
        {
            (Voices[++started], LastStartedFrom) = (mix, fromSeconds);
            return started;
        }

        public void Adjust(int voice, VoiceMix mix) => Voices[voice] = mix;

        public void Stop(int voice) => Voices.Remove(voice);

        public void Prepare(AudioClip clip)
        {
        }
    }
}
