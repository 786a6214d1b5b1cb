namespace Zyrona.Engine.Audio;

public enum MixerGroup
{
    Music,
    Effects,
    Interface,
}

/// <summary>Three groups, each with a volume parameter in decibels, under one listener volume.</summary>
public static class Mixer
{
    /// <summary>At this many decibels or fewer, a group is silent.</summary>
    public const float Silence = -80;

    // Back from the background, sounds go on from where they were heard last: the device was silent meanwhile.
    private const float LongestStep = 0.25f;

    /// <summary>From 0 to 1, over everything.</summary>
    public static float ListenerVolume
    {
        get => Current.ListenerVolume;
        set => Current.ListenerVolume = Scalar.Clamp01(value);
    }

    /// <summary>The sources that are playing or scheduled, oldest first.</summary>
    public static IReadOnlyList<AudioSource> Playing => Current.Sources;

    internal static List<AudioListener> Listeners => Current.Listeners;

    private static State Current => AppLocal<State>.Value;

    /// <param name="parameter">"MusicVolume", "SFXVolume" or "UIVolume".</param>
    public static void SetVolume(string parameter, float decibels) => Current.Decibels[(int)GroupOf(parameter)] = decibels;

    public static float GetVolume(string parameter) => Current.Decibels[(int)GroupOf(parameter)];

    /// <summary>Has the device make a clip ahead of its first play: a piece of music takes a moment to make.</summary>
    public static void Prepare(AudioClip clip) => App.Current.Host.Sound?.Prepare(clip);

    internal static float GainOf(MixerGroup? group)
    {
        float decibels = group is null ? 0 : Current.Decibels[(int)group];
        return decibels <= Silence ? 0 : MathF.Pow(10, decibels / 20) * ListenerVolume;
    }

    internal static void Add(AudioSource source) => Current.Sources.Add(source);

    internal static void Remove(AudioSource source) => Current.Sources.Remove(source);

    /// <summary>The next frame spans a stay in the background.</summary>
    internal static void Resume() => Current.IsResuming = true;

    /// <remarks>
    /// The device plays on through a frame that stalls, so the sources keep its time. Were they to fall behind, what is
    /// timed from them would come late: the menu's music, which waits for the jingle to end, after the frame that loads it.
    /// </remarks>
    internal static void Advance()
    {
        State state = Current;
        float seconds = state.IsResuming ? MathF.Min(Time.RealDelta, LongestStep) : Time.RealDelta;
        state.IsResuming = false;
        for (int i = state.Sources.Count - 1; i >= 0; i--) state.Sources[i].Advance(seconds);
    }

    /// <summary>Once the frame has settled every source's place and volume, tells the sound device.</summary>
    internal static void Sound()
    {
        if (App.Current.Host.Sound is not { } output) return;
        foreach (AudioSource source in Current.Sources) source.SoundOn(output);
    }

    private static MixerGroup GroupOf(string parameter) => parameter switch
    {
        "MusicVolume" => MixerGroup.Music,
        "SFXVolume" => MixerGroup.Effects,
        "UIVolume" => MixerGroup.Interface,
        _ => throw new ArgumentException($"The mixer has no parameter '{parameter}'."),
    };

    private sealed class State
    {
        public float ListenerVolume { get; set; } = 1;
        public float[] Decibels { get; } = new float[3];
        public List<AudioSource> Sources { get; } = [];
        public List<AudioListener> Listeners { get; } = [];
        public bool IsResuming { get; set; }
    }
}
