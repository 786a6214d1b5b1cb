using Zyrona.Engine.Hosting;

namespace Zyrona.Harness;

/// <summary>The bare engine at 60 frames a second. Any logged error that the test did not claim fails it at disposal.</summary>
public class TestApp : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    private readonly MissingTextWatch missingTexts;
    private float secondsAway;

    public TestApp(TestHost? host = null)
    {
        Host = host ?? new();
        Host.Input.Clear();
        App = new(Host);
        missingTexts = new(Host);
    }

    public TestHost Host { get; }

    public App App { get; }

    /// <summary>Takes over the running of each frame, given its seconds, in order to draw or to measure it.</summary>
    public Action<float>? FrameRunner { get; set; }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++) StepDrawing(null);
    }

    /// <summary>One frame, with a chance to draw it.</summary>
    public void StepDrawing(Action? draw)
    {
        Host.Clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
        if (draw is null && FrameRunner is { } runner) runner(FrameSeconds + secondsAway);
        else App.Step(FrameSeconds + secondsAway, draw);
        secondsAway = 0;
        missingTexts.Look();
    }

    /// <summary>One frame that takes that much longer, as on a busy machine.</summary>
    public void Hitch(float seconds)
    {
        Host.Clock.Advance(TimeSpan.FromSeconds(seconds));
        secondsAway += seconds;
        Step();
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

    /// <summary>Points are view pixels from the bottom left. This and each gesture below take at least a frame.</summary>
    public void MovePointer(Vector2 point) => Send(InputEvent.Move(point));

    public void Press(Vector2 point) => Send(InputEvent.Pointer(point, down: true));

    public void Release() => Send(InputEvent.Pointer(Input.PointerPosition, down: false));

    public void Tap(Vector2 point)
    {
        Press(point);
        Release();
    }

    /// <summary>Moves the pointer there at an even speed, pressed or not.</summary>
    public void Glide(Vector2 to, float seconds = 0.25f)
    {
        Vector2 from = Input.PointerPosition;
        int frames = Math.Max(Scalar.RoundToInt(seconds / FrameSeconds), 1);
        for (int frame = 1; frame <= frames; frame++) MovePointer(Vector2.Lerp(from, to, (float)frame / frames));
    }

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.25f)
    {
        Press(from);
        Glide(to, seconds);
        Release();
    }

    public void TurnWheel(float notches) => Send(InputEvent.Wheel(notches));

    public void HoldKey(Key key) => Send(InputEvent.Keyboard(key, down: true));

    public void ReleaseKey(Key key) => Send(InputEvent.Keyboard(key, down: false));

    public void TapKey(Key key)
    {
        HoldKey(key);
        ReleaseKey(key);
    }

    public void Back() => TapKey(Key.Escape);

    public void Type(string text)
    {
        foreach (var character in text.EnumerateRunes()) Send(InputEvent.Character(character.Value));
    }

    /// <summary>Loses the focus and regains it. As on the desktop, no frame runs meanwhile and the finger is lifted.</summary>
    public void GoToBackground(TimeSpan away)
    {
        App.SetPaused(true);
        Host.Clock.Advance(away);
        App.Idle();
        App.SetPaused(false);
        secondsAway = (float)away.TotalSeconds;
        Release();
    }

    /// <summary>Requires an error that contains the text, and forgives every such error so far.</summary>
    public void ExpectError(string text)
    {
        int found = Host.Log.RemoveAll(entry => entry.Level >= LogLevel.Error && entry.Message.Contains(text));
        if (found == 0) throw new InvalidOperationException($"No error contains \"{text}\".{DescribeErrors()}");
    }

    /// <summary>
    /// Requires a warning that contains the text: what comes from outside the game, and is handled, is never worth an error or a
    /// stack trace.
    /// </summary>
    public void ExpectWarning(string text)
    {
        if (!Host.Log.Any(entry => entry.Level == LogLevel.Warning && entry.StackTrace.Length == 0 && entry.Message.Contains(text)))
        {
            throw new InvalidOperationException($"No warning contains \"{text}\".{DescribeErrors()}");
        }
    }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        App.Dispose();
        if (DescribeErrors() is { Length: > 0 } errors) throw new InvalidOperationException($"Errors were logged:{errors}");
    }

    private void Send(InputEvent input)
    {
        Host.Input.Enqueue(input);
        Step();
    }

    protected string DescribeErrors() => string.Concat(Host.Log
        .Where(entry => entry.Level >= LogLevel.Error)
        .DistinctBy(entry => entry.Message)
        .Take(5)
        .Select(entry => $"\n{entry.Message}\n{entry.StackTrace}"));
}
