namespace Korvane.Meridun.iOS;

/// <summary>What is left of the keychain on platforms that have none: its last error.</summary>
public static class KeyChainWrapper
{
    public const string m_lastError = "No error.";
}
