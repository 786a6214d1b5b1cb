namespace Zyrona.Game.UI.Framework.Placement;

/// <summary>Starts its object off at random angles.</summary>
public sealed class RandomRotation : Component
{
    protected override void OnStart() => Transform.Euler = new(Rng.Range(0, 360), Rng.Range(0, 360), Rng.Range(0, 360));
}
