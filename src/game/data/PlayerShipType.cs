namespace Zyrona.Game.Data;

/// <summary>The playable ships. Stored by name.</summary>
public enum PlayerShipType
{
    Zyrona = 0,
    Nebulite = 1,
    Sunlancer = 2,
    Tyranox = 3,
    Chompo = 4,
    Frostel = 5,
    Aerobo = 6,
    Rollumba = 7,
    Boltwing = 8,
}
