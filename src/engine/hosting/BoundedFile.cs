using System.Text;

namespace Zyrona.Engine.Hosting;

/// <summary>A file of lines that only grows at its end, and drops its older half when it passes its limit.</summary>
public sealed class BoundedFile(string path, int limitBytes = 512 * 1024)
{
    /// <summary>Adds a line to the file in the data folder, away from the frame.</summary>
    public void Append(string line) => DataWriter.Enqueue(folder => AppendNow(folder, line));

    public void AppendNow(IFolder folder, string line)
    {
        long length = folder.Append(path, Encoding.UTF8.GetBytes(line.ReplaceLineEndings(" ") + "\n"));
        if (length <= limitBytes) return;

        ReadOnlySpan<byte> all = folder.Read(path);
        ReadOnlySpan<byte> newer = all[Math.Max(all.Length - limitBytes / 2, 0)..];
        folder.Write(path, newer[(newer.IndexOf((byte)'\n') + 1)..]);
    }

    /// <summary>The lines in the data folder, oldest first. Waits for the disk, so not for use in play.</summary>
    public string[] ReadLines()
    {
        DataWriter.Flush();
        return Encoding.UTF8.GetString(App.Current.Host.Data.Read(path) ?? []).Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }
}
