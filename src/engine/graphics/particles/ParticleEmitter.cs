using System.Runtime.InteropServices;

namespace Zyrona.Engine.Graphics.Particles;

/// <summary>Sends out, moves and draws particles. Its commands also reach the emitters on the active objects below it.</summary>
public sealed class ParticleEmitter() : Renderer
{
    private const int MostParticles = 600;
    private const float LongestStep = 1 / 20f;

    private readonly List<Particle> particles = [];
    private float clock;
    private float owed;
    private bool burstOwed;
    private Vector3? lastPosition;
    private int simulatedInFrame = -1;

    public ParticleEmitter(ParticleStyle style) : this() => (Style, Rate) = (style, style.Rate);

    [Authored] public ParticleStyle Style { get; private set; } = null!;

    /// <summary>Particles a second; the style's until it is changed.</summary>
    [Authored] public float Rate { get; set; }

    /// <summary>Switched off, it plays on but nothing new appears.</summary>
    [Authored] public bool Emits { get; set; } = true;

    [Authored] public bool PlaysOnEnable { get; set; } = true;

    /// <summary>Until the end of its round, its delay included.</summary>
    public float Duration => Style.Delay + Style.Duration;

    public float LongestLife => Style.Life.Max;

    /// <summary>True until it is stopped or its only round is over; particles may live on after that.</summary>
    public bool IsPlaying { get; private set; }

    public int Count => particles.Count;

    public override Bounds Bounds
    {
        get
        {
            Bounds box = Around(Transform.Position, 0);
            foreach (Particle particle in particles) box = Including(box, Vector3.Transform(particle.Position, SpaceToWorld));
            return box;
        }
    }

    private Matrix4x4 SpaceToWorld => Style.InWorldSpace ? Matrix4x4.Identity : Transform.ToWorld;

    /// <summary>Starts a round, unless one is looping. Particles that are alive stay.</summary>
    public void Play() => Command(Transform, 0, static (emitter, _) => emitter.Start());

    /// <summary>Nothing new appears; particles that are alive live out their lives.</summary>
    public void Stop() => Command(Transform, 0, static (emitter, _) => emitter.IsPlaying = false);

    public void Clear() => Command(Transform, 0, static (emitter, _) => emitter.particles.Clear());

    /// <summary>Clears, and plays from the beginning.</summary>
    public void Restart()
    {
        Stop();
        Clear();
        Play();
    }

    /// <summary>Moves it on by hand. That replaces the step that this frame would have given it.</summary>
    /// <param name="withChildren">Off when the caller steps each emitter of an effect itself.</param>
    public void Simulate(float seconds, bool withChildren = true)
    {
        if (withChildren) Command(Transform, seconds, static (emitter, time) => emitter.Simulate(time, withChildren: false));
        else Step(seconds);
        simulatedInFrame = Time.FrameCount;
    }

    internal override void Advance()
    {
        if (simulatedInFrame != Time.FrameCount) Step(Style.InRealTime ? MathF.Min(Time.RealDelta, 0.1f) : Time.Delta);
    }

    internal override void Draw(DrawList list)
    {
        ParticleStyle style = Style;
        Matrix4x4 toWorld = SpaceToWorld;
        float scale = toWorld.X.Length();
        foreach (ref readonly Particle particle in CollectionsMarshal.AsSpan(particles))
        {
            float lived = particle.Age / particle.Life;
            float size = particle.Size * scale * (style.SizeOverLife?.Evaluate(lived) ?? 1);
            float turn = particle.Turn + particle.Spin * particle.Age;
            Color color = particle.Color * style.ColorOverLife.Evaluate(lived);
            Vector3 position = Vector3.Transform(particle.Position, toWorld);
            if (style.Mesh is not null)
            {
                Matrix4x4 pose = Matrix4x4.CreateFromAxisAngle(particle.Axis, turn * Scalar.DegreesToRadians);
                list.AddMesh(style.Mesh, pose * Matrix4x4.CreateScale(size) * Matrix4x4.CreateTranslation(position), color);
            }
            else if (style.Stretch > 0)
            {
                Vector3 velocity = Vector3.TransformNormal(particle.Velocity + style.Drift, toWorld);
                Vector3 along = (velocity * style.Stretch + velocity.Normalized * size) / 2;
                list.AddSprite(style.Shape, position - along, list.SideOf(position, along) * size / 2, along, color);
            }
            else
            {
                var (right, up) = style.LiesFlat ? FlatAxes(toWorld, turn) : list.ScreenAxes(turn);
                list.AddSprite(style.Shape, position, right * size / 2, up * size / 2, color);
            }
        }
    }

