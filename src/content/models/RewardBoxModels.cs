/*
 * Builds the chests from a fixed trunk and a lid that is a part of its own, one model for each
 * pair of theme and visual. Both kinds of chest share DrawTrunk and DrawLid; the frozen one adds
 * ice and snow. What is drawn on the kit that DrawLid returns opens with the lid, and what is
 * drawn on the first kit stays with the trunk.
 */
using Zyrona.Content.Models.Modelling;
using Zyrona.Game.Data.Shop;
using Zyrona.Game.Gameplay.Presentation;
using static Zyrona.Content.Models.Modelling.Turnings;
using static Zyrona.Content.Models.Palette;

namespace Zyrona.Content.Models;

/// <summary>
/// The reward box: 20 wide, standing on y = 0 with its lock towards +z. Its part "Lid" is hinged at the back and opens with
/// a negative pitch, to about -110. Its core is where a reward rises from.
/// </summary>
public static class RewardBoxModels
{
    private const float Width = 20;

    private static readonly Dictionary<(UITheme, GachaVisual), Model> Boxes = new()
    {
        [(UITheme.Default, GachaVisual.DefaultChest)] = Chest("Chest", Teal, Amber, Cyan),
        [(UITheme.Default, GachaVisual.SilverChest)] = Chest("SilverChest", 0x3558B8, 0xDCE6F4, Cyan),
        [(UITheme.Default, GachaVisual.GoldChest)] = Chest("GoldChest", 0x8A2CB8, Gold, Magenta),
        [(UITheme.Frostel, GachaVisual.DefaultChest)] = FrozenChest("FrozenChest", DeepIce, Ice, Cyan),
        [(UITheme.Frostel, GachaVisual.SilverChest)] = FrozenChest("FrozenSilverChest", 0x5A58B8, 0xDCE6F4, Cyan),
        [(UITheme.Frostel, GachaVisual.GoldChest)] = FrozenChest("FrozenGoldChest", 0xC8304A, Gold, Magenta),
    };

    /// <summary>
    /// Throws for a pair that has no row in the table.
    /// </summary>
    public static Model Of(UITheme theme, GachaVisual visual) => Boxes[(theme, visual)];

    private static Model Chest(string name, Paint panel, Paint metal, Paint jewel) => new(
        name, Width, Surface.Hull, jewel,
        kit =>
        {
            DrawTrunk(kit, panel, metal, jewel);
            DrawLid(kit, panel, metal, jewel);
        },
        Detail.Showpiece);

    private static Model FrozenChest(string name, Paint panel, Paint metal, Paint jewel) => new(
        name, Width, Surface.Hull, jewel,
        kit =>
        {
            DrawTrunk(kit, panel, metal, jewel);
            // These crystals grow at the foot of the trunk, so they use the still kit. The snow
            // and icicles below use the lid's and swing away with it.
            kit.Mirrored().At(88, 4, 58).Fan(3, firstYaw: -10, step: 50).Turned(pitch: -58).Crystal(
                Snow, Ice.Glowing(.3f), length: 46, radius: 10);
            Kit lid = DrawLid(kit, panel, metal, jewel);
            lid.At(0, 48, 0).Scaled(1.9f, .36f, 1).Rock(seed: 5, radius: 52, Snow.Glowing(.45f), sides: 8, roughness: .2f);
            lid.Mirrored().At(34, 4, 70).Row(4, 18, 0, 0, taper: .86f).Turned(pitch: 90).Crystal(
                Snow, Ice.Glowing(.3f), length: 38, radius: 6);
            lid.At(0, 88, 0, pitch: 90).Star(6, White.Lit, Ice.Glowing(.5f), radius: 28, waist: 11, height: 7);
        },
        Detail.Showpiece);

    private static void DrawTrunk(Kit kit, Paint panel, Paint metal, Paint jewel)
    {
        // One paint for each gap between neighbouring loops: nine loops make eight bands, so a
        // loop added below needs a paint here too.
        Paint[] bands = [Steel, metal, metal, panel, metal, metal, metal.Tinted(.3f), panel.Shaded(.6f)];
        // From the foot up the outside to the rim at 86, then inwards and down to 56. That last
        // loop is closed in glowing gold, so the open box seems lit from within.
        Vector3[][] loops =
        [
            Outline(0, 84, 52), Outline(4, 92, 60), Outline(16, 92, 60), Outline(18, 87, 55), Outline(72, 94, 62),
            Outline(74, 100, 68), Outline(86, 100, 68), Outline(86, 88, 56), Outline(56, 82, 50),
        ];
        // Band 3 is the tall wall between 18 and 72. Its even sides are the cut corners of the
        // Outline, which become metal posts between the panels.
        kit.Core(0, 70, 0, radius: 50).Skin(
            loops, (band, side) => band == 3 && side % 2 == 0 ? metal : bands[band], Steel, PaleGold.Lit);

        // The wall leans out from z 55 at height 18 to 62 at height 72. Its middle is therefore at
        // 45 and 58.5, and its slope of 7 in 54 is about 7 degrees, which makes the pitch 97.
        // Radial(2) gives the back the same fittings.
        Kit face = kit.Radial(2).At(0, 45, 58.5f, pitch: 97);
        face.Mirrored().At(58, 0, 0).Tile(
            metal, metal.Shaded(.3f), width: 22, length: 58, height: 5).At(0, 5, -12).Row(2, 0, 0, 24).Stud(Ivory, 4);
        face.At(0, 0, 16).Tile(jewel.Lit, Steel, width: 76, length: 7, height: 2, topSize: .9f);
        kit.Mirrored().At(95, 44, 0, roll: -90).Ring(6, metal, metal.Shaded(.3f), radius: 17, width: 5);
    }

