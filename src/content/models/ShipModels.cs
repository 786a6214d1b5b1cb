using Zyrona.Content.Models.Modelling;
using Zyrona.Content.Models.Ships;

namespace Zyrona.Content.Models;

/// <summary>The player's ships. Each has nozzles, muzzles and wing tips; its accent is the colour of its exhaust.</summary>
public static class ShipModels
{
    public static Model Zyrona { get; } = new("Zyrona", 16, Surface.Hull, Palette.Cyan, ZyronaShip.Draw, Detail.Showpiece);
}
