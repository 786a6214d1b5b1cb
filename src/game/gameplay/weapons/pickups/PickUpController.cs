/*
 * Turns kills into pickups and follows those pickups until they are gone. Between the end of the
 * intro and the end of the game it listens to EnemyDestroyedByPlayerEvent; ChooseDrop picks a type
 * by table, cooldown, limit and chance, and Spawn takes it from the pool. Spawn lists the pickup
 * and subscribes to it, and OnRemoved undoes both. The ability and magnet flags, switched from
 * outside, change what ChooseDrop allows.
 */
using Zyrona.Game.Core.States;
using Zyrona.Game.Data.Balance;
using Zyrona.Game.Gameplay.Flow;
using Zyrona.Game.Gameplay.Ships;
using Zyrona.Game.Gameplay.Ships.Enemies;
using Zyrona.Game.Gameplay.Weapons.Abilities;

namespace Zyrona.Game.Gameplay.Weapons.Pickups;

/// <summary>How one type of pickup drops from one tier on. The chance is in percent, and a limit of -1 is none.</summary>
public readonly record struct PickupConfig(int Tier, float ChancePerDeadEnemy, float CoolDown, int MaxSimultaneous);

/// <summary>Makes every drop of a type that many pickups larger.</summary>
public readonly record struct PickupMultiplierReference(PickUpType Type, int Amount);

/// <summary>Decides what each kill drops, and keeps track of the pickups in the field.</summary>
public sealed class PickUpController : Component
{
    private const int NoLimit = -1;

    /// <summary>
    /// Order matters, since ChooseDrop takes the first type that passes: WarpCapsule gets a turn
    /// when the three before it have failed.
    /// </summary>
    private static readonly PickUpType[] AllowedPickupsWhenEnemyDie =
        [PickUpType.Coins, PickUpType.Ability, PickUpType.FireRate, PickUpType.WarpCapsule];

    /// <summary>These enemies drop from lists of their own, and without a roll of the dice.</summary>
    private static readonly Dictionary<Enemy.Type, PickUpType[]> OverwriteAllowedPickupsByEnemyType = new()
    {
        [Enemy.Type.Maple] = [PickUpType.Credits],
        [Enemy.Type.SpecialCommander] = [],
    };

    [Authored] internal PickupsProgressionBalance pickupsProgressionBalance = null!;

    /// <summary>The first template of each type is the one that drops.</summary>
    [Authored] internal List<PickUp> pickups = [];

    private readonly Dictionary<PickUpType, PickUp> pickUpDictionary = [];
    private readonly List<PickUp> pickUpsInField = [];
    /// <summary>
    /// The time from which a type may drop again; a type without an entry is free.
    /// </summary>
    private readonly Dictionary<PickUpType, float> pickupCooldown = [];
    private readonly List<PickupMultiplierReference> pickUpMultiplier = [];
    private Dictionary<PickUpType, PickupConfig[]> pickupsConfiguration = [];
    private ServiceReference<GameplayController> gameplayController;
    private ServiceReference<GameStateMachine> gameStateMachine;
    private bool usingAbility;
    private bool usingMagnetAbility;

    public event OnPickUpDelegate? OnPickUpPickedUpEvent;

    private GameplayController Gameplay => gameplayController.Reference;

    private GameStateMachine Game => gameStateMachine.Reference;

    public PickUp Spawn(PickUpType type, Vector3 position)
    {
        // A type without a template in pickups throws here.
        PickUp pickup = SimplePool.Spawn(pickUpDictionary[type], position, Quaternion.Identity);
        pickUpsInField.Add(pickup);
        pickup.OnPickUpPickedUpEvent += OnPickedUp;
        pickup.OnPickUpRemovedEvent += OnRemoved;
        return pickup;
    }

    public void ClearActivePickups()
    {
        // Walks a copy, because Remove takes the pickup out of the list through OnRemoved.
        foreach (PickUp pickup in pickUpsInField.ToArray()) pickup.Remove();
    }

    public int GetNumberOfPickupsInTheField(params ReadOnlySpan<PickUpType> types)
    {
        int count = 0;
        foreach (PickUp pickup in pickUpsInField)
        {
            if (types.Contains(pickup.Type)) count++;
        }

        return count;
    }

    public void HidePickups() => pickUpsInField.ForEach(pickup => pickup.OnFlickerHide());

    public void ShowPickups() => pickUpsInField.ForEach(pickup => pickup.OnFlickerShow());

    public void AddPickupMultiplier(PickUpType type, int multiplier) => pickUpMultiplier.Add(new(type, multiplier));

    /// <summary>
    /// Records compare by value, so this takes out the first entry with the same type and amount,
    /// and one call undoes one Add.
    /// </summary>
    public void RemovePickupMultiplier(PickUpType type, int amount) => pickUpMultiplier.Remove(new(type, amount));

    /// <summary>While it is on, a kill that would drop nothing drops coins.</summary>
    public void ToggleCoinMagnet(bool state) => usingMagnetAbility = state;

    /// <summary>The row of the current sector, or else the last one of a lower tier, or else the first.</summary>
    internal PickupConfig GetPickupConfig(PickUpType type)
    {
        int sector = Gameplay.SectorController.Sector;
        PickupConfig[] rows = pickupsConfiguration[type];
        PickupConfig chosen = rows[0];
        foreach (PickupConfig row in rows)
        {
            if (row.Tier == sector) return row;
            // The last lower row in table order wins, so the rows have to stand in rising tiers.
            // With tiers 1, 5 and 10, sector 7 gets the row of tier 5 and sector 0 that of tier 1.
            if (row.Tier < sector) chosen = row;
        }

        return chosen;
    }

