/*
 * Writes to the shared Atmosphere settings on every enabling, and nothing here restores the former
 * values on disabling.
 */
using System.Collections;
using Zyrona.Engine.Graphics;

namespace Zyrona.Game.Gameplay.Presentation.Motion;

/// <summary>Gives the scene a backdrop's fog at once, and its ambient light over a second, whenever it is enabled.</summary>
public sealed class ChangeRenderSettings : Component
{
    private const float BlendSeconds = 1;

    [Authored] internal Color fogColor = Color.White;
    [Authored] internal float fogStart = 300;
    [Authored] internal float fogEnd = 400;
    [Authored] internal Color ambientLightColor = Color.White;

    protected override void OnEnable()
    {
        (Atmosphere.FogColor, Atmosphere.FogStart, Atmosphere.FogEnd) = (fogColor, fogStart, fogEnd);
        Routine.Start(this, BlendAmbientLight());
    }

    private IEnumerator BlendAmbientLight()
    {
        // The blend starts from the light of the moment, so a change made before another blend has
        // finished goes on without a jump.
        Color start = Atmosphere.AmbientLight;
        float elapsed = 0;
        while (elapsed < BlendSeconds)
        {
            // Time is added before blending, so the last pass has a fraction of at least 1.
            elapsed += Time.Delta;
            Atmosphere.AmbientLight = Color.Lerp(start, ambientLightColor, elapsed / BlendSeconds);
            yield return null;
        }
    }
}
