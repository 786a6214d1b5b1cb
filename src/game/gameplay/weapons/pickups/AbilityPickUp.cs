namespace Zyrona.Game.Gameplay.Weapons.Pickups;

/// <summary>Spins the roulette of the ability slots.</summary>
public sealed class AbilityPickUp : PickUp
{
    protected override void PickedUp()
    {
        base.PickedUp();
        Gameplay.Player.PlayerAbilityController.AddPickup();
    }
}
