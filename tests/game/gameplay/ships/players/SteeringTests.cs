/*
 * Moves the ship by pointer, by a scripted move and by direct flight, and checks where it ends up
 * or how its cannon leans. The pointer works in screen pixels while the ship lives in field units,
 * so the tests convert through Hub.Camera or through the screen's dots per inch. Each movement
 * gets some game time to settle before it is measured.
 */
using Zyrona.Engine.Hosting;
using Zyrona.Game.Data;
using Zyrona.Game.Progress;
using static Zyrona.Harness.EmptyField;

namespace Zyrona.Game.Tests.Gameplay.Ships.Players;

public sealed class SteeringTests
{
    [Fact]
    public void The_ship_settles_under_the_pointer_and_never_leaves_the_view()
    {
        using TestGame game = Start();
        Vector2 pointer = View.Size * new Vector2(0.8f, 0.4f);

        game.Press(View.Size / 2);
        game.Glide(pointer);
        game.Run(0.3f);
        Vector2 seen = Hub.Camera.WorldToScreen(Fleet.Transform.Position).XY;
        // Dividing by the view height makes the tolerance 1.2 percent of the height at whatever
        // resolution the view has.
        Assert.InRange(Vector2.Distance(seen, pointer) / View.Height, 0, 0.012f);

        // The target lies outside the screen, so the ship has to stop at the margin, 5 percent of
        // the view from both edges.
        game.Glide(new(-300, -300));
        game.Run(0.5f);
        Vector3 corner = Hub.Camera.WorldToViewport(Fleet.Transform.Position);
        Assert.Equal(0.05f, corner.X, 0.002f);
        Assert.Equal(0.05f, corner.Y, 0.002f);
    }

    [Fact]
    public void Relative_steering_follows_the_drag_and_not_the_place_of_the_pointer()
    {
        using TestGame game = Start();
        (game.Record.MovementType, game.Record.MovementSensitivity) = (MovementTypes.Relative, 120);
        game.Press(View.Size / 2);
        game.Glide(View.Size / 2 + new Vector2(-20, 0));
        // Recorded after the first small glide, so that only the drag below is measured.
        Vector3 before = Fleet.Transform.Position;

        game.Glide(Input.PointerPosition + new Vector2(View.DotsPerInch / 4, 0));
        game.Run(0.5f);

        // A quarter of an inch at a sensitivity of 120 gives 120 / 4 = 30 units. Z stays at -70
        // although the pointer is at mid-height, since the drag has no vertical part.
        Assert.Equal(30, Fleet.Transform.Position.X - before.X, 0.1f);
        Assert.Equal(-70, Fleet.Transform.Position.Z, 0.1f);
    }

    [Fact]
    public void A_move_that_a_quit_interrupts_never_arrives_in_the_menu()
    {
        using TestGame game = Start();
        bool arrived = false;
        Fleet.PlayerShipMovement.MoveToCenter(() => arrived = true);
        game.Step(2);

        // Quits two frames into the move. The second that follows would let a leftover move call
        // back or shift the ship.
        Fleet.Die();
        game.Run(1);

        Assert.False(arrived);
        Assert.Equal(Fleet.StartPosition, Fleet.Transform.Position);
    }

    [Fact]
    public void The_ornithopter_s_shots_lean_towards_where_it_comes_from()
    {
        using TestGame game = Start(PlayerShipType.Aerobo);
        Assert.Equal(Vector3.Forward, Ship.Cannon.ShootDirection);

        game.Fly(5, 0, frames: 1);

        Assert.Equal(-0.25f, Ship.Cannon.ShootDirection.X / Ship.Cannon.ShootDirection.Z, 0.001f);
    }
}
