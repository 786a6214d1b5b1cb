/*
 * Shows a still, dimmed boss for the current theme. Enabling the object runs the base class's
 * Initialize and disabling it runs Reset, while GetThemePrefab supplies the model, shared per
 * theme through Templates.
 */
using Zyrona.Content.Effects;
using Zyrona.Content.Models;
using Zyrona.Content.Models.Bosses;
using Zyrona.Engine.Graphics;
using Zyrona.Game.Gameplay.Presentation;
using Zyrona.Game.Gameplay.Presentation.Themes;

namespace Zyrona.Content.Bosses;

/// <summary>The theme's first boss, far below the field and too dim to be taken for something that can be shot.</summary>
internal sealed class BossShadow : GameThemeVisualizerBase
{
    private static readonly Color Distance = Color.Hex(0x8088B0);

    protected override SceneObject GetThemePrefab(GameTheme theme) => Templates.Shared(() => Build(new(theme, Rank: 0)), theme);

    protected override void OnEnable() => Initialize();

    protected override void OnDisable() => Reset();

    private static SceneObject Build(BossLivery livery)
    {
        Model hull = BossModels.Hull(livery);
        // Tinting a copy leaves the material that Finishes.Of returned as it was. Hull and parts
        // then share this one dim material, whatever surface each part has.
        Material dim = Finishes.Of(hull.Surface).Copy();
        dim.Color = Distance;
        return hull.ToStillObject(dim)
            .Holding(Glows.Engines(hull, length: 14))
            .Holding(BossModels.HitParts(livery).Select(part => part.Intact.ToStillObject(dim).At(part.Position)));
    }
}
