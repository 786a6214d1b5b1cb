/*
 * On creation it records where each slot of the grid beside it stands, so the slots must be laid
 * out by then. Each update sets every slot to that home plus two sine offsets, so nothing
 * accumulates.
 */
using Zyrona.Game.Gameplay.Flow.Formation;

namespace Zyrona.Content.Gameplay.Stages;

/// <summary>Makes a formation sway and ripple, by moving its slots about their places.</summary>
internal sealed class FormationDrift : Component
{
    private const float Sway = 3;
    private const float SwaySeconds = 7;
    private const float Ripple = 1.6f;
    private const float RippleSeconds = 2.6f;
    private const float RippleLength = 130;

    private (Transform Slot, Vector3 Home)[] slots = [];

    protected override void OnCreate() =>
        slots = Array.ConvertAll(SceneObject.Get<Grid>().Slots, slot => (slot.Transform, slot.Transform.LocalPosition));

    protected override void Update()
    {
        float aside = Sway * MathF.Sin(Time.Now / SwaySeconds * MathF.Tau);
        foreach (var (slot, home) in slots)
        {
            // The phase falls with distance from the centre line, so the ripple runs outwards on
            // both sides alike: a slot at x = 65 or -65 lags the middle by half a cycle.
            float phase = Time.Now / RippleSeconds - MathF.Abs(home.X) / RippleLength;
            slot.LocalPosition = home + new Vector3(aside, 0, Ripple * MathF.Sin(phase * MathF.Tau));
        }
    }
}
