/*
 * Keeps the list of the player's ships and the state that outlives a single ship: the shot count,
 * the fire rate level and the ship to continue with. AddShip takes a ship from the factory,
 * listens for its removal, parents it to this root and announces the new formation. A lost ship
 * comes back through OnShipRemoved, which releases it and raises either the formation event or the
 * death event. ReleaseAllShips bypasses that path, so quitting, resetting and replacing do not
 * count as losses. OnCreate must run before ships are added, as it finds the material control that
 * AddShip uses.
 */
using Zyrona.Game.Data.Ships;
using Zyrona.Game.Gameplay.Flow;
using Zyrona.Game.Gameplay.Flow.View;
using Zyrona.Game.Gameplay.Presentation;
using Zyrona.Game.Gameplay.Presentation.Effects;
using Zyrona.Game.Gameplay.Presentation.Materials;
using Zyrona.Game.Gameplay.Presentation.Motion;
using Zyrona.Game.Gameplay.Ships.Players.Boosts;
using Zyrona.Game.Gameplay.Ships.Players.Twins;
using Zyrona.Game.Gameplay.Weapons.Abilities.Slots;
using Zyrona.Game.Gameplay.Weapons.Pickups;

namespace Zyrona.Game.Gameplay.Ships.Players;

/// <summary>The fleet's root: it holds one or two ships side by side, and says when the player has died.</summary>
public sealed class Player : Component
{
    public const int SHIP_AMOUNT_MAX = 2;
    public const int MAX_SHOT_COUNT = 5;

    [Authored] internal ElectricBeam electricBeamPrefab = null!;

    /// <summary>By <see cref="GameTheme"/>: for a loss that leaves no wreck on the field.</summary>
    [Authored] internal SceneObject[] twinShipExplosions = [];

    private readonly List<PlayerShip> playerShips = [];
    private readonly PlayerShipFactory playerShipFactory = new();
    private ServiceReference<GameplayController> gameplayService;
    private ServiceReference<GameDataController> gameDataController;
    private ServiceReference<GameThemeService> gameThemeService;
    private ServiceReference<ShipFleet> shipFleet;
    private PlayerShipMaterialControl playerShipMaterialControl = null!;
    /// <summary>
    /// Null until a ship is destroyed or the player quits. While it is null, RespawnShipToContinue
    /// takes the selected ship.
    /// </summary>
    private PlayerShipConfig? lastDestroyedShip;
    /// <summary>
    /// Kept here and not only in the cannons, so that AddShip can hand it to a new ship.
    /// </summary>
    private int shotCount = 1;
    private int fireRateLevel = 1;

    public Player() => PlayerShipFormation = new(this);

    public delegate void CollectedPickupDelegate(PickUp pickup);

    public delegate void PlayerDiedDelegate(DeathCause deathCause);

    public delegate void PlayerRevivedDelegate();

    public event CollectedPickupDelegate? CollectedPickupEvent;

    public event PlayerDiedDelegate? OnPlayerDiedEvent;

    public event PlayerRevivedDelegate? OnPlayerRevivedEvent;

    public event Action<List<PlayerShip>>? OnPlayerShipFormationChangeEvent;

    public enum DeathCause
    {
        Gameplay = 1,
        ForcedQuit = 2,
    }

    /// <summary>The main ship, and then the twin if there is one.</summary>
    public List<PlayerShip> PlayerShips => playerShips;

    public bool IsAlive => playerShips.Count > 0;

    public bool InTwinMode => playerShips.Count == SHIP_AMOUNT_MAX;

    /// <summary>While a shield leads, the ships take no damage and ignore rams.</summary>
    public bool HasShieldAbility { get; set; }

    // Found at first use, since other parts of the run ask for these while they are created.
    public PlayerShipMovement PlayerShipMovement => field ??= SceneObject.Get<PlayerShipMovement>();

