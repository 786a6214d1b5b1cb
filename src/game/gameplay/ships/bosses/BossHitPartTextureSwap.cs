/*
 * Picks the texture by damage step: with four textures and 60% health left, (1 - 0.6) * 4 = 1.6
 * floors to index 1.
 */
using Zyrona.Engine.Graphics;

namespace Zyrona.Game.Gameplay.Ships.Bosses;

/// <summary>Scars a hit part step by step.</summary>
public sealed class BossHitPartTextureSwap : BossHitPartVisual
{
    [Authored] internal Texture[] healthTextures = [];

    protected override void OnHealthChanged(float previousHealth, float currentHealth) =>
        SceneObject.Get<Renderer>().Material
            .SetTexture(PropertyBlock.MainTexture, healthTextures[DamageStep(healthTextures.Length)]);
}
