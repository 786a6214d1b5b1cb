namespace Zyrona.Engine.Animation;

/// <summary>Plays one clip at a time, fading over from whatever pose came before.</summary>
internal sealed class Playhead
{
    private ClipState? outgoing;
    private float fadeLength;
    private float fadeAge;

    /// <summary>Stays set when the clip has ended, so that it can still be sampled.</summary>
    public ClipState? Current { get; private set; }

    public bool IsPlaying { get; private set; }

    private bool IsFading => fadeAge < fadeLength;

    public void Start(ClipState state, float fade)
    {
        // Halfway through another fade no single clip stands for the pose, so the new one starts from a still of it.
        outgoing = fade > 0 && IsPlaying && !IsFading && Current != state ? Current : null;
        (Current, IsPlaying, fadeLength, fadeAge) = (state, true, fade, 0);
        state.Restart();
        if (!IsFading) return;

        foreach (Binding binding in state.Bindings) binding.MarkFadeStart();
    }

    public void Stop() => (outgoing, IsPlaying, fadeLength) = (null, false, 0);

    public void Advance(float seconds)
    {
        if (!IsPlaying || Current is not { } state) return;

        fadeAge += seconds;
        if (IsFading) outgoing?.Advance(seconds);
        (float, float) played = state.Advance(seconds);
        if (state.HasEnded && !IsFading) IsPlaying = false;
        Sample();
        state.RaiseEvents(played);
    }

    public void Sample()
    {
        if (Current is not { } state) return;

        float weight = IsFading ? Scalar.SmoothStep(0, 1, fadeAge / fadeLength) : 1;
        if (IsFading) ShowPoseBefore(state);

        float time = state.PoseTime;
        foreach (Binding binding in state.Bindings) binding.Apply(time, weight);
    }

    private void ShowPoseBefore(ClipState incoming)
    {
        foreach (Binding binding in incoming.Bindings) binding.ReturnToFadeStart();
        if (outgoing is null) return;

        // Flags are left to the incoming clip: two clips taking turns would run an object's hooks every frame.
        foreach (Binding binding in outgoing.Bindings)
        {
            if (binding.Fades) binding.Apply(outgoing.PoseTime, weight: 1);
        }
    }
}
