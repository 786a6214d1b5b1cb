using Zyrona.Desktop.Sound;
using Zyrona.Engine.Audio;

namespace Zyrona.Desktop.Tests.Sound;

public sealed class HeadroomTests
{
    private const int Rate = AudioClip.SampleRate;

    /// <summary>A mixer that wakes every millisecond and tops the queue up, fed to a device that takes a request at a time.</summary>
    private static void Play(Headroom headroom, double fromSeconds, double seconds, int deviceFrames, double stallAt = -1, double stallSeconds = 0)
    {
        int queued = headroom.Target;
        double pulledAt = fromSeconds;
        for (double now = fromSeconds; now < fromSeconds + seconds; now += 0.001)
        {
            bool stalled = now >= stallAt && now < stallAt + stallSeconds;
            while (now - pulledAt >= (double)deviceFrames / Rate)
            {
                queued = Math.Max(0, queued - deviceFrames);
                pulledAt += (double)deviceFrames / Rate;
            }

            if (stalled) continue;
            headroom.Observe(queued, now);
            queued = Math.Max(queued, headroom.Target);
        }
    }

    [Theory]
    [InlineData(128)]
    [InlineData(256)]
    [InlineData(480)]
    [InlineData(1024)]
    public void It_starts_long_and_settles_a_request_above_what_the_device_takes_at_a_time(int deviceFrames)
    {
        var headroom = new Headroom(deviceFrames);
        Assert.True(headroom.Target >= Headroom.AtStart);

        Play(headroom, 0, 10, deviceFrames);

        Assert.Equal(headroom.Least, headroom.Target);
        Assert.InRange(headroom.Least - deviceFrames, Rate * 0.003, Rate * 0.008);
    }

    [Theory]
    [InlineData(0.013)]
    [InlineData(0.040)]
    [InlineData(0.100)]
    [InlineData(0.500)]
    public void A_mixer_that_came_late_keeps_as_much_more_ahead_for_a_while_and_never_more_than_the_most(double stallSeconds)
    {
        var headroom = new Headroom(256);
        Play(headroom, 0, 10, 256);

        Play(headroom, 10, stallSeconds + 0.1, 256, stallAt: 10.05, stallSeconds: stallSeconds);
        int grown = headroom.Target;
        Play(headroom, 10.2 + stallSeconds, 10, 256);

        Assert.InRange(grown, Math.Min(headroom.Least + (int)(stallSeconds * Rate), Headroom.Most), Headroom.Most);
        Assert.Equal(headroom.Least, headroom.Target);
    }
}
