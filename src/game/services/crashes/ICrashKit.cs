namespace Zyrona.Game.Services.Crashes;

/// <summary>Sends error reports to whoever maintains the game.</summary>
public interface ICrashKit
{
    void Start(string apiKey);

    void Identify(string userName, string uniqueId, string applicationVersion);

    void Send(string message, string stackTrace, IReadOnlyDictionary<string, string> customData);
}
