/*
 * Finds pool values that have no template, and the content that would ask for them. Check first
 * collects the unmapped values of all four pools, then compares them with the values held in
 * component fields. Burst projectiles and ability templates get a stricter test, since there the
 * template must also be of the right kind. Unmapped and ValuesGivenTo both return boxed enums, so
 * values of different enum types can share one list.
 */
using Zyrona.Game.Core.Pooling;
using Zyrona.Game.Data.Balance;
using Zyrona.Game.Gameplay.Ships.Bosses;
using Zyrona.Game.Gameplay.Weapons;
using Zyrona.Game.Gameplay.Weapons.Abilities;
using Zyrona.Game.Gameplay.Weapons.Bullets;

namespace Zyrona.Game.Tests.Content.Rules;

/// <summary>A pool that is asked for a value without a template hands out nothing, and says nothing either.</summary>
public sealed class EveryPoolValueHasItsTemplate : IContentRule
{
    /// <summary>Values that no code spawns. Content that names one is still reported.</summary>
    private static readonly Enum[] NeverSpawned =
    [
        GameplayPoolType.None, GameplayPoolType.HyperspaceAstroid, EffectPoolType.None,
        AbilityType.None, AbilityType.Laser, AbilityType.Shield, AbilityType.ThreeCannons, AbilityType.FiveCannons,
        AbilityType.CoinDoubler, AbilityType.FireRate,
    ];

    public IEnumerable<string> Check(GameContent content)
    {
        var abilities = content.All<AbilityPoolController>().Single();
        // Boxed enums are equal only if both type and value agree, so None of one pool is not
        // mistaken for None of another.
        Enum[] empty =
        [
            .. Unmapped(content.All<GameplayPoolController>().Single()),
            .. Unmapped(content.All<EffectPoolController>().Single()),
            .. Unmapped(content.All<TwinShipPoolController>().Single()),
            .. Unmapped(abilities),
        ];
        foreach (Enum value in empty.Except(NeverSpawned)) yield return $"{value.GetType().Name}.{value} has no template.";

        foreach (Component owner in content.All<Component>())
        {
            // This compares with the full list and not with the one reduced by NeverSpawned, so an
            // exempt value is reported once a component names it.
            foreach (Enum value in ValuesGivenTo(owner).Intersect(empty))
            {
                yield return $"{content.PlaceOf(owner)} spawns {value}, which has no template.";
            }
        }

        foreach (BurstBalanceData burst in content.All<BossPlayController>().Single().burstBalance.dataArray)
        {
            // The name must parse, have a template and carry a BaseBullet. The first step that
            // fails ends the test.
            bool isBullet = Enum.TryParse(burst.Projectile, ignoreCase: true, out GameplayPoolType kind)
                && content.All<GameplayPoolController>().Single().GetPrefab(kind)?.Find<BaseBullet>() is not null;
            if (!isBullet) yield return $"Burst {burst.Key} fires {burst.Projectile}, which is no bullet.";
        }

        foreach (AbilityPoolData entry in abilities.data)
        {
            if (entry.Prefab.Find<BaseAbility>()?.AbilityType != entry.Type) yield return $"{entry.Type}'s pool holds another.";
        }
    }

    /// <summary>
    /// Asks the pool for each declared value, so a newly added enum member is reported until it has
    /// a template or an exemption.
    /// </summary>
    private static IEnumerable<Enum> Unmapped<TData, TEnum>(BasePoolController<TData, TEnum> pool)
        where TData : BasePoolData<TEnum>
        where TEnum : struct, Enum => Enum.GetValues<TEnum>().Where(value => pool.GetPrefab(value) is null).Cast<Enum>();

    /// <summary>
    /// An array of gameplay kinds is unpacked into its items. Other values stay whole, and the type
    /// filter drops those that are neither pool type, null included.
    /// </summary>
    private static IEnumerable<Enum> ValuesGivenTo(Component owner) => AuthoredFields.Of(owner.GetType())
        .Select(field => field.GetValue(owner))
        .SelectMany(value => value is GameplayPoolType[] kinds ? kinds.Cast<object?>() : [value])
        .Where(value => value is GameplayPoolType or EffectPoolType)
        .Cast<Enum>();
}
