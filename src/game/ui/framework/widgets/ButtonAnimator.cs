using Zyrona.Engine.Animation;

namespace Zyrona.Game.UI.Framework.Widgets;

/// <summary>Starts and stops a button's clips together.</summary>
public sealed class ButtonAnimator : Component
{
    [Authored] internal ClipPlayer[] animations = [];

    public void Play(bool shouldPlay)
    {
        if (shouldPlay) Play();
        else Stop();
    }

    public void Play()
    {
        foreach (ClipPlayer animation in animations) animation.Play();
    }

    /// <summary>Puts the button back in its first pose.</summary>
    public void Stop()
    {
        foreach (ClipPlayer animation in animations) animation.Hold();
    }
}
