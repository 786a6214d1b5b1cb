using System.IO;
using System.Threading;
using System.Threading.Tasks;

namespace Zyrona.Engine.Hosting;

/// <summary>
/// Writes to the data folder away from the frame, in the order of the requests and always before the application ends.
/// The first failure is logged, and the game plays on.
/// </summary>
public static class DataWriter
{
    private static State Current => AppLocal<State>.Value;

    /// <summary>Replaces a file of the data folder. The array must not change afterwards.</summary>
    public static void Write(string path, byte[] bytes) => Enqueue(folder => folder.Write(path, bytes));

    /// <summary>The work runs on another thread, and so must not touch the game.</summary>
    public static void Enqueue(Action<IFolder> work)
    {
        State state = Current;
        if (state.Stopped) return;

        IFolder folder = App.Current.Host.Data;
        state.Last = state.Last.ContinueWith(
            _ => state.Attempt(work, folder), CancellationToken.None, TaskContinuationOptions.LongRunning, TaskScheduler.Default);
    }

    /// <summary>Waits until everything requested so far is on the disk.</summary>
    public static void Flush()
    {
        Current.Last.Wait();
        ReportFailure();
    }

    /// <summary>For a write without which later ones would destroy something.</summary>
    internal static void WriteNowOrNeverAgain(Action<IFolder> work)
    {
        if (!Current.Stopped && !Current.Attempt(work, App.Current.Host.Data)) Current.Stopped = true;
        ReportFailure();
    }

    /// <summary>Leaves the folder as it is for the rest of this session.</summary>
    internal static void Stop(IOException reason)
    {
        Current.Stopped = true;
        Current.Note(reason);
        ReportFailure();
    }

    internal static void ReportFailure()
    {
        State state = Current;
        if (state.Reported || state.Failure is not { } failure) return;
        state.Reported = true;
        Log.Error($"Progress cannot be saved in {App.Current.Host.Data.Location}: {failure.Message}");
    }

    private sealed class State
    {
        private Exception? failure;

        public Task Last { get; set; } = Task.CompletedTask;
        public bool Stopped { get; set; }
        public bool Reported { get; set; }
        public Exception? Failure => Volatile.Read(ref failure);

        public void Note(Exception exception) => Interlocked.CompareExchange(ref failure, exception, null);

        public bool Attempt(Action<IFolder> work, IFolder folder)
        {
            try
            {
                work(folder);
                return true;
            }
            catch (Exception exception)
            {
                Note(exception);
                return false;
            }
        }
    }
}
