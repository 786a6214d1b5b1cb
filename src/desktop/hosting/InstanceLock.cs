using System.IO;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Zyrona.Desktop.Hosting;

/// <summary>Keeps a second instance out of a data folder. The system lets go of it however the process ends.</summary>
internal sealed class InstanceLock : IDisposable
{
    private const string FileName = "zyrona.lock";
    private const int WouldBlockOnLinux = 11;
    private const int WouldBlockOnMacOS = 35;
    private const int SharingViolationOnWindows = unchecked((int)0x80070020);
    private const int Exclusively = 2, WithoutWaiting = 4;

    private readonly SafeFileHandle? file;

    private InstanceLock(SafeFileHandle? file) => this.file = file;

    /// <summary>
    /// Null when the game must not run on the folder: another instance has it, or something keeps it from being locked. The
    /// refusal then says so in one line, and nothing has been written.
    /// </summary>
    public static InstanceLock? Take(DiskFolder data, out string refusal)
    {
        refusal = $"Zyrona is already running with the data folder {data.Location}.";
        try
        {
            Directory.CreateDirectory(data.Location);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Where nothing can be written, nothing can be overwritten either. The first save tells the player.
            return new(null);
        }

        string path = data.FullPathOf(FileName);
        try
        {
            // Made if need be, and by whichever instance comes first.
            SafeFileHandle? file = OpenExisting(path) ?? Create(path) ?? OpenExisting(path);

            // A folder in which not even an empty file can be made is one in which nothing can be overwritten.
            if (file is null) return new(null);

            // Windows has locked it as it opened it.
            if (OperatingSystem.IsWindows() || flock((int)file.DangerousGetHandle(), Exclusively | WithoutWaiting) == 0)
            {
                return new(file);
            }

            int error = Marshal.GetLastPInvokeError();
            file.Dispose();
            if (error is WouldBlockOnLinux or WouldBlockOnMacOS) return null;
            throw new IOException($"{FileName} cannot be locked: {Marshal.GetPInvokeErrorMessage(error)}");
        }
        catch (IOException exception) when (exception.HResult == SharingViolationOnWindows)
        {
            return null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            refusal = $"Zyrona cannot lock its data folder {data.Location}: {exception.Message.TrimEnd('.')}. "
                + $"Move {FileName} out of that folder, or choose another one with ZYRONA_DATA_DIR.";
            return null;
        }
    }

    public void Dispose() => file?.Dispose();

    /// <summary>
    /// Opened for reading only, so that a folder that is read-only, but holds the lock of an earlier run, is locked too.
    /// </summary>
    private static SafeFileHandle? OpenExisting(string path) =>
        RegularFiles.Open(path, FileName, toAppend: false, FileShare.None)
        ?? (DiskFolder.Lies(path) ? throw new IOException($"{FileName} is a link that leads nowhere") : null);

    /// <summary>Null when the file cannot be made, or another instance made it first.</summary>
    private static SafeFileHandle? Create(string path)
    {
        try
        {
            return File.OpenHandle(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int flock(int descriptor, int operation);
}
