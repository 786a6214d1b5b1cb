namespace Zyrona.Game.Gameplay.Presentation.Motion;

/// <summary>Plays one move on several objects at once, such as the camera and the fleet.</summary>
public sealed class AnimationGroup : Component
{
    [Authored] internal List<PlayAnimation> animations = [];

    public float PlayAndReturnMaxClipLength(string clipName, float blendTime = 0)
    {
        float longest = 0;
        foreach (PlayAnimation member in animations)
        {
            longest = MathF.Max(longest, member.PlayAndReturnClipLength(clipName, blendTime));
        }

        return longest;
    }
}
