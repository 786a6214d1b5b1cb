/*
 * Describes the boss's animation as clips and the state graphs that switch between them.
 * BuildAnimator combines one graph for flight, one for the heaving of the tractor beam and one for
 * each breakable part, so a part can burst while the boss goes on swaying. The fight drives them
 * by name, with triggers for the phases and flags for the beam and the destroyed parts. Clip
 * events call back into BossEffects, so explosions keep time with the motion.
 */
using Zyrona.Content.Gameplay.Weapons;
using Zyrona.Content.Models;
using Zyrona.Content.Models.Bosses;
using Zyrona.Content.Sound;
using Zyrona.Content.Sound.Effects;
using Zyrona.Engine.Animation;
using Zyrona.Engine.Tweening;
using Zyrona.Game.Core.Audio;
using Zyrona.Game.Core.Registry;
using Zyrona.Game.Gameplay.Flow;
using Zyrona.Game.Gameplay.Presentation.Sound;

namespace Zyrona.Content.Bosses;

/// <summary>How the boss moves through the phases of its fight, and the names by which the fight asks for each.</summary>
internal static class BossMoves
{
    /// <summary>
    /// The child that clips scale and hide, and under which the parts are found by name. The empty
    /// path stands for the boss's own object, which the flight clips move.
    /// </summary>
    public const string Body = "Body";

    /// <summary>
    /// These names, down to Reset, are triggers that switch the flight graph once; Pulling is a
    /// flag that holds its value.
    /// </summary>
    public const string Introduction = "Introduction";
    public const string DodgeStart = "DodgeStart";
    public const string SwarmStart = "SwarmStart";
    public const string Exit = "Exit";
    public const string ExitScreen = "ExitScreen";
    public const string Reset = "Reset";
    public const string Pulling = "TractorBeam";

    /// <summary>From 0, slack, to 1 at the height of each heave of the tractor beam.</summary>
    public const string Strain = "Strain";

    /// <summary>
    /// Taken from the sound itself, so that moving the climax there also moves the last blast, the
    /// end of the fall and the vanishing of the hull.
    /// </summary>
    private const float FinalBlastAt = (float)BossSounds.ExplosionClimax;

    public static readonly Vector3 Offstage = new(0, 0, 190);

    private static readonly Vector3 Post = new(0, 0, 70);
    private static readonly Vector3 Sinking = new(0, -70, 84);

    /// <summary>
    /// The roll is keyed at 0 as well as the position, which clears the tilt of 28 left by Dying.
    /// </summary>
    private static readonly Clip Away = new Clip("Away").Position("", (0, Offstage)).Roll("", (0, 0));

    // It shadows the player from far below during the stage before its own.
    private static readonly Clip Lurking = Sway("Lurking", new(0, -230, 130), reach: 30, seconds: 11);

    private static readonly Clip Dodging = Sway("Dodging", Post, reach: 20, seconds: 9);

    /// <summary>
    /// Its 5 seconds match one sway. Blasts come at 0.83, 1.66 and so on up to 4.98, six in a
    /// round, and return with each loop.
    /// </summary>
    private static readonly Clip Crippled = Wracked(Sway("Crippled", Sinking, reach: 9, seconds: 5), until: 5, every: 0.83f);

    /// <summary>
    /// Starts from Sinking, the point Crippled sways about, so the fade between them is small. The
    /// body disappears 0.08 seconds after the final blast, when the flash already covers it.
    /// </summary>
    private static readonly Clip Dying = Wracked(new Clip("Dying"), until: FinalBlastAt, every: 0.13f)
        .Position("", (0, Sinking), (FinalBlastAt, new(0, -20, 55)))
        .Roll("", (0, 0), (0.6f, 12), (1.2f, -16), (FinalBlastAt, 28))
        .Active(Body, (0, true), (FinalBlastAt + 0.08f, false))
        .Event<Transform>(FinalBlastAt, "", BossEffects.Finale)
        .Lasting(2.5f);

    /// <summary>
    /// Linear, so that it passes at an even pace: 660 units along z in 7 seconds, about 94 a
    /// second. It is not a state of the flight graph.
    /// </summary>
    public static Clip FlyBy { get; } = new Clip("FlyBy", ease: Ease.Linear)
        .Position("", (0, new(110, -170, -330)), (7, new(-90, -130, 330)))
        .Rotation("", (0, new(0, -17, -8)), (7, new(0, -17, 14)));

    /// <summary>
    /// Whoever raises the flag must build its name here too: a part named Eye answers to
    /// EyeDestroyed.
    /// </summary>
    public static string Destroyed(BossPart part) => $"{part.Name}Destroyed";

    public static Animator BuildAnimator() => new([Flight(), Straining(), .. BossModels.HitParts().Select(Breaking)]);

