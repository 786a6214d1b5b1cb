using Zyrona.Engine.Graphics;

namespace Zyrona.Game.Gameplay.Ships.Bosses;

/// <summary>Tears pieces off a hit part step by step, and leaves a crater where it was.</summary>
public sealed class BossHitPartMeshSwap : BossHitPartVisual
{
    [Authored] internal Mesh[] healthMeshes = [];
    [Authored] internal Mesh wreckedMesh = null!;

    /// <summary>Its lights, which go out with it.</summary>
    [Authored] internal SceneObject glow = null!;

    protected override void OnHealthChanged(float previousHealth, float currentHealth)
    {
        SceneObject.Get<MeshRenderer>().Mesh = Health.IsDead ? wreckedMesh : healthMeshes[DamageStep(healthMeshes.Length)];
        glow.SetActive(!Health.IsDead);
    }
}
