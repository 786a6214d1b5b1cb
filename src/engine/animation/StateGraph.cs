namespace Zyrona.Engine.Animation;

/// <summary>
/// One layer of an <see cref="Animator"/>: a state for each clip, named as the clip is, and the ways between them.
/// Of the ways that are open, the one written first is taken. A way without <c>from</c> leads out of any state.
/// </summary>
/// <param name="clips">It starts in the first.</param>
public sealed class StateGraph(params Clip[] clips)
{
    private const float DefaultFade = 0.2f;

    internal Clip[] Clips => clips;

    internal List<Way> Ways { get; } = [];

    internal List<(string State, StateBehaviour Behaviour)> Behaviours { get; } = [];

    /// <summary>Uses the trigger up. Leading to the present state, it starts that state again.</summary>
    public StateGraph OnTrigger(string trigger, string to, string? from = null, float fade = DefaultFade) =>
        Add(new(Cue.Trigger, trigger, from, to, fade));

    public StateGraph OnFlag(string flag, bool value, string to, string? from = null, float fade = DefaultFade) =>
        Add(new(value ? Cue.FlagOn : Cue.FlagOff, flag, from, to, fade));

    /// <summary>When the clip has played through once.</summary>
    public StateGraph OnEnd(string from, string to, float fade = DefaultFade) => Add(new(Cue.End, "", from, to, fade));

    public StateGraph During(string state, StateBehaviour behaviour)
    {
        Behaviours.Add((Known(state), behaviour));
        return this;
    }

    private StateGraph Add(Way way)
    {
        Known(way.To);
        if (way.From is not null) Known(way.From);
        Ways.Add(way);
        return this;
    }

    private string Known(string state) =>
        clips.Any(clip => clip.Name == state) ? state : throw new ArgumentException($"There is no state '{state}'.");
}

internal enum Cue
{
    Trigger,
    FlagOn,
    FlagOff,
    End,
}

internal sealed record Way(Cue Cue, string Parameter, string? From, string To, float Fade) : IAsset;
