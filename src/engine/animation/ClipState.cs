namespace Zyrona.Engine.Animation;

/// <summary>One clip's progress on one object. Its paths are looked up once, when it is first needed.</summary>
public sealed class ClipState
{
    private readonly Transform root;
    private Binding[]? bindings;
    private bool justStarted;

    internal ClipState(Clip clip, Transform root) => (Clip, this.root) = (clip, root);

    public Clip Clip { get; }

    public string Name => Clip.Name;

    public float Length => Clip.Length;

    /// <summary>0 pauses it. It never runs backwards.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Seconds into the clip. Setting it passes no events.</summary>
    public float Time { get; set; }

    public float NormalizedTime
    {
        get => Length > 0 ? Time / Length : 1;
        set => Time = value * Length;
    }

    /// <summary>Ignores the game's time scale until the clip is next started.</summary>
    public bool RealTime { get; set; }

    /// <summary>Whether a whole pass has been played since it was started.</summary>
    internal bool HasPlayedThrough { get; private set; }

    internal bool HasEnded => Clip.Wrap == ClipWrap.Once && HasPlayedThrough;

    internal ReadOnlySpan<Binding> Bindings => bindings ??= Bind();

    /// <summary>The time at which the clip is sampled.</summary>
    internal float PoseTime => Clip.Wrap switch
    {
        ClipWrap.Loop when Length > 0 => Scalar.Wrap(Time, Length),
        ClipWrap.BackAndForth when Length > 0 => Scalar.PingPong(Time, Length),
        _ => Time,
    };

    private float Period => Clip.Wrap == ClipWrap.BackAndForth ? Length * 2 : Length;

    internal void Restart() => (Time, HasPlayedThrough, justStarted) = (0, false, true);

    /// <returns>The stretch that was played, for <see cref="RaiseEvents"/>.</returns>
    internal (float From, float To) Advance(float seconds)
    {
        float from = justStarted && Time == 0 ? -float.Epsilon : Time;
        float to = Time + seconds * MathF.Max(Speed, 0);
        justStarted = false;
        HasPlayedThrough = to >= Period || (HasPlayedThrough && Clip.Wrap != ClipWrap.Once);
        Time = Clip.Wrap == ClipWrap.Once || Period == 0 ? MathF.Min(to, Length) : to % Period;
        return (from, to);
    }

    internal void RaiseEvents((float From, float To) played)
    {
        RaiseEventsBetween(played.From, played.To);
        if (Clip.Wrap != ClipWrap.Once && Period > 0 && played.To >= Period) RaiseEventsBetween(-1, played.To % Period);
    }

    private void RaiseEventsBetween(float after, float upTo)
    {
        for (int i = 0; i < Clip.Events.Count; i++)
        {
            var (time, address, call) = Clip.Events[i];
            if (time > after && time <= upTo && address.Find(root) is { } target) call(target);
        }
    }

    private Binding[] Bind()
    {
        foreach (string fault in Clip.FaultsOn(root)) Log.Error(fault);

        List<Binding> bound = [];
        foreach (Track track in Clip.Tracks)
        {
            if (track.Address.Find(root) is { } target) bound.Add(track.BindTo(target));
        }

        return [.. bound];
    }
}
