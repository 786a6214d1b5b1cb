/*
 * Plays one clip state at a time through a single playhead and switches states as the graph's ways
 * open. Each Advance enters the first state if there is none, takes at most one way, then moves
 * the playhead. Leave clears State, so the next Advance begins at the first state again.
 */
namespace Zyrona.Engine.Animation;

/// <summary>Walks one <see cref="StateGraph"/> for its animator.</summary>
internal sealed class AnimatorLayer(Animator animator, StateGraph graph)
{
    private readonly Playhead playhead = new();
    private readonly ClipState[] states = [.. graph.Clips.Select(clip => new ClipState(clip, animator.Transform))];

    public ClipState? State { get; private set; }

    /// <summary>Undoes what any of its clips did, so that a pooled object does not come back as it left.</summary>
    public void ReturnToRest()
    {
        foreach (ClipState state in states)
        {
            foreach (Binding binding in state.Bindings) binding.ReturnToRest();
        }
    }

    public void Advance(float seconds)
    {
        if (State is null) Enter(states[0], fade: 0);
        if (OpenWay() is { } way) Enter(Named(way.To), way.Fade);
        playhead.Advance(seconds);
    }

    public void Leave()
    {
        Exit();
        playhead.Stop();
    }

    private Way? OpenWay()
    {
        if (State is not { } state) return null;

        foreach (Way way in graph.Ways)
        {
            if (way.From is not null && way.From != state.Name) continue;

            // The last arm serves both flag cues. It skips ways to the present state, or a flag
            // left set would restart that state every frame.
            bool open = way.Cue switch
            {
                Cue.Trigger => animator.IsTriggered(way.Parameter),
                Cue.End => state.HasPlayedThrough,
                _ => way.To != state.Name && animator.GetFlag(way.Parameter) == (way.Cue == Cue.FlagOn),
            };
            if (!open) continue;

            // Only noted here: the animator removes it after its layers have advanced, so later
            // layers still see it.
            if (way.Cue == Cue.Trigger) animator.UseTrigger(way.Parameter);
            return way;
        }

        return null;
    }

    private ClipState Named(string name)
    {
        // The search ends because StateGraph accepts ways only to states it has.
        int index = 0;
        while (states[index].Name != name) index++;
        return states[index];
    }

    private void Enter(ClipState state, float fade)
    {
        Exit();
        State = state;
        playhead.Start(state, fade);
        foreach (var (name, behaviour) in graph.Behaviours)
        {
            if (name == state.Name) behaviour.OnStateEnter(animator);
        }
    }

    private void Exit()
    {
        string? left = State?.Name;
        // Cleared before the behaviours are called, so a second Exit tells none of them again.
        State = null;
        foreach (var (name, behaviour) in graph.Behaviours)
        {
            if (name == left) behaviour.OnStateExit(animator);
        }
    }
}
