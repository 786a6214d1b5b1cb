/*
 * Sets each ship's local X from its index whenever the Player raises its formation event or the
 * spacing changes; the constructor's subscription keeps it up to date.
 */
namespace Zyrona.Game.Gameplay.Ships.Players;

/// <summary>Keeps the fleet's ships abreast, centred on its root.</summary>
public sealed class PlayerShipFormation
{
    public const float DEFAULT_SHIP_SIZE = 20;

    private readonly Player player;
    private float shipSize = DEFAULT_SHIP_SIZE;

    public PlayerShipFormation(Player player)
    {
        this.player = player;
        player.OnPlayerShipFormationChangeEvent += LayOut;
    }

    /// <param name="size">The distance between neighbours.</param>
    public void OverrideShipSize(float size)
    {
        shipSize = size;
        LayOut(player.PlayerShips);
    }

    public void ResetShipSize() => OverrideShipSize(DEFAULT_SHIP_SIZE);

    private void LayOut(List<PlayerShip> ships)
    {
        // In units of one ship: three ships give -1, so at size 20 they stand at -20, 0 and 20;
        // two stand at -10 and 10.
        float first = (1 - ships.Count) / 2f;
        for (int i = 0; i < ships.Count; i++) ships[i].Transform.LocalPosition = new(shipSize * (first + i), 0, 0);
    }
}
