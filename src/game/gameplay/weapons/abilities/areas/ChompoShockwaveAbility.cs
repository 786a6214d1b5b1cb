/*
 * Keeps itself at the centre of the fleet and releases a pooled shockwave there whenever the base
 * class's timer calls Shoot.
 */
using Zyrona.Game.Data.Abilities;
using Zyrona.Game.Gameplay.Presentation.Sound;
using Zyrona.Game.Gameplay.Ships.Players;
using Zyrona.Game.Gameplay.Weapons.Bullets;

namespace Zyrona.Game.Gameplay.Weapons.Abilities.Areas;

/// <summary>Shockwaves from the middle of the fleet.</summary>
public sealed class ChompoShockwaveAbility : BaseShockwaveAbility<BaseShockwaveSlotConfig>
{
    [Authored] internal AudioGroup shootSounds = null!;

    public override AbilityType AbilityType => AbilityType.ChompoShockwave;

    /// <summary>
    /// Takes the average position: ships at x -2 and 4 put the centre at x 1. With an empty fleet
    /// it stays where it was, which also avoids a division by zero.
    /// </summary>
    protected override void LateUpdate()
    {
        List<PlayerShip> ships = Gameplay.Player.PlayerShips;
        if (ships.Count == 0) return;
        Vector3 sum = Vector3.Zero;
        for (int i = 0; i < ships.Count; i++) sum += ships[i].Transform.Position;
        Transform.Position = sum / ships.Count;
    }

    protected override void Shoot()
    {
        SimplePool.SpawnType(GameplayPoolType.ChompoShockwave, Transform.Position, Quaternion.Identity)!
            .SceneObject.Get<BaseShockwave>().Shoot(Transform.Position);
        shootSounds.Play();
    }
}
