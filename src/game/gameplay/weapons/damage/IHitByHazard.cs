namespace Zyrona.Game.Gameplay.Weapons.Damage;

/// <summary>What a <see cref="Hazard"/> acts on.</summary>
public interface IHitByHazard
{
    void HitByHazard(Hazard hazard);
}
