namespace Zyrona.Content.Models;

/// <summary>Keeps a wing beating or a rotor turning.</summary>
public sealed class PartMotion : Component
{
    [Authored] internal Motion motion;
    [Authored] internal bool inRealTime;

    private float seconds;

    // Enemies that arrive one after another fall out of step by themselves, while one model's parts stay together.
    protected override void OnEnable() => seconds = 0;

    protected override void Update()
    {
        seconds += inRealTime ? Time.RealDelta : Time.Delta;
        Transform.LocalRotation = motion.At(seconds);
    }
}
