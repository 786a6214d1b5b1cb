using Zyrona.Engine.Hosting;

namespace Zyrona.Game.Services.Devices;

/// <summary>What tells this device from others.</summary>
public static class Identifiers
{
    public const string KEYCHAIN_APP_KEY = "quorax";
    public const string KEYCHAIN_UDID_KEY = "udid";

    /// <summary>Half of the saved record's pass phrase, so it never goes into a log.</summary>
    public static string DeviceUniqueIdentifier => Device.Identifier;
}
