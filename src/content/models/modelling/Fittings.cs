namespace Zyrona.Content.Models.Modelling;

/// <summary>Pieces that many models share.</summary>
internal static class Fittings
{
    extension(Kit kit)
    {
        /// <summary>A lit cockpit whose frame stands here: glass ahead of it, a fairing behind.</summary>
        public Kit Canopy(Paint glass, Paint fairing, float length, float width)
        {
            Livery panes = (glass.Tinted(.15f).Glowing(.5f), glass.Shaded(.25f).Glowing(.28f));
            return kit.Loft(
                (length, width * .2f, 1, -width * .3f), (length * .68f, width * .75f, width * .72f, -width * .15f, panes),
                (length * .3f, width, width * 1.05f, 0, panes), (3, width * .95f, width * 1.05f, 0, panes),
                (-3, width, width * 1.08f, 0, Palette.Steel), (-length * .6f, width * .45f, width * .4f, 2, fairing));
        }

        /// <summary>A gun that points forward from here. It is marked as a muzzle.</summary>
        public Kit Gun(float length, float radius, Paint glow, Paint casing, Paint barrel) =>
            kit.Muzzle(0, 0, length, radius).Tube(
                6,
                (length, 0),
                (length * .92f, radius * .8f, glow.Lit),
                (length * .78f, radius * .85f, casing),
                (length * .76f, radius * .55f, Palette.Steel),
                (length * .42f, radius * .6f, barrel),
                (length * .38f, radius, Palette.Steel),
                (0, radius, casing));

        /// <summary>A cut gem with its table up.</summary>
        public Kit Gem(int sides, Paint paint, float radius)
        {
            Paint light = paint.Tinted(.3f).Glowing(.55f), dark = paint.Shaded(.15f).Glowing(.4f);
            return kit.Gores(sides, light, dark, (-radius * .8f, 0), (0, radius))
                .Gores(sides, dark, light, (0, radius), (radius * .42f, radius * .58f))
                .Dome(sides, (radius * .42f, radius * .58f), (radius * .46f, 0, paint.Tinted(.3f).Glowing(.6f)));
        }

        /// <summary>Blades that spin about the forward axis.</summary>
        public Kit Propeller(int blades, float radius, Paint blade, Paint hub)
        {
            Kit screw = kit.Moving("Propeller", Motion.Screw(900));
            screw.Around(blades, 20).Turned(pitch: 50)
                .Decal(blade, 0, (0, 0), (radius * .7f, radius * .22f), (radius, 0), (radius * .7f, -radius * .22f));
            screw.Tube(5, (radius * .35f, 0), (0, radius * .22f, hub), (-radius * .35f, 0, hub));
            return kit;
        }
    }
}
