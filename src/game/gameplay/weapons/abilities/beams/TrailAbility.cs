/*
 * Drops pooled nodes behind the ship and joins them by wire. The PlaceNodes routine keeps the
 * newest node connected to the ship; once the ship is far enough away, it places another, connects
 * the old one to it and starts the old one's self-destruction. The list holds the nodes still
 * standing, which flickering and OnDeactivate work through. The trail has a loop sound of its own
 * beside that of the base class.
 */
using System.Collections;
using Zyrona.Game.Data.Abilities;
using Zyrona.Game.Gameplay.Ships.Players;
using Zyrona.Game.UI.Hud;

namespace Zyrona.Game.Gameplay.Weapons.Abilities.Beams;

/// <summary>Strings a live wire along the way that the ship flies.</summary>
public sealed class TrailAbility : BaseAbility<TrailSlotConfig>
{
    [Authored] internal float nodeDistance = 15;
    [Authored] internal float nodeSelfDestructDuration = 5;
    [Authored] internal AudioContext trailLoopSound = null!;

    private readonly List<TrailNode> nodes = [];
    private AudioPlayer? trailLoopSoundPlayer;
    private Routine? trailPlacementRoutine;

    public override AbilityType AbilityType => AbilityType.Trail;

    public override bool AutoDeactivate => true;

    public override float Duration => AbilitySlotConfig.duration;

    private AudioPlayer? TrailVoice => trailLoopSoundPlayer?.Context == trailLoopSound ? trailLoopSoundPlayer : null;

    protected override void OnActivate()
    {
        trailPlacementRoutine = Routine.Start(this, PlaceNodes());
        trailLoopSoundPlayer = trailLoopSound.Play();
    }

    protected override void OnDeactivate()
    {
        TrailVoice?.Stop();
        Routine.StopAndClear(ref trailPlacementRoutine);
        // Despawning a node also stops its self-destruct routine, so no late callback reaches the
        // list.
        foreach (TrailNode node in nodes) SimplePool.Despawn(node.SceneObject);
        nodes.Clear();
    }

    protected override void OnFlickerShow() => nodes.ForEach(static node => node.Show());

    protected override void OnFlickerHide() => nodes.ForEach(static node => node.Hide());

    protected override void OnPauseStatusChanged(PauseController controller, bool isPaused)
    {
        base.OnPauseStatusChanged(controller, isPaused);
        TrailVoice?.SetPaused(isPaused);
    }

    private IEnumerator PlaceNodes()
    {
        // Takes a node that has destroyed itself off the list, so it is not despawned a second
        // time when it may already be in use again.
        Action<TrailNode> forget = node => nodes.Remove(node);
        TrailNode current = PlaceNode();
        while (true)
        {
            yield return null;
            float stretch = Vector3.DistanceSquared(current.Transform.Position, PlayerShip.Transform.Position);
            // Compares squares to avoid a root. At a distance of 15 the limit is 225, so a ship 9
            // across and 12 ahead (81 + 144) just triggers the next node.
            if (stretch < nodeDistance * nodeDistance) continue;
            TrailNode next = PlaceNode();
            current.SetConnection(next.Transform);
            // The time runs only from here, so the node that is still tied to the ship does not
            // expire.
            current.SetSelfDestruction(nodeSelfDestructDuration, forget);
            current = next;
        }
    }

    private TrailNode PlaceNode()
    {
        var node = SimplePool.SpawnType(GameplayPoolType.TrailNode, PlayerShip.Transform.Position, Quaternion.Identity)!
            .SceneObject.Get<TrailNode>();
        node.SetConnection(PlayerShip.Transform);
        nodes.Add(node);
        // Checked after adding, and the oldest node stands first. With a limit of 3, the fourth
        // node pushes out the first.
        if (nodes.Count > AbilitySlotConfig.numberOfNodes)
        {
            SimplePool.Despawn(nodes[0].SceneObject);
            nodes.RemoveAt(0);
        }

        return node;
    }
}