    public PlayerAbilitySlotsController PlayerAbilityController => field ??= SceneObject.Get<PlayerAbilitySlotsController>();

    public Vector3 StartPosition { get; private set; }

    public BoostController BoostController { get; } = new();

    public PlayerShipFormation PlayerShipFormation { get; }

    private PlayerShipConfig SelectedShip => gameDataController.Reference.GameData.SelectedPlayerShip;

    public bool CanAddShip() => playerShips.Count < SHIP_AMOUNT_MAX;

    public void AddShip(PlayerShipConfig playerShipData)
    {
        if (!CanAddShip()) return;

        PlayerShip ship = playerShipFactory.GetPlayerShip(playerShipData);
        ship.OnShipRemovedEvent += OnShipRemoved;
        ship.Transform.SetParent(Transform);

        // The root dives nose first in hyperspace, and a ship that joins there must dive with it.
        ship.Transform.LocalRotation = Quaternion.Identity;
        playerShips.Add(ship);
        // The new ship is already counted here: the second gets the twin component, and only a
        // first ship is remembered as last used.
        if (InTwinMode) ship.SceneObject.Add<PlayerTwinShip>();
        else shipFleet.Reference.SetLastUsedShip(playerShipData);

        SynchronizeShots();
        playerShipMaterialControl.AddShip(ship);
        OnPlayerShipFormationChangeEvent?.Invoke(playerShips);
    }

    public Vector3 GetOffsetFromStartPosition() => Transform.Position - StartPosition;

    /// <summary>The player quits the run.</summary>
    public void Die()
    {
        // With two ships this is the twin. It is read before the release empties the list, and a
        // quit with no ship left keeps the earlier value.
        if (IsAlive) lastDestroyedShip = playerShips[^1].PlayerShipConfig;
        ReleaseAllShips();
        OnPlayerDiedEvent?.Invoke(DeathCause.ForcedQuit);
    }

    public void SetShootCount(int targetShootCount)
    {
        // Only the top is limited: at 4 shots, an increase of 3 gives 7 and is cut to 5.
        shotCount = Math.Min(targetShootCount, MAX_SHOT_COUNT);
        SynchronizeShots();
    }

    public void IncreaseShotCount(int amount) => SetShootCount(shotCount + amount);

    public void SetFireRateLevel(int targetLevel)
    {
        fireRateLevel = targetLevel;
        foreach (PlayerShip ship in playerShips) ship.Cannon.FireRateBoost = fireRateLevel;
    }

    public void IncreaseFireRate(int amount) => SetFireRateLevel(fireRateLevel + amount);

    public void SetAllowShooting(bool allowed)
    {
        foreach (PlayerShip ship in playerShips) ship.Cannon.Enabled = allowed;
    }

    public void SetAllowMovement(bool allowed)
    {
        foreach (PlayerShip ship in playerShips) ship.Movement?.Enabled = allowed;
    }

    public void MakeInvulnerable() => playerShips.ForEach(ship => ship.MakeInvulnerable());

    public void MakeVulnerable() => playerShips.ForEach(ship => ship.MakeVulnerable());

    public void ResetVisuals() => playerShips.ForEach(ship => ship.SceneObject.Find<PlayerShipVisualsSwapper>()?.ResetVisuals());

    public void HighlightShips(Color color) => playerShipMaterialControl.Highlight(color);

    public void SetSwingAxis(ShipSwing.SwingAxis swingAxis) => playerShips.ForEach(ship => ship.SetShipSwingAxis(swingAxis));

    public void SpawnNewShipToContinue(PlayerShipConfig newShip) => ContinueWithShip(newShip);

    public void RespawnShipToContinue() => ContinueWithShip(lastDestroyedShip ?? SelectedShip);

    public void ContinueWithShip(PlayerShipConfig playerShip)
    {
        RespawnShip(playerShip);
        if (gameplayService.Reference.IsInHyperspace())
        {
            SceneObject.Get<PlayAnimation>().PlayAndReturnClipLength(CameraController.STAGE_TRANSITION_POSITION_STATE);
        }

        OnPlayerRevivedEvent?.Invoke();
    }

