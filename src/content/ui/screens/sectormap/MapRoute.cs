/*
 * Builds the map's scrolling content once and hands its working objects to the components that run
 * it. Each index in MapWorlds.All gets a stop, a world, gas, a name and an ambient area, while
 * legs and orbits number one fewer. Places on the route derive from CardAt and WorldAt, measured
 * from the middle of the map's bottom edge. The stops alone sit in a shifted box and so subtract
 * StopsOrigin. RouteLights later picks legs, orbits and berths by sector index, so these arrays
 * must stay in sector order.
 */
using Zyrona.Content.Effects;
using Zyrona.Content.Models;
using Zyrona.Content.Skies;
using Zyrona.Content.UI.Kit;
using Zyrona.Engine.Animation;
using Zyrona.Engine.Graphics;
using Zyrona.Engine.Physics;
using Zyrona.Engine.UI;
using Zyrona.Game.Data;
using Zyrona.Game.UI.Screens.SectorMap;
using static Zyrona.Content.UI.Kit.Boxes;
using static Zyrona.Content.UI.Kit.Texts;

namespace Zyrona.Content.UI.Screens.SectorMap;

/// <summary>What scrolls: the worlds in a zigzag from the bottom up, each with its sector's card across from it.</summary>
internal static class MapRoute
{
    private const float FirstHeight = 400, Spacing = 600, WorldAside = 262, CardAside = 250;
    private const float LastWorldAbove = 540;
    private const int MarksPerLeg = 8;

    // The map makes itself as high as its last stop's local height plus a margin. Measuring the stops from this height
    // above their cards leaves just the room that the last world needs.
    private const float StopsOrigin = 1980;

    private static readonly SvgPicture Orbit = new("art/interface/orbit.svg", 512, 512);
    private static readonly SvgPicture Waymark = new("art/interface/waymark.svg", 32, 32);

    private static IEnumerable<int> Sectors => Enumerable.Range(0, MapWorlds.All.Count);

    /// <summary>From the middle of the map's bottom edge. Its stop lies <see cref="SectorCard.AboveStop"/> lower.</summary>
    public static Vector2 CardAt(int sector) =>
        new(IsLast(sector) ? 0 : -SideOf(sector) * CardAside, FirstHeight + sector * Spacing);

    /// <summary>
    /// Even sectors have their world on the left and their card on the right: sector 0 gives a
    /// world at (-262, 400) and a card at (250, 400). The last of the eleven has its card in the
    /// middle, at (0, 6400), and its world above that, at (0, 6940).
    /// </summary>
    public static Vector2 WorldAt(int sector) => IsLast(sector)
        ? CardAt(sector) + new Vector2(0, LastWorldAbove)
        : CardAt(sector) with { X = SideOf(sector) * WorldAside };

    public static SceneObject Build(out SectorMapContent content)
    {
        // Stops, legs and orbits are made into arrays because each is used twice, as children and
        // as references. A lazy query would build a second set of objects when read again, and the
        // components would then steer objects that are not on the map.
        SceneObject[] stops = [.. Sectors.Select(Stop)];
        SceneObject[] legs = [.. Sectors.Skip(1).Select(Leg)];
        SceneObject[] orbits = [.. Sectors.SkipLast(1).Select(OrbitOf)];
        SceneObject ships = Ships(out SceneObject[] shipByType);

        SceneObject route = Box("Content",
            Layer("Gas", Sectors.SelectMany(Gas)),
            Layer("Legs", legs),
            Layer("Orbits", orbits),
            Layer("Worlds", Sectors.Select(World)),
            ships,
            Box("Stops", stops).Centred(Alignment.Bottom, y: StopsOrigin - SectorCard.AboveStop),
            Layer("Names", Sectors.Select(Name)),
            Layer("Ambience", Sectors.Select(AmbientArea)).With(new SectorAmbientController()))
            .AlongBottom(1920);
        // With the pivot on the bottom edge, a change of height extends the map upwards, and the
        // places measured from that edge hold.
        route.Rect.Pivot = new(0.5f, 0);
        route.Rect.AnchoredPosition = Vector2.Zero;

        var view = new ScrollView { Content = route.Rect };
        content = new()
        {
            warpOptionsPrefab = SectorCard.Template(),
            sectorMapButtonPositions = [.. stops.Select(stop => stop.Transform)],
            scrollRect = view,
            autoScrollSmoothStrength = 0.36f,
            maxAutoScrollSpeed = 2600,
        };
        // Leg i leads from sector i to sector i + 1, whereas orbits and berths are indexed by the
        // sector itself.
        route.With(content, new RouteLights
        {
            legs = [.. legs.Select(leg => leg.Rect)],
            orbits = orbits,
            berths = [.. Sectors.Select(BerthAt)],
            shipMarker = ships.Rect,
            shipByType = shipByType,
        });
        return Layer("Route", route).Blocking().Clipping().With(view);
    }

    private static bool IsLast(int sector) => sector == MapWorlds.All.Count - 1;

    private static int SideOf(int sector) => sector % 2 == 0 ? -1 : 1;

    /// <summary>
    /// The ship waits above its world and to the outer side, for sector 0 at (-382, 590). The last
    /// world has the card beneath it, so there the ship waits to the left of the card, at (-350,
    /// 6440).
    /// </summary>
    private static Vector2 BerthAt(int sector) =>
        IsLast(sector) ? CardAt(sector) + new Vector2(-350, 40) : WorldAt(sector) + new Vector2(SideOf(sector) * 120, 190);

    private static SceneObject Placed(this SceneObject item, Vector2 place) => item.Centred(Alignment.Bottom, place.X, place.Y);

