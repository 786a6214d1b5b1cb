using Zyrona.Game.Gameplay.Weapons;

namespace Zyrona.Game.Gameplay.Ships.Players.Boosts;

/// <summary>A timed advantage that a pickup gives the fleet.</summary>
public abstract class BaseBoost
{
    public abstract AbilityType Type { get; }

    public abstract void Initialize(BoostController targetBoostController);

    public abstract void Activate();

    public abstract void Deactivate();

    public abstract void Restart();
}
