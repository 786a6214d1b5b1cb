/*
 * Places one mine from the pool at each location of the level's grid, one frame after activation.
 * Subclasses choose the ability type and the pool. The ability keeps no reference to its mines,
 * which is why its end after one second leaves them in place.
 */
using Zyrona.Engine.Tweening;
using Zyrona.Game.Data.Abilities;
using Zyrona.Game.Gameplay.Weapons.Bullets;

namespace Zyrona.Game.Gameplay.Weapons.Abilities.Areas;

/// <summary>Lays the level's grid of mines, which stay when the ability has ended.</summary>
public abstract class BaseMineAbility : BaseAbility<BaseMineSlotConfig>
{
    public const float MINE_ABILITY_DURATION = 1;

    private const float GrowSeconds = 0.5f;

    public override bool AutoDeactivate => true;

    public override float Duration => MINE_ABILITY_DURATION;

    protected abstract GameplayPoolType MinePoolType { get; }

    protected override void OnActivate() => Routine.WaitForNumberOfFrames(this, 1, LayMines);

    protected override void OnDeactivate()
    {
    }

    private void LayMines()
    {
        BaseMineSlotConfig level = AbilitySlotConfig;
        foreach (Vector2 location in level.mineGrid.locations)
        {
            Vector3 position = Gameplay.FieldController.GetScreenPosition(location.X, location.Y);
            var mine = SimplePool.SpawnType(MinePoolType, position, Quaternion.Identity)!.SceneObject.Get<MineDeployable>();
            // Set to zero before the tween, so that the mine grows from nothing to full size in
            // half a second, even if the pool returns it at another scale.
            mine.Transform.LocalScale = Vector3.Zero;
            mine.Transform.TweenScale(1, GrowSeconds);
            mine.SetTriggerRadius(level.triggerRadius);
            mine.SetExplosionRadius(level.explosionRadius);
        }
    }
}
