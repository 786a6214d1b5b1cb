/*
 * Reads the authored fields of each ability, bullet and mine, looks up any pool value in the
 * controller for its kind and reports those without a template. It then checks the ability pools
 * themselves.
 */
using Zyrona.Game.Core.Pooling;
using Zyrona.Game.Gameplay.Weapons.Abilities;
using Zyrona.Game.Gameplay.Weapons.Bullets;

namespace Zyrona.Game.Tests.Content.Rules;

/// <summary>Every pool value that an ability, a shot or a mine is given has a template of its own.</summary>
public sealed class AbilitiesFindWhatTheySpawn : IContentRule
{
    public IEnumerable<string> Check(GameContent content)
    {
        // Single throws unless there is exactly one controller, and ContentCheck turns that into a
        // fault of this rule.
        var shots = content.All<GameplayPoolController>().Single();
        var effects = content.All<EffectPoolController>().Single();
        foreach (Component owner in content.All<Component>().Where(item => item is BaseAbility or BaseBullet or MineDeployable))
        {
            foreach (object? value in AuthoredFields.Of(owner.GetType()).Select(field => field.GetValue(owner)))
            {
                // The runtime type of the boxed value picks the pool. Null and unrelated fields
                // fall through to false.
                bool missing = value switch
                {
                    GameplayPoolType kind => shots.GetPrefab(kind) is null,
                    GameplayPoolType[] kinds => kinds.Any(kind => shots.GetPrefab(kind) is null),
                    EffectPoolType kind => effects.GetPrefab(kind) is null,
                    _ => false,
                };
                if (missing) yield return $"{content.PlaceOf(owner)} spawns {value}, which has no template.";
            }
        }

        foreach (AbilityPoolData entry in content.All<AbilityPoolController>().Single().data)
        {
            // A prefab without any BaseAbility yields null, which differs from the type and is
            // reported too.
            if (entry.Prefab.Find<BaseAbility>()?.AbilityType != entry.Type) yield return $"{entry.Type}'s pool holds another.";
        }
    }
}
