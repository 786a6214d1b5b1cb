namespace Zyrona.Game.Services.Attribution;

/// <summary>Tells the install-attribution service how players progress. Nothing ever comes back.</summary>
public interface IAttributionKit
{
    void Start(string developerKey, string applicationId, bool debugMode);

    /// <summary>No map at all and an empty map are different things to the service.</summary>
    void TrackEvent(string name, IReadOnlyDictionary<string, string>? values = null);

    void ReportPurchase(string productId, string signature, string price, string currency);
}