    protected override void OnCreate()
    {
        // GroupBy keeps the order of the rows within a type, which GetPickupConfig relies on.
        pickupsConfiguration = pickupsProgressionBalance.dataArray
            .GroupBy(
                row => row.PICKUPTYPE,
                row => new PickupConfig(row.Tier, row.Chanceperdeadenemy, row.Cooldown, row.Maxsimultaneous))
            .ToDictionary(rows => rows.Key, rows => rows.ToArray());
        foreach (PickUp template in pickups) pickUpDictionary.TryAdd(template.Type, template);

        Game.GetTransition<EndGameTransition>().OnStartTransitionEvent += StopDropping;
        // A reset also lowers the ability flag, so that a new run does not begin with ability
        // drops held back.
        Game.GetTransition<ResetGameTransition>().OnEndTransitionEvent += OnAbilitiesEnd;
        Gameplay.PlayStateMachine.GetTransition<IntroCompletePlayTransition>().OnStartTransitionEvent += StartDropping;
        Gameplay.Player.PlayerAbilityController.OnAbilitiesActivatedEvent += OnAbilitiesActivated;
        Gameplay.Player.PlayerAbilityController.OnAbilitiesEndEvent += OnAbilitiesEnd;
    }

    protected override void OnDestroy()
    {
        Game.GetTransition<EndGameTransition>().OnStartTransitionEvent -= StopDropping;
        Game.GetTransition<ResetGameTransition>().OnEndTransitionEvent -= OnAbilitiesEnd;
        Gameplay.PlayStateMachine.GetTransition<IntroCompletePlayTransition>().OnStartTransitionEvent -= StartDropping;
        Gameplay.Player.PlayerAbilityController.OnAbilitiesActivatedEvent -= OnAbilitiesActivated;
        Gameplay.Player.PlayerAbilityController.OnAbilitiesEndEvent -= OnAbilitiesEnd;
    }

    /// <summary>
    /// Must be paired with StopDropping; subscribed twice, one kill would drop twice.
    /// </summary>
    private void StartDropping() => Gameplay.EnemyManager.EnemyDestroyedByPlayerEvent += OnEnemyDestroyed;

    private void StopDropping() => Gameplay.EnemyManager.EnemyDestroyedByPlayerEvent -= OnEnemyDestroyed;

    private void OnAbilitiesActivated(int abilitySlot, IReadOnlyList<BaseAbility> abilities, bool isReactivation)
    {
        // An activation that started nothing has announced its end already, and no second end will come.
        if (abilities.Count > 0) usingAbility = true;
    }

    private void OnAbilitiesEnd() => usingAbility = false;

    private void OnEnemyDestroyed(EnemyShip enemy)
    {
        if (ChooseDrop(enemy.Type) is not { } type) return;

        int amount = 1;
        // Multipliers add up: amounts of 2 and 3 for the chosen type make 1 + 2 + 3 = 6 pickups.
        foreach (PickupMultiplierReference multiplier in pickUpMultiplier)
        {
            if (multiplier.Type == type) amount += multiplier.Amount;
        }

        for (int i = 0; i < amount; i++) Spawn(type, enemy.Transform.Position);
    }

    private PickUpType? ChooseDrop(Enemy.Type enemy)
    {
        // Null for an enemy without a list of its own, which then uses the common one; an empty
        // list skips the loop and leaves just the magnet's coins.
        PickUpType[]? certainDrops = OverwriteAllowedPickupsByEnemyType.GetValueOrDefault(enemy);
        foreach (PickUpType candidate in certainDrops ?? AllowedPickupsWhenEnemyDie)
        {
            // A candidate needs rows in the balance table, or the lookup throws.
            PickupConfig config = GetPickupConfig(candidate);
            if (IsHeldBack(candidate, config)) continue;

            int roll = Rng.Range(0, 100);
            // A chance of 30 drops on a roll of 30 or less; on 31 the next candidate gets its
            // turn.
            if (certainDrops is null && config.ChancePerDeadEnemy < roll) continue;

            // At time 100 a cooldown of 5 holds the type back until 105.
            pickupCooldown[candidate] = Time.Now + config.CoolDown;
            return candidate;
        }

        // These coins go past the cooldown, the limit and the chance.
        return usingMagnetAbility ? PickUpType.Coins : null;
    }

    /// <summary>
    /// Applies to the certain drops too: they skip the roll, but not a running cooldown, a full
    /// field or a chance of zero.
    /// </summary>
    private bool IsHeldBack(PickUpType type, PickupConfig config) =>
        (type == PickUpType.Ability && usingAbility)
        || (config.CoolDown > 0 && pickupCooldown.GetValueOrDefault(type) > Time.Now)
        || (config.MaxSimultaneous != NoLimit && GetNumberOfPickupsInTheField(type) >= config.MaxSimultaneous)
        || config.ChancePerDeadEnemy == 0;

    private void OnPickedUp(PickUp pickup) => OnPickUpPickedUpEvent?.Invoke(pickup);

    private void OnRemoved(PickUp pickup)
    {
        // The pooled object will be subscribed to again on its next Spawn, so old handlers would
        // pile up.
        pickup.OnPickUpPickedUpEvent -= OnPickedUp;
        pickup.OnPickUpRemovedEvent -= OnRemoved;
        pickUpsInField.Remove(pickup);
    }
}
