using Zyrona.Engine.Audio;

namespace Zyrona.Desktop.Sound;

/// <summary>
/// How far the mixer keeps ahead of the speakers. Every sound waits behind that much, so it is short while the mixer keeps
/// time; where the mixer wakes to find little left, it grows at once, and it shrinks back a little at a time while the
/// mixer keeps time again. Neither costs a sample: the mixer only mixes more at once, or waits longer.
/// </summary>
/// <remarks>
/// It begins long: while the game starts, every core is busy and the runtime collects garbage often, and nobody is yet
/// pressing anything.
/// </remarks>
/// <param name="deviceFrames">What the device takes from the queue at a time.</param>
internal sealed class Headroom(int deviceFrames)
{
    public static readonly int Most = Frames(0.15);
    public static readonly int AtStart = Frames(0.08);

    // So little left when the mixer wakes, and it very nearly came too late.
    public static readonly int LowWater = Frames(0.003);

    private const double CalmSeconds = 0.5;
    private static readonly int Shrink = Frames(0.008);

    private double calmSince, lastSeen;

    /// <summary>The queue falls by a whole request of the device at once, and the mixer sleeps a moment besides.</summary>
    public int Least { get; } = LeastFor(deviceFrames);

    public int Target { get; private set; } = Math.Max(AtStart, LeastFor(deviceFrames));

    /// <summary>Takes what the mixer found left in the queue when it woke.</summary>
    /// <remarks>A mixer that was kept from its work for a while may be kept as long again: the queue then holds that too.</remarks>
    public void Observe(int queuedFrames, double seconds)
    {
        double away = seconds - lastSeen;
        lastSeen = seconds;
        if (queuedFrames < LowWater)
        {
            Target = Math.Min(Most, Math.Max(Target * 2, Least + Frames(away)));
            calmSince = seconds;
        }
        else if (seconds - calmSince >= CalmSeconds)
        {
            Target = Math.Max(Least, Target - Shrink);
            calmSince = seconds;
        }
    }

    private static int LeastFor(int deviceFrames) => Math.Clamp(deviceFrames + Frames(0.006), Frames(0.008), Most);

    private static int Frames(double seconds) => (int)(seconds * AudioClip.SampleRate);
}
