using Zyrona.Engine.Audio;

namespace Zyrona.Engine.Tweening;

/// <summary>Tweens of an audio source. Like the sound itself, they ignore the time scale.</summary>
public static class AudioTweens
{
    public static ValueTween<float> TweenVolume(this AudioSource source, float end, float duration) =>
        Tweens.Value(() => source.Volume, volume => source.Volume = volume, end, duration, source).InRealTime();
}
