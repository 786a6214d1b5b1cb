/*
 * Makes the shared templates for the boss's projectiles and for the missile's trail. Solid turns a
 * bullet and a model into an enemy shot that the player can hit, and Exploding adds blast, sounds
 * and a warning blink to that. Bomb and Missile use Exploding, Sawblade stops at Solid, and
 * EyeBolt uses neither.
 */
using Zyrona.Content.Effects;
using Zyrona.Content.Gameplay.Weapons;
using Zyrona.Content.Models;
using Zyrona.Content.Sound;
using Zyrona.Engine.Graphics;
using Zyrona.Game.Core.Objects;
using Zyrona.Game.Core.Pooling;
using Zyrona.Game.Gameplay.Presentation.Effects;
using Zyrona.Game.Gameplay.Presentation.Sound;
using Zyrona.Game.Gameplay.Weapons.Bullets;
using Zyrona.Game.Gameplay.Weapons.Damage;

namespace Zyrona.Content.Bosses;

/// <summary>What the boss throws. The solid things can be shot down; the burst table gives their health and their life.</summary>
internal static class BossBullets
{
    /// <summary>
    /// Also sets how far a dodged bomb travels: it goes off 20 + 10 = 30 units behind the player,
    /// so its blast of 20 falls 10 short.
    /// </summary>
    private const float BombRadius = 20;
    private const float MissileRadius = 7;

    /// <summary>One that has been dodged goes off behind the fleet, far enough away to be only a fright.</summary>
    public static SceneObject Bomb => Templates.Shared(() =>
        Exploding("BossBomb", new ExplosiveBullet { speed = 34, explosionRadius = BombRadius }, BossModels.Bomb)
            .With(new AutoExplodeExplosiveBullet { behindPlayerExplosingDistance = BombRadius + 10 }));

    public static SceneObject Missile => Templates.Shared(() => Exploding(
        "BossMissile",
        new EnemyHomingBullet { speed = 44, turnSpeed = 0.022f, explosionRadius = MissileRadius },
        BossModels.Missile).With(new OnSpawnAudio { audioGroup = new(Sounds.Boss.MissileShots.AsEffects(0.6f)) }));

    /// <summary>
    /// Made by Solid alone, so it neither blinks nor explodes; it ricochets at most twice.
    /// </summary>
    public static SceneObject Sawblade => Templates.Shared(() => Solid(
        "BossSawblade",
        new RicochetBullet
        {
            speed = 62,
            maxRicochets = 2,
            screenBoundsDeflectionAngle = 10,
            ricochetSounds = new(Sounds.Boss.Hits.AsEffects()),
        },
        BossModels.Sawblade));

    /// <summary>
    /// Skips Solid and so is not marked as an enemy: the player's guns pass through it. At speed
    /// 100 for 4 seconds it flies at most 400 units.
    /// </summary>
    public static SceneObject EyeBolt => Templates.Shared(() => Bullets.EnemyShot(
        "EyeBolt", new BaseBullet { speed = 100, maxLife = 4 }, radius: 1.2f,
        Glows.EnemyBullet(3, shape: EffectShape.Needle)).SceneObject);

    public static SceneObject MissileTrail => Templates.Shared(() =>
    {
        // Held in a variable because the trail component must refer to the very object that is its
        // child.
        SceneObject wake = Glows.Wake(Palette.EnemyFire, width: 3.5f, seconds: 0.7f);
        return new SceneObject("BossMissileTrail").Holding(wake)
            .With(new FollowTransform(), new BaseTrail { trailEffect = wake, maxLife = 6 });
    });

    private static SceneObject Exploding(string name, ExplosiveBullet bullet, Model model)
    {
        // Solid comes first, since the explosion is centred on the transform of the object it
        // makes.
        SceneObject shot = Solid(name, bullet, model);
        bullet.explosionType = GameplayPoolType.EnemyJumboBulletDamage;
        bullet.explosionCenter = shot.Transform;
        bullet.explosionSounds = new(Sounds.Boss.PartExplosions.AsEffects(0.5f));
        return shot.With(new BossBulletBlinkEffect { beepAudio = Sounds.Boss.MissileBeep.AsEffect() });
    }

    private static SceneObject Solid(string name, BaseBullet bullet, Model model)
    {
        // Size follows the model. A mesh 10 wide gets a hit radius of 3.8, a little inside its
        // edge at 5, so a graze is forgiven, and a halo of 30.
        float width = model.Mesh.Bounds.Size.X;
        Bullets.EnemyShot(
            name, bullet, radius: width * 0.38f, model.ToObject(), Glows.Halo(Palette.EnemyFire, width * 3, strength: 0.55f));
        // To the player's guns it is an enemy, since they pass through ordinary fire.
        bullet.damageableType = DamageableType.Enemy;
        // Valid only because EnemyShot has by now put the bullet on its object.
        return bullet.SceneObject;
    }
}
