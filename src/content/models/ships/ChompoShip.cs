/*
 * Draws a submarine in two moods from one shared body. Draw and DrawFeeding differ just in the
 * motion they pass to the private overload, which gives it to the jaw alone. That overload places
 * the hull, teeth, eyes, fins and engines, and hands Jaw and Lure kits that are already positioned
 * and moving. Their coordinates are therefore relative to their pivots, not to the ship.
 */
using Zyrona.Content.Models.Modelling;
using static Zyrona.Content.Models.Modelling.Hulls;
using static Zyrona.Content.Models.Modelling.Turnings;
using static Zyrona.Content.Models.Palette;

namespace Zyrona.Content.Models.Ships;

/// <summary>A deep-sea angler submarine with a lure and steel teeth.</summary>
internal static class ChompoShip
{
    private static readonly Paint Sea = 0x1F9FC0;
    private static readonly Paint Deep = 0x135C8C;
    private static readonly Paint Coral = 0xFF8A4A;
    private static readonly Paint Tooth = 0xEAF2FA;

    public static Paint Glow { get; } = 0x48F0B0;

    public static void Draw(Kit kit) => Draw(kit, Motion.Nod(degrees: 5, perSecond: .8f));

    /// <summary>As a giant, it snaps.</summary>
    public static void DrawFeeding(Kit kit) => Draw(kit, Motion.Nod(degrees: 17, perSecond: 3));

    private static void Draw(Kit kit, Motion bite)
    {
        kit.Loft(
            Section(z: 86, halfWidth: 40, halfHeight: 10, y: 30),
            Section(z: 62, halfWidth: 66, halfHeight: 30, y: 24, (Sea, Sea, Deep)),
            Section(z: 16, halfWidth: 82, halfHeight: 56, y: 8, (Ivory, Sea, Deep)),
            Section(z: 6, halfWidth: 84, halfHeight: 58, y: 8, Brass),
            Section(z: -44, halfWidth: 72, halfHeight: 52, y: 8, (Ivory, Sea, Deep)),
            Section(z: -52, halfWidth: 69, halfHeight: 50, y: 8, Brass),
            Section(z: -100, halfWidth: 36, halfHeight: 28, y: 6, (Ivory, Sea, Deep)),
            Section(z: -124, halfWidth: 18, halfHeight: 15, y: 6, Steel));
        // Fan comes before At, so the 52 is measured along each of five headings from -40 to 40;
        // in the other order the teeth would spread from a single point. A positive pitch tips
        // them downwards, the opposite of the -90 that Dome uses to point up.
        kit.At(0, 24, 36).Fan(5, firstYaw: -40, step: 20).At(0, 0, 52, pitch: 62).Crystal(Tooth, Bone, length: 26, radius: 6);
        // At comes before Moving so that the jaw swings about (0, -14, 10) and not about the
        // ship's origin.
        Jaw(kit.At(0, -14, 10).Moving("Jaw", bite));
        Lure(kit.At(0, 56, 30).Moving("Lure", Motion.Wag(degrees: 9, perSecond: .6f)));
        kit.At(0, 56, -22).Dome(
            8,
            Step(at: 0, radius: 25),
            Step(at: 14, radius: 21, Brass),
            Step(at: 14, radius: 17, Steel),
            Step(at: 25, radius: 11, Glow.Glowing(.55f)),
            Step(at: 29, radius: 0, Glow.Glowing(.8f)));
        kit.At(0, 46, -58, roll: 90).Plate(Coral, Copper, y: 0, height: 4, topSize: .7f, (0, 6), (30, -20), (6, -40), (-16, -42));

        Kit tail = kit.At(0, 6, -116).Moving("Tail", Motion.Wag(degrees: 12, perSecond: 1.2f));
        // Headings 135, 165, 195 and 225 lie evenly about 180, straight back.
        tail.Fan(4, firstYaw: 135, step: 30).Blade(
            Coral, Copper, rise: .25f, Point(z: 0, halfWidth: 5), Point(z: 46, halfWidth: 14), Point(z: 70));

        Kit side = kit.Mirrored();
        // The first step is at -4, which sinks the socket's rim into the curved hull. The last
        // band, from radius 8 to 0, is the pupil.
        side.At(48, 42, 44, pitch: 24, roll: -32).Dome(
            8,
            Step(at: -4, radius: 25),
            Step(at: 8, radius: 21, Brass),
            Step(at: 8, radius: 16, Steel),
            Step(at: 16, radius: 8, Amber.Lit),
            Step(at: 18, radius: 0, Ink));
        side.At(62, 41, -8, roll: -46).Row(2, -3, -3, -22).Dome(
            6,
            Step(at: 0, radius: 9),
            Step(at: 4, radius: 7, Brass),
            Step(at: 5, radius: 0, Glow.Lit));
        Kit fin = side.At(78, 2, -6).Moving("Fin", Motion.Flap(degrees: 12, perSecond: 1.2f));
        fin.Fan(4, firstYaw: 78, step: 19).Blade(
            Coral, Copper, rise: .25f, Point(z: 0, halfWidth: 5), Point(z: 60, halfWidth: 13), Point(z: 84));
        // Repeats the fan of the blades above so that each stud sits on its blade, at 66 of 84
        // along. Change both fans together.
        fin.Fan(4, firstYaw: 78, step: 19).At(0, 3, 66).Stud(Glow.Lit, 4);
        // Matches the end of the fin's second blade: heading 97 and length 84 from x 78 give about
        // 161 across and -16 along.
        side.WingTip(160, 2, -16);
        Kit pod = side.At(62, -10, -70);
        pod.Tube(
            8,
            Step(at: 30, radius: 10),
            Step(at: 10, radius: 18, Ivory),
            Step(at: -26, radius: 18, Ivory)).At(0, 0, -20).Thruster(17, Glow, Brass, sides: 8);
        side.At(88, -16, 6).Gun(length: 74, radius: 8, Glow, Brass, Ivory);
    }

