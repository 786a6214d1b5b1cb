namespace Zyrona.Harness;

/// <summary>The bare engine at 60 frames a second. Any logged error that the test did not claim fails it at disposal.</summary>
public class TestApp : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    public TestApp(TestHost? host = null)
    {
        Host = host ?? new();
        App = new(Host);
    }

    public TestHost Host { get; }

    public App App { get; }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Host.Clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
            App.Step(FrameSeconds);
        }
    }

    /// <summary>Runs for that much real time.</summary>
    public void Run(float seconds) => Step(Scalar.RoundToInt(seconds / FrameSeconds));

    public void RunUntil(Func<bool> condition, float limitSeconds = 60)
    {
        for (float waited = 0; !condition(); waited += FrameSeconds)
        {
            if (waited > limitSeconds) throw new TimeoutException($"Still waiting after {limitSeconds} s.{DescribeErrors()}");
            Step();
        }
    }

    /// <summary>Requires an error that contains the text, and forgives every such error so far.</summary>
    public void ExpectError(string text)
    {
        int found = Host.Log.RemoveAll(entry => entry.Level >= LogLevel.Error && entry.Message.Contains(text));
        if (found == 0) throw new InvalidOperationException($"No error contains \"{text}\".{DescribeErrors()}");
    }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        App.Dispose();
        if (DescribeErrors() is { Length: > 0 } errors) throw new InvalidOperationException($"Errors were logged:{errors}");
    }

    private string DescribeErrors() => string.Concat(Host.Log
        .Where(entry => entry.Level >= LogLevel.Error)
        .DistinctBy(entry => entry.Message)
        .Take(5)
        .Select(entry => $"\n{entry.Message}\n{entry.StackTrace}"));
}
