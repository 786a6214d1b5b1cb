/*
 * Runs Headroom against a simulated sound device and checks how many frames its Target asks to
 * have queued. Device keeps a clock of its own in steps of a millisecond, so no test needs real
 * time or sound hardware. Each step drains the queue, reports the rest through Observe and tops up
 * to the resulting Target. Clock and queue carry over between calls of Play, which lets a test
 * settle a Headroom first and then disturb it.
 */
using Zyrona.Desktop.Sound;
using Zyrona.Engine.Audio;

namespace Zyrona.Desktop.Tests.Sound;

public sealed class HeadroomTests
{
    private const int Rate = AudioClip.SampleRate;

    [Theory]
    [InlineData(256, 256)]
    [InlineData(480, 480)]
    [InlineData(1024, 1024)]
    [InlineData(496, 165)]
    [InlineData(256, 1024)]
    public void It_starts_long_and_settles_a_margin_above_the_most_that_the_device_takes_at_once(
        int saidFrames, int takenFrames)
    {
        var headroom = new Headroom(saidFrames);
        Assert.True(headroom.Target >= Headroom.Held);

        new Device(headroom, takenFrames).Play(10);

        Assert.Equal(Math.Max(saidFrames, takenFrames) + Headroom.Margin, headroom.Target);
    }

    [Theory]
    [InlineData(0.013)]
    [InlineData(0.040)]
    [InlineData(0.100)]
    [InlineData(0.500)]
    public void A_mixer_that_came_late_keeps_as_much_more_ahead_for_a_while_and_never_more_than_the_most(double stallSeconds)
    {
        var headroom = new Headroom(256);
        var device = new Device(headroom, 256);
        device.Play(10);
        int least = headroom.Target;

        // The clock stands near 10 by now, so the stall begins about 50 ms into this run and ends
        // about 50 ms before it does. A stall of 0.1 s is worth 4410 frames.
        device.Play(stallSeconds + 0.1, stallAt: 10.05, stallSeconds);
        int grown = headroom.Target;
        device.Play(10);

        Assert.InRange(grown, Math.Min(least + (int)(stallSeconds * Rate), Headroom.Most), Headroom.Most);
        Assert.Equal(least, headroom.Target);
    }

    [Fact]
    public void A_stall_that_the_game_foresees_holds_it_long_for_a_while_and_then_lets_it_go_at_once()
    {
        var headroom = new Headroom(256);
        var device = new Device(headroom, 256);
        device.Play(10);
        int least = headroom.Target;

        headroom.ExpectStall(device.Now);
        Assert.Equal(Headroom.Held, headroom.Target);
        device.Play(Headroom.StallSeconds - 0.1);
        Assert.Equal(Headroom.Held, headroom.Target);

        device.Play(1.1);
        Assert.Equal(least, headroom.Target);
    }

    /// <summary>Takes so many frames at a time at its pace, from a mixer that wakes every millisecond and tops the queue up.</summary>
    private sealed class Device(Headroom headroom, int takenFrames)
    {
        public const double SleepSeconds = 0.001;

        private double now, takenAt;
        private int queued = headroom.Target, left = headroom.Target;

        public double Now => now;

        public void Play(double seconds, double stallAt = -1, double stallSeconds = 0)
        {
            for (double end = now + seconds; now < end; now += SleepSeconds)
            {
                // At 44100 frames a second, 256 frames fall due every 5.8 ms. Advancing takenAt by
                // whole periods, not to now, keeps the millisecond steps from slowing the pace.
                for (; now - takenAt >= (double)takenFrames / Rate; takenAt += (double)takenFrames / Rate)
                {
                    queued = Math.Max(0, queued - takenFrames);
                }

                if (now >= stallAt && now < stallAt + stallSeconds) continue;
                headroom.Observe(queued, left, now);
                // A lower Target never cuts the queue, which drains down to it instead.
                left = queued = Math.Max(queued, headroom.Target);
            }
        }
    }
}
