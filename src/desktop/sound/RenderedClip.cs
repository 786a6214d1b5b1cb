using System.Threading;
using Zyrona.Engine.Audio;

namespace Zyrona.Desktop.Sound;

/// <summary>A clip's samples once a worker has made them.</summary>
/// <param name="isMusic">Music is played however late its samples come; an effect is not.</param>
internal sealed class RenderedClip(AudioClip clip, bool isMusic = false)
{
    private const float LongSeconds = 10;

    private volatile short[]? samples;
    private bool claimed;

    /// <summary>Interleaved; null until they are ready.</summary>
    public short[]? Samples => samples;

    public int Channels => clip.Channels;

    public bool IsLong => clip.Length > LongSeconds;

    public bool IsMusic => isMusic || IsLong;

    public bool IsClaimed => Volatile.Read(ref claimed);

    /// <param name="rate">The device's frames a second, to which the clip's own are converted.</param>
    public void RenderOnce(Action<LogEntry> log, int rate)
    {
        if (Interlocked.Exchange(ref claimed, true)) return;

        try
        {
            samples = Resampler.Convert(clip.Render(), clip.Channels, AudioClip.SampleRate, rate);
        }
        catch (Exception exception)
        {
            samples = [];
            log(new(LogLevel.Exception, $"The sound {clip.Name} cannot be made.", exception.ToString()));
        }
    }
}
