using System.Collections;

namespace Zyrona.Game.Gameplay.Presentation.Materials;

/// <summary>Plays a strength curve of up to one second, which ends early once the strength has fallen to zero.</summary>
internal static class MaterialFlash
{
    public static IEnumerator Play(Curve curve, Action<float> show, Action end)
    {
        for (float time = 0; time < 1; time += Time.Delta)
        {
            float strength = curve.Evaluate(time);
            if (strength <= 0) break;
            show(strength);
            yield return null;
        }

        end();
    }
}
