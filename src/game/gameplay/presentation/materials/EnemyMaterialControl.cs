/*
 * Caches the materials of the enemy's visuals and writes rank, hit flash and colour to them all.
 * OnPool subscribes once to the health and theme events, which then drive the rank and the flash
 * through every reuse. OnSpawn and OnDespawn clear what the last life left behind. The cache must
 * be rebuilt whenever the theme changes, as the writes reach only the cached materials.
 */
using Zyrona.Engine.Graphics;
using Zyrona.Game.Gameplay.Ships;
using Zyrona.Game.Gameplay.Ships.Enemies;

namespace Zyrona.Game.Gameplay.Presentation.Materials;

/// <summary>Shows an enemy's remaining health and its hits through the materials of its model.</summary>
public class EnemyMaterialControl : Component, IOnPool, IOnSpawn, IOnDespawn
{
    public const string COLOR_PROPERTY_NAME = "_Color";
    public const string HIT_PROPERTY_NAME = "_Hit";
    public const string RANK_PROPERTY_NAME = "_Rank";
    public const string VISUALS_PARENT_NAME = "GameThemeVisualizer";

    [Authored] internal Curve hitCurve = null!;
    [Authored] internal Color explodedColor = Color.Grey;

    private ServiceReference<GameThemeService> gameThemeService;
    private Material[] materials = [];
    private Routine? hitRoutine;
    private float currentHealth;

    public void OnPool()
    {
        Health shipHealth = SceneObject.Get<EnemyShip>().Health;
        // Filled before the subscriptions, so that the handlers have materials to write to.
        CacheMaterials();
        shipHealth.HealthChangedEvent += OnHealthChanged;
        shipHealth.OnTookDamageEvent += Hit;
        gameThemeService.Reference.OnGameThemeChangedEvent += OnGameThemeChanged;
    }

    public void OnSpawn() => ResetColor();

    public void OnDespawn()
    {
        // The flash is stopped before its strength is set to zero, or it could write a new
        // strength afterwards.
        Routine.StopAndClear(ref hitRoutine);
        ShowHit(0);
        ResetColor();
    }

    public void SetRank(int rank) => SetFloat(RANK_PROPERTY_NAME, rank);

    /// <summary>
    /// A hit during a flash starts it over, and the flash ends by setting the strength back to
    /// zero.
    /// </summary>
    public void Hit() => Routine.StopAndStart(ref hitRoutine, MaterialFlash.Play(hitCurve, ShowHit, () => ShowHit(0)));

    public void Explode() => SetColor(explodedColor);

    public void ResetColor() => SetColor(Color.White);

    protected virtual void OnGameThemeChanged(GameTheme newGameTheme, GameTheme oldGameTheme)
    {
        CacheMaterials();
        // The newly cached materials have not been given the current rank yet.
        UpdateRank();
    }

    protected override void OnDestroy() => gameThemeService.CachedReference?.OnGameThemeChangedEvent -= OnGameThemeChanged;

    private void CacheMaterials() => materials = Array.ConvertAll(
        Transform.FindChild(VISUALS_PARENT_NAME)!.SceneObject.FindAllInChildren<Renderer>(), renderer => renderer.Material);

    private void OnHealthChanged(float previous, float current)
    {
        // At zero the last rank stays, since a dead enemy would otherwise get rank -1.
        if (current == 0) return;
        currentHealth = current;
        UpdateRank();
    }

    /// <summary>
    /// Ranks count from zero: health 3 gives rank 2, and health 1 gives rank 0.
    /// </summary>
    private void UpdateRank() => SetRank(Scalar.RoundToInt(currentHealth) - 1);

    private void ShowHit(float strength) => SetFloat(HIT_PROPERTY_NAME, strength);

    private void SetFloat(string property, float value)
    {
        foreach (Material material in materials) material.SetFloat(property, value);
    }

    private void SetColor(Color color)
    {
        foreach (Material material in materials) material.SetColor(COLOR_PROPERTY_NAME, color);
    }
}
