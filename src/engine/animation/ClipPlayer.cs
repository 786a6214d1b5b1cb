namespace Zyrona.Engine.Animation;

/// <summary>Plays clips by name, one at a time. Deactivating it stops the clip and leaves the pose as it is.</summary>
public sealed class ClipPlayer : ClipDriver
{
    [Authored] private readonly List<Clip> clips = [];

    private readonly List<ClipState> states = [];
    private readonly Queue<(ClipState State, float Fade)> queued = [];
    private readonly Playhead playhead = new();

    public ClipPlayer()
    {
    }

    /// <param name="clips">The first is the default clip.</param>
    public ClipPlayer(params IEnumerable<Clip> clips) => this.clips.AddRange(clips);

    /// <summary>Starts the default clip whenever it is enabled, unless one was started just before.</summary>
    [Authored] public bool PlaysOnEnable { get; set; }

    /// <summary>Plays every clip regardless of the game's time scale.</summary>
    [Authored] public bool RealTime { get; set; }

    /// <summary>One for each clip.</summary>
    public IReadOnlyList<ClipState> States
    {
        get
        {
            while (states.Count < clips.Count) states.Add(new(clips[states.Count], Transform));
            return states;
        }
    }

    /// <summary>The clip that is running or paused; null once it has ended or was stopped.</summary>
    public ClipState? Playing => playhead.IsPlaying ? playhead.Current : null;

    /// <summary>Does nothing when it has a clip of that name.</summary>
    public void AddClip(Clip clip)
    {
        if (FindState(clip.Name) is null) clips.Add(clip);
    }

    /// <param name="name">Null for the default clip, here and everywhere below.</param>
    public ClipState? FindState(string? name = null)
    {
        for (int i = 0; i < clips.Count; i++)
        {
            if (name is null || clips[i].Name == name) return States[i];
        }

        return null;
    }

    public bool IsPlaying(string name) => Playing?.Name == name;

    /// <summary>Starts a clip from its beginning and drops the queue. A clip that is already playing just goes on.</summary>
    /// <param name="fade">The seconds over which the present pose gives way.</param>
    /// <returns>Null, and an error is logged, when there is no such clip.</returns>
    public ClipState? Play(string? name = null, float fade = 0)
    {
        if (Require(name) is not { } state) return null;

        queued.Clear();
        if (state != Playing) Start(state, fade);
        return state;
    }

    /// <summary>Plays a clip once those before it have ended.</summary>
    public void Queue(string name, float fade = 0)
    {
        if (Playing is null) Play(name, fade);
        else if (Require(name) is { } state) queued.Enqueue((state, fade));
    }

    /// <summary>Leaves the pose as it is.</summary>
    public void Stop()
    {
        queued.Clear();
        playhead.Stop();
    }

    /// <summary>Poses the object now from the clip started last, at its state's time. Works on an inactive object too.</summary>
    public void Sample() => playhead.Sample();

    /// <summary>Stops, and poses the object as a clip has it at that time.</summary>
    public void Hold(string? name = null, float time = 0)
    {
        if (Require(name) is not { } state) return;

        Start(state, fade: 0);
        state.Time = time;
        Stop();
        Sample();
    }

    public override IEnumerable<string> Faults() => clips.SelectMany(clip => clip.FaultsOn(Transform));

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable && Playing is null) Play();
    }

    protected override void OnDisable() => Stop();

    private protected override void Advance()
    {
        if (Playing is not { } state) return;

        playhead.Advance(RealTime || state.RealTime ? Time.RealDelta : Time.Delta);
        if (Playing is null && queued.TryDequeue(out var next)) Start(next.State, next.Fade);
    }

    private void Start(ClipState state, float fade)
    {
        state.RealTime = false;
        playhead.Start(state, fade);
    }

    private ClipState? Require(string? name)
    {
        ClipState? state = FindState(name);
        if (state is null) Log.Error($"{this} has no clip '{name ?? "(default)"}'.");
        return state;
    }
}
