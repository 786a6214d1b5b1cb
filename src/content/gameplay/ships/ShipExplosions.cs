/*
 * Builds the explosions of the player's ships, coloured by theme. Burst is a single blast, while
 * Wreck adds an aftershock and smouldering pieces that the Scattering clip throws outwards. Each
 * piece also carries a smaller blast, made by Pop, for when the run continues. Blast is the part
 * they share. Piece names link the objects to the clip, and RestingPlaces sets how many there are
 * of both.
 */
using Zyrona.Content.Effects;
using Zyrona.Content.Models;
using Zyrona.Content.Sound;
using Zyrona.Engine.Animation;
using Zyrona.Engine.Graphics;
using Zyrona.Engine.Graphics.Particles;
using Zyrona.Engine.Tweening;
using Zyrona.Game.Gameplay.Presentation;
using Zyrona.Game.Gameplay.Presentation.Effects;

namespace Zyrona.Content.Gameplay.Ships;

/// <summary>The end of one of the player's ships, in each theme.</summary>
internal static class ShipExplosions
{
    private const float WreckSettles = 3;

    /// <summary>
    /// Its length sets the number of pieces and of clip tracks, so a place added here is enough to
    /// add a piece. It must stay above Scattering, whose initialiser reads it.
    /// </summary>
    private static readonly Vector3[] RestingPlaces =
        [new(-15, -4, 9), new(17, -8, 5), new(-6, -12, -14), new(9, -3, -9), new(3, -6, 18)];

    /// <summary>
    /// Adds two tracks for each piece. The piece itself moves, but only its plate spins, so halo
    /// and smoke do not tumble with it. The spin is the resting place times 45: the first piece, at
    /// (-15, -4, 9), turns by (-675, -180, 405) degrees, so pieces thrown farther spin more.
    /// </summary>
    private static readonly Clip Scattering = Enumerable.Range(0, RestingPlaces.Length).Aggregate(
        new Clip("Scattering", ease: Ease.OutQuart),
        (clip, i) => clip.Position($"Piece{i}", (0, Vector3.Zero), (WreckSettles, RestingPlaces[i]))
            .Rotation($"Piece{i}/Plate", (0, Vector3.Zero), (WreckSettles, RestingPlaces[i] * 45)));

    /// <summary>Leaves nothing behind: for a twin, and for a loss in hyperspace.</summary>
    public static SceneObject Burst(GameTheme theme) =>
        Templates.Shared(() => Blast(theme, size: 17).With(new Explosion { explosionSounds = new() }), theme);

    /// <summary>The last ship's: its pieces smoulder on the field until the run goes on or is left.</summary>
    public static SceneObject Wreck(GameTheme theme) => Templates.Shared(() =>
    {
        var (light, fire) = Colors(theme);
        // Delays stagger the effect: flash and shockwave come at once, the second ring and the
        // sparks at 0.18, and the fire at 0.25.
        SceneObject aftershock = Bursts.Effect(
            "Aftershock",
            Bursts.Flash(Color.White.WithAlpha(0.8f), 150, 0.3f),
            Bursts.Ring(light.WithAlpha(0.4f), 170) with { Shape = EffectShape.Shockwave, Life = 0.9f },
            Bursts.Ring(light.WithAlpha(0.6f), 90) with { Life = 0.7f, Delay = 0.18f },
            Bursts.Fire(fire.WithAlpha(0.7f), 13) with { Area = SpawnArea.Disc((6, 13)), Burst = 6, Delay = 0.25f },
            Bursts.Sparks(light, 20, count: 30) with { Life = (0.6f, 1.3f), Drag = 2.6f, Delay = 0.18f });
        return new SceneObject("PlayerWreck")
            .Holding(Blast(theme, size: 22), aftershock)
            .Holding(Enumerable.Range(0, RestingPlaces.Length).Select(i => Piece(theme, i)))
            .With(new PlayerExplosion(), new ClipPlayer(Scattering), new OnSpawnAnimation());
    }, theme);

    /// <summary>
    /// Themes without an arm of their own get cyan light and orange fire.
    /// </summary>
    private static (Color Light, Color Fire) Colors(GameTheme theme) => theme switch
    {
        GameTheme.Chompo => (Color.Hex(0x4CFFCE), Color.Hex(0x10A0C0)),
        GameTheme.Frostel => (Palette.Ice, Color.Hex(0x4890FF)),
        GameTheme.Aerobo => (Palette.PaleGold, Color.Hex(0xF07018)),
        GameTheme.Rollumba => (Palette.Amber, Color.Hex(0xFF3008)),
        _ => (Palette.Cyan, Color.Hex(0xFF5410)),
    };

    /// <summary>
    /// Motes are sized at 1.4 times the blast, so a wreck of 22 gives 30.8 and a piece's pop of 7
    /// gives 9.8.
    /// </summary>
    private static SceneObject Blast(GameTheme theme, float size)
    {
        var (light, fire) = Colors(theme);
        return Bursts.Explosion(size, light, fire, SceneryModels.Debris(theme)[0])
            .Holding(Bursts.Effect("Motes", Themed.Motes(theme, light, size * 1.4f, count: 24) with { Life = (0.5f, 0.85f) }));
    }

    /// <summary>
    /// The index picks one of three debris models in turn, so pieces 0 and 3 look alike, as do 1
    /// and 4; each theme needs at least three. Only piece 0 heralds, which keeps the revival sound
    /// from playing five times over.
    /// </summary>
    private static SceneObject Piece(GameTheme theme, int index)
    {
        Color fire = Colors(theme).Fire;
        ParticleStyle smoke = Bursts.Smoke(Color.Lerp(fire, Palette.Ink, 0.5f), 5);
        ParticleStyle flames = Bursts.Fire(fire.WithAlpha(0.6f), 3.6f);
        return new SceneObject($"Piece{index}")
            .Holding(
                new SceneObject("Plate").Holding(SceneryModels.Debris(theme)[index % 3].ToStillObject().Scaled(3)),
                Glows.Halo(fire, 16, 0.3f),
                Bursts.Effect("Smoulder", Streaming(smoke), Streaming(flames)))
            .With(new SpawnExplosionOnContinue { explosion = Pop(theme, heralds: index == 0) });
    }

    /// <summary>
    /// Turns a one-off puff into an endless stream: no burst, but 14 at a steady rate, left behind
    /// in world space and drifting backwards.
    /// </summary>
    private static ParticleStyle Streaming(ParticleStyle puff) =>
        puff with { Burst = 0, Rate = 14, Loops = true, InWorldSpace = true, Drift = Vector3.Back * 16 };

    /// <param name="heralds">Whether it sounds the ship's return; one piece of a wreck does that for all.</param>
    private static SceneObject Pop(GameTheme theme, bool heralds) => Templates.Shared(
        () => Blast(theme, size: 7)
            .With(new Explosion { explosionSounds = heralds ? new(Sounds.Ships.Revive.AsEffect()) : new() }),
        (theme, heralds));
}
