namespace Zyrona.Game.Gameplay.Weapons.Pickups;

/// <summary>Adds a bullet to every volley of the fleet.</summary>
public sealed class IncreaseShotsPickUp : PickUp
{
    public const string SHOTS_INCREASED_KEY = "ShotsIncreaseText";

    protected override void PickedUp()
    {
        base.PickedUp();
        Gameplay.Player.IncreaseShotCount(1);
        Announce(SHOTS_INCREASED_KEY);
    }
}
