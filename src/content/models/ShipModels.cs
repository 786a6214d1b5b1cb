/*
 * Holds one shared model for each of the player's ships, drawn by that ship's own class, and looks
 * them up by PlayerShipType. Ship gives them all the same hull surface and showpiece detail, and
 * passes the colour of the exhaust on as the accent. Callers can read a property directly or go
 * through Of.
 */
using Zyrona.Content.Models.Modelling;
using Zyrona.Content.Models.Ships;
using Zyrona.Game.Data;

namespace Zyrona.Content.Models;

/// <summary>The player's ships. Each has nozzles, muzzles and wing tips; its accent is the colour of its exhaust.</summary>
public static class ShipModels
{
    public static Model Zyrona { get; } = Ship("Zyrona", 16, Palette.Cyan, ZyronaShip.Draw);
    public static Model Nebulite { get; } = Ship("Nebulite", 15.5f, NebuliteShip.Glow, NebuliteShip.Draw);
    public static Model Sunlancer { get; } = Ship("Sunlancer", 16, SunlancerShip.Glow, SunlancerShip.Draw);
    public static Model Tyranox { get; } = Ship("Tyranox", 16, TyranoxShip.Glow, TyranoxShip.Draw);
    public static Model Boltwing { get; } = Ship("Boltwing", 16, BoltwingShip.Glow, BoltwingShip.Draw);
    public static Model Chompo { get; } = Ship("Chompo", 15, ChompoShip.Glow, ChompoShip.Draw);
    public static Model Frostel { get; } = Ship("Frostel", 14.5f, FrostelShip.Glow, FrostelShip.Draw);
    public static Model Aerobo { get; } = Ship("Aerobo", 16, AeroboShip.Glow, AeroboShip.Draw);
    public static Model Rollumba { get; } = Ship("Rollumba", 14.5f, RollumbaShip.Glow, RollumbaShip.Draw);

    /// <summary>Chompo in its giant form, with a snapping jaw.</summary>
    public static Model GiantChompo { get; } = Ship("GiantChompo", 35, ChompoShip.Glow, ChompoShip.DrawFeeding);

    /// <summary>
    /// A ship type without an arm here throws, so a new ship needs both a property and an arm.
    /// GiantChompo has none: PlayerShipType.Chompo gives the form that is 15 wide, and whoever
    /// wants the giant reads its property.
    /// </summary>
    public static Model Of(PlayerShipType type) => type switch
    {
        PlayerShipType.Zyrona => Zyrona,
        PlayerShipType.Nebulite => Nebulite,
        PlayerShipType.Sunlancer => Sunlancer,
        PlayerShipType.Tyranox => Tyranox,
        PlayerShipType.Chompo => Chompo,
        PlayerShipType.Frostel => Frostel,
        PlayerShipType.Aerobo => Aerobo,
        PlayerShipType.Rollumba => Rollumba,
        PlayerShipType.Boltwing => Boltwing,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "No such ship."),
    };

    /// <summary>
    /// The one place to change what all the ships share, the giant included.
    /// </summary>
    private static Model Ship(string name, float width, Paint exhaust, Action<Kit> draw) =>
        new(name, width, Surface.Hull, exhaust, draw, Detail.Showpiece);
}
