using Zyrona.Engine.UI;

namespace Zyrona.Game.UI.Texts;

/// <summary>
/// An arrow that points along the line of reading, such as "back" or "on": it turns round while the language is written from
/// right to left, where back lies to the right. An arrow that points somewhere on the screen has none of this.
/// </summary>
public sealed class ReadingArrow : Component
{
    [Authored] internal ImageView image = null!;

    /// <summary>The arrow as drawn for a language read from left to right.</summary>
    [Authored] internal Picture forward = null!;

    /// <summary>The same arrow pointing the other way.</summary>
    [Authored] internal Picture turned = null!;

    protected override void OnStart()
    {
        Localization.OnLanguageChangeEvent += FollowLanguage;
        FollowLanguage();
    }

    protected override void OnDestroy() => Localization.OnLanguageChangeEvent -= FollowLanguage;

    // The other drawing rather than a mirrored transform: that would turn about the pivot, which a pinned icon has on its edge,
    // and would fight anything that animates the scale.
    private void FollowLanguage() => image.Picture = Localization.IsRightToLeft ? turned : forward;
}
