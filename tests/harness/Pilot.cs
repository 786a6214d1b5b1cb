using Zyrona.Engine.Hosting;
using Zyrona.Engine.Physics;
using Zyrona.Game.Core.Extensions;
using Zyrona.Game.Gameplay;
using Zyrona.Game.Gameplay.Flow;
using Zyrona.Game.Gameplay.Ships.Bosses;
using Zyrona.Game.Gameplay.Ships.Enemies;
using Zyrona.Game.Progress;
using Zyrona.Game.UI.Framework;

namespace Zyrona.Harness;

/// <summary>How well a <see cref="Pilot"/> flies.</summary>
/// <param name="Reaction">Seconds from seeing something to moving the hand.</param>
/// <param name="Attention">The chance of ever noticing a given threat.</param>
/// <param name="Foresight">Seconds for which it follows a threat's course ahead.</param>
/// <param name="HandSpeed">In units of the field a second.</param>
/// <param name="Wobble">How far its hand may miss the spot that it chose.</param>
public sealed record Skill(string Name, float Reaction, float Attention, float Foresight, float HandSpeed, float Wobble)
{
    public static Skill Clumsy { get; } = new("clumsy", Reaction: 0.35f, Attention: 0.75f, Foresight: 0.6f, HandSpeed: 110, Wobble: 4);

    public static Skill Dodging { get; } = new("dodging", Reaction: 0.22f, Attention: 1, Foresight: 1, HandSpeed: 200, Wobble: 1);
}

/// <summary>
/// A scripted player with a finger on the screen. It knows only where things on screen are and were a glance ago, and what it
/// decides reaches its hand a reaction time later.
/// </summary>
public sealed class Pilot(TestGame game, Skill skill, int seed = 1)
{
    private const int FramesPerGlance = 5;
    private const float GlanceSeconds = FramesPerGlance * TestApp.FrameSeconds;
    private const float HomeRow = -80;
    private const float ShotSpeed = 300;

    private static readonly float[] SideSteps = [0, -3, 3, -8, 8, -15, 15, -25, 25, -40, 40];
    private static readonly float[] RowSteps = [0, -14, 14];
    private static readonly Vector2 Reach = new(54, 100);

    private readonly Random chance = new(seed);
    private readonly Queue<(int Frame, Vector2 Spot)> decisions = [];
    private Dictionary<Collider, Sighting> seen = [];
    private Vector2 hand = new(0, HomeRow);
    private Vector2 goal = new(0, HomeRow);
    private Vector2 intent = new(0, HomeRow);
    private Vector2 finger;
    private int frame;

    private GameplayController Run => game.Service<GameplayController>();

    /// <summary>Flies for that long, or until the game over.</summary>
    public void Fly(float seconds)
    {
        for (float flown = 0; flown < seconds && game.CurrentScreen != ScreenReference.SCREEN_GAMEOVER; flown += TestApp.FrameSeconds) Step();
    }

    public void FlyUntil(Func<bool> condition, float limitSeconds = 300)
    {
        for (float flown = 0; !condition(); flown += TestApp.FrameSeconds)
        {
            if (flown > limitSeconds) throw new TimeoutException($"Still flying after {limitSeconds} s, on \"{game.CurrentScreen}\".");
            Step();
        }
    }

    public void Step()
    {
        Steer();
        game.Step();
    }

    /// <summary>Moves the finger for the coming frame, which the caller then runs.</summary>
    public void Steer()
    {
        if (frame++ % FramesPerGlance == 0) Glance();
        while (decisions.TryPeek(out var next) && next.Frame <= frame) goal = decisions.Dequeue().Spot;

        hand = Towards(hand, goal, skill.HandSpeed * TestApp.FrameSeconds);
        if (game.Record.MovementType == MovementTypes.Relative)
        {
            Drag();
            return;
        }

        Vector2 point = Vector2.Clamp(Run.Camera.WorldToScreen(new(hand.X, 0, hand.Y)).XY, Vector2.One, View.Size - Vector2.One);
        game.Host.Input.Enqueue(Input.PointerHeld ? InputEvent.Move(point) : InputEvent.Pointer(point, down: true));
    }

    /// <summary>With relative steering the finger moves the fleet by as much as it moves itself, wherever it is on the glass.</summary>
    private void Drag()
    {
        Vector2 fleet = Run.Player.Transform.Position.XZ;
        Vector2 next = finger + (hand - fleet) * View.DotsPerInch / game.Record.MovementSensitivity;
        if (Input.PointerHeld && next == Vector2.Clamp(next, Vector2.One, View.Size - Vector2.One))
        {
            finger = next;
            game.Host.Input.Enqueue(InputEvent.Move(finger));
            return;
        }

        // At the edge of the glass, a thumb lifts and comes down again in the middle.
        if (Input.PointerHeld) game.Host.Input.Enqueue(InputEvent.Pointer(finger, down: false));
        finger = View.Size / 2;
        game.Host.Input.Enqueue(InputEvent.Pointer(finger, down: true));
    }

