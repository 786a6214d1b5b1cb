using Zyrona.Engine.Hosting;
using Zyrona.Game.Services.Crashes;

namespace Zyrona.Kits.Reports;

/// <summary>Notes error reports in a file of the data folder.</summary>
public sealed class LocalCrashKit : ICrashKit
{
    public const string FileName = "crashes.jsonl";

    private readonly BoundedFile file = new(FileName, "Crash reports");
    private string user = "";
    private string version = "";
    private string? lastReport;

    public void Start(string apiKey) => lastReport = null;

    // The unique id is left out: it helps to unlock the saved record, and this is a file that players pass on.
    public void Identify(string userName, string uniqueId, string applicationVersion) =>
        (user, version) = (userName, applicationVersion);

    public void Send(string message, string stackTrace, IReadOnlyDictionary<string, string> customData)
    {
        // A fault that repeats in every frame would push all other reports out of the file.
        if (lastReport == message + stackTrace) return;
        lastReport = message + stackTrace;
        file.Append(KitJson.Write(new { Time = KitJson.Now, user, version, message, stackTrace, customData }));
    }
}
