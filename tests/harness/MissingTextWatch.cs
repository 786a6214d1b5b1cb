using Zyrona.Engine.UI;
using Zyrona.Game.UI.Texts;

namespace Zyrona.Harness;

/// <summary>Turns any label that is shown with a key in place of its text into an error, which fails the test.</summary>
internal sealed class MissingTextWatch(TestHost host)
{
    private readonly List<CanvasItem> shown = [];
    private readonly HashSet<string> reported = [];

    public void Look()
    {
        Canvases.Collect(shown);
        foreach (CanvasItem item in shown)
        {
            if (item.Source is not Label label || !label.Text.Contains(Localization.NO_LOCALIZATION_FOUND_PREFIX)) continue;
            if (reported.Add(label.Text)) host.Write(new(LogLevel.Error, $"{label} shows \"{label.Text}\".", ""));
        }
    }
}
