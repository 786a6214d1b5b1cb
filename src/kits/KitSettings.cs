using Zyrona.Engine.Hosting;

namespace Zyrona.Kits;

/// <summary>The "kits" section of settings.json. The switches make the kits fail as real ones do.</summary>
public sealed class KitSettings
{
    public static KitSettings Current => Settings.Section<KitSettings>("kits");

    /// <summary>No connection: no ads, no sign-in, no cloud, and analytics stay in their queue.</summary>
    public bool Offline { get; set; }

    /// <summary>No ad and no banner can be loaded.</summary>
    public bool NoFill { get; set; }

    /// <summary>Every ad placement has reached its cap.</summary>
    public bool Capped { get; set; }

    /// <summary>Ads and the banner load, but fail when they are to be shown.</summary>
    public bool ShowFailure { get; set; }

    /// <summary>The games service and the social network refuse the player.</summary>
    public bool SignInFailure { get; set; }

    /// <summary>Where the saved-game slot lies. Name a synced or shared folder to carry progress between machines.</summary>
    public string SavedGamesFolder { get; set; } = "cloud";

    internal string? LoadError => Offline ? "No connection" : NoFill ? "No fill" : null;

    internal bool CanSignIn => !Offline && !SignInFailure;
}
