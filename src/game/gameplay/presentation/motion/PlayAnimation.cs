using Zyrona.Engine.Animation;

namespace Zyrona.Game.Gameplay.Presentation.Motion;

/// <summary>Plays clips by the end of their names in every clip player on and below its object.</summary>
public sealed class PlayAnimation : Component
{
    private const float ShortestBlend = 0.01f;

    /// <returns>The length of the longest clip that matched, or 0.</returns>
    public float PlayAndReturnClipLength(string clipName, float blendTime = 0)
    {
        float longest = 0;

        // Searched at every call: the fleet's ships come and go below this object.
        foreach (ClipPlayer player in SceneObject.FindAllInChildren<ClipPlayer>(includeInactive: true))
        {
            foreach (ClipState state in player.States)
            {
                if (!state.Name.EndsWith(clipName, StringComparison.Ordinal)) continue;

                // A hidden model must not start the move late, whenever it is next shown, unless the move is a loop.
                bool wouldBeLate = !player.SceneObject.IsActive && state.Clip.Wrap == ClipWrap.Once;
                if (wouldBeLate) player.Hold(state.Name, state.Length);
                else player.Play(state.Name, blendTime >= ShortestBlend ? blendTime : 0);
                longest = MathF.Max(longest, state.Length);
            }
        }

        return longest;
    }
}
