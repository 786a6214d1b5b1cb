/*
 * Compares the ship's X position with that of the frame before to decide whether the thruster and
 * its flare are lit.
 */
using Zyrona.Engine.Graphics;
using Zyrona.Engine.Graphics.Particles;

namespace Zyrona.Game.Gameplay.Presentation.Effects;

public enum EngineLocation
{
    Left,
    Right,
}

/// <summary>A side thruster, which burns while it pushes the ship the other way.</summary>
public sealed class ShipEnginesEffect : Component
{
    private const float SmallestMove = 0.01f;

    [Authored] internal EngineLocation engineLocation;
    [Authored] internal ParticleEmitter particleSystem = null!;
    [Authored] internal LensFlare? lensFlare;

    private float previousXPosition;

    protected override void Update()
    {
        float moved = Transform.Position.X - previousXPosition;
        previousXPosition = Transform.Position.X;
        // A move of 0.02 towards positive X lights the left thruster only. The threshold applies
        // per frame, not per second.
        particleSystem.Emits = (engineLocation == EngineLocation.Left ? moved : -moved) > SmallestMove;
        lensFlare?.Enabled = particleSystem.Emits;
    }
}