    public void RespawnShip(PlayerShipConfig playerShipConfig)
    {
        // Adds to the ships that are there, so a call while one still flies would give it a twin.
        AddShip(playerShipConfig);
        // The ships are children of this root and move with it.
        Transform.Position = StartPosition;
    }

    public void ResetShip()
    {
        // Set before RespawnShip, because AddShip passes the shot count on to the new ship.
        shotCount = fireRateLevel = 1;

        // A ship that was bought and selected over the game-over screen is here already, and must not get a twin.
        ReleaseAllShips();
        RespawnShip(SelectedShip);
    }

    /// <summary>
    /// Keeps the shot count and the root's position, unlike ResetShip.
    /// </summary>
    public void ReplaceShip(PlayerShipConfig playerShipData)
    {
        ReleaseAllShips();
        AddShip(playerShipData);
    }

    public void PickedPickup(PickUp pickUp) => DispatchPickedPickupEvent(pickUp);

    public void DispatchPickedPickupEvent(PickUp pickUp) => CollectedPickupEvent?.Invoke(pickUp);

    protected override void OnCreate()
    {
        playerShipMaterialControl = SceneObject.Get<PlayerShipMaterialControl>();
        // Subscribed before the first AddShip, so that the beam's controller hears of that
        // formation too. The event's delegate also keeps the controller alive, as no field holds
        // it.
        OnPlayerShipFormationChangeEvent += new PlayerElectricBeamController(this, electricBeamPrefab).OnFormationChanged;
        AddShip(SelectedShip);
        StartPosition = Transform.Position;
    }

    /// <summary>A ship whose ability has taken over its cannon keeps its own count.</summary>
    private void SynchronizeShots()
    {
        foreach (PlayerShip ship in playerShips)
        {
            if (ship.AbilityContainerController.CanApplySpeedPickup) ship.Cannon.ShotCount = shotCount;
        }
    }

    private void OnShipRemoved(PlayerShip ship, PlayerShip.RemoveCause cause)
    {
        // Unsubscribes and despawns the ship. The reference is still used below, for the explosion
        // and the config.
        Release(ship);
        if (!playerShips.Remove(ship)) throw new InvalidOperationException("Was requested to remove ship that does not exist!");

        // Counted after the removal: losing one of two ships changes the formation, and losing the
        // last is a death.
        if (IsAlive) OnPlayerShipFormationChangeEvent?.Invoke(playerShips);
        else OnPlayerDiedEvent?.Invoke(DeathCause.Gameplay);

        // A twin whose time ran out gets no explosion and does not become the ship to continue
        // with.
        if (cause != PlayerShip.RemoveCause.Destroyed) return;

        // True only when the last ship is lost outside hyperspace. The loss of one of two, or a
        // loss in hyperspace, takes the theme's explosion, so the array needs an entry at the
        // index of each theme in play.
        bool leavesWreck = !IsAlive && !gameplayService.Reference.IsInHyperspace();
        ship.SpawnExplosion(leavesWreck ? null : twinShipExplosions[(int)gameThemeService.Reference.GameTheme]);
        lastDestroyedShip = ship.PlayerShipConfig;
    }

    private void ReleaseAllShips()
    {
        // List.ForEach throws when the list changes under it, so Release leaves the list alone and
        // Clear comes afterwards.
        playerShips.ForEach(Release);
        playerShips.Clear();
    }

    private void Release(PlayerShip ship)
    {
        // A pooled ship may be handed out again, and a handler left on it would then run twice for
        // one removal.
        ship.OnShipRemovedEvent -= OnShipRemoved;
        playerShipMaterialControl.RemoveShip(ship);
        SimplePool.Despawn(ship.SceneObject);
    }
}
