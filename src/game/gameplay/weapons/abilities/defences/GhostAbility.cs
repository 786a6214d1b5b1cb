/*
 * Gives the ship a ghost material and switches off contact between the player ship and enemy
 * layers for the ability's life. Deactivation undoes both and, during play, spawns an explosion at
 * the ship's position with the configured radius.
 */
using Zyrona.Engine.Graphics;
using Zyrona.Engine.Physics;
using Zyrona.Game.Data.Abilities;
using Zyrona.Game.Gameplay.Ships.Players;
using Zyrona.Game.Gameplay.Weapons.Damage;

namespace Zyrona.Game.Gameplay.Weapons.Abilities.Defences;

/// <summary>The ship passes through enemies and their fire, and comes back with a blast.</summary>
public sealed class GhostAbility : BaseAbility<GhostSlotConfig>
{
    [Authored] internal AbilityType abilityType = AbilityType.Ghost;
    [Authored] internal GameplayPoolType explosionType;
    [Authored] internal Material ghostMaterial = null!;

    public override AbilityType AbilityType => abilityType;

    public override bool AutoDeactivate => true;

    public override float Duration => AbilitySlotConfig.duration;

    protected override void OnActivate()
    {
        PlayerShip.RenderersController.ChangeMaterialsTo(ghostMaterial);
        // This acts on the two layers, not on one ship, so other objects on the player ship layer
        // pass through enemies too.
        LayerPairs.SetIgnored(Layers.PlayerShips, Layers.Enemies, true);
    }

    protected override void OnDeactivate()
    {
        PlayerShip.RenderersController.ResetMaterials();
        LayerPairs.SetIgnored(Layers.PlayerShips, Layers.Enemies, false);

        // After a quit, the blast would go off in the menu.
        if (IsRunInPlay) ExplosionDamage.Spawn(explosionType, PlayerShip.Transform.Position, AbilitySlotConfig.reemergenceRadius);
    }

    /// <summary>
    /// Flickering is a swap of materials: the normal look is the shown phase and the ghost look the
    /// hidden one, while the layers stay ignored throughout.
    /// </summary>
    protected override void OnFlickerShow() => PlayerShip.RenderersController.ResetMaterials();

    protected override void OnFlickerHide() => PlayerShip.RenderersController.ChangeMaterialsTo(ghostMaterial);
}
