/*
 * Turns health changes into colours on the part's material. A living part flashes from the hit
 * colour to a resting colour blended by its remaining health, and a dead one gets the dead colour
 * at once. StartBlinkColorAnimation fades between the two colours that the last health change left
 * behind. Flash and blink share one routine field, so whichever starts later replaces the other.
 */
using System.Collections;
using Zyrona.Engine.Graphics;

namespace Zyrona.Game.Gameplay.Ships.Bosses;

/// <summary>Flashes a hit part, and lets its colour drift from whole to nearly destroyed.</summary>
public sealed class BossHitPartColorAnimation : BossHitPartVisual
{
    [Authored] internal Color hitColor = Color.White;
    [Authored] internal Color fullHealthFirstColor = Color.White;
    [Authored] internal Color fullHealthSecondColor = Color.White;
    [Authored] internal Color lowHealthFirstColor = Color.White;
    [Authored] internal Color lowHealthSecondColor = Color.White;
    [Authored] internal Color deadColor = Color.Black;
    [Authored] internal Curve hitAnimation = null!;
    [Authored] internal Curve blinkAnimation = null!;
    [Authored] internal string shaderColorId = null!;

    private Color firstAnimationColor = Color.White;
    private Color secondAnimationColor = Color.White;
    private Routine? colorAnimationRoutine;

    private Material Material => field ??= SceneObject.Get<Renderer>().Material;

    public void StartBlinkColorAnimation() => Fade(firstAnimationColor, secondAnimationColor, blinkAnimation.Duration);

    protected override void OnHealthChanged(float previousHealth, float currentHealth)
    {
        // An inactive part also keeps its old blended colours.
        if (!SceneObject.IsActive) return;
        if (currentHealth <= 0)
        {
            // A fade still running would paint over the dead colour on its next frame.
            Routine.StopAndClear(ref colorAnimationRoutine);
            Material.SetColor(shaderColorId, deadColor);
            return;
        }

        // At a quarter of full health, both colours lie a quarter of the way from low to full.
        firstAnimationColor = Color.Lerp(lowHealthFirstColor, fullHealthFirstColor, Health.NormalizedHealth);
        secondAnimationColor = Color.Lerp(lowHealthSecondColor, fullHealthSecondColor, Health.NormalizedHealth);
        Fade(hitColor, firstAnimationColor, hitAnimation.Duration);
    }

    private void Fade(Color from, Color to, float duration) =>
        Routine.StopAndStart(ref colorAnimationRoutine, Fading(from, to, duration), this);

    private IEnumerator Fading(Color from, Color to, float duration)
    {
        for (float elapsed = 0; elapsed < duration; elapsed += Time.Delta)
        {
            Material.SetColor(shaderColorId, Color.Lerp(from, to, elapsed / duration));
            yield return Wait.EndOfFrame;
        }

        // The loop ends short of the exact target, and with a duration of zero this is the only
        // write.
        Material.SetColor(shaderColorId, to);
    }
}
