using Zyrona.Engine.Hosting;

namespace Zyrona.Game.Services;

/// <summary>
/// The "keys" section of settings.json: what the outside services know this game by. The defaults are placeholders, which the
/// local kits accept. None of these values may be logged.
/// </summary>
public sealed class ServiceKeys
{
    public static ServiceKeys Current => Settings.Section<ServiceKeys>("keys");

    public string ApplicationId { get; set; } = "games.zyrona";
    public string AndroidAdKey { get; set; } = "00000000";
    public string IosAdKey { get; set; } = "00000000";
    public string AttributionKey { get; set; } = "0000000000000000000000";
    public string CrashKey { get; set; } = "AAAAAAAAAAAAAAAAAAAAAA==";
    public string SocialAppId { get; set; } = "0";
    public string LeaderboardId { get; set; } = "best_score";
}
