namespace Zyrona.Game.Data;

/// <summary>Hands every caller the one root configuration.</summary>
public sealed class ConfigService : Component
{
    [Authored] internal Config config = null!;

    public Config Config => config;

    protected override void OnCreate() => config.MapleSpawningConfig.OfferToDeveloperPanel();
}
