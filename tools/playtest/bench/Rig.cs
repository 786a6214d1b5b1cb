/*
 * Hosts one scripted game after another on a single window and sound device, and turns each step
 * into a Frame. StartAtSplash and StartInMenu both build a host with NewHost and pass the game to
 * Attach, which routes its steps through Measure. Measure reads the counters around App.Step and
 * leaves the result in LastFrame, which the next step overwrites. Only the latest game can be
 * drawn, because NewHost disposes the renderer of the one before.
 */
using System.Diagnostics;
using System.IO;
using System.Runtime;
using Raylib_cs;
using Zyrona.Desktop;
using Zyrona.Desktop.Hosting;
using Zyrona.Desktop.Rendering;
using Zyrona.Desktop.Sound;
using Zyrona.Desktop.Windowing;
using Zyrona.Game.Core.Startup;

namespace Zyrona.Playtest.Bench;

/// <summary>Runs the scripted game on the real window, renderer, sound device and disk, and measures each frame.</summary>
internal sealed class Rig : IDisposable
{
    private readonly GameWindow window = GameWindow.OpenHidden(540, 960, Report);
    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("zyrona-bench");
    private readonly SoundDevice sound = new(Groundwork.FirstSounds, Report);
    private readonly Action draw;
    private FrameRenderer? renderer;
    private double drawing;

    public Rig()
    {
        // A hidden window is spared the copy to the screen.
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        if (!Gl.IsSoftware) Console.Error.WriteLine("A graphics card draws here, and not the software renderer.");
        draw = Draw;
    }

    /// <summary>1 draws every frame, and 0 none.</summary>
    public int DrawsOneIn { get; set; } = 1;

    public Frame LastFrame { get; private set; }

    public TestGame StartAtSplash()
    {
        TestHost host = NewHost();
        Groundwork.Begin(host.Device);
        return Attach(TestGame.Start(host));
    }

    /// <summary>A player who has been everywhere.</summary>
    public TestGame StartInMenu() => Attach(TestGame.InMenu(record => record.Explore(open: 11, reached: 11), NewHost()));

    /// <summary>
    /// The renderer goes before the window whose graphics it uses, and the folder last.
    /// </summary>
    public void Dispose()
    {
        sound.Dispose();
        renderer?.Dispose();
        window.Dispose();
        data.Delete(recursive: true);
    }

    private static void Report(LogEntry entry) => Console.Error.WriteLine(entry.Message);

    private TestHost NewHost()
    {
        // The game before this one would have been another process.
        renderer?.Dispose();
        renderer = null;
        // Clears out the previous game's garbage now, so that collecting it does not hold up the
        // next game's frames.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

        // A folder of its own keeps each game from finding the saves of another.
        string folder = Path.Combine(data.FullName, Path.GetRandomFileName());
        return new() { Content = DiskFolder.Shipped, Data = new DiskFolder(folder), Sound = sound.WaitForOutput() };
    }

    private TestGame Attach(TestGame game)
    {
        renderer = new();
        // Callers may wrap this runner, as FirstSession does, and read LastFrame once it returns.
        game.FrameRunner = seconds => Measure(game, seconds);
        return game;
    }

    private void Measure(TestGame game, float seconds)
    {
        // The first test also guards the remainder against a division by zero. With 30, frames 60
        // and 90 are drawn and 61 to 89 are not.
        Action? picture = DrawsOneIn > 0 && Time.FrameCount % DrawsOneIn == 0 ? draw : null;
        // Draw sets this only when it is called; without the reset, an undrawn frame would report
        // the last picture's time.
        drawing = 0;
        // Compilation and allocation are counted for this thread alone, but collector pauses for
        // the whole process. The clock is read last, so that reading the counters is not timed.
        var (compiled, collected) = (JitInfo.GetCompilationTime(currentThread: true), GC.GetTotalPauseDuration());
        long allocated = GC.GetAllocatedBytesForCurrentThread(), began = Stopwatch.GetTimestamp();

        game.App.Step(seconds, picture);

        TimeSpan took = Stopwatch.GetElapsedTime(began);
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        double compiling = (JitInfo.GetCompilationTime(currentThread: true) - compiled).TotalMilliseconds;
        double collecting = (GC.GetTotalPauseDuration() - collected).TotalMilliseconds;
        // The main scene holds many screens, so there the screen's name says more than the
        // scene's.
        string? screen = Scenes.CurrentName == SceneNames.Main ? game.CurrentScreen : Scenes.CurrentName;
        LastFrame = new(Time.FrameCount, screen, took.TotalMilliseconds, drawing, compiling, collecting, allocated);
    }

    /// <summary>
    /// Runs inside App.Step, so its time is a part of the frame's total and not an addition to it.
    /// </summary>
    private void Draw()
    {
        long began = Stopwatch.GetTimestamp();
        window.Draw(renderer!);
        drawing = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
    }
}
