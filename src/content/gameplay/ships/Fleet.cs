using Zyrona.Content.Abilities;
using Zyrona.Content.Effects;
using Zyrona.Content.Models;
using Zyrona.Engine.Animation;
using Zyrona.Engine.Graphics;
using Zyrona.Game.Gameplay;
using Zyrona.Game.Gameplay.Presentation.Effects;
using Zyrona.Game.Gameplay.Presentation.Materials;
using Zyrona.Game.Gameplay.Presentation.Motion;
using Zyrona.Game.Gameplay.Ships.Players;
using static Zyrona.Content.Run.CameraRig;

namespace Zyrona.Content.Gameplay.Ships;

/// <summary>The root that the player steers.</summary>
internal static class Fleet
{
    /// <summary>Any steeper, and the camera overhead would see the ships only edge on.</summary>
    private const float DivePitch = 38;

    // The root's position belongs to the steering, so its clips only pitch it. The ships' own clips do the rest.
    private static readonly Clip[] Moves =
    [
        new Clip("Fleet_MenuAnimation").Pitch("", (0, 0)),
        new Clip("Fleet_Intro").Pitch("", (0, 0), (IntroSeconds, 0)),
        new Clip("Fleet_GameplayPosition").Pitch("", (0, 0)),
        new Clip("Fleet_StageTransitionIn").Pitch("", (0, 0), (0.35f, -14), (DiveSeconds, DivePitch)),
        new Clip("Fleet_StageTransitionPosition").Pitch("", (0, DivePitch)),
        new Clip("Fleet_StageTransitionOut").Pitch("", (0, DivePitch), (1.2f, -8), (SurfaceSeconds, 0)),
    ];

    public static Player Build()
    {
        var player = new Player { electricBeamPrefab = TwinBeam(), twinShipExplosions = Themed.Each(ShipExplosions.Burst) };
        new SceneObject("Player") { Layer = Layers.PlayerShips }.At(0, 0, -70).With(
            player,
            new PlayerShipMovement
            {
                // Just enough that the pointer does not cover the cockpit.
                fingerOffset = new(0, 0, 2),
                cruiseVectorCurve = Curve.Smooth((0, 0.2f), (2.2f, 1.15f), (4.4f, 0.2f)),
            },
            new PlayerShipMaterialControl { highlightCurve = Curve.Linear((0, 0.55f), (0.08f, 0.4f), (0.3f, 0)) },
            AbilitySlots.Controller(),
            new ClipPlayer(Moves),
            new PlayAnimation());
        return player;
    }

    private static ElectricBeam TwinBeam()
    {
        var arc = new MeshRenderer(Primitives.Strip, EffectMaterials.Beam(Palette.Cyan, crackle: 1, flow: 0));
        var beam = new ElectricBeam { meshFilters = [arc], uvWidthOnPlane = 0.45f, uvScrollSpeed = 3 };
        return new SceneObject("TwinBeam").Holding(new SceneObject("Arc").Scaled(7, 1, 1).With(arc)).Add(beam);
    }
}