    private static void Jaw(Kit kit)
    {
        kit.Shield(0x3A1030, Deep, y: -6, height: 10, topSize: .88f, (26, 126), (66, 96), (80, 40), (70, -10));
        kit.At(0, 0, 0).Loft(
            Section(z: 120, halfWidth: 30, halfHeight: 6, y: -12),
            Section(z: 84, halfWidth: 64, halfHeight: 14, y: -16, Deep),
            Section(z: 0, halfWidth: 72, halfHeight: 24, y: -18, Deep));
        Kit rim = kit.At(0, 0, 54);
        // Arc closes the section itself, so Steel paints the band from the last step back to the
        // first, and both ends too. Eight segments over 200 degrees are 25 degrees apiece.
        rim.Arc(
            8, fromYaw: -100, toYaw: 100,
            Step(at: -12, radius: 72, Steel),
            Step(at: 2, radius: 82, Deep),
            Step(at: 10, radius: 76, Brass),
            Step(at: 8, radius: 66, Gunmetal));
        // The teeth root at radius 72 and height 6, inside the rim's cross-section. A pitch of
        // -104 is 14 past upright, so they lean inwards.
        rim.Fan(9, firstYaw: -80, step: 20).At(0, 6, 72, pitch: -104).Crystal(Tooth, Bone, length: 38, radius: 8);
        kit.Shield(Glow.Glowing(.7f), Deep, y: 4, height: 2, topSize: .8f, (0, 108), (22, 88), (18, 50));
    }

    private static void Lure(Kit kit)
    {
        kit.Pipe(
            5, Brass, Steel, Joint(0, -6, -4, radius: 7), Joint(0, 30, 16, radius: 5), Joint(0, 48, 54, radius: 4),
            Joint(0, 44, 96, radius: 3.5f), Joint(0, 28, 124, radius: 3));
        // Eight sides give four bands, numbered from the bottom, so band 3 is the top one. Another
        // side count can move the top: ten sides make it band 4.
        kit.At(0, 16, 132).Core(0, 0, 0, radius: 14).Ball(8, radius: 14, (band, _) => band == 3 ? Glow.Blazing : Glow.Lit);
    }
}
