using System.Collections;

namespace Zyrona.Game.Gameplay.Presentation.Motion;

/// <summary>The flicker that warns of something about to vanish.</summary>
public static class SimpleAnimation
{
    public const float FLICKER_DURATION = 1.6f;
    public const int AMOUNT_OF_FLICKERS = 6;

    /// <summary>Ends with the object shown.</summary>
    /// <param name="owner">Not used: it may be the object that flickers, whose first blink would end the routine.</param>
    public static Routine FlickerGameObject(
        Component? owner, SceneObject flickerObject, int amountOfFlickers = AMOUNT_OF_FLICKERS,
        float flickerDuration = FLICKER_DURATION) => Routine.Start(Flicker(flickerObject, amountOfFlickers, flickerDuration));

    private static IEnumerator Flicker(SceneObject target, int flickers, float duration)
    {
        var halfFlicker = Wait.Seconds(duration / flickers / 2);
        for (int i = 0; i < flickers; i++)
        {
            target.SetActive(false);
            yield return halfFlicker;
            target.SetActive(true);
            yield return halfFlicker;
        }
    }
}
