using System.IO;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;
using Zyrona.Engine.Hosting;

namespace Zyrona.Desktop.Hosting;

/// <summary>
/// Opens only regular files, and never waits. A data folder holds whatever a player or another program put there: a pipe on
/// which a plain open waits for a writer forever, a link to a device that never ends, a folder.
/// </summary>
/// <remarks>
/// .NET cannot tell these from files: it calls a pipe and a device "Normal", and a device is seekable and of length 0, just
/// like an empty file. So the system is asked about the handle itself. On Linux and macOS the path is opened without waiting,
/// which makes a pipe open at once even with no writer, and then the kernel's type of the open file must be a regular file:
/// what is judged is what is read, even if the entry was swapped in between. On Windows nothing in a folder can make an open
/// wait, and the handle's type must be a disk file. A file that yields more than its length still is not one (Linux has such
/// files of its own), and the folder's Read checks that as it reads.
/// </remarks>
internal static class RegularFiles
{
    private const int NoSuchEntry = 2;
    private const int NotAFolder = 20;
    private const int FileTypeDisk = 1;

    /// <summary>
    /// The open regular file, for reading or for adding to its end. Null when nothing is found at the end of the path, also
    /// when a link leads nowhere. The share applies on Windows only.
    /// </summary>
    /// <exception cref="DamagedFileException">What lies there is not a regular file.</exception>
    public static SafeFileHandle? Open(string fullPath, string path, bool toAppend, FileShare share) =>
        OperatingSystem.IsWindows() ? OpenOnWindows(fullPath, path, toAppend, share) : OpenOnUnix(fullPath, path, toAppend);

    /// <summary>Whether the path leads to a regular file that Read would take in, without opening it.</summary>
    public static bool IsReadable(string fullPath)
    {
        if (OperatingSystem.IsWindows()) return new FileInfo(fullPath) is { Exists: true, Length: <= IFolder.ReadLimit };

        return Unix.StatusOf(fullPath, out Unix.Status status) == 0
            && status.Type == Unix.RegularFile && status.Size <= IFolder.ReadLimit;
    }

