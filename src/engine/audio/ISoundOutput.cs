namespace Zyrona.Engine.Audio;

/// <summary>How one voice sounds, after the mixer and the listener have had their say.</summary>
/// <param name="Pan">From -1 (left) to 1 (right).</param>
public readonly record struct VoiceMix(float Gain, float Pan, float Pitch, bool Loop);

/// <summary>A sound device. The engine only tells it what to do, and never asks what it has done.</summary>
public interface ISoundOutput
{
    /// <summary>Starts a voice, and returns its number. A voice that does not loop ends by itself.</summary>
    int Start(AudioClip clip, float fromSeconds, float delaySeconds, VoiceMix mix);

    void Adjust(int voice, VoiceMix mix);

    void Stop(int voice);

    /// <summary>Makes a clip ahead of its first play, where making it takes a while.</summary>
    void Prepare(AudioClip clip);
}
