using System.Text;
using Zyrona.Engine.Hosting;

namespace Zyrona.Game.Progress.Saving;

/// <summary>The "cipher" section of the settings. A record only opens with the values under which it was saved.</summary>
public sealed class CipherSettings
{
    private const string SectionName = "cipher";

    /// <summary>The fixed half of the pass phrase; the device gives the other.</summary>
    public string EncryptKey { get; set; } = "zY7-r0na+Q";

    /// <summary>8 bytes, written in Base64.</summary>
    public byte[] Salt { get; set; } = [0x5A, 0x1F, 0xC3, 0x78, 0x0B, 0xE6, 0x94, 0x2D];

    /// <summary>16 ASCII characters.</summary>
    public string InitVector { get; set; } = "ivory+teal+amber";

    /// <summary>Falls back to the defaults for values with which nothing could ever be saved.</summary>
    public static CipherSettings Load()
    {
        CipherSettings settings = Settings.Section<CipherSettings>(SectionName);
        if (settings is { Salt.Length: 8, InitVector.Length: 16 } && Ascii.IsValid(settings.InitVector)) return settings;

        Log.Warning($"{Settings.FileName}: \"{SectionName}\" needs a salt of 8 bytes and an initVector of 16 ASCII characters. "
            + "The defaults are used.");
        return new();
    }
}
