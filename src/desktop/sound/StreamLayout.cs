using System.Runtime.CompilerServices;
using Raylib_cs;

namespace Zyrona.Desktop.Sound;

/// <summary>
/// What raylib 5.5 keeps in its description of a stream, which it does not otherwise tell: how long the two blocks are that
/// a stream is fed in. The frames are read only where the fields around them hold what a stream just made holds.
/// </summary>
internal static class StreamLayout
{
    private const int Volume = 0x148, Pitch = 0x14C, Pan = 0x150, Usage = 0x158, Processed = 0x15C, Frames = 0x160;
    private const int StreamUsage = 1;

    /// <summary>The frames in each of a new stream's two blocks, or null when the library lays a stream out otherwise.</summary>
    public static unsafe int? FramesPerBlock(AudioStream stream)
    {
        var buffer = (byte*)stream.Buffer;
        if (buffer is null) return null;

        bool isKnown = Read<float>(buffer, Volume) == 1 && Read<float>(buffer, Pitch) == 1 && Read<float>(buffer, Pan) == 0.5f
            && Read<int>(buffer, Usage) == StreamUsage && Read<ushort>(buffer, Processed) == 0x0101
            && Read<uint>(buffer, Frames) % 2 == 0;
        return isKnown ? (int)(Read<uint>(buffer, Frames) / 2) : null;
    }

    private static unsafe T Read<T>(byte* buffer, int offset)
        where T : unmanaged => Unsafe.ReadUnaligned<T>(buffer + offset);
}
