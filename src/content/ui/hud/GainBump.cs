/*
 * Compares a label's text with the last one seen and, on a change, swells the icon by a quarter,
 * then shrinks it back over 0.2 real seconds.
 */
using Zyrona.Engine.UI;

namespace Zyrona.Content.UI.Hud;

/// <summary>Bumps a counter's icon whenever its amount changes.</summary>
internal sealed class GainBump : Component
{
    private const float Swell = 0.25f;
    private const float Seconds = 0.2f;

    [Authored] internal Label amount = null!;
    [Authored] internal Transform icon = null!;

    private string shown = "";
    private float bump;

    /// <summary>
    /// Text already there on enabling counts as seen, so it causes no bump.
    /// </summary>
    protected override void OnEnable() => shown = amount.Text;

    protected override void LateUpdate()
    {
        if (amount.Text != shown) (shown, bump) = (amount.Text, 1);
        else if (bump == 0) return;
        else bump = MathF.Max(bump - Time.RealDelta / Seconds, 0);

        // Squaring makes the swelling drop fast at first: at a bump of 0.5 the scale is 1.0625.
        // The frame that reaches zero still passes here and restores 1.
        icon.LocalScale = new(1 + Swell * bump * bump);
    }
}