    private static Vector2 Towards(Vector2 from, Vector2 to, float step) => new Vector3(from, 0).MoveTowards(new(to, 0), step).XY;

    private void Glance()
    {
        seen = Casts.Overlapping(Vector3.Zero, radius: 150, LayerMask.Of(Layers.Enemies, Layers.Pickups))
            .Where(item => Run.Camera.IsOnViewSight(item.Bounds.Center) && MathF.Abs(item.Bounds.Center.Y) < 25)
            .ToDictionary(item => item, Sight);

        Sighting[] threats = [.. seen.Values.Where(item => item.Kind != Kind.Pickup && item.Noticed), .. Lasers()];
        Vector2 wish = Wish();
        intent = SideSteps
            .SelectMany(_ => RowSteps, (x, z) => Vector2.Clamp(intent + new Vector2(x, z), -Reach, Reach))
            .MinBy(spot => Danger(spot, threats) + MathF.Abs(spot.X - wish.X) + MathF.Abs(spot.Y - wish.Y) * 0.6f);

        Vector2 miss = new Vector2(chance.NextSingle() - 0.5f, chance.NextSingle() - 0.5f) * 2 * skill.Wobble;
        decisions.Enqueue((frame + Scalar.RoundToInt(skill.Reaction / TestApp.FrameSeconds), intent + miss));
    }

    private Sighting Sight(Collider item)
    {
        Vector2 place = item.Bounds.Center.XZ;
        bool known = seen.TryGetValue(item, out Sighting before) && Vector2.Distance(before.Place, place) < 25;
        Kind kind = item.SceneObject.Layer == Layers.Pickups ? Kind.Pickup
            : item.SceneObject.Find<EnemyShip>() is not null || item.SceneObject.Find<BossHitPart>() is { Health.IsDead: false } ? Kind.Target
            : Kind.Fire;
        Vector3 extents = item.Bounds.Extents;
        return new(
            kind, place, known ? (place - before.Place) / GlanceSeconds : Vector2.Zero, MathF.Min(MathF.Min(extents.X, extents.Z), 12),
            known ? before.Noticed : chance.NextSingle() < skill.Attention);
    }

    /// <summary>A laser shows its line before it burns; to the eye that is a row of things to keep away from.</summary>
    private IEnumerable<Sighting> Lasers() => Run.BossPlayController.Boss.SceneObject.FindAllInChildren<LaserAttack>().SelectMany(
        _ => Enumerable.Range(8, 18),
        (laser, i) => new Sighting(Kind.Fire, (laser.Transform.Position + laser.Transform.Forward * i * 7).XZ, Vector2.Zero, 4, true));

    /// <summary>Where it would be if nothing were shooting: on a pickup that has come near, or else under an enemy.</summary>
    private Vector2 Wish()
    {
        IEnumerable<Vector2> pickups = seen.Values.Where(item => item.Kind == Kind.Pickup && item.Place.Y < -50).Select(item => item.Place);
        IEnumerable<Vector2> targets = seen.Values
            .Where(item => item.Kind == Kind.Target && item.Place.Y > intent.Y + 30)
            .Select(item => new Vector2(item.Place.X + item.Velocity.X * (skill.Reaction + (item.Place.Y - intent.Y) / ShotSpeed), HomeRow));

        return (pickups.Any() ? pickups : targets).DefaultIfEmpty(new(0, HomeRow)).MinBy(spot => Vector2.Distance(spot, intent));
    }

    private float Danger(Vector2 spot, Sighting[] threats)
    {
        float girth = Run.Player.InTwinMode ? 15 : 5;
        // Things come in over the edges without being seen, and an edge leaves only one way out.
        float danger = MathF.Pow(MathF.Max(MathF.Abs(spot.X) + girth - 42, 0), 2) / 2;
        for (float ahead = 0; ahead <= skill.Foresight; ahead += 0.05f)
        {
            Vector2 ship = Towards(intent, spot, skill.HandSpeed * ahead);
            foreach (Sighting threat in threats)
            {
                float gap = Vector2.Distance(ship, threat.Place + threat.Velocity * (skill.Reaction + ahead)) - threat.Radius - girth;
                if (gap < 7) danger += (7 - gap) * (7 - gap) / (0.3f + ahead);
            }
        }

        return danger;
    }

    private enum Kind
    {
        Fire,
        Target,
        Pickup,
    }

    private readonly record struct Sighting(Kind Kind, Vector2 Place, Vector2 Velocity, float Radius, bool Noticed);
}