    /// <summary>Returns the lid's kit, at the middle of its rim.</summary>
    private static Kit DrawLid(Kit kit, Paint panel, Paint metal, Paint jewel)
    {
        // Moves to the hinge, starts the part there so that this becomes its pivot, and moves back
        // to the middle. Without the first step the lid would turn about its centre. It has no
        // motion, so ToObject leaves it still.
        Kit lid = kit.At(0, 87, -66).Moving("Lid").At(0, 0, 66);
        lid.Skin([Outline(0, 100, 68), Outline(10, 100, 68), Outline(12, 94, 62)], (_, _) => metal, metal, metal);
        // The lining is drawn upside down, on the underside of the lid, and comes into view when
        // the lid opens.
        Kit lining = lid.Turned(roll: 180).Tile(
            panel.Shaded(.45f), metal.Shaded(.4f), width: 178, length: 114, height: 2.5f, topSize: .92f).At(0, 3, 0);
        lining.Ring(12, jewel.Lit, jewel.Shaded(.4f).Lit, radius: 36, width: 2).Star(
            4, metal.Tinted(.4f), metal, radius: 48, waist: 15, height: 8);
        lining.Mirrored().At(68, 0, -36).Row(3, 0, 0, 36).Stud(metal, 5);
        Vault(lid, -92, 92, 0, panel, panel.Shaded(.15f));
        Vault(lid.Mirrored(), 47, 69, 5, metal, metal.Shaded(.3f));
        // These bands run from 88 to 96 and stand 3 proud, so they cover the edge where the main
        // vault ends at 92.
        Vault(lid.Mirrored(), 88, 96, 3, metal, panel);
        Vault(lid, -5, 5, 1.5f, jewel.Lit, jewel.Lit);

        Kit clasp = lid.At(0, -2, 67, pitch: 90).Turned(yaw: 30);
        clasp.Dome(
            6,
            Step(at: 0, radius: 32),
            Step(at: 9, radius: 27, metal),
            Step(at: 9, radius: 21, metal.Tinted(.4f)),
            Step(at: 5, radius: 19, Steel),
            Step(at: 5, radius: 0, Steel)).At(0, 10, 0)
            .Gem(6, jewel, radius: 17);
        return lid;
    }

    /// <summary>A stretch of the lid's arch, standing proud of it by <paramref name="rise"/>.</summary>
    private static void Vault(Kit kit, float fromX, float toX, float rise, Paint paint, Paint ends)
    {
        kit.Skin([Arch(fromX), Arch(toX)], (_, _) => paint, ends, ends);

        // Seven points, 30 degrees apart, from the front over the top to the back. With no rise
        // the feet are at z 62 and -62 and the crown at 10 + 44 = 54. A rise of 5 moves them to 67
        // and 59, still within the rim's 68, and the feet stay at height 10.
        Vector3[] Arch(float x) =>
        [
            .. from step in Enumerable.Range(0, 7)
               let angle = step * MathF.PI / 6
               select new Vector3(x, 10 + MathF.Sin(angle) * (44 + rise), MathF.Cos(angle) * (62 + rise)),
        ];
    }

    /// <summary>
    /// The x and z are half sizes, and must exceed the cut or the corners would cross. Each loop
    /// lists its eight points in the same order, starting at a front corner, so that Skin can join
    /// them one to one. For x 84 and z 52 the first two are (73, 52) and (84, 41).
    /// </summary>
    private static Vector3[] Outline(float y, float x, float z)
    {
        const float Cut = 11;
        return
        [
            new(x - Cut, y, z), new(x, y, z - Cut), new(x, y, Cut - z), new(x - Cut, y, -z),
            new(Cut - x, y, -z), new(-x, y, Cut - z), new(-x, y, z - Cut), new(Cut - x, y, z),
        ];
    }
}
