/*
 * Appends each event to a queue file as JSON, and Upload moves the waiting lines to a second file.
 * The flag mayHaveQueued links the two: Record sets it after appending, and Upload clears it
 * before moving, so repeated uploads without new events touch no file. The user id is made at its
 * first use and then read from the preferences.
 */
using System.Globalization;
using Zyrona.Engine.Hosting;
using Zyrona.Game.Services.Analytics;

namespace Zyrona.Kits.Reports;

/// <summary>
/// Events wait in one file of the data folder, and an "upload" moves them to another. Nothing leaves the machine.
/// </summary>
public sealed class LocalAnalyticsKit : IAnalyticsKit
{
    public const string QueueFile = "analytics-queue.jsonl";
    public const string UploadedFile = "analytics.jsonl";

    private const string UserIdKey = "Analytics:userId";

    private readonly BoundedFile queue = new(QueueFile, "Usage reports");
    private readonly BoundedFile uploaded = new(UploadedFile, "Usage reports");
    private bool logsVerbosely;

    // An earlier session may have left events behind.
    private bool mayHaveQueued = true;

    public string UserId
    {
        get
        {
            if (!Preferences.Has(UserIdKey)) Preferences.SetString(UserIdKey, App.Current.Host.NewUniqueId().ToString());
            return Preferences.GetString(UserIdKey);
        }
    }

    /// <summary>
    /// Described once, at first use; a language or time zone changed later does not show in it.
    /// </summary>
    public ClientInfo ClientInfo => field ??= Describe();

    /// <summary>Writes to the data folder keep their order, so one upload can never run into another.</summary>
    public bool IsUploading => false;

    public void Start(string clientVersion, bool logsVerbosely) => this.logsVerbosely = logsVerbosely;

    public void Record(AnalyticsEvent gameEvent)
    {
        if (logsVerbosely) Log.Info($"Analytics: recorded {gameEvent.Name}");
        var parameters = gameEvent.Parameters.ToDictionary(
            parameter => parameter.Key, parameter => parameter.Value is DateTime moment ? KitJson.Text(moment) : parameter.Value);
        queue.Append(KitJson.Write(new { Time = KitJson.Now, UserId, gameEvent.Name, Parameters = parameters }));
        mayHaveQueued = true;
    }

    public void Upload()
    {
        // Being offline leaves the flag set, so the waiting lines go with a later upload.
        if (!mayHaveQueued || KitSettings.Current.Offline) return;
        mayHaveQueued = false;
        queue.MoveLinesTo(uploaded);
    }

    private static ClientInfo Describe()
    {
        // Device.Language is an English name: "german" finds the culture "de", whose locale
        // becomes "de_DE". An unknown name gives the language "en".
        CultureInfo? culture = Array.Find(
            CultureInfo.GetCultures(CultureTypes.NeutralCultures),
            known => known.EnglishName.Equals(Device.Language, StringComparison.OrdinalIgnoreCase));
        string language = culture?.TwoLetterISOLanguageName ?? "en";
        // The format "hhmm" leaves out the sign, so it is put in front by hand: three and a half
        // hours behind UTC gives "-0330".
        TimeSpan offset = Device.UtcOffset;
        return new(
            Device.Name,
            DeviceType: "PC",
            Device.Model,
            Device.OperatingSystem,
            Device.OperatingSystemVersion,
            TimezoneOffset: (offset < TimeSpan.Zero ? "-" : "+") + offset.ToString("hhmm", CultureInfo.InvariantCulture),
            language,
            Locale: CultureInfo.CreateSpecificCulture(culture?.Name ?? "").Name.Replace('-', '_'));
    }
}
