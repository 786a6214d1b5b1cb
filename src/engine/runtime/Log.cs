/*
 * Passes each entry to the host first and then to the listeners, which are kept per application.
 * The public methods build an entry and hand it to Write, where the Notifying flag stops a
 * listener's own logging from calling the listeners again. Logging needs a running application,
 * since App.Current throws without one.
 */
namespace Zyrona.Engine.Runtime;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}

public readonly record struct LogEntry(LogLevel Level, string Message, string StackTrace);

/// <summary>The application's log: entries go to the host and then to every listener.</summary>
public static class Log
{
    public static event Action<LogEntry> Written
    {
        add => AppLocal<State>.Value.Listeners += value;
        remove => AppLocal<State>.Value.Listeners -= value;
    }

    public static void Info(string message) => Write(new(LogLevel.Info, message, ""));

    public static void Warning(string message) => Write(new(LogLevel.Warning, message, ""));

    public static void Error(string message) => Write(new(LogLevel.Error, message, Environment.StackTrace));

    /// <summary>
    /// An exception that was never thrown has a null stack trace, which becomes an empty text.
    /// </summary>
    public static void Exception(Exception exception) =>
        Write(new(LogLevel.Exception, $"{exception.GetType().Name}: {exception.Message}", exception.StackTrace ?? ""));

    private static void Write(LogEntry entry)
    {
        App.Current.Host.Write(entry);

        // What a listener logs, or throws, is not fed back to it.
        State state = AppLocal<State>.Value;
        if (state.Notifying) return;
        state.Notifying = true;
        try
        {
            state.Listeners?.Invoke(entry);
        }
        catch (Exception exception)
        {
            // Notifying is still true here, so this entry reaches the host alone. Listeners after
            // the one that threw miss the current entry.
            Exception(exception);
        }
        finally
        {
            state.Notifying = false;
        }
    }

    private sealed class State
    {
        public Action<LogEntry>? Listeners { get; set; }
        public bool Notifying { get; set; }
    }
}
