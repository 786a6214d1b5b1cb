namespace Zyrona.Game.Gameplay;

/// <summary>The layers by which triggers, casts and cameras tell objects apart.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Interface = 5;
    public const int Field = 8;
    public const int PlayerShips = 9;

    /// <summary>
    /// Enemies and their fire: the ghost ability switches off the contacts between these and the player's ships.
    /// </summary>
    public const int Enemies = 10;

    public const int PlayerFire = 11;
    public const int Pickups = 12;

    /// <summary>Ships that a camera of their own draws into an image.</summary>
    public const int ShipPortraits = 18;

    /// <summary>What only the sector map's camera sees.</summary>
    public const int SectorMap = 19;
}
