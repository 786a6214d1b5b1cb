using Zyrona.Engine.Tweening;
using Zyrona.Engine.UI;

namespace Zyrona.Game.UI.Hud.Abilities;

/// <summary>The two images of a slot's view: the light behind it, and the ability's icon.</summary>
public sealed class Visual
{
    public const float IMAGE_FADE_SPEED = 0.15f;
    public const float ICON_FADE_SPEED = 0.1f;

    private const float DimIconAlpha = 0.3f;

    [Authored] internal ImageView image = null!;
    [Authored] internal ImageView icon = null!;

    public void Toggle(bool value)
    {
        // The roulette steps faster than a fade takes, and the older fade must not have the last word.
        image.KillTweens();
        icon.KillTweens();
        image.TweenAlpha(value ? 1 : 0, IMAGE_FADE_SPEED);
        icon.TweenAlpha(value ? 1 : DimIconAlpha, ICON_FADE_SPEED);
    }

    public void SetIcon(Picture sprite) => icon.Picture = sprite;
}
