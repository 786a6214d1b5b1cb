/*
 * Holds the game's models to geometric rules: sound vertices, correct winding, size and triangle
 * limits, and matching wing motion. The static sequences at the top gather the models by kind, and
 * Everything joins them for the checks that apply to all. Meshes are plain lists of corners, three
 * to a triangle, which the triangle helpers and counts rely on.
 */
using System.Reflection;
using Zyrona.Content.Models;
using Zyrona.Content.Models.Bosses;
using Zyrona.Content.Models.Modelling;
using Zyrona.Engine.Graphics;
using Zyrona.Game.Data;
using Zyrona.Game.Data.Shop;
using Zyrona.Game.Gameplay.Presentation;
using Zyrona.Game.Gameplay.Ships;
using Zyrona.Game.Gameplay.Weapons;
using static Zyrona.Content.Models.Modelling.Turnings;

namespace Zyrona.Game.Tests.Content;

public class ModelTests
{
    private static readonly GameTheme[] Themes = Enum.GetValues<GameTheme>();

    private static IEnumerable<Model> Ships => Enum.GetValues<PlayerShipType>().Select(ShipModels.Of);

    /// <summary>
    /// Pairs each theme with each rank from 0 to RankCount - 1.
    /// </summary>
    private static IEnumerable<BossLivery> Liveries =>
        Themes.SelectMany(_ => Enumerable.Range(0, BossLivery.RankCount), (theme, rank) => new BossLivery(theme, rank));

    private static IEnumerable<PickUpType> Drops => Enum.GetValues<PickUpType>().Except([PickUpType.CloneShip, PickUpType.Score]);

    /// <summary>
    /// ExtraShot is built by a method of its own, so it is added once per theme beside the ordinary
    /// drops.
    /// </summary>
    private static IEnumerable<Model> Pickups =>
        Themes.SelectMany(_ => Drops, PickupModels.Of).Concat(Themes.Select(PickupModels.ExtraShot));

    /// <summary>
    /// Models exposed as public static properties are found by reflection and need no entry. Those
    /// built by a method with arguments are not, so a new method of that kind must be listed here
    /// to be checked.
    /// </summary>
    private static IEnumerable<Model> Everything =>
    [
        .. typeof(Model).Assembly.GetExportedTypes()
            .SelectMany(type => type.GetProperties(BindingFlags.Public | BindingFlags.Static))
            .Where(property => property.PropertyType == typeof(Model))
            .Select(property => (Model)property.GetValue(null)!),
        .. Pickups,
        .. Enum.GetValues<Enemy.Type>().SelectMany(type => new[] { EnemyModels.Curled(type), EnemyModels.CurledBlink(type) }),
        .. Themes.SelectMany(theme => SceneryModels.Rocks(theme).Concat(SceneryModels.Debris(theme))),
        .. Liveries.Select(BossModels.Hull),
        .. BossModels.HitParts().SelectMany(part => new[] { part.Intact, part.Damaged, part.Wrecked }),
        .. Enum.GetValues<UITheme>().SelectMany(_ => Enum.GetValues<GachaVisual>(), RewardBoxModels.Of),
        .. Enum.GetValues<GachaItemType>().Select(RewardModels.Of),
    ];

    [Fact]
    public void No_model_is_empty_or_has_a_broken_vertex()
    {
        Assert.All(Everything, model =>
        {
            Assert.NotEmpty(model.Mesh.Vertices.ToArray());
            Assert.DoesNotContain(model.Mesh.Vertices.ToArray(), IsBroken);
            // The full mesh must hold exactly the corners of the body and the moving parts, with
            // none lost or doubled in joining them.
            Assert.Equal(
                model.Mesh.Vertices.Length, model.Body.Vertices.Length + model.Parts.Sum(part => part.Mesh.Vertices.Length));
        });

        // Adding the length and the texture coordinate lets one test catch NaN or infinity in
        // either. The normal's test is negated on purpose: a comparison with NaN is false, so a
        // NaN normal counts as broken, which a plain "at least 0.01" would miss.
        static bool IsBroken(Vertex vertex) =>
            !float.IsFinite(vertex.Position.Length() + vertex.Uv.X) || !(MathF.Abs(vertex.Normal.Length() - 1) < 0.01f);
    }

