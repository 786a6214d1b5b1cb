/*
 * Appends each event to one file as JSON with its time and the application id; a purchase is an
 * ordinary event with four text values. Start only stores the id, so it has to come first, or the
 * events carry an empty one.
 */
using Zyrona.Engine.Hosting;
using Zyrona.Game.Services.Attribution;

namespace Zyrona.Kits.Reports;

/// <summary>Notes attribution events in a file of the data folder.</summary>
public sealed class LocalAttributionKit : IAttributionKit
{
    public const string FileName = "attribution.jsonl";

    private readonly BoundedFile file = new(FileName, "Install reports");
    private string applicationId = "";

    public void Start(string developerKey, string applicationId, bool debugMode) => this.applicationId = applicationId;

    public void TrackEvent(string name, IReadOnlyDictionary<string, string>? values = null) =>
        file.Append(KitJson.Write(new { Time = KitJson.Now, Application = applicationId, Name = name, Parameters = values }));

    /// <summary>
    /// The price stays the text that the caller gave; nothing here parses it.
    /// </summary>
    public void ReportPurchase(string productId, string signature, string price, string currency) => TrackEvent(
        "purchase",
        new Dictionary<string, string>
        {
            ["productID"] = productId,
            ["signature"] = signature,
            ["price"] = price,
            ["currency"] = currency,
        });
}
