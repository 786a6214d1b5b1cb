/*
 * Runs the shared pickup effects first, then hands the authored boost to the player's
 * BoostController and shows its message where the pickup was.
 */
using Zyrona.Game.Gameplay.Ships.Players.Boosts;

namespace Zyrona.Game.Gameplay.Weapons.Pickups;

/// <summary>Starts or renews the fleet's fire-rate boost.</summary>
public sealed class FireRatePickUp : PickUp
{
    public const string FIRE_RATE_IMPROVED_KEY = "FireRateImprovedText";

    [Authored] internal FireRateBoost boostConfiguration = null!;

    protected override void PickedUp()
    {
        base.PickedUp();
        Gameplay.Player.BoostController.Add(boostConfiguration);
        Announce(FIRE_RATE_IMPROVED_KEY);
    }
}