    [Fact]
    public void Triangles_turn_round_their_normals_and_only_shapes_without_an_opening_are_closed_and_come_first()
    {
        Assert.All(Everything, model => Assert.DoesNotContain(Triangles(model.Mesh), IsBackwards));

        Paint paint = Palette.Teal;
        Model Drawn(Action<Kit> draw) => new("Test", null, Surface.Hull, paint, draw);
        Model ball = Drawn(kit => kit.Ball(8, radius: 10, paint));
        // Mirroring reverses the turn of a triangle, so the kit has to swap corners back for the
        // rocks to pass IsBackwards.
        Model mirroredRocks = Drawn(kit => kit.Mirrored().At(20, 0, 0).Rock(seed: 3, radius: 6, paint));
        // A dome from radius 10 to radius 12 is never drawn to a point, so it stays open and may
        // contribute no closed corners.
        Model ring = Drawn(kit => kit.Dome(12, Step(at: 0, radius: 10), Step(at: 1, radius: 12, paint)));
        Model lidded = Drawn(kit => kit.Ball(8, radius: 10, paint).Moving("Lid")
            .Dome(12, Step(at: 0, radius: 10), Step(at: 1, radius: 12, paint)));

        Assert.True(ball.Mesh.IsClosed && mirroredRocks.Mesh.IsClosed);
        Assert.DoesNotContain(Triangles(mirroredRocks.Mesh), IsBackwards);
        Assert.Equal(0, ring.Mesh.ClosedCorners);

        // The ball's facets come first, so that they alone are culled.
        Assert.True(lidded is { Body.IsClosed: true, Mesh.IsClosed: false } && lidded.Part("Lid").Mesh.ClosedCorners == 0);
        // Since the lid adds none, the closed corners must number exactly those of the body.
        Assert.Equal(lidded.Body.Vertices.Length, lidded.Mesh.ClosedCorners);

        static IEnumerable<(Vertex A, Vertex B, Vertex C)> Triangles(Mesh mesh) =>
            mesh.Vertices.ToArray().Chunk(3).Select(corners => (corners[0], corners[1], corners[2]));

        // Compares the direction in which the corners turn with the stored normal. For corners
        // (0,0,0), (1,0,0), (0,1,0) the cross product is (0,0,1): a normal of +Z gives 1 and
        // passes, -Z gives -1 and is backwards. The tolerance grows with the triangle's area, so
        // scale does not matter, and a triangle without area passes because 0 < 0 is false.
        static bool IsBackwards((Vertex A, Vertex B, Vertex C) triangle)
        {
            Vector3 turn = Vector3.Cross(triangle.B.Position - triangle.A.Position, triangle.C.Position - triangle.A.Position);
            return Vector3.Dot(turn, triangle.A.Normal) < -1e-6f * turn.Length();
        }
    }

    [Fact]
    public void Nothing_in_play_outgrows_its_place_or_its_triangles()
    {
        Assert.All(Ships, ship =>
        {
            AssertFits(ship, width: 16, length: 19, triangles: 3500);
            Assert.True(ship is { Nozzles.Count: > 0, Muzzles.Count: 2, WingTips.Count: 2 });
        });
        Assert.All(Liveries.Select(BossModels.Hull), hull => AssertFits(hull, width: 100, length: 64, triangles: 4500));
        Assert.All(Pickups, pickup => AssertFits(pickup, width: 11, length: 12, triangles: 300));
        Assert.All(Themes.SelectMany(_ => Enum.GetValues<Enemy.Type>(), (theme, type) => (theme, type)), kind =>
        {
            // Only the carrier flies alone; the rest must fit the formation's pitch.
            Model enemy = EnemyModels.Of(kind.theme, kind.type);
            // Width and length share this limit, so an enemy may fill a square of 14, or 20 for
            // the carrier.
            float room = kind.type == Enemy.Type.SpecialCommander ? 20 : 14;
            AssertFits(enemy, room, room, triangles: 900);
            Assert.True(enemy is { Cores.Count: > 0, Muzzles.Count: > 0 });
        });
    }

    [Fact]
    public void Mirrored_wings_beat_together_instead_of_see_sawing()
    {
        ModelPart right = ShipModels.Aerobo.Part("Wing1"), left = ShipModels.Aerobo.Part("Wing2");

        // Each tip starts on its own side, at +X or -X. If both wings turned the same way, say 30
        // degrees about Z, one tip would rise to 0.5 and the other sink to -0.5. Equal heights
        // therefore mean mirrored motions.
        float rightLift = right.Motion.At(0.2f).Rotate(Vector3.UnitX).Y, leftLift = left.Motion.At(0.2f).Rotate(-Vector3.UnitX).Y;

        // Without this, two wings that do not move at all would pass as equal.
        Assert.True(rightLift > 0.1f);
        Assert.Equal(rightLift, leftLift, 0.001f);
    }

    private static void AssertFits(Model model, float width, float length, int triangles)
    {
        // Only X and Z are limited, so height is free. The 0.01 allows for rounding.
        Vector3 size = model.Mesh.Bounds.Size;
        Assert.True(size.X <= width + 0.01f && size.Z <= length + 0.01f, $"{model} measures {size}.");
        Assert.True(model.Mesh.Vertices.Length / 3 <= triangles, $"{model} has {model.Mesh.Vertices.Length / 3} triangles.");
    }
}
