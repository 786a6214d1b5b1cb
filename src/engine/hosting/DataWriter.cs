using System.Collections.Concurrent;
using System.IO;
using System.Threading;
using System.Threading.Tasks;

namespace Zyrona.Engine.Hosting;

/// <summary>
/// Writes to the data folder away from the frame, in the order of the requests and always before the application ends.
/// The first failure for each thing kept is logged, saying what is lost by it, and the game plays on.
/// </summary>
public static class DataWriter
{
    /// <summary>What the preferences and the device's identity keep, without which nothing else is worth keeping.</summary>
    public const string Progress = "Progress";

    private static State Current => AppLocal<State>.Value;

    /// <summary>Replaces a file of the data folder. The array must not change afterwards.</summary>
    /// <param name="keeps">What the file holds, as the player would call it, such as "Achievements and best scores".</param>
    public static void Write(string path, byte[] bytes, string keeps) =>
        Enqueue(folder => folder.Write(path, bytes), keeps, path);

    /// <summary>The work runs on another thread, and so must not touch the game.</summary>
    /// <param name="keeps">What is lost if the work fails; see <see cref="Write"/>.</param>
    /// <param name="path">The file that the work is about, for the message if it fails.</param>
    public static void Enqueue(Action<IFolder> work, string keeps = Progress, string? path = null) =>
        EnqueueNoting(
            folder =>
            {
                work(folder);
                return null;
            },
            keeps,
            path);

    /// <summary>As <see cref="Enqueue"/>, for work that may have something to say, which is logged as a warning.</summary>
    public static void EnqueueNoting(Func<IFolder, string?> work, string keeps, string? path)
    {
        State state = Current;
        if (state.Stopped) return;

        IFolder folder = App.Current.Host.Data;
        state.Last = state.Last.ContinueWith(
            _ => state.Attempt(work, folder, keeps, path), CancellationToken.None, TaskContinuationOptions.LongRunning,
            TaskScheduler.Default);
    }

    /// <summary>
    /// Moves a file of the data folder that cannot be used out of the way, ahead of any write that would replace it, and logs
    /// one warning: the file's name, what is wrong with it and what that costs.
    /// </summary>
    /// <param name="problem">Said of the file, such as "is damaged".</param>
    /// <param name="consequence">A sentence on what the player loses or keeps.</param>
    public static void SetAside(string path, string problem, string consequence, string keeps)
    {
        Log.Warning($"{path} {problem}, and is set aside. {consequence}");
        Enqueue(folder => folder.SetAside(path, "unreadable"), keeps, path);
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
        State state = Current;
        if (!state.Stopped)
        {
            Func<IFolder, string?> attempt = folder =>
            {
                work(folder);
                return null;
            };
            state.Stopped = !state.Attempt(attempt, App.Current.Host.Data, Progress, null);
        }

        ReportFailure();
    }

    /// <summary>Leaves the folder as it is for the rest of this session.</summary>
    internal static void Stop(IOException reason)
    {
        State state = Current;
        state.Stopped = true;
        state.Note(App.Current.Host.Data, Progress, null, reason);
        ReportFailure();
    }

    /// <summary>Logs, on the game's thread, what the writes have had to say since the last call.</summary>
    internal static void ReportFailure()
    {
        State state = Current;
        if (!state.HasNews) return;

        foreach ((bool isError, string message) in state.TakeNews())
        {
            if (isError) Log.Error(message);
            else Log.Warning(message);
        }
    }

    private sealed class State
    {
        private readonly ConcurrentDictionary<string, bool> failed = [];
        private readonly ConcurrentQueue<(bool IsError, string Message)> news = [];
        private int hasNews;

        public Task Last { get; set; } = Task.CompletedTask;
        public bool Stopped { get; set; }

        public bool HasNews => Volatile.Read(ref hasNews) != 0;

        /// <summary>Only the first failure for each thing kept is told; later ones mostly repeat it.</summary>
        public void Note(IFolder folder, string keeps, string? path, Exception exception)
        {
            if (!failed.TryAdd(keeps, true)) return;

            // Only the player's progress is worth an error; the rest the game can do without.
            Tell(keeps == Progress, keeps == Progress
                ? $"Progress cannot be saved in {folder.Location}: {exception.Message}"
                : $"{keeps} cannot be saved in {path} of {folder.Location}: {exception.Message}");
        }

        public IEnumerable<(bool IsError, string Message)> TakeNews()
        {
            Volatile.Write(ref hasNews, 0);
            while (news.TryDequeue(out var entry)) yield return entry;
        }

        public bool Attempt(Func<IFolder, string?> work, IFolder folder, string keeps, string? path)
        {
            try
            {
                if (work(folder) is { } notice) Tell(isError: false, notice);
                return true;
            }
            catch (Exception exception)
            {
                Note(folder, keeps, path, exception);
                return false;
            }
        }

        private void Tell(bool isError, string message)
        {
            news.Enqueue((isError, message));
            Volatile.Write(ref hasNews, 1);
        }
    }
}
