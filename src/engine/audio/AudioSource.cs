namespace Zyrona.Engine.Audio;

/// <summary>
/// Plays one clip at a time, in real time. It starts and ends by the engine's clock, so the game behaves alike with and
/// without a sound device. Switching it off stops it.
/// </summary>
public sealed class AudioSource : Component
{
    // A sound hard on one ear is tiring in headphones.
    private const float WidestPan = 0.7f;

    private float position;
    private float delayLeft;
    private int? voice;
    private VoiceMix lastMix;

    /// <summary>Setting another clip stops the source.</summary>
    [Authored]
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value) Stop();
            field = value;
        }
    }

    /// <summary>Without a group, only the listener volume applies.</summary>
    [Authored] public MixerGroup? Group { get; set; }

    [Authored] public float Volume { get; set; } = 1;

    /// <summary>The speed of playing; a negative one plays backwards.</summary>
    [Authored] public float Pitch { get; set; } = 1;

    [Authored] public bool Loop { get; set; }

    [Authored] public bool PlayOnEnable { get; set; }

    /// <summary>0 is flat, and 1 is placed in the world: panned, and quieter with distance.</summary>
    [Authored] public float SpatialBlend { get; set; }

    /// <summary>Within this distance a placed sound has its full volume; at twice the distance it has half.</summary>
    [Authored] public float MinDistance { get; set; } = 1;

    /// <summary>Beyond this distance it gets no quieter.</summary>
    [Authored] public float MaxDistance { get; set; } = 500;

    /// <summary>Also true while it waits for a scheduled start; false while paused.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public float Position
    {
        get => position;
        set
        {
            position = Scalar.Clamp(value, 0, Clip?.Length ?? 0);
            Silence();
        }
    }

    /// <summary>Resumes a paused source in place, and restarts one that is playing.</summary>
    public void Play(double delaySeconds = 0)
    {
        if (IsPlaying) Stop();
        if (Clip is null || !IsAwake) return;

        if (delaySeconds > 0) delayLeft = (float)delaySeconds;
        if (Pitch < 0 && position == 0) position = Clip.Length;
        IsPlaying = true;
        Mixer.Add(this);
    }

    public void Pause()
    {
        Silence();
        if (IsPlaying) Mixer.Remove(this);
        IsPlaying = false;
    }

    public void Stop()
    {
        Pause();
        position = delayLeft = 0;
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable) Play();
    }

    protected override void OnDisable() => Stop();

    internal void Advance(float seconds)
    {
        float waited = MathF.Min(delayLeft, seconds);
        delayLeft -= waited;
        if (delayLeft > 0) return;

        float length = Clip!.Length;
        position += (seconds - waited) * Pitch;
        if (position >= 0 && position < length) return;

        if (Loop && length > 0)
        {
            position = Scalar.Wrap(position, length);
            return;
        }

        // The device runs a little behind, so the voice is left to ring out.
        if (!lastMix.Loop) voice = null;
        Stop();
    }

    internal void SoundOn(ISoundOutput output)
    {
        VoiceMix mix = Mix();
        if (voice is null) voice = output.Start(Clip!, position, delayLeft, mix);
        else if (mix != lastMix) output.Adjust(voice.Value, mix);
        lastMix = mix;
    }

    private VoiceMix Mix()
    {
        float gain = Scalar.Clamp01(Volume) * Mixer.GainOf(Group);
        if (SpatialBlend <= 0) return new(gain, 0, Pitch, Loop);

        Vector3 offset = Mixer.Listeners is [var ear, ..] ? ear.Transform.PointToLocal(Transform.Position) : Transform.Position;
        float near = MathF.Max(MinDistance, 0.01f);
        float distance = MathF.Max(offset.Length(), near);
        float falloff = near / MathF.Min(distance, MathF.Max(MaxDistance, near));
        return new(gain * Scalar.Lerp(1, falloff, SpatialBlend), offset.X / distance * WidestPan * SpatialBlend, Pitch, Loop);
    }

    private void Silence()
    {
        if (voice is { } sounding) App.Current.Host.Sound?.Stop(sounding);
        voice = null;
    }
}
