using Zyrona.Engine.Physics;
using Zyrona.Game.Gameplay.Flow.Field;
using Zyrona.Game.Gameplay.Presentation;
using Zyrona.Game.Gameplay.Ships;
using Zyrona.Game.Gameplay.Weapons.Damage;

namespace Zyrona.Game.Tests.Content.Rules;

/// <summary>A receiver or trigger that lacks a neighbour is simply never hit, and logs nothing.</summary>
public sealed class WhatHitsAndIsHitIsWired : IContentRule
{
    public IEnumerable<string> Check(GameContent content)
    {
        foreach (Component part in content.All<Component>())
        {
            SceneObject item = part.SceneObject;
            if (part is IDamageable && (item.Find<Collider>() is null || item.Find<InFieldTriggerable>() is null))
            {
                yield return $"{content.PlaceOf(part)} can be damaged, but lacks a collider or an in-field test beside it.";
            }

            // A blast finds its victims by a query, and so can do without a collider.
            bool hasReach = part is ExplosionDamage || item.Find<Collider>() is not null;
            if (part is DamageTrigger && (!hasReach || item.Find<InFieldTriggerVolume>() is null))
            {
                yield return $"{content.PlaceOf(part)} deals damage, but lacks a collider or an in-field volume beside it.";
            }

            if (part is BaseShip ship && ship.explosionPrefabs.Length != Enum.GetValues<GameTheme>().Length)
            {
                yield return $"{content.PlaceOf(part)} needs an explosion for each theme.";
            }
        }
    }
}
