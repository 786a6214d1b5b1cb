/*
 * Runs one coin flight on an object of its own, which Create builds and Reset destroys. Fly
 * decides how many segments to lay, places the coins below the fleet, and waits for a time worked
 * out from the length of the string. It then calls the caller's callback and cleans up. Reset may
 * also be called from outside to cut the flight short, in which case the callback does not run.
 */
using Zyrona.Game.Gameplay.Weapons;
using Zyrona.Game.Gameplay.Weapons.Pickups;

namespace Zyrona.Game.Gameplay.Flow.Sectors;

/// <summary>The middle of a hyperspace flight: half of the time, short strings of coins rise towards the fleet.</summary>
public sealed class CoinHyperspace : Component
{
    /// <summary>
    /// Used only to turn the length of the string into a waiting time; the coins are not given this
    /// speed here.
    /// </summary>
    private const float COIN_SPEED = 300;
    private const float COIN_DISTANCE_FROM_CENTER = 25;
    private const float NO_COINS_CHANCE = 0.5f;
    private const int ROTATION_STEPS = 6;
    private const int MINIMUM_SEGMENTS = 1;
    private const int MAXIMUM_SEGMENTS = 4;
    private const int COINS_PER_SEGMENT = 3;
    private const float SPACE_BETWEEN_SEGMENTS = 350;
    private const float SPACE_BETWEEN_COINS = 60;
    private const float COINS_START_OFFSET = 300;
    private const float ArcDegrees = 270;

    private readonly List<PickUp> pickups = [];
    private ServiceReference<GameplayController> gameplayService;
    private Routine? routine;
    private bool reset;

    public static CoinHyperspace Create(Action callOnComplete)
    {
        var flight = SceneObject.Create("CoinHyperspace").Add<CoinHyperspace>();
        flight.Fly(callOnComplete);
        return flight;
    }

    public void Reset()
    {
        // The caller may keep its reference after a normal end and reset again later, so a second
        // call must do nothing. The loop below relies on Remove raising the removal event, because
        // Forget is what shortens the list.
        if (reset) return;
        reset = true;
        while (pickups.Count > 0) pickups[^1].Remove();
        Routine.StopAndClear(ref routine);
        SceneObject.Destroy();
    }

    private void Fly(Action callOnComplete)
    {
        int segments = 0;
        if (Rng.Value > NO_COINS_CHANCE)
        {
            segments = Rng.Range(MINIMUM_SEGMENTS, MAXIMUM_SEGMENTS + 1);
            // Steering is freed only when there is something to collect; the caller locks it again
            // afterwards.
            gameplayService.Reference.Player.PlayerShipMovement.LockPlayerMovement(false);
        }

        for (int segment = 0; segment < segments; segment++) LayCoins(segment);

        // Four segments give 3 * 350 + 300 + 3 * 60 = 1530, or 5.1 seconds. No segments give 130,
        // a pause of about 0.43 seconds.
        float distance = (segments - 1) * SPACE_BETWEEN_SEGMENTS + COINS_START_OFFSET + COINS_PER_SEGMENT * SPACE_BETWEEN_COINS;
        routine = Routine.WaitForSeconds(this, distance / COIN_SPEED, () =>
        {
            // The callback goes first, because Reset stops this routine and destroys the object it
            // runs on.
            callOnComplete();
            Reset();
        });
    }

    private void LayCoins(int segment)
    {
        // The steps are 45 degrees apart: a draw of 1 gives 90 degrees and a draw of 3 gives 0.
        // The float product comes before the division, so no fraction is lost.
        float angle = ArcDegrees / 2 - ArcDegrees * Rng.Range(1, ROTATION_STEPS) / ROTATION_STEPS;
        Vector3 lane = Quaternion.Around(Vector3.Down, angle).Rotate(Vector3.Forward) * COIN_DISTANCE_FROM_CENTER;
        for (int i = 0; i < COINS_PER_SEGMENT; i++)
        {
            float depth = COINS_START_OFFSET + SPACE_BETWEEN_SEGMENTS * segment + SPACE_BETWEEN_COINS * i;
            PickUp coin = gameplayService.Reference.PickUpController.Spawn(PickUpType.HyperSpaceCoins, lane with { Y = -depth });
            // Removal, not collection: a coin that left the field or was cleared must not be ended a second time.
            coin.OnPickUpRemovedEvent += Forget;
            pickups.Add(coin);
        }
    }

    private void Forget(PickUp coin)
    {
        coin.OnPickUpRemovedEvent -= Forget;
        pickups.Remove(coin);
    }
}
