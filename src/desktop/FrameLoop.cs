/*
 * Runs the game on the calling thread until a signal, the game or the window asks to quit. Each
 * round of Run waits for the next frame while polling the window, then steps the app, which is
 * handed Draw as a callback. Once the window is in the background, Idle takes over with the game
 * paused and the sound suspended, and returns when the window is in front again or the game should
 * end.
 */
using System.Diagnostics;
using System.Threading;
using Zyrona.Desktop.Hosting;
using Zyrona.Desktop.Rendering;
using Zyrona.Desktop.Windowing;
using Zyrona.Engine.Hosting;

namespace Zyrona.Desktop;

/// <summary>Steps and draws the game at its frame rate while the window is in front, and idles while it is not.</summary>
internal sealed class FrameLoop(App app, DesktopHost host, QuitSignals signals) : IDisposable
{
    public const string FirstFrameMessage = "The first frame is on the screen.";

    /// <summary>
    /// Both the longest sleep between two polls and the lateness that still counts as punctual.
    /// </summary>
    private const double SampleSeconds = 0.002;
    private const int IdleMilliseconds = 50;
    private const double IdleRepaintSeconds = 2;

    private readonly FrameRenderer renderer = new();
    private readonly InputReader input = new(host.Window, host.Input);
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private double lastFrameAt;

    private GameWindow Window => host.Window;

    private bool ShouldEnd => signals.Raised || app.QuitRequested || Window.CloseRequested;

    private double Now => clock.Elapsed.TotalSeconds;

    public void Run()
    {
        Action draw = Draw;
        lastFrameAt = Now;
        while (!ShouldEnd)
        {
            double startedAt = WaitForNextFrame();
            app.Step((float)(startedAt - lastFrameAt), draw);
            lastFrameAt = startedAt;
            if (Time.FrameCount == 1) Log.Info(FirstFrameMessage);
            Window.Maintain(View.KeepAwake);
            if (Window.IsInBackground) Idle();
        }
    }

    public void Dispose() => renderer.Dispose();

    private void Draw()
    {
        Window.Draw(renderer);
        input.Sample();
    }

    /// <summary>
    /// Polls at least once, even when the frame is already late. At 60 frames a second a frame is
    /// due 16.7 ms after the last: waking at 17.5 ms still returns the due time, while waking at 20
    /// ms returns the actual time, so later frames are scheduled from there and none are made up.
    /// </summary>
    private double WaitForNextFrame()
    {
        double dueAt = lastFrameAt + 1.0 / View.TargetFrameRate;
        do
        {
            if (dueAt - Now > 0.001) Thread.Sleep(TimeSpan.FromSeconds(Math.Min(dueAt - Now, SampleSeconds)));
            Poll();
        }
        while (dueAt - Now > 0.001);

        // A frame that is as good as punctual counts as punctual, which keeps motion even and the rate exact.
        return Now - dueAt < SampleSeconds ? dueAt : Now;
    }

    private void Idle()
    {
        app.SetPaused(true);
        host.SoundDevice.Suspended = true;

        // Without a compositor, what another window uncovers stays blank until it is drawn again.
        (double At, ViewArea Area) painted = (Now, Window.Area);
        while (Window.IsInBackground && !ShouldEnd)
        {
            input.LetGo();
            Thread.Sleep(IdleMilliseconds);
            Poll();
            app.Idle();
            // A minimised window is not redrawn. Otherwise a changed area is drawn at once, and an
            // unchanged one every two seconds or so.
            if (Window.IsMinimised || (Window.Area == painted.Area && Now - painted.At < IdleRepaintSeconds)) continue;

            Draw();
            painted = (Now, Window.Area);
        }

        // On the way out the game stays paused and silent.
        if (ShouldEnd) return;
        host.SoundDevice.Suspended = false;
        host.DesktopShell.ClearNotice();
        app.SetPaused(false);
    }

    private void Poll()
    {
        Window.Poll();
        input.Sample();
    }
}
