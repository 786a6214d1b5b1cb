using Zyrona.Content.Sound.Synthesis;

namespace Zyrona.Content.Sound.Scoring;

/// <summary>Collects a song's notes on its buses and mixes them down to stereo.</summary>
internal sealed class MixingDesk
{
    private const double TailSeconds = 4;
    private const double Articulation = 0.9;
    private const float Ceiling = 0.5f;
    private const float DuckDepth = 0.55f;
    private const int EchoSteps = 3;
    private const int EchoRepeats = 5;
    private const float EchoFeedback = 0.5f;

    private readonly Song song;
    private readonly float[][] direct;
    private readonly float[][] ducked;
    private readonly float[] hallSend;
    private readonly float[] echoSend;
    private readonly List<int> pumps = [];

    // Music repeats itself, so each different note is synthesised only once.
    private readonly Dictionary<(Instrument Instrument, int Key, int Steps, int Side), float[]> voices = [];

    public MixingDesk(Song song)
    {
        this.song = song;
        var count = Signal.Count(song.Seconds + TailSeconds);
        direct = [new float[count], new float[count]];
        ducked = [new float[count], new float[count]];
        hallSend = new float[count];
        echoSend = new float[count];
    }

    public void Play(Note note, int offset)
    {
        var instrument = note.Instrument;
        var gain = instrument.Gain * note.Gain;
        var bus = instrument.Ducked ? ducked : direct;
        var voice = VoiceOf(note, 0);
        Signal.Mix(voice, bus[0], offset, gain * (float)Math.Sqrt(1 - instrument.Pan));
        Signal.Mix(instrument.Wide ? VoiceOf(note, 1) : voice, bus[1], offset, gain * (float)Math.Sqrt(1 + instrument.Pan));
        Signal.Mix(voice, hallSend, offset, gain * (float)instrument.Hall);
        Signal.Mix(voice, echoSend, offset, gain * (float)instrument.Echo);
        if (instrument.Pumping)
        {
            pumps.Add(offset);
        }
    }

    /// <summary>The finished, interleaved samples.</summary>
    public float[] MixDown()
    {
        AddEchoes();
        float[][] sides = [MixSide(0), MixSide(1)];
        var gain = Signal.Gain(song.Decibels) * 2 / sides.Sum(Loudness.Average);
        Signal.Scale(sides[0], gain);
        Signal.Scale(sides[1], gain);
        Limiter.Apply(Ceiling, sides);

        var interleaved = new float[sides[0].Length * 2];
        for (var i = 0; i < interleaved.Length; i++)
        {
            interleaved[i] = sides[i & 1][i >> 1];
        }

        return interleaved;
    }

    private float[] VoiceOf(Note note, int side)
    {
        var identity = (note.Instrument, note.Key, note.Steps, side);
        if (!voices.TryGetValue(identity, out var voice))
        {
            var hold = Math.Max(note.Steps * Articulation, note.Steps - 0.4) * song.StepSeconds;
            voice = Voice.Render(note.Instrument.Patch, Pitch.OfKey(note.Key).Hertz, hold, note.Key * 20 + side * 10);
            voices.Add(identity, voice);
        }

        return voice;
    }

    /// <summary>Darker repeats that bounce from side to side in time with the music.</summary>
    private void AddEchoes()
    {
        new Filter(FilterKind.LowPass).Apply(echoSend, 2800);
        for (var repeat = 1; repeat <= EchoRepeats; repeat++)
        {
            var offset = Signal.Count(repeat * EchoSteps * song.StepSeconds);
            Signal.Mix(echoSend, ducked[repeat % 2], offset, MathF.Pow(EchoFeedback, repeat - 1));
        }
    }

    private float[] MixSide(int side)
    {
        var mix = direct[side];
        Signal.Mix(Reverb.Of(hallSend, song.HallSeconds, side), ducked[side], 0, 1);
        Duck(ducked[side]);
        Signal.Mix(ducked[side], mix, 0, 1);
        new Filter(FilterKind.HighPass).Apply(mix, 28);

        var count = Signal.Count(song.Seconds);
        mix = song.Loops ? mix : mix[..count];
        Signal.FadeOut(mix, 1.2);
        return Signal.Wrap(mix, count);
    }

    private void Duck(float[] samples)
    {
        var (attack, length) = (Signal.Count(0.006), Signal.Count(song.StepSeconds * 2.5));
        foreach (var start in pumps)
        {
            for (var i = 0; i < length; i++)
            {
                var remaining = 1 - (float)i / length;
                samples[start + i] *= 1 - DuckDepth * remaining * remaining * (i < attack ? (float)i / attack : 1);
            }
        }
    }
}
