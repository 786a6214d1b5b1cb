/*
 * Watches the bullet's remaining life each frame and starts one countdown routine when it falls to
 * BLINKING_TIME. The routine reference stays set after the last beep, so the countdown runs once
 * per flight; OnDespawn clears it and makes the pooled bullet ready for the next.
 */
using System.Collections;
using Zyrona.Engine.Graphics;
using Zyrona.Game.Gameplay.Weapons.Bullets;

namespace Zyrona.Game.Gameplay.Presentation.Effects;

/// <summary>Counts down the last seconds of a boss's bomb in ever faster beeps.</summary>
public sealed class BossBulletBlinkEffect : Component, IOnDespawn
{
    private const float BLINKING_TIME = 4;
    private const string BLINK_SHADER_PROPERTY = "_BlinkColor";
    private const string HIT_SHADER_PROPERTY = "_HitColor";

    /// <summary>
    /// The steps last 4 x 0.5 + 4 x 0.25 + 8 x 0.125 = 2 + 1 + 1 = 4 seconds, which matches
    /// BLINKING_TIME. Change the two together, or the beeps will no longer end with the bullet's
    /// life.
    /// </summary>
    private static readonly (int Beeps, float Interval)[] Countdown = [(4, 0.5f), (4, 0.25f), (8, 0.125f)];

    [Authored] internal Color resetColor = Color.Black;
    [Authored] internal AudioContext beepAudio = null!;

    private BaseBullet baseBullet = null!;
    private Material material = null!;
    private Routine? blinkRoutine;

    public void OnDespawn()
    {
        ResetColors();
        Routine.StopAndClear(ref blinkRoutine);
    }

    protected override void OnCreate()
    {
        baseBullet = SceneObject.Get<BaseBullet>();
        material = SceneObject.FindInChildren<MeshRenderer>()!.Material;
        baseBullet.Health.HealthChangedEvent += (_, _) =>
        {
            if (SceneObject.IsActive) ResetColors();
        };
    }

    protected override void Update()
    {
        // With a MaxLife of 10 the countdown starts once Life reaches 6; a bullet that lives 4
        // seconds or less starts it at its first update.
        if (blinkRoutine is null && baseBullet.MaxLife - baseBullet.Life <= BLINKING_TIME)
        {
            blinkRoutine = Routine.Start(this, Blink());
        }
    }

    private IEnumerator Blink()
    {
        foreach (var (beeps, interval) in Countdown)
        {
            for (int i = 0; i < beeps; i++)
            {
                ResetColors();
                beepAudio.Play();
                yield return Wait.Seconds(interval);
            }
        }
    }

    private void ResetColors()
    {
        material.SetColor(HIT_SHADER_PROPERTY, resetColor);
        material.SetColor(BLINK_SHADER_PROPERTY, resetColor);
    }
}
