/*
 * Builds the row of ability slots and, separately, the particle burst with its sound. The grid
 * receives the slots' components in the order in which the row shows them, so an index means the
 * same slot in both. The HUD component sits beside the grid on the row and refers to it.
 */
using Zyrona.Content.Abilities;
using Zyrona.Content.Effects;
using Zyrona.Content.Sound;
using Zyrona.Content.UI.Kit;
using Zyrona.Engine.Graphics.Particles;
using Zyrona.Engine.UI;
using Zyrona.Game.Gameplay.Presentation.Sound;
using Zyrona.Game.UI.Hud.Abilities;
using static Zyrona.Content.UI.Kit.Boxes;

namespace Zyrona.Content.UI.Hud;

/// <summary>The ability slots at the bottom right of the in-game screen. They take no touches: the finger is steering.</summary>
internal static class AbilityRow
{
    private const float Disc = 120;
    private const float Spacing = 16;

    /// <summary>Canvas units to a game unit, so that the burst is of a fair size in either space.</summary>
    private const float BurstScale = 10;

    /// <summary>
    /// The with expression makes a changed copy and leaves the shared disc plate as it was.
    /// </summary>
    private static readonly PanelPicture Socket = Plates.Disc with { BorderWidth = 3.5f };

    private static readonly PanelPicture Lamp =
        Plates.Lit(Plates.Disc, Hues.Amber) with { Fill = Plates.Down(Hues.Border, Hues.Ink), BorderWidth = 7, GlowBlur = 18 };

    public static SceneObject Build()
    {
        SceneObject[] slots = [.. Enumerable.Range(0, AbilitySlots.Count).Select(Slot)];
        // The search goes into the children because AbilityUISlot sits on the slot's "View" box,
        // not on the slot itself.
        var grid = new PlayerAbilityGrid { abilityUISlots = [.. slots.Select(slot => slot.FindInChildren<AbilityUISlot>()!)] };
        // There is one gap fewer than there are slots: three slots would take 3 * 136 - 16 = 392
        // units.
        return Row(slots).Named("Abilities").Spaced(Spacing).Sized(slots.Length * (Disc + Spacing) - Spacing, Disc)
            .Pinned(Alignment.BottomRight, -36, 36).With(grid, new PlayerAbilityHUD { playerAbilityGrid = grid });
    }

    public static SceneObject Burst() => new SceneObject("AbilitySlotsParticles")
        .With(new OnSpawnAudio { useGroup = false, audioContext = Sounds.Abilities.RouletteStop.AsEffect() })
        .Holding(Bursts.Effect(
            "Burst",
            Bursts.Ring(Hues.Amber, 30),
            Bursts.Sparks(Hues.Gold, 5, count: 22) with { Area = SpawnArea.Disc(6), OtherColor = Hues.Cyan },
            Bursts.Flash(Hues.Gold, 30, 0.3f)).Turned(pitch: -90));

    /// <summary>
    /// Lamp and icon start fully transparent, which leaves just the socket to see until the slot
    /// component shows them. "View" has no size and draws nothing; it gives a centre and the
    /// burst's scale to what is put under it.
    /// </summary>
    private static SceneObject Slot(int index) => Box(
        $"Slot{index}",
        Image(Lamp).Filling().Tinted(Color.White.WithAlpha(0)).Bind(out ImageView lamp),
        Icon(null, Disc * 0.7f).Centred().Tinted(Color.White.WithAlpha(0)).Bind(out ImageView icon),
        Box("View").Sized(0, 0).Centred().Scaled(BurstScale).With(new AbilityUISlot
        {
            visual = new() { image = lamp, icon = icon },
            selectSound = Sounds.Abilities.RouletteTick.AsEffect(),
        }))
        .Backed(Socket).Sized(Disc, Disc);
}
