using System.IO;

namespace Zyrona.Desktop.Hosting;

/// <summary>Keeps a second instance out of a data folder. The system lets go of it however the process ends.</summary>
internal sealed class InstanceLock : IDisposable
{
    private const int WouldBlockOnLinux = 11;
    private const int WouldBlockOnMacOS = 35;
    private const int SharingViolationOnWindows = unchecked((int)0x80070020);

    private readonly FileStream? file;

    private InstanceLock(FileStream? file) => this.file = file;

    /// <summary>Null when another instance has the folder.</summary>
    public static InstanceLock? Take(DiskFolder data)
    {
        try
        {
            Directory.CreateDirectory(data.Location);
            return new(new(data.FullPathOf("zyrona.lock"), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (IOException exception)
            when (exception.HResult is WouldBlockOnLinux or WouldBlockOnMacOS or SharingViolationOnWindows)
        {
            return null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Where nothing can be written, nothing can be overwritten either. The first save tells the player.
            return new(null);
        }
    }

    public void Dispose() => file?.Dispose();
}
