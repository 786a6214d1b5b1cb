/*
 * Draws fittings by handing cross-sections, sized mostly as shares of the arguments, to the lofts,
 * turnings and plates of a kit. Coordinates are local to that kit, and a shape is repeated at each
 * of its places, so a gun on a mirrored kit also marks two muzzles. The propeller opens a moving
 * part of its own, while the rest draw into whatever piece the kit already draws into.
 */
using static Zyrona.Content.Models.Modelling.Hulls;
using static Zyrona.Content.Models.Modelling.Turnings;

namespace Zyrona.Content.Models.Modelling;

/// <summary>Pieces that many models share.</summary>
internal static class Fittings
{
    extension(Kit kit)
    {
        /// <summary>A lit cockpit whose frame stands here: glass ahead of it, a fairing behind.</summary>
        public Kit Canopy(Paint glass, Paint fairing, float length, float width)
        {
            // The frame stays at z 3 to -3 while the other sections follow the length: 40 gives
            // 40, 27.2, 12, 3, -3 and -24. At a length under 10 the section at .3 would fall
            // behind the frame's front edge and fold the hull.
            Livery panes = (glass.Tinted(.15f).Glowing(.5f), glass.Shaded(.25f).Glowing(.28f));
            return kit.Loft(
                Section(z: length, halfWidth: width * .2f, halfHeight: 1, y: -width * .3f),
                Section(z: length * .68f, halfWidth: width * .75f, halfHeight: width * .72f, y: -width * .15f, panes),
                Section(z: length * .3f, halfWidth: width, halfHeight: width * 1.05f, y: 0, panes),
                Section(z: 3, halfWidth: width * .95f, halfHeight: width * 1.05f, y: 0, panes),
                Section(z: -3, halfWidth: width, halfHeight: width * 1.08f, y: 0, Palette.Steel),
                Section(z: -length * .6f, halfWidth: width * .45f, halfHeight: width * .4f, y: 2, fairing));
        }

        /// <summary>A gun that points forward from here. It is marked as a muzzle.</summary>
        public Kit Gun(float length, float radius, Paint glow, Paint casing, Paint barrel) =>
            kit.Muzzle(0, 0, length, radius).Tube(
                6,
                Step(at: length, radius: 0),
                Step(at: length * .92f, radius: radius * .8f, glow.Lit),
                Step(at: length * .78f, radius: radius * .85f, casing),
                Step(at: length * .76f, radius: radius * .55f, Palette.Steel),
                Step(at: length * .42f, radius: radius * .6f, barrel),
                Step(at: length * .38f, radius: radius, Palette.Steel),
                Step(at: 0, radius: radius, casing));

        /// <summary>A cut gem with its table up.</summary>
        public Kit Gem(int sides, Paint paint, float radius)
        {
            Paint light = paint.Tinted(.3f).Glowing(.55f), dark = paint.Shaded(.15f).Glowing(.4f);
            // Each call starts at the height and radius where the last one stopped, so shared
            // steps must change together.
            return kit.Gores(sides, light, dark, Step(at: -radius * .8f, radius: 0), Step(at: 0, radius: radius))
                .Gores(sides, dark, light, Step(at: 0, radius: radius), Step(at: radius * .42f, radius: radius * .58f))
                .Dome(
                    sides,
                    Step(at: radius * .42f, radius: radius * .58f),
                    Step(at: radius * .46f, radius: 0, paint.Tinted(.3f).Glowing(.6f)));
        }

        /// <summary>Blades that spin about the forward axis.</summary>
        public Kit Propeller(int blades, float radius, Paint blade, Paint hub)
        {
            Kit screw = kit.Moving("Propeller", Motion.Screw(900));
            // The later turn acts on the blade first: it is pitched about its own length, then
            // rolled into place, at 20, 140 and 260 degrees for three blades. Swapping the calls
            // would tilt the whole ring.
            screw.Around(blades, firstRoll: 20).Turned(pitch: 50)
                .Decal(blade, y: 0, (0, 0), (radius * .7f, radius * .22f), (radius, 0), (radius * .7f, -radius * .22f));
            screw.Tube(
                5,
                Step(at: radius * .35f, radius: 0),
                Step(at: 0, radius: radius * .22f, hub),
                Step(at: -radius * .35f, radius: 0, hub));
            // Returning the caller's kit keeps whatever is chained on next out of the spinning
            // part.
            return kit;
        }
    }
}