    private static StateGraph Flight() => new StateGraph(Away, Lurking, Dodging, Crippled, Dying)
        .OnTrigger(Introduction, to: Lurking.Name, fade: 5)
        .OnTrigger(DodgeStart, to: Dodging.Name, fade: 2)
        .OnTrigger(SwarmStart, to: Crippled.Name, fade: 1.2f)
        .OnTrigger(Exit, to: Dying.Name, fade: 0.4f)
        .OnTrigger(ExitScreen, to: Away.Name, fade: 2.5f)
        .OnTrigger(Reset, to: Away.Name, fade: 0)
        .During(Dodging.Name, new AnimatorStateAudio { stateAudio = Sounds.Boss.Warning.AsEffect() })
        .During(Dying.Name, new AudioStateMachineBehaviour(new("BossDying") { Contexts = [Sounds.Boss.Explosion.AsEffect()] }));

    /// <summary>
    /// Scales only the body while the flight graph moves the root, so the two do not disturb each
    /// other. One heave takes 0.35 seconds out and 0.35 back, and Strain rises and falls with it.
    /// </summary>
    private static StateGraph Straining() => new StateGraph(
            new Clip("Slack").Scale(Body, (0, 1)).Number(Strain, (0, 0)),
            new Clip("Straining", ClipWrap.BackAndForth).Scale(Body, (0, 1), (0.35f, 1.03f)).Number(Strain, (0, 0), (0.35f, 1)))
        .OnFlag(Pulling, true, to: "Straining", from: "Slack")
        .OnFlag(Pulling, false, to: "Slack", from: "Straining");

    private static StateGraph Breaking(BossPart part)
    {
        Clip whole = new($"{part.Name}Whole");
        // A large blast on the part almost at once, then a small one 6 units behind it at 0.2
        // seconds. The part's place is read when the event fires, so both follow the moving boss.
        Clip breaking = new Clip($"{part.Name}Breaking")
            .Event<Transform>(0.01f, $"{Body}/{part.Name}", place => BossEffects.Blast(place, place.Position, large: true))
            .Event<Transform>(
                0.2f, $"{Body}/{part.Name}", place => BossEffects.Blast(place, place.Position + Vector3.Back * 6, large: false))
            .Lasting(0.5f);
        // The first hit part is the one that carries the prize, so reordering HitParts would move
        // it to another.
        if (part == BossModels.HitParts()[0]) breaking = breaking.Event<Transform>(0.3f, $"{Body}/{part.Name}", DropExtraShot);

        return new StateGraph(whole, breaking)
            .OnFlag(Destroyed(part), true, to: breaking.Name, from: whole.Name, fade: 0)
            .OnEnd(breaking.Name, whole.Name, fade: 0);
    }

    /// <summary>The prize for the reactor. It is thrown well clear of the hull, so that it arrives before the fight is over.</summary>
    private static void DropExtraShot(Transform reactor) => ServiceLocator.Get<GameplayController>().PickUpController
        .Spawn(PickUpTemplates.ExtraShotType, reactor.Position with { Y = 0, Z = 15 });

    /// <summary>From side to side about a point, banking into each swing.</summary>
    private static Clip Sway(string name, Vector3 middle, float reach, float seconds) => new Clip(name, ClipWrap.Loop)
        .Position(
            "",
            (0, middle),
            (seconds * 0.25f, middle + new Vector3(reach, 0, -4), Ease.OutSine),
            (seconds * 0.75f, middle + new Vector3(-reach, 0, -4)),
            (seconds, middle, Ease.InSine))
        .Roll("", (0, -3), (seconds * 0.5f, 3), (seconds, -3));

    /// <summary>Adds blasts that wander over the hull.</summary>
    private static Clip Wracked(Clip clip, float until, float every)
    {
        // Counting from 1 leaves time 0 free, and the strict comparison keeps wandering blasts off
        // the end itself, where Dying has its own. Event's result must be kept, as it is the clip
        // with the blast added.
        for (int i = 1; i * every < until; i++)
        {
            // Sine and cosine with unlike steps scatter the spots without randomness, within 34 to
            // the side and 13 along the hull. The first is near (23, 4, -1.7), the second near
            // (-34, 4, -12.6).
            Vector3 spot = new(MathF.Sin(i * 2.4f) * 34, 4, MathF.Cos(i * 1.7f) * 13);
            // The spot is fixed on the hull but turned into a world position only when the event
            // fires, so the blast lands on the boss wherever it has swung.
            clip = clip.Event<Transform>(i * every, "", hull => BossEffects.Blast(hull, hull.PointToWorld(spot), large: false));
        }

        return clip;
    }
}
