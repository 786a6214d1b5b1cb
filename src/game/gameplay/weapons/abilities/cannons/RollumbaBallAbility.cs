using System.Collections;
using Zyrona.Game.Data.Abilities;

namespace Zyrona.Game.Gameplay.Weapons.Abilities.Cannons;

/// <summary>Rolls out a few balls, the first to the left and the others to the right, while the main cannon fires on.</summary>
public sealed class RollumbaBallAbility : BaseRollumbaBallAbility<RollumbaBallSlotConfig>
{
    private int currentShotCount;

    public override AbilityType AbilityType => AbilityType.RollumbaBall;

    public override float Duration => AbilitySlotConfig.duration;

    protected override bool DisableMainCannon => false;

    protected override void OnActivate()
    {
        base.OnActivate();
        currentShotCount = 0;
    }

    protected override Vector3 GetShootDirection(int firePointIndex) =>
        base.GetShootDirection(firePointIndex) with { X = (float)currentShotCount / firePoints.Length - 0.5f };

    protected override IEnumerator FireEnumerator()
    {
        yield return null;
        while (currentShotCount < AbilitySlotConfig.amountOfBallShots)
        {
            Shoot();
            currentShotCount++;
            yield return Wait.Seconds(AbilitySlotConfig.timeBetweenShots);
        }
    }
}
