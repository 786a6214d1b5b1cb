using Zyrona.Engine.Animation;
using Zyrona.Engine.Audio;
using Zyrona.Engine.Graphics;
using Zyrona.Engine.Hosting;
using Zyrona.Engine.Physics;
using Zyrona.Engine.Tweening;
using Zyrona.Engine.UI;

namespace Zyrona.Engine.Runtime;

/// <summary>A running application and its frame loop. It belongs to the thread that made it.</summary>
public sealed class App : IDisposable
{
    [ThreadStatic] private static App? current;

    private object?[] locals = new object?[64];

    public App(IHost host)
    {
        if (current is not null) throw new InvalidOperationException("An application is already running on this thread.");
        Host = host;
        current = this;
    }

    public static App Current => current ?? throw new InvalidOperationException("No application is running on this thread.");

    public static bool IsRunning => current is not null;

    public IHost Host { get; }

    /// <summary>True while the window is in the background.</summary>
    public bool IsPaused { get; private set; }

    /// <summary>The game asks to end; the host then disposes of the application.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>True after <see cref="Abort"/>.</summary>
    public bool HasFailed { get; private set; }

    public bool IsQuitting { get; private set; }

    internal TimeState Time { get; } = new();

    internal World World { get; } = new();

    internal RoutineScheduler Routines { get; } = new();

    public static void RequestQuit() => Current.QuitRequested = true;

    /// <summary>Ends the application as a failure, with one message, for a fault that leaves nothing to play.</summary>
    public static void Abort(string reason)
    {
        if (!Current.HasFailed) Log.Error(reason);
        Current.HasFailed = Current.QuitRequested = true;
    }

    /// <summary>Runs one frame.</summary>
    /// <param name="realSeconds">The real time since the previous frame.</param>
    /// <param name="draw">Called when the frame is ready to be shown; a host without a window leaves it out.</param>
    public void Step(float realSeconds, Action? draw = null)
    {
        Time.BeginFrame(realSeconds);
        Mixer.Advance();
        TakeInput();
        while (Time.BeginFixedStep()) StepFixed();
        World.Run(UpdatePhase.Update);
        Routines.Resume(RoutinePhase.Frame);
        Animate();
        World.Run(UpdatePhase.Late);
        PrepareView();

        // Before the drawing, which can take longer than the rest of the frame: what this frame started is heard sooner.
        Mixer.Sound();
        draw?.Invoke();
        Routines.Resume(RoutinePhase.EndOfFrame);
        World.DestroyDoomed();
        Scenes.LoadRequested();

        // What the frame's last routines and a new scene have started.
        Mixer.Sound();
        Preferences.Save();
        DataWriter.ReportFailure();
    }

    /// <summary>What the host calls now and then, in place of frames, while the application is paused.</summary>
    public void Idle()
    {
        Shell.ShowDueNotifications();
        DataWriter.ReportFailure();
    }

    public void SetPaused(bool paused)
    {
        if (IsPaused == paused) return;
        IsPaused = paused;
        if (!paused) Mixer.Resume();
        World.Broadcast(component => component.OnApplicationPause(paused));
        Preferences.Save();
    }

    /// <summary>Quits: the pause hooks, the quit hooks, the destruction hooks, and then everything reaches the disk.</summary>
    public void Dispose()
    {
        if (IsQuitting) return;
        IsQuitting = true;
        try
        {
            SetPaused(true);
            World.Broadcast(component => component.OnApplicationQuit());
            World.DestroyEverything();
            foreach (IDisposable local in locals.OfType<IDisposable>().ToList()) local.Dispose();
        }
        finally
        {
            Preferences.Flush();
            current = null;
        }
    }

    internal T Local<T>(int slot) where T : class, new()
    {
        if (slot < locals.Length && locals[slot] is T existing) return existing;

        var made = new T();
        if (slot >= locals.Length) Array.Resize(ref locals, slot * 2);
        locals[slot] = made;
        return made;
    }

    private void TakeInput()
    {
        Input.Take(Host.Input);
        AppLocal<PointerRouter>.Value.Update();
    }

    private void StepFixed()
    {
        World.Run(UpdatePhase.Fixed);
        AppLocal<TriggerWorld>.Value.Step();
        Routines.Resume(RoutinePhase.FixedStep);
    }

    private void Animate()
    {
        AppLocal<TweenRunner>.Value.Advance(Time);
        ClipDriver.AdvanceAll();
        AppLocal<TriggerWorld>.Value.NoteFrame(Time.Delta);
    }

    private static void PrepareView()
    {
        Scenery.Current.Prepare();
        Canvases.UpdateLayout();
    }
}
