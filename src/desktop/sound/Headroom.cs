using Zyrona.Engine.Audio;

namespace Zyrona.Desktop.Sound;

/// <summary>
/// How far the mixer keeps ahead of the speakers. A change to a sound that plays waits behind that much, and so does a
/// sound that starts where the queue cannot be mixed again, so it is short while the mixer keeps time; where the mixer
/// wakes to find little left, it grows at once, and it shrinks back a little at a time while the mixer keeps time again.
/// Neither costs a sample: the mixer only mixes more at once, or waits longer.
/// </summary>
/// <remarks>
/// While the game starts, and for a while after it says that a stall is coming, it is held long: every core is busy and the
/// runtime collects garbage often, and nobody is pressing anything. The least it keeps is what the device takes at once,
/// with a margin. A sound server mostly takes less than the period that it names, but now and then the whole of it, so that
/// is the least; and a device that takes more than it says is watched.
/// </remarks>
/// <param name="deviceFrames">What the device says that it takes at a time.</param>
/// <param name="starting">The game is starting: the machine is busy, and nobody presses anything yet.</param>
internal sealed class Headroom(int deviceFrames, bool starting = true)
{
    public static readonly int Most = Frames(0.15);

    /// <summary>What it is held at while the game starts or stalls.</summary>
    public static readonly int Held = Frames(0.08);

    // So little left when the mixer wakes, and it very nearly came too late.
    public static readonly int LowWater = Frames(0.003);

    // Besides a take of the device: the mixer sleeps a moment, mixes a block, and is not always woken at once.
    public static readonly int Margin = Frames(0.006);

    private const double CalmSeconds = 0.5;

    // How long a start keeps the machine busy, from the sound's opening to the menu; and a stall, such as a scene's loading,
    // with the collections that follow it.
    public const double StallSeconds = 3;
    private const double StartSeconds = 6;
    private static readonly int Shrink = Frames(0.016);

    private readonly int period = Math.Clamp(deviceFrames, 1, Most);
    private int largestTake = Math.Clamp(deviceFrames, 1, Most);
    private int largestTakeOfLate;
    private double longestAwayOfLate, calmSince, lastSeen = double.NaN;
    private double heldUntil = starting ? StartSeconds : double.NegativeInfinity;

    public int Least => Math.Min(largestTake + Margin, Most);

    /// <summary>
    /// A device that has just begun takes a period to play and another to hold at once; while it starts or stalls, the game
    /// keeps the headroom long.
    /// </summary>
    public int Target { get; private set; } = Math.Max(starting ? Held : 0, Math.Min(2 * deviceFrames + Margin, Most));

    /// <summary>The game is about to stall, from these seconds on.</summary>
    public void ExpectStall(double seconds)
    {
        heldUntil = Math.Max(heldUntil, seconds + StallSeconds);
        Target = Math.Max(Target, Held);
    }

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
        if (seconds - calmSince < CalmSeconds || seconds < heldUntil) return;

        // What the device took at once in a calm while; a late wake may have seen several takes together. The queue still
        // covers the longest that the mixer was away meanwhile, where that is more than the margin: a busy start keeps it
        // long without a dropout.
        // Once a hold is over, what it kept was no sign of trouble, and goes at once.
        largestTake = Math.Max(largestTakeOfLate, period);
        int shrunk = seconds - heldUntil < CalmSeconds * 2 ? 0 : Target - Shrink;
        Target = Math.Max(Math.Max(Least, shrunk), Math.Min(Most, largestTake + Frames(longestAwayOfLate)));
        (largestTakeOfLate, longestAwayOfLate, calmSince) = (0, 0, seconds);
    }

    private static int Frames(double seconds) => (int)(seconds * AudioClip.SampleRate);
}
