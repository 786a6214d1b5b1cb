using Zyrona.Engine.UI;

namespace Zyrona.Game.UI.Texts;

/// <summary>Turns a row and its labels round while the language is written from right to left.</summary>
public sealed class ReadingOrder : Component
{
    [Authored] internal RowLayout? row;

    /// <summary>Each is aligned left or right.</summary>
    [Authored] internal Label[] labels = [];

    // Authored, so that a copy of a live row knows it too.
    [Authored] private bool mirrored;

    protected override void OnStart()
    {
        Localization.OnLanguageChangeEvent += FollowLanguage;
        FollowLanguage();
    }

    protected override void OnDestroy() => Localization.OnLanguageChangeEvent -= FollowLanguage;

    private void FollowLanguage()
    {
        if (mirrored == Localization.IsRightToLeft) return;

        mirrored = !mirrored;
        row?.Reversed = mirrored;
        foreach (Label label in labels) label.Alignment = label.Alignment == Alignment.Left ? Alignment.Right : Alignment.Left;
    }
}
