using Zyrona.Engine.Animation;

namespace Zyrona.Game.Gameplay.Presentation.Motion;

/// <summary>Starts its object's default clip part of the way in, so that like objects do not move in step.</summary>
public sealed class PlayAnimationOffset : Component
{
    [Authored] internal float timeOffset;

    protected override void OnEnable()
    {
        if (SceneObject.Get<ClipPlayer>().Play() is { } state) state.Time = MathF.Min(timeOffset, state.Length);
    }
}
