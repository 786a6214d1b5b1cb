using System.Globalization;
using System.IO;
using System.Threading;
using Zyrona.Engine.Hosting;

namespace Zyrona.Desktop.Hosting;

/// <summary>Writes zyrona.log, a line an entry, from any thread. Errors are also shown on standard error.</summary>
internal sealed class LogFile(IFolder data)
{
    private const int LimitBytes = 1 << 20;

    private readonly BoundedFile file = new("zyrona.log", "Log entries", LimitBytes);
    private readonly Lock gate = new();
    private LogEntry last;
    private int repeats;

    public void Write(LogEntry entry)
    {
        lock (gate)
        {
            // A fault in an update comes sixty times a second, and would push its own cause out of the file.
            repeats = entry == last ? repeats + 1 : 1;
            last = entry;
            if (!int.IsPow2(repeats)) return;

            if (entry.Level >= LogLevel.Error && repeats == 1) Console.Error.WriteLine(entry.Message);
            try
            {
                // The new file begins with what became of the old one.
                if (file.AppendNow(data, Format(entry)) is { } notice) file.AppendNow(data, Format(new(LogLevel.Warning, notice, "")));
            }
            catch (IOException)
            {
                // There is nowhere left to log this, and the first save reports the folder.
            }
        }
    }

    private string Format(LogEntry entry)
    {
        string level = entry.Level switch
        {
            LogLevel.Info => "INFO",
            LogLevel.Warning => "WARN",
            _ => "ERROR",
        };
        string count = repeats > 1 ? $" ({repeats} times)" : "";
        string time = DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);
        return $"{level} {time} {entry.Message}{count} {entry.StackTrace}".TrimEnd();
    }
}
