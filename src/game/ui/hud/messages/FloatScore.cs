/*
 * Animates a score text from the pool through overlapping tweens. It counts and unfolds for 0.5
 * seconds, rises between 0.3 and 0.8, fades from 0.75 to 0.95 and then despawns itself. OnEnable
 * restores the starting look, so a reused object shows nothing of its last use.
 */
using System.Globalization;
using Zyrona.Engine.Tweening;
using Zyrona.Engine.UI;

namespace Zyrona.Game.UI.Hud.Messages;

/// <summary>A pooled number that counts up as it unfolds, then rises and fades.</summary>
public sealed class FloatScore : Widget
{
    private int currentValue;

    private Label Text => field ??= SceneObject.Get<Label>();

    public void Show(int value)
    {
        if (value == 0) return;

        // The count is tied to the label, so StopTweens ends it along with the fade.
        Tweens.Between(currentValue, value, 0.5f, ShowValue, Text);
        Transform.TweenScale(1, 0.5f).Eased(Ease.OutBounce);
        Rect.TweenAnchoredY(50, 0.5f).Relative().After(0.3f);
        Text.TweenAlpha(0, 0.2f).After(0.75f).Then(() => SimplePool.Despawn(SceneObject));
    }

    protected override void OnEnable()
    {
        (Text.Text, Text.Color, Transform.LocalScale, currentValue) = ("", Color.White, new(1, 0, 1), 0);
        StopTweens();
    }

    protected override void OnDisable() => StopTweens();

    private void ShowValue(int value) => (currentValue, Text.Text) = (value, value.ToString(CultureInfo.InvariantCulture));

    private void StopTweens()
    {
        Transform.KillTweens();
        Text.KillTweens();
    }
}