    private static SceneObject Baked(string name, BakedTexture picture, float size) =>
        Box(name).Sized(size, size).With(new ImageView { Texture = picture });

    /// <summary>
    /// The box of the stops lies StopsOrigin - AboveStop above the map's bottom, so StopsOrigin
    /// cancels out: sector 0 has the local height 400 - 1980 = -1580 and ends up at 400 -
    /// AboveStop.
    /// </summary>
    private static SceneObject Stop(int sector) =>
        Box($"Sector{sector + 1}").Centred(x: CardAt(sector).X, y: CardAt(sector).Y - StopsOrigin)
            .With(new WarpTargetBaker { sector = sector });

    private static SceneObject[] Gas(int sector)
    {
        MapWorld world = MapWorlds.All[sector];
        Vector2 across = new(-SideOf(sector) * 420, WorldAt(sector).Y + 60);
        return
        [
            Baked("Near", MapWorlds.Wisp, 1400).Tinted(Color.Hex(world.Near)).Placed(WorldAt(sector)).Turned(roll: sector * 90),
            Baked("Far", MapWorlds.Wisp, 900).Tinted(Color.Hex(world.Far, 0.8f)).Placed(across).Turned(roll: 180 - sector * 90),
        ];
    }

    private static SceneObject World(int sector)
    {
        MapWorld world = MapWorlds.All[sector];
        SceneObject globe = Baked($"World{sector + 1}", world.Picture, world.Size).Placed(WorldAt(sector));
        // Each further moon is smaller and farther out. The three of a world 560 wide measure 104,
        // 80 and 56, at radii 258, 266 and 274. The size falls to 8 at a fifth moon and below zero
        // at a sixth.
        return globe.Holding(Enumerable.Range(0, world.Moons).Select(moon => Baked("Moon", Globes.Moon, 104 - moon * 24)
            .With(new MoonOrbit { radius = world.Size * 0.4f + 34 + moon * 8, degrees = 200 + sector * 70 + moon * 115 })));
    }

    private static SceneObject OrbitOf(int sector) =>
        Image(Orbit).Tinted(Hues.Cyan.WithAlpha(0.8f)).Placed(WorldAt(sector)).Spinning(SideOf(sector) * 5);

    /// <summary>The marks that lead to a sector from the one before it, in a shallow S.</summary>
    private static SceneObject Leg(int sector)
    {
        Vector2 from = WorldAt(sector - 1), to = IsLast(sector) ? CardAt(sector) + new Vector2(-160, 60) : WorldAt(sector);
        return Layer($"Leg{sector + 1}", Enumerable.Range(0, MarksPerLeg).Select(mark =>
        {
            // The eight marks run from 0.33 to 0.68 of the way in steps of 0.05, which keeps them
            // off the worlds at both ends. MarksPerLeg must be at least 2, or this divides by
            // zero.
            float along = Scalar.Lerp(0.33f, 0.68f, mark / (MarksPerLeg - 1f));
            // A point slightly farther along gives the direction of the curve here, and the mark
            // is rolled to it.
            Vector2 heading = PointAt(along + 0.01f) - PointAt(along);
            return Image(Waymark).Placed(PointAt(along))
                .Turned(roll: MathF.Atan2(heading.Y, heading.X) * Scalar.RadiansToDegrees);
        }));

        Vector2 PointAt(float along) => new(
            Scalar.SmoothStep(from.X, to.X, along) * 0.6f + Scalar.Lerp(from.X, to.X, along) * 0.4f,
            Scalar.Lerp(from.Y, to.Y, along));
    }

    private static SceneObject Name(int sector) => Text($"Background{sector + 1}", TextStyle.Heading with { Outline = Hues.Ink })
        .Sized(SectorCard.Width - 56, 60).Placed(CardAt(sector) + new Vector2(0, SectorCard.NameHeight));

    /// <summary>
    /// Three nested objects keep the movements apart: RouteLights moves "Ship", the clip moves
    /// "Hover", and "Pose" holds the pitch and scale. A clip on "Ship" itself would overwrite its
    /// berth.
    /// </summary>
    private static SceneObject Ships(out SceneObject[] byType)
    {
        // The order of Enum.GetValues is a contract with RouteLights, which finds the selected
        // ship by its index in the same list. All models start inactive until it picks one.
        byType = [.. Enum.GetValues<PlayerShipType>().Select(type => ShipModels.Of(type)).Select(model =>
            model.ToObject().Holding(Glows.Engines(model, length: 12)).Inactive())];
        var hover = new Clip("MapShipHover", ClipWrap.BackAndForth).Position("", (0, new(0, -7, 0)), (1.6f, new(0, 7, 0)));
        SceneObject pose = new SceneObject("Pose").Turned(pitch: -58).Scaled(10).Holding(byType);
        return Box("Ship", new SceneObject("Hover").Holding(pose).With(new ClipPlayer(hover) { PlaysOnEnable = true }))
            .Placed(BerthAt(0));
    }

    private static SceneObject AmbientArea(int sector)
    {
        Color gas = Color.Hex(MapWorlds.All[sector].Near);
        var light = new LocalRenderSettings
        {
            AmbientLightColor = Color.Lerp(Color.White, gas, 0.16f),
            FogColor = Color.Lerp(Hues.Ink, gas, 0.16f),
            FogStart = 200,
            FogEnd = 520,
        };
        // The trigger is half a spacing high, 300, so neighbouring areas leave a gap of 300
        // between them and do not overlap.
        return Box($"Area{sector + 1}").Placed(CardAt(sector) with { X = 0 })
            .With(new BoxTrigger { Size = new(1, Spacing / 2, 1) }, new SectorAmbientArea { RenderSettings = light });
    }
}
