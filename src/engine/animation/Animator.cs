namespace Zyrona.Engine.Animation;

/// <summary>
/// Moves between clips as named triggers and flags tell it to. Its layers run side by side, and later ones pose last.
/// Deactivating it forgets the parameters, and it comes back in its first states and its authored pose.
/// </summary>
public sealed class Animator : ClipDriver
{
    [Authored] private readonly StateGraph[] graphs = [];

    private readonly HashSet<string> triggers = [];
    private readonly List<string> usedTriggers = [];
    private readonly Dictionary<string, float> values = [];
    private AnimatorLayer[]? layers;
    private bool running;

    public Animator()
    {
    }

    public Animator(params StateGraph[] layers) => graphs = layers;

    [Authored] public float Speed { get; set; } = 1;

    /// <summary>Stays set until a way uses it up; every layer sees it in that frame.</summary>
    public void SetTrigger(string name)
    {
        // On a hidden object it would lie in wait, and spoil whatever the object is next shown for.
        if (SceneObject.IsActive) triggers.Add(name);
    }

    public void ResetTrigger(string name) => triggers.Remove(name);

    public bool GetFlag(string name) => GetNumber(name) != 0;

    public void SetFlag(string name, bool value) => SetNumber(name, value ? 1 : 0);

    public float GetNumber(string name) => values.GetValueOrDefault(name);

    public void SetNumber(string name, float value) => values[name] = value;

    /// <summary>Null until its first frame.</summary>
    public string? StateName(int layer = 0) => layers?[layer].State?.Name;

    /// <summary>Whether any way listens to the trigger or flag; for the content check.</summary>
    public bool Uses(string parameter) => graphs.Any(graph => graph.Ways.Any(way => way.Parameter == parameter));

    public override IEnumerable<string> Faults() =>
        graphs.SelectMany(graph => graph.Clips).SelectMany(clip => clip.FaultsOn(Transform));

    internal bool IsTriggered(string name) => triggers.Contains(name);

    internal void UseTrigger(string name) => usedTriggers.Add(name);

    protected override void OnDisable()
    {
        running = false;
        foreach (AnimatorLayer layer in layers ?? []) layer.Leave();
        triggers.Clear();
        values.Clear();
    }

    private protected override void Advance()
    {
        layers ??= [.. graphs.Select(graph => new AnimatorLayer(this, graph))];
        if (!running)
        {
            running = true;
            foreach (AnimatorLayer layer in layers) layer.ReturnToRest();
        }

        // A clip's event or a behaviour may deactivate the object.
        for (int i = 0; i < layers.Length && running; i++) layers[i].Advance(Time.Delta * Speed);

        foreach (string trigger in usedTriggers) triggers.Remove(trigger);
        usedTriggers.Clear();
    }
}
