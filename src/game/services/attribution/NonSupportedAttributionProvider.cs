namespace Zyrona.Game.Services.Attribution;

/// <summary>For a platform without an attribution kit.</summary>
public sealed class NonSupportedAttributionProvider : AttributionProvider
{
    public override void RecordPurchase(string productID, string signature, string price, string currency)
    {
    }
}
