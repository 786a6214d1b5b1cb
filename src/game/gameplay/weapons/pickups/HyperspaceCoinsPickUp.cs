/*
 * Adds a one-off glint to the coin pickup. Update starts Shine once the coin has risen past the
 * trigger height, and OnDisable clears the routine and restores the flare's brightness, so a
 * reused coin can glint anew.
 */
using System.Collections;
using Zyrona.Engine.Graphics;

namespace Zyrona.Game.Gameplay.Weapons.Pickups;

/// <summary>A coin that rises through hyperspace, and glints as it comes within reach.</summary>
public sealed class HyperspaceCoinsPickUp : CoinsPickUp
{
    private const float SHINE_TRIGGER_Y_COORDINATE = -45;

    [Authored] internal Curve shineCurve = null!;
    [Authored] internal float highlightValue = 50;

    private LensFlare flare = null!;
    private float defaultValue;
    private Routine? shineRoutine;

    protected override void OnCreate()
    {
        flare = SceneObject.FindInChildren<LensFlare>(includeInactive: true)!;
        defaultValue = flare.Brightness;
    }

    protected override void Update()
    {
        base.Update();
        // Shine leaves the field set when it ends, which keeps the glint from starting again in
        // the same life.
        if (Active && shineRoutine is null && Transform.Position.Y > SHINE_TRIGGER_Y_COORDINATE)
        {
            shineRoutine = Routine.Start(this, Shine());
        }
    }

    protected override void OnDisable()
    {
        Routine.StopAndClear(ref shineRoutine);
        flare.Brightness = defaultValue;
    }

    private IEnumerator Shine()
    {
        for (float time = 0; time < 1; time += Time.Delta)
        {
            // A curve value of 0.5 lies halfway between the two brightnesses.
            flare.Brightness = Scalar.Lerp(defaultValue, highlightValue, shineCurve.Evaluate(time));
            yield return null;
        }
    }
}
