/*
 * Wraps one AudioSource so that a pool can reuse it. Play stops and resets whatever was there,
 * records the new context and source object, moves into place, applies the context's settings and
 * starts the sound. While tracking, LateUpdate repeats the move every frame.
 */
using Zyrona.Engine.Audio;

namespace Zyrona.Game.Core.Audio;

/// <summary>
/// One voice of the <see cref="AudioManager"/>. It is reused: check its <see cref="Context"/> before stopping it late.
/// </summary>
public sealed class AudioPlayer : Component
{
    private const float IdleMinDistance = 8;
    private const float IdleMaxDistance = 12;

    private bool isTracking;

    public AudioSource Source { get; private set; } = null!;

    /// <summary>What it plays or last played; null after a stop.</summary>
    public AudioContext? Context { get; private set; }

    public SceneObject? SourceObject { get; private set; }

    public bool IsPaused { get; private set; }

    public bool IsPlaying => Source.IsPlaying;

    /// <summary>
    /// A paused sound counts as active, which keeps the pool from giving its player to another
    /// sound.
    /// </summary>
    public bool IsActive => IsPlaying || IsPaused;

    public AudioClip? Clip => Source.Clip;

    /// <summary>Seconds into the clip.</summary>
    public float Time
    {
        get => Source.Position;
        set => Source.Position = value;
    }

    public float Pitch
    {
        get => Source.Pitch;
        // Negative pitches are allowed: 5 becomes 3 and -5 becomes -3.
        set => Source.Pitch = Scalar.Clamp(value, -AudioContext.HighestPitch, AudioContext.HighestPitch);
    }

    public float Volume
    {
        get => Source.Volume;
        set => Source.Volume = Scalar.Clamp01(value);
    }

    public void Play(SceneObject? sourceObject, AudioContext context, double delay = 0)
    {
        // Must come first, because Stop clears the context, source object and tracking flag that
        // are set next.
        Stop();
        Context = context;
        SourceObject = sourceObject;
        isTracking = context.IsTracking;
        MoveToSource();
        context.ApplySettings(Source);
        Source.Play(delay);
    }

    public void Stop()
    {
        Source.Stop();
        Reset();
    }

    public void Pause()
    {
        // Only a playing sound can be paused, so an idle player is not marked active.
        if (!IsPlaying) return;
        IsPaused = true;
        Source.Pause();
    }

    public void Resume()
    {
        // Keeps Resume from starting a player that was never paused.
        if (!IsPaused) return;
        Source.Play();
        IsPaused = false;
    }

    public void SetPaused(bool paused)
    {
        if (paused) Pause();
        else Resume();
    }

    protected override void OnCreate() => Source = SceneObject.Get<AudioSource>();

    protected override void LateUpdate()
    {
        if (isTracking) MoveToSource();
    }

    private void MoveToSource()
    {
        // Without a living source object the player stays where it is, so a tracked sound goes on
        // at the last known position.
        if (SourceObject.IsAlive()) Transform.Position = SourceObject.Transform.Position;
    }

    private void Reset()
    {
        Transform.Position = Vector3.Zero;
        (Context, SourceObject, IsPaused, isTracking) = (null, null, false, false);
        Source.MaxDistance = IdleMaxDistance;
        Source.MinDistance = IdleMinDistance;
        // Clears the clip so that an idle player does not report the one it last played.
        Source.Clip = null;
        Source.Group = null;
        Source.SpatialBlend = 1;
        Source.Loop = false;
        Source.Pitch = 1;
    }
}
