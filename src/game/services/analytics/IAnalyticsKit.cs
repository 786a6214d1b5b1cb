namespace Zyrona.Game.Services.Analytics;

/// <summary>Stores analytics events and uploads them when told to.</summary>
public interface IAnalyticsKit
{
    string UserId { get; }

    ClientInfo ClientInfo { get; }

    bool IsUploading { get; }

    /// <summary>The kit records nothing of its own and never uploads by itself.</summary>
    void Start(string clientVersion, bool logsVerbosely);

    void Record(AnalyticsEvent gameEvent);

    void Upload();
}

/// <summary>The device, as the analytics kit describes it.</summary>
public sealed record ClientInfo(
    string DeviceName,
    string DeviceType,
    string DeviceModel,
    string OperatingSystem,
    string OperatingSystemVersion,
    string TimezoneOffset,
    string LanguageCode,
    string Locale);
