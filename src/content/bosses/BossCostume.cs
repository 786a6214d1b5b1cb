/*
 * Chooses the boss's hull and the look of its breakable parts. On enabling, the base class is
 * asked to initialize: GetThemePrefab turns theme and rank into a livery and supplies the hull,
 * and DressParts then gives the parts meshes and lamp colours from the same livery. The boss's
 * explosions read that livery too.
 */
using Zyrona.Content.Effects;
using Zyrona.Content.Models;
using Zyrona.Content.Models.Bosses;
using Zyrona.Engine.Graphics;
using Zyrona.Game.Core.Registry;
using Zyrona.Game.Gameplay.Flow;
using Zyrona.Game.Gameplay.Presentation;
using Zyrona.Game.Gameplay.Presentation.Themes;
using Zyrona.Game.Gameplay.Ships.Bosses;

namespace Zyrona.Content.Bosses;

/// <summary>Dresses the boss for its theme and its sector whenever it appears. A costume is made when it is first worn.</summary>
internal sealed class BossCostume : GameThemeVisualizerBase
{
    /// <summary>In the order of <see cref="BossModels.HitParts"/>.</summary>
    [Authored] internal BossHitPartMeshSwap[] parts = [];

    /// <summary>
    /// Set when the hull is chosen, so it means nothing before the costume has first been put on.
    /// </summary>
    public BossLivery Livery { get; private set; }

    protected override SceneObject GetThemePrefab(GameTheme theme)
    {
        // Stored before the hull is made, because the template key, the hull and later DressParts
        // all read it.
        Livery = new(theme, Rank());
        return Templates.Shared(() => Hull(Livery), Livery);
    }

    protected override void OnEnable() => Initialize(_ => DressParts());

    protected override void OnDisable() => Reset();

    private static int Rank()
    {
        var run = ServiceLocator.Get<GameplayController>();
        int sector = run.SectorController.SectorNumber;
        // Counts the boss fights listed for earlier sectors. With rows for sectors 5, 10 and 15,
        // sector 10 gives 1.
        int earlierFights = run.BossPlayController.bossBalance.dataArray.Count(row => row.Sector < sector);
        // Fights beyond the last livery keep wearing it.
        return Math.Min(earlierFights, BossLivery.RankCount - 1);
    }

    private static SceneObject Hull(BossLivery livery)
    {
        Model hull = BossModels.Hull(livery);
        return hull.ToObject().Holding(Glows.Engines(hull, length: 8), Glows.Halo(livery.Light, 150, 0.14f));
    }

    private void DressParts()
    {
        // Pairs by position and stops at the shorter list, so a part without a matching look is
        // left undressed.
        foreach (var (part, look) in parts.Zip(BossModels.HitParts(Livery)))
        {
            (part.healthMeshes, part.wreckedMesh) = ([look.Intact.Mesh, look.Damaged.Mesh], look.Wrecked.Mesh);
            // Shows the undamaged mesh again, whatever the part wore before.
            part.SceneObject.Get<MeshRenderer>().Mesh = look.Intact.Mesh;
            // Only the hue is replaced; each lamp keeps its own alpha.
            Color light = look.Intact.Accent;
            foreach (SpriteRenderer lamp in part.glow.FindAll<SpriteRenderer>()) lamp.Color = light.WithAlpha(lamp.Color.A);
        }
    }
}
