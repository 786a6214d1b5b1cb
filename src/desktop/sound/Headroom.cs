using Zyrona.Engine.Audio;

namespace Zyrona.Desktop.Sound;

/// <summary>
/// How far the mixer keeps ahead of the speakers. Every sound waits behind that much, so it is short while the mixer keeps
/// time; where the mixer wakes to find little left, it grows at once, and it shrinks back a little at a time while the
/// mixer keeps time again. Neither costs a sample: the mixer only mixes more at once, or waits longer.
/// </summary>
/// <remarks>
/// It begins long: while the game starts, every core is busy and the runtime collects garbage often, and nobody is yet
/// pressing anything. The least it keeps is what the device takes at once, with a margin: a device that says it takes a
/// period may take less at a time, as a sound server does, so the takes are watched.
/// </remarks>
/// <param name="deviceFrames">What the device says that it takes at a time.</param>
/// <param name="starting">The game is starting: the machine is busy, and nobody presses anything yet.</param>
internal sealed class Headroom(int deviceFrames, bool starting = true)
{
    public static readonly int Most = Frames(0.15);
    public static readonly int AtStart = Frames(0.08);

    // So little left when the mixer wakes, and it very nearly came too late.
    public static readonly int LowWater = Frames(0.003);

    // Besides a take of the device: the mixer sleeps a moment, mixes a block, and is not always woken at once.
    public static readonly int Margin = Frames(0.006);

    private const double CalmSeconds = 0.5;

    // How long a start keeps the machine busy, from the sound's opening to the menu.
    private const double StartSeconds = 6;
    private static readonly int Shrink = Frames(0.016);

    private int largestTake = Math.Clamp(deviceFrames, 1, Most);
    private int largestTakeOfLate;
    private double longestAwayOfLate, calmSince, lastSeen = double.NaN;

    public int Least => Math.Min(largestTake + Margin, Most);

    public int Target { get; private set; } = Math.Max(starting ? AtStart : 0, Math.Min(deviceFrames + Margin, Most));

    /// <summary>Takes what the mixer found left in the queue when it woke, and what it had left there before it slept.</summary>
    /// <remarks>A mixer that was kept from its work for a while may be kept as long again: the queue then holds that too.</remarks>
    public void Observe(int queuedFrames, int leftFrames, double seconds)
    {
        double away = seconds - lastSeen;
        lastSeen = seconds;

        // A device that has just begun takes what it holds in hand at once.
        if (double.IsNaN(away))
        {
            calmSince = seconds;
            return;
        }

        if (queuedFrames < LowWater)
        {
            Target = Math.Min(Most, Math.Max(Target * 2, Least + Frames(away)));
            calmSince = seconds;
            return;
        }

        largestTakeOfLate = Math.Max(largestTakeOfLate, leftFrames - queuedFrames);
        longestAwayOfLate = Math.Max(longestAwayOfLate, away);
        if (seconds - calmSince < CalmSeconds || (starting && seconds < StartSeconds)) return;

        // What the device took at once in a calm while; a late wake may have seen several takes together. The queue still
        // covers the longest that the mixer was away meanwhile, as it did: a busy start keeps it long without a dropout.
        largestTake = Math.Max(largestTakeOfLate, 1);
        Target = Math.Max(Math.Max(Least, Target - Shrink), Math.Min(Most, largestTake + Frames(longestAwayOfLate) + Margin));
        (largestTakeOfLate, longestAwayOfLate, calmSince) = (0, 0, seconds);
    }

    private static int Frames(double seconds) => (int)(seconds * AudioClip.SampleRate);
}
