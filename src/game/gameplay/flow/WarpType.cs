namespace Zyrona.Game.Gameplay.Flow;

/// <summary>How a run that starts at a later sector was paid for.</summary>
public enum WarpType
{
    None = 0,
    UseWarpCapsules = 1,
    WatchVideoAd = 2,
}
