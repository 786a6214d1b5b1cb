using Zyrona.Engine.Hosting;
using Zyrona.Engine.UI;

namespace Zyrona.Game.UI.Framework.Placement;

/// <summary>Makes a press turn into a drag after the same distance on a screen of any density.</summary>
public sealed class DragThresholdCorrection : Component
{
    [Authored] internal int baseThreshold = 6;
    [Authored] internal int basePPI = 210;

    protected override void OnStart() => Canvases.DragThreshold = baseThreshold * (int)View.DotsPerInch / basePPI;
}
