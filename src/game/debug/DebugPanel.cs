using System.Globalization;
using Zyrona.Engine.UI;
using Zyrona.Game.Core.Objects;

namespace Zyrona.Game.Debug;

/// <summary>Lines of text over the game, for watching something while playing. No finished code writes here.</summary>
public sealed class DebugPanel : Singleton<DebugPanel>
{
    [Authored] internal Label? textField;

    /// <summary>Goes to the log, not over the game: only text is put on the screen.</summary>
    public static void Log(object value) => Zyrona.Engine.Runtime.Log.Info(Convert.ToString(value, CultureInfo.InvariantCulture) ?? "");

    public static void Log(string text) => Instance.textField?.Text += text + "\n";

    public static void Clear() => Instance.textField?.Text = "";
}
