using Zyrona.Engine.Tweening;
using Zyrona.Engine.UI;

namespace Zyrona.Game.Services.Social;

/// <summary>The one move that both friend displays are made of.</summary>
internal static class AnchoredTweens
{
    public static Tween SlideTo(this AnchoredRect rect, Vector2 end, float seconds, Ease ease) =>
        Tweens.Value(() => rect.AnchoredPosition, position => rect.AnchoredPosition = position, end, seconds, rect).Eased(ease);
}
