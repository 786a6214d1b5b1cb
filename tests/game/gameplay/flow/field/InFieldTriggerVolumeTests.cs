/*
 * Puts three enemies inside a trigger volume but above the view, sends each a different way, and
 * checks that the volume's enter event names only the one that comes down into view without having
 * left the box.
 */
using Zyrona.Engine.Physics;
using Zyrona.Game.Gameplay.Flow.Field;
using Zyrona.Game.Gameplay.Ships.Enemies;
using static Zyrona.Harness.EmptyField;

namespace Zyrona.Game.Tests.Gameplay.Flow.Field;

public sealed class InFieldTriggerVolumeTests
{
    [Fact]
    public void An_enemy_above_the_view_is_reported_only_if_it_comes_into_view_while_still_inside()
    {
        using TestGame game = Start();
        var volume = new InFieldTriggerVolume();
        // At x = 50 a ship is outside this box, while z = 130 and z = 105 at x = 0 are both
        // inside.
        SceneObject.Create("Volume").At(0, 0, 120).With(new BoxTrigger { Size = new(40, 10, 60) }, volume);
        List<SceneObject> entered = [];
        volume.OnTriggerEnterEvent += (_, other) => entered.Add(other.SceneObject);
        EnemyShip stays = game.PlaceEnemy(0, 130), leaves = game.PlaceEnemy(10, 130), vanishes = game.PlaceEnemy(-10, 130);

        leaves.Transform.Position = new(50, 0, 130);
        vanishes.RunAway();
        game.Step(3);
        Assert.Empty(entered);

        // The pool hands the vanished ship out again, so a volume that still remembered it could
        // wrongly report the reused object.
        Assert.Same(vanishes, game.PlaceEnemy(-50, 0));
        leaves.Transform.Position = new(50, 0, 100);
        stays.Transform.Position = new(0, 0, 105);
        game.Step(3);

        Assert.Equal([stays.SceneObject], entered);
    }
}