    private static SafeFileHandle? OpenOnUnix(string fullPath, string path, bool toAppend)
    {
        var file = new SafeFileHandle(Unix.Open(fullPath, toAppend), ownsHandle: true);
        if (file.IsInvalid)
        {
            int error = Marshal.GetLastPInvokeError();
            if (error is NoSuchEntry or NotAFolder) return null;

            // A socket, a folder to write to or a pipe with no reader cannot even be opened, and is known by what it is.
            if (Unix.StatusOf(fullPath, out Unix.Status status) == 0 && Unix.Describe(status.Type) is { } kind)
            {
                throw new DamagedFileException(path, $"is {kind}, not a file");
            }

            if (error == Unix.LinkLoop) throw new DamagedFileException(path, "is a link that leads round in a circle");
            throw Unix.Failure(error, fullPath);
        }

        try
        {
            if (Unix.StatusOf(file, out Unix.Status status) != 0) throw Unix.Failure(Marshal.GetLastPInvokeError(), fullPath);
            if (Unix.Describe(status.Type) is { } kind) throw new DamagedFileException(path, $"is {kind}, not a file");
            return file;
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }

    private static SafeFileHandle? OpenOnWindows(string fullPath, string path, bool toAppend, FileShare share)
    {
        SafeFileHandle file;
        try
        {
            file = File.OpenHandle(fullPath, FileMode.Open, toAppend ? FileAccess.Write : FileAccess.Read, share);
        }
        catch (Exception exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
        catch (UnauthorizedAccessException) when (Directory.Exists(fullPath))
        {
            throw new DamagedFileException(path, "is a folder, not a file");
        }

        if (GetFileType(file) == FileTypeDisk) return file;

        file.Dispose();
        throw new DamagedFileException(path, "is a device, not a file");
    }

    [DllImport("kernel32")]
    private static extern int GetFileType(SafeFileHandle file);

    /// <summary>The C library of Linux and macOS, whose numbers differ between the two.</summary>
    private static unsafe class Unix
    {
        public const int RegularFile = 0x8000;

        private const int TypeMask = 0xF000;
        private const int Pipe = 0x1000, CharacterDevice = 0x2000, Folder = 0x4000, BlockDevice = 0x6000, Socket = 0xC000;

        // Linux's statx has one layout on every processor, unlike its stat, and its C library has had it for longer than the
        // window library's own build needs.
        private const int CurrentFolder = -100, EmptyPath = 0x1000, WantTypeAndSize = 0x201;
        private const int StatxModeOffset = 28, StatxSizeOffset = 40;

        // macOS's stat with 64-bit inodes: the only one on Apple silicon, and the one with a suffix on Intel.
        private const int StatModeOffset = 4, StatSizeOffset = 96;

        private const int StatusBytes = 256;

        public static int LinkLoop => OperatingSystem.IsMacOS() ? 62 : 40;

        /// <summary>
        /// Never makes the file: open takes the new file's mode as a variadic argument, which Apple silicon passes apart from
        /// declared ones, so that it cannot be given from here.
        /// </summary>
        public static int Open(string fullPath, bool toAppend)
        {
            // Write-only and appending, or read-only; then without waiting, without becoming the process's terminal, and not
            // inherited by the programs that the game starts.
            int flags = OperatingSystem.IsMacOS()
                ? (toAppend ? 0x1 | 0x8 : 0) | 0x4 | 0x20000 | 0x1000000
                : (toAppend ? 0x1 | 0x400 : 0) | 0x800 | 0x100 | 0x80000;
            return open(fullPath, flags);
        }

        /// <summary>Follows links. Non-zero on failure, with the error in the last system error.</summary>
        public static int StatusOf(string fullPath, out Status status)
        {
            byte* buffer = stackalloc byte[StatusBytes];
            int result = !OperatingSystem.IsMacOS() ? statx(CurrentFolder, fullPath, 0, WantTypeAndSize, buffer)
                : RuntimeInformation.ProcessArchitecture == Architecture.Arm64 ? stat(fullPath, buffer)
                : stat64(fullPath, buffer);
            status = Read(buffer);
            return result;
        }

        public static int StatusOf(SafeFileHandle file, out Status status)
        {
            byte* buffer = stackalloc byte[StatusBytes];
            int descriptor = (int)file.DangerousGetHandle();
            int result = !OperatingSystem.IsMacOS() ? statx(descriptor, "", EmptyPath, WantTypeAndSize, buffer)
                : RuntimeInformation.ProcessArchitecture == Architecture.Arm64 ? fstat(descriptor, buffer)
                : fstat64(descriptor, buffer);
            status = Read(buffer);
            return result;
        }

        /// <summary>Null for a regular file.</summary>
        public static string? Describe(int type) => type switch
        {
            RegularFile => null,
            Folder => "a folder",
            Pipe => "a pipe",
            CharacterDevice or BlockDevice => "a device",
            Socket => "a socket",
            _ => "an entry of an unknown kind",
        };

        public static IOException Failure(int error, string fullPath) =>
            new($"{fullPath}: {Marshal.GetPInvokeErrorMessage(error)}", error);

        private static Status Read(byte* buffer) => OperatingSystem.IsMacOS()
            ? new(*(ushort*)(buffer + StatModeOffset) & TypeMask, *(long*)(buffer + StatSizeOffset))
            : new(*(ushort*)(buffer + StatxModeOffset) & TypeMask, *(long*)(buffer + StatxSizeOffset));

        [DllImport("libc", SetLastError = true)]
        private static extern int open(string path, int flags);

        [DllImport("libc", SetLastError = true)]
        private static extern int statx(int folder, string path, int flags, uint mask, byte* status);

        [DllImport("libc", SetLastError = true)]
        private static extern int stat(string path, byte* status);

        [DllImport("libc", SetLastError = true)]
        private static extern int fstat(int descriptor, byte* status);

        [DllImport("libc", EntryPoint = "stat$INODE64", SetLastError = true)]
        private static extern int stat64(string path, byte* status);

        [DllImport("libc", EntryPoint = "fstat$INODE64", SetLastError = true)]
        private static extern int fstat64(int descriptor, byte* status);

        public readonly record struct Status(int Type, long Size);
    }
}
