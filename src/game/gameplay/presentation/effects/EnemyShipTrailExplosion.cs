/*
 * Flies a pooled wreck from the moment an enemy is destroyed until it bursts. OnPool hides and
 * chars the models once; after each spawn the caller must place the object and then call
 * Initialize, which attaches smoke, picks the model, throws the body and starts the Tumble
 * routine. Tumble ends the flight: it releases the smoke, spawns the explosion and returns the
 * wreck to its pool.
 */
using System.Collections;
using Zyrona.Engine.Graphics;
using Zyrona.Engine.Physics;
using Zyrona.Game.Gameplay.Ships;
using Zyrona.Game.Gameplay.Ships.Enemies;

namespace Zyrona.Game.Gameplay.Presentation.Effects;

/// <summary>One wreck model and the renderers that are charred on it.</summary>
public sealed record ExplosionVisual([field: Authored] SceneObject Root, [field: Authored] Renderer[] Renderers);

/// <summary>The wreck models of one enemy type, by <see cref="GameTheme"/>.</summary>
public sealed record EnemyExplosions([field: Authored] ExplosionVisual[] ExplosionVisuals);

/// <summary>The wreck of an enemy: it tumbles out of the plane of play, trailing smoke, and then bursts.</summary>
public sealed class EnemyShipTrailExplosion : Component, IOnPool
{
    private const string COLOR_PROPERTY_NAME = "_Color";
    private const float ClimbSpeed = 120;
    private const float ForwardSpeed = 50;
    private const float Torque = 1000;

    /// <summary>By the enemy type's value minus one.</summary>
    [Authored] internal EnemyExplosions[] enemyExplosions = [];

    /// <summary>By the enemy type's value itself.</summary>
    [Authored] internal SceneObject[] enemiesExplosionPrefabs = [];

    [Authored] internal Color explodedColor;
    [Authored] internal float explodeDuration = 3.5f;

    private ServiceReference<GameThemeService> gameThemeService;
    private SimpleBody body = null!;
    private ExplosionVisual? shown;
    private Routine? explodeRoutine;

    public void OnPool()
    {
        body = SceneObject.Get<SimpleBody>();
        // Each wreck carries the models for all types and themes, so one pooled object can serve
        // any enemy. The charred colour is set here once and lasts through later flights.
        foreach (ExplosionVisual visual in enemyExplosions.SelectMany(type => type.ExplosionVisuals))
        {
            visual.Root.SetActive(false);
            foreach (Renderer renderer in visual.Renderers) renderer.Material.SetColor(COLOR_PROPERTY_NAME, explodedColor);
        }
    }

    public void Initialize(EnemyShip targetEnemy)
    {
        // The pool may yield no trail, and the wreck then flies without smoke.
        var trail = SimplePool.SpawnType(EffectPoolType.ExplosionTrail, Transform.Position, Quaternion.Identity)
            ?.SceneObject.Get<ExplosionTrail>();
        trail?.Initialize(SceneObject);
        ShowModel(targetEnemy.Type);

        // Climbs or dives with an even chance. With a level heading the speed is 130, from 120
        // vertically and 50 forward.
        body.Velocity = (Rng.Value <= 0.5f ? Vector3.Down : Vector3.Up) * ClimbSpeed + Transform.Forward * ForwardSpeed;
        body.AddTorque(new Vector3(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f), Rng.Range(-1f, 1f)) * Torque);
        Routine.StopAndStart(ref explodeRoutine, Tumble(targetEnemy.Type, trail), this);
    }

    private void ShowModel(Enemy.Type type)
    {
        // Type value 3 reads entry 2, so a type of value 0 has no entry here. Under Frostel, value
        // 2, the third visual is taken, or the first if the type has fewer than three.
        ExplosionVisual[] themes = enemyExplosions[(int)type - 1].ExplosionVisuals;
        // The model of the last flight is hidden before the new one is shown; in the other order,
        // a wreck that reuses the same model would end up hidden.
        shown?.Root.SetActive(false);
        shown = themes.ElementAtOrDefault((int)gameThemeService.Reference.GameTheme) ?? themes[0];
        shown.Root.SetActive(true);
    }

    private IEnumerator Tumble(Enemy.Type type, ExplosionTrail? trail)
    {
        for (float flown = 0; flown <= explodeDuration; flown += Time.Delta) yield return null;

        // The smoke must let go before the wreck is despawned, or it would follow the pooled
        // object.
        trail?.StartDespawnRoutine();
        SimplePool.Spawn(ExplosionOf(type), Transform.Position, Quaternion.Identity);
        SimplePool.Despawn(SceneObject);
    }

    private SceneObject ExplosionOf(Enemy.Type type)
    {
        // Indexed by the type's value itself, without the minus one of ShowModel. With 5 prefabs,
        // values 0 to 4 find their own and value 5 gets a random one and a warning.
        if ((int)type < enemiesExplosionPrefabs.Length) return enemiesExplosionPrefabs[(int)type];

        Log.Warning($"Can't find explosion for enemy type: {type}");
        return enemiesExplosionPrefabs[Rng.Range(0, enemiesExplosionPrefabs.Length)];
    }
}
