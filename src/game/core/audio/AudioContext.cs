using Zyrona.Engine.Audio;

namespace Zyrona.Game.Core.Audio;

/// <summary>Describes a sound. The limit on simultaneous plays counts each context object by itself.</summary>
public sealed class AudioContext
{
    internal const float HighestPitch = 3;

    public AudioClip? Clip { get; set; }

    public MixerGroup? MixGroup { get; set; }

    public AudioOption Options { get; set; }

    public float MaxDistance { get; set; } = 500;

    public float MinDistance { get; set; } = 1;

    public float Pitch { get; set; } = 1;

    /// <summary>Each play strays from <see cref="Pitch"/> by up to this much, either way.</summary>
    public float PitchRange { get; set; }

    public float Volume { get; set; } = 1;

    /// <summary>Each play strays from <see cref="Volume"/> by up to this much, either way.</summary>
    public float VolumeRange { get; set; }

    public float SpatialBlend => Is2DSound ? 0 : 1;

    public bool Is2DSound => HasOption(AudioOption.Sound_2D);

    public bool IsPersistent => HasOption(AudioOption.Persistent);

    public bool IsTracking => HasOption(AudioOption.Tracking);

    public bool IsLooping => HasOption(AudioOption.Looping);

    public AudioPlayer? Play(double delay = 0) => Play(null, delay);

    public AudioPlayer? Play(SceneObject? source, double delay = 0) =>
        ServiceLocator.Get<IAudioService>().PlaySound(source, this, delay);

    /// <summary>True when any of the given options is set.</summary>
    public bool HasOption(AudioOption option) => (Options & option) != 0;

    /// <summary>Changes the pitch for this and every later play.</summary>
    public void SetRandomPitch(float range) => Pitch = 1 + Rng.Range(-range, range);

    public void ApplySettings(AudioSource audioSource)
    {
        audioSource.Volume = Scalar.Clamp01(Volume + Rng.Range(-VolumeRange, VolumeRange));
        audioSource.Pitch = Scalar.Clamp(Pitch + Rng.Range(-PitchRange, PitchRange), -HighestPitch, HighestPitch);
        audioSource.Loop = IsLooping;
        audioSource.Group = MixGroup;
        audioSource.SpatialBlend = SpatialBlend;
        audioSource.MaxDistance = MaxDistance;
        audioSource.MinDistance = MinDistance;
        audioSource.Clip = Clip;
    }

    public AudioContext Copy() => (AudioContext)MemberwiseClone();

    public override string ToString() => Clip?.Name ?? "(no clip)";
}
