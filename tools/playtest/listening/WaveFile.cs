/*
 * Writes the 44 header bytes field by field and then the samples, all little-endian as
 * BinaryWriter does it, so the order and width of the calls are the file format itself.
 */
using System.IO;
using System.Text;
using Zyrona.Engine.Audio;

namespace Zyrona.Playtest.Listening;

/// <summary>Writes 16-bit PCM in a RIFF WAVE file, which every sound editor opens.</summary>
internal static class WaveFile
{
    private const short BitsPerSample = 16;
    /// <summary>
    /// What follows the RIFF size field, apart from the samples: 4 bytes for WAVE, 24 for the
    /// format chunk and 8 for the data chunk's head.
    /// </summary>
    private const int HeaderBytes = 36;

    public static void Write(string path, short[] interleaved, int channels)
    {
        int blockAlign = channels * BitsPerSample / 8, dataBytes = interleaved.Length * sizeof(short);
        using var writer = new BinaryWriter(File.Create(path), Encoding.ASCII);
        writer.Write("RIFF"u8);
        writer.Write(HeaderBytes + dataBytes);
        writer.Write("WAVE"u8);
        writer.Write("fmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)channels);
        writer.Write(AudioClip.SampleRate);
        writer.Write(AudioClip.SampleRate * blockAlign);
        writer.Write((short)blockAlign);
        writer.Write(BitsPerSample);
        writer.Write("data"u8);
        writer.Write(dataBytes);
        foreach (short sample in interleaved) writer.Write(sample);
    }
}
