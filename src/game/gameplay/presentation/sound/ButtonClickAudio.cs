/*
 * Holds a click handler on the button of its own object only while enabled; removing it on disable
 * keeps a later enabling from adding it twice and doubling the sound.
 */
using Zyrona.Engine.UI;

namespace Zyrona.Game.Gameplay.Presentation.Sound;

/// <summary>Sounds the clicks of the button beside it.</summary>
public sealed class ButtonClickAudio : Component
{
    [Authored] internal AudioContext audioContext = null!;

    private Button? button;

    protected override void OnEnable()
    {
        button = SceneObject.Find<Button>();
        if (button is null) Log.Error("Trying to add listener to button OnClick, but no button component was found!");
        else button.Clicked.Add(Play);
    }

    protected override void OnDisable() => button?.Clicked.Remove(Play);

    private void Play() => audioContext.Play();
}
