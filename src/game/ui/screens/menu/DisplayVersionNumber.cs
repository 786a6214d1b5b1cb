/*
 * Hides its object outside debug builds, and writes the device's version into the label once, at
 * start.
 */
using System.Globalization;
using Zyrona.Engine.Hosting;
using Zyrona.Engine.UI;

namespace Zyrona.Game.UI.Screens.Menu;

/// <summary>Shows the version on its label, in debug builds only.</summary>
public sealed class DisplayVersionNumber : Component
{
    /// <summary>
    /// Needs the {0} placeholder, which the version replaces; without it the label would show fixed
    /// text.
    /// </summary>
    [Authored] internal string textFormat = "Version: {0}";

    private Label text = null!;

    protected override void OnCreate()
    {
        text = SceneObject.Get<Label>();
        SceneObject.SetActive(Device.IsDebugBuild);
    }

    protected override void OnStart() => text.Text = string.Format(CultureInfo.InvariantCulture, textFormat, Device.Version);
}
