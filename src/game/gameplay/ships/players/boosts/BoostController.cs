using Zyrona.Game.Gameplay.Weapons;

namespace Zyrona.Game.Gameplay.Ships.Players.Boosts;

/// <summary>Keeps one boost of each type, so that a second pickup renews the first instead of adding to it.</summary>
public sealed class BoostController
{
    private readonly Dictionary<AbilityType, BaseBoost> activesBoost = [];

    public void Add(BaseBoost targetBoost)
    {
        if (!activesBoost.TryAdd(targetBoost.Type, targetBoost))
        {
            activesBoost[targetBoost.Type].Restart();
            return;
        }

        targetBoost.Initialize(this);
        targetBoost.Activate();
    }

    public void Remove(BaseBoost baseBoost)
    {
        baseBoost.Deactivate();
        activesBoost.Remove(baseBoost.Type);
    }
}
