using Zyrona.Content.Configuration;
using Zyrona.Game.Gameplay.Flow.Paths;
using static Zyrona.Content.Gameplay.Stages.Course;

namespace Zyrona.Content.Gameplay.Stages;

/// <summary>
/// Every path that is flown. Each is drawn once, from the left; the tables mirror it for the right. The view reaches 65 units
/// to each side and 115 up and down, the formation sits above z = 20 and the fleet starts at z = -70. Those that come
/// in low hold at their start, which gives the border's warning time to be read.
/// </summary>
internal static class EnemyPaths
{
    /// <summary>For ships in the background. Each starts at its placement, heading up, and is about 600 units long.</summary>
    public static IReadOnlyList<string> War { get; } = ["WarSweep", "WarBank", "WarLoop"];

    public static SplineController Controller() => new SceneObject(nameof(SplineController))
        .Holding([.. Entries(), .. Passes(), .. Dives(), .. Wanderings(), .. WarPaths()])
        .Add(new SplineController
        {
            enemyDefaultSplines = BalanceTables.DivePaths,
            splineProgressionBalance = BalanceTables.PathProgression,
            initialPositionBalance = BalanceTables.StartPositions,
        });

    /// <summary>Placed at the middle of the view. They end below the formation, heading up into it.</summary>
    private static SceneObject[] Entries() =>
    [
        From(-14, 135, 180).Fly(135).Right(180, 18).Named("Hook"),
        From(-52, 135, 160).Fly(150).Left(160, 20).Named("Cross"),
        From(-88, 62, 135).Fly(85).Left(135, 20).Left(360, 19).Named("Loop"),
        From(-8, 135, 180).Fly(20).Right(50, 40).Left(95, 42).Fly(28).Left(135, 18).Named("Heart"),
        From(-22, 135, 122).Weave(3, 116, 28).Right(122, 16).Named("Serpent"),
        From(-52, 135, 180).Fly(110).Left(540, 48, 13).Named("Curl"),
        From(-88, 92, 100).Fly(85).Right(80, 55).Fly(12).Right(540, 28, 15).Named("Orbit"),
        From(-88, 48, 118).Fly(104).Left(253, 20).Fly(40).Right(135, 20).Named("Knot"),
        From(-56, 135, 172).Fly(165).Left(172, 22).Fly(18).Named("Skim"),
        From(-88, -48, 72).Hold(0.5f).Fly(62).Left(72, 22).Left(360, 20).Named("Rise"),
    ];

    /// <summary>Placed at the middle of the view, or on a lane. They begin and end out of sight.</summary>
    private static SceneObject[] Passes() =>
    [
        From(-42, 135, 180).Fly(95).Left(180, 42).Leave().Named("Arch"),
        From(-88, 52, 30).Weave(3, 120, 34).Leave().Named("Ribbon"),
        From(-88, 34, 100).Fly(45).Left(380, 19).Right(20, 90).Fly(22).Left(380, 19).Leave().Named("Loops"),
        From(-30, 135, 180).Fly(100).Left(470, 32, 20).Leave().Named("Lasso"),
        From(-88, 88, 92).Fly(122).Right(176, 16).Fly(70).Left(176, 16).Leave().Named("Switchback"),
        From(-50, 135, 180).Fly(92).Left(560, 50, 14).Right(20, 40).Leave().Named("Spiral"),
        From(-88, 92, 122).Fly(132).Left(254, 21).Fly(54).Right(254, 21).Leave().Named("Eight"),
        From(-30, 135, 120).Fly(35).Right(130, 22).Fly(25).Left(140, 22).Fly(35).Right(160, 20).Leave().Named("Slalom"),
        From(-46, 135, 180).Fly(95).Left(630, 46).Leave().Named("Carousel"),
        From(-8, 135, 180).Fly(110).Right(270, 19).Fly(54).Right(270, 19).Fly(54).Right(270, 19).Leave().Named("Clover"),
        From(-58, 135, 150).Fly(130).Left(20, 120).Leave().Named("Slash"),
        From(0, 135, 180).Fly(48).Hold(0.15f).Leave().Named("Lance"),
        From(0, 135, 122).Weave(4, 116, 42).Leave().Named("Helix"),
        From(-88, -40, 85).Hold(0.5f).Fly(55).Left(95, 55).Left(200, 27).Right(125, 22).Leave().Named("Ambush"),
        From(-61, -135, 0).Hold(0.8f).Fly(190).Right(180, 24).Fly(30).Left(70, 45).Leave().Named("Fountain"),
        From(-88, 72, 95).Fly(120).Right(170, 15).Leave().Named("Patrol"),
        From(0, 135, 180).Fly(65).Hold(1.1f).Fly(36).Hold(1.1f).Left(180, 9).Leave().Named("Sentry"),
        From(-30, 140, 165).Fly(62).Hold(0.8f).Left(65, 30).Fly(22).Right(160, 20).Hold(0.8f).Fly(45).Left(170, 18).Leave()
            .Named("Tow"),
    ];

    /// <summary>Placed on the diver, and drawn for the right half of the view: they swing inwards, to the left.</summary>
    private static SceneObject[] Dives() =>
    [
        PeelOff().Right(25, 50).Fly(25).Left(50, 95).Plunge().Named("DiveSwoop"),
        PeelOff().Left(32, 40).Weave(5, 64, 42).Left(32, 40).Plunge().Named("DiveWeave"),
        PeelOff().Fly(42).Right(360, 16).Left(8, 90).Plunge().Named("DiveLoop"),
        PeelOff().Right(16, 60).Plunge().Named("DiveSlash"),
        PeelOff().Right(40, 30).Left(78, 55).Fly(60).Right(30, 70).Plunge().Named("DiveHook"),
        From(0, 0, 180).Fly(24).Hold(0.45f).Plunge().Named("DiveDrop"),
        From(0, 0, 205).Left(25, 55).Hold(0.8f).Right(20, 80).Left(30, 120).Plunge().Named("DiveStalk"),
    ];

    /// <summary>The maple's are placed on its portal; they keep near it, and outlast its stay.</summary>
    private static SceneObject[] Wanderings() =>
    [
        From(0, 0, 180).Weave(8, 360, 13).Named("MapleEights"),
        Enumerable.Range(0, 9).Aggregate(From(0, 0, 195), (course, _) => course.Fly(28).Left(240, 11)).Named("MapleRosette"),

        // The developer panel leaves its carrier standing on the first node, so this one starts in sight.
        From(0, 60, 180).Fly(24).Named("FS_Friend"),
    ];

    private static SceneObject[] WarPaths() =>
    [
        From(0, 0, 0).Fly(90).Weave(2, 40, 300).Fly(90).Named(War[0]),
        From(0, 0, 0).Fly(150).Right(50, 260).Fly(220).Named(War[1]),
        From(0, 0, 0).Fly(230).Left(360, 36).Fly(290).Named(War[2]),
    ];

    /// <summary>The little wing-over that tells the player who is about to dive.</summary>
    private static Course PeelOff() => From(0, 0, 350).Left(170, 9);
}