    protected override void OnCreate()
    {
        // Room for a whole round at once: an effect that a pool made ahead would otherwise grow its list in mid-fight.
        particles.Capacity = Math.Min(MostParticles, Style.Burst + (int)MathF.Ceiling(Rate * Style.Life.Max) + 1);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable && !IsPlaying) Start();
    }

    protected override void OnDisable()
    {
        IsPlaying = false;
        particles.Clear();
    }

    private static void Command(Transform place, float argument, Action<ParticleEmitter, float> command)
    {
        foreach (Component component in place.SceneObject.Components)
        {
            if (component is ParticleEmitter emitter) command(emitter, argument);
        }

        foreach (Transform child in place.Children)
        {
            if (child.SceneObject.IsActiveSelf) Command(child, argument, command);
        }
    }

    private static (Vector3, Vector3) FlatAxes(in Matrix4x4 toWorld, float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * Scalar.DegreesToRadians);
        Vector3 x = toWorld.X.AsVector3().Normalized, z = toWorld.Z.AsVector3().Normalized;
        return (x * cos + z * sin, z * cos - x * sin);
    }

    private void Start()
    {
        if (IsPlaying && Style.Loops) return;
        (IsPlaying, burstOwed, clock, owed, lastPosition) = (true, true, -Style.Delay, 0, null);
    }

    private void Step(float seconds)
    {
        if (seconds <= 0 || (!IsPlaying && particles.Count == 0)) return;

        // Not at the start itself: a pool places an object only after it has enabled it.
        if (lastPosition is null) seconds += Style.HeadStart;
        int steps = Scalar.CeilToInt(seconds / LongestStep);
        for (int i = 0; i < steps; i++)
        {
            if (IsPlaying) Emit(seconds / steps);
            Move(seconds / steps);
            lastPosition = Transform.Position;
        }
    }

    private void Emit(float seconds)
    {
        clock += seconds;
        if (clock < 0) return;

        if (burstOwed && Emits)
        {
            for (int i = 0; i < Style.Burst; i++) Spawn(behind: 0);
        }

        owed += Emits ? Rate * seconds : 0;
        int due = (int)owed;
        owed -= due;
        for (int i = 0; i < due; i++) Spawn(behind: (float)i / due);

        burstOwed = clock >= Style.Duration;
        if (burstOwed) (clock, IsPlaying) = (clock - Style.Duration, Style.Loops);
    }

    /// <param name="behind">How far back along the emitter's last move, so that a fast one leaves no gaps.</param>
    private void Spawn(float behind)
    {
        if (particles.Count == MostParticles) return;

        ParticleStyle style = Style;
        Random chance = Scenery.Current.Chance;
        var (position, direction) = style.Area.Draw(chance);
        float scale = 1;
        if (style.InWorldSpace)
        {
            position = Transform.PointToWorld(position) + ((lastPosition - Transform.Position) * behind ?? Vector3.Zero);
            direction = Transform.Rotation.Rotate(direction);
            scale = Transform.ToWorld.X.Length();
        }

        particles.Add(new()
        {
            Position = position,
            Velocity = direction * style.Speed.Draw(chance) * scale,
            Axis = style.Mesh is null ? default : SpawnArea.AnyDirection(chance),
            Color = style.OtherColor is { } other ? Color.Lerp(style.Color, other, chance.NextSingle()) : style.Color,
            Life = style.Life.Draw(chance),
            Size = style.Size.Draw(chance) * scale,
            Turn = style.Turn.Draw(chance),
            Spin = style.Spin.Draw(chance),
        });
    }

    private void Move(float seconds)
    {
        float keptSpeed = MathF.Exp(-Style.Drag * seconds);
        Span<Particle> all = CollectionsMarshal.AsSpan(particles);
        int kept = 0;
        foreach (ref Particle particle in all)
        {
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * keptSpeed + Style.Gravity * seconds;
            particle.Position += (particle.Velocity + Style.Drift) * seconds;
            if (particle.Age < particle.Life) all[kept++] = particle;
        }

        CollectionsMarshal.SetCount(particles, kept);
    }

    private struct Particle
    {
        public Vector3 Position, Velocity, Axis;
        public Color Color;
        public float Age, Life, Size, Turn, Spin;
    }
}
