using System.Text;

namespace Zyrona.Engine.Hosting;

/// <summary>A file of lines that only grows at its end, and drops its older half when it passes its limit.</summary>
/// <param name="keeps">What its lines are, as the player would call them, such as "Usage reports".</param>
public sealed class BoundedFile(string path, string keeps, int limitBytes = 512 * 1024)
{
    public string Path => path;

    public string Keeps => keeps;

    /// <summary>Adds a line to the file in the data folder, away from the frame.</summary>
    public void Append(string line) => DataWriter.EnqueueNoting(folder => AppendNow(folder, line), keeps, path);

    /// <summary>
    /// Adds a line now. Whatever lies in the way that is no file of lines (a folder, a pipe, something far too large) is set
    /// aside, and a new file begun.
    /// </summary>
    /// <returns>What was set aside and why, for the log; null when nothing was.</returns>
    public string? AppendNow(IFolder folder, string line)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(line.ReplaceLineEndings(" ") + "\n");
        string? notice = null;
        long length;
        try
        {
            length = folder.Append(path, bytes);
        }
        catch (DamagedFileException damaged)
        {
            notice = SetAside(folder, damaged);
            length = folder.Append(path, bytes);
        }

        if (length <= limitBytes) return notice;

        try
        {
            ReadOnlySpan<byte> all = folder.Read(path);
            ReadOnlySpan<byte> newer = all[Math.Max(all.Length - limitBytes / 2, 0)..];
            folder.Write(path, newer[(newer.IndexOf((byte)'\n') + 1)..]);
            return notice;
        }
        catch (DamagedFileException damaged)
        {
            return SetAside(folder, damaged);
        }
    }

    /// <summary>Moves every line to the end of another file, away from the frame.</summary>
    public void MoveLinesTo(BoundedFile other) => DataWriter.EnqueueNoting(
        folder =>
        {
            byte[]? lines;
            try
            {
                lines = folder.Read(path);
            }
            catch (DamagedFileException damaged)
            {
                return SetAside(folder, damaged);
            }

            string? notice = null;
            foreach (string line in Encoding.UTF8.GetString(lines ?? []).Split('\n', StringSplitOptions.RemoveEmptyEntries))
            {
                notice = other.AppendNow(folder, line) ?? notice;
            }

            folder.Delete(path);
            return notice;
        },
        other.Keeps,
        other.Path);

    /// <summary>The lines in the data folder, oldest first. Waits for the disk, so not for use in play.</summary>
    public string[] ReadLines()
    {
        DataWriter.Flush();
        return Encoding.UTF8.GetString(App.Current.Host.Data.Read(path) ?? []).Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }

    private string SetAside(IFolder folder, DamagedFileException damaged)
    {
        string? aside = folder.SetAside(path, "unreadable");
        return $"{path} {damaged.Reason}, and is set aside as {aside}. {keeps} go on in a new {path}.";
    }
}
