using System.Collections;

namespace Zyrona.Engine.UI;

/// <summary>Something drawn in its rectangle. Its colour, its opacity and the alpha of the groups above it multiply.</summary>
public abstract class Graphic : Widget
{
    private EngineRoutine? fade;

    [Authored] public Color Color { get; set; } = Color.White;

    /// <summary>A second alpha, for fading a graphic whose colour someone else animates.</summary>
    [Authored] public float Opacity { get; set; } = 1;

    /// <summary>Off, the pointer passes through. Transparency makes no difference to it.</summary>
    [Authored] public bool TakesPointer { get; set; }

    /// <summary>The alpha of <see cref="Color"/>.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>The colour to draw with, before the groups' alpha.</summary>
    public Color Shown => (Color * Tint).WithAlpha(Scalar.Clamp01(Color.A) * Tint.A * Opacity);

    /// <summary>Set by the control whose face this is.</summary>
    internal Color Tint { get; set; } = Color.White;

    /// <summary>Moves <see cref="Opacity"/> to the target at an even pace; at once on an inactive object.</summary>
    public void FadeTo(float opacity, float seconds, bool realTime = false)
    {
        fade?.Stop();
        if (SceneObject.IsActive && seconds > 0) fade = Run(Fade(Opacity, opacity, seconds, realTime));
        else Opacity = opacity;
    }

    /// <summary>The width that a layout should give it; zero when it has no wish.</summary>
    protected internal virtual float PreferredWidth() => 0;

    protected internal virtual float PreferredHeight(float width) => 0;

    private IEnumerator Fade(float from, float to, float seconds, bool realTime)
    {
        for (float elapsed = 0; elapsed < seconds;)
        {
            yield return null;
            elapsed += realTime ? Time.RealDelta : Time.Delta;
            Opacity = Scalar.Lerp(from, to, elapsed / seconds);
        }
    }
}
