/*
 * Wraps real time at the curve's duration and blends the two colours by the curve's value there:
 * with a curve of 2 seconds, time 7 is read at 1.
 */
using Zyrona.Engine.UI;

namespace Zyrona.Game.UI.Framework.Widgets;

/// <summary>Pulses a graphic between two colours, in real time.</summary>
public sealed class AnimateGraphicColor : Component
{
    [Authored] internal Graphic graphic = null!;
    [Authored] internal Color firstColor = Color.White;
    [Authored] internal Color secondColor = Color.White;
    [Authored] internal Curve animation = null!;

    protected override void Update() =>
        graphic.Color = Color.Lerp(firstColor, secondColor, animation.Evaluate(Time.Real % animation.Duration));
}
