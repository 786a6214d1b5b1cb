/*
 * Sets a wall down ahead of the ship and unfolds it from the centre to the configured width. The
 * wall's scale and its two edge particles are tweened over the same time, so they spread together;
 * flickering and deactivation only toggle the visual object.
 */
using Zyrona.Engine.Tweening;
using Zyrona.Game.Data.Abilities;
using Zyrona.Game.Gameplay.Ships.Players;

namespace Zyrona.Game.Gameplay.Weapons.Abilities.Defences;

/// <summary>A wall that unfolds ahead of the ship and stays there. The damage trigger on it decides what it stops.</summary>
public sealed class PlasmaBarrierAbility : BaseAbility<PlasmaBarrierSlotConfig>
{
    /// <summary>The width of <see cref="scaleTransform"/> at scale 1.</summary>
    public const float UnscaledWidth = 10;

    private const float DistanceAhead = 30;
    private const float UnfoldSeconds = 0.2f;
    private const float FoldedScale = 0.01f;

    [Authored] internal SceneObject flickerGameObject = null!;
    [Authored] internal Transform scaleTransform = null!;
    [Authored] internal Transform leftParticle = null!;
    [Authored] internal Transform rightParticle = null!;

    public override AbilityType AbilityType => AbilityType.PlasmaBarrier;

    public override bool AutoDeactivate => true;

    public override float Duration => AbilitySlotConfig.duration;

    protected override void OnActivate()
    {
        float width = AbilitySlotConfig.width;
        flickerGameObject.SetActive(true);
        // Folds the wall again, since an earlier use leaves it at full width; height and depth
        // keep their scale.
        scaleTransform.LocalScale = scaleTransform.LocalScale with { X = FoldedScale };
        // Turns a width into a scale: 25 / 10 = 2.5, reached in 0.2 s.
        scaleTransform.TweenScaleX(width / UnscaledWidth, UnfoldSeconds);
        // Taken once from the ship, so the wall stays put as the ship flies on.
        Transform.Position = PlayerShip.Transform.Position + Vector3.Forward * DistanceAhead;
        // Each particle runs from the centre to its own edge, -12.5 and 12.5 for a width of 25.
        leftParticle.TweenLocalX(-width / 2, UnfoldSeconds).From(0);
        rightParticle.TweenLocalX(width / 2, UnfoldSeconds).From(0);
    }

    protected override void OnDeactivate() => flickerGameObject.SetActive(false);

    protected override void OnFlickerShow() => flickerGameObject.SetActive(true);

    protected override void OnFlickerHide() => flickerGameObject.SetActive(false);
}
