namespace Zyrona.Game.Gameplay.Ships.Bosses;

/// <summary>A weapon of the boss, which the attack tables name by its key.</summary>
public interface IAttackGenerator
{
    string Key { get; }

    /// <returns>The routine that runs until the attack is over.</returns>
    Routine StartAttack(Attack attack);

    void StopAttack();
}
