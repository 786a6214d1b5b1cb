using Zyrona.Engine.Hosting;

namespace Zyrona.Game.Debug;

/// <summary>The "developer" section of the settings.</summary>
public sealed class DeveloperSettings
{
    public static DeveloperSettings Current => Settings.Section<DeveloperSettings>("developer");

    /// <summary>Forces the developer panel on or off. Left out, only a debug build has one.</summary>
    public bool? Panel { get; set; }
}
