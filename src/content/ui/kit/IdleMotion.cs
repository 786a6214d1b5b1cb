/*
 * Each frame sets a scale that swings around 1 with real time and adds a turn; zero swell or spin
 * skips its part.
 */
namespace Zyrona.Content.UI.Kit;

/// <summary>Keeps a decoration pulsing or turning, in real time.</summary>
internal sealed class IdleMotion : Component
{
    private const float PulsesPerSecond = 0.8f;

    [Authored] internal float swell;
    [Authored] internal float spin;

    protected override void Update()
    {
        if (swell != 0) Transform.LocalScale = new(1 + swell * MathF.Sin(Time.Real * PulsesPerSecond * MathF.Tau));
        if (spin != 0) Transform.Turn(new(0, 0, -spin * Time.RealDelta));
    }
}
