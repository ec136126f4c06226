/*
 * Sails a ship made for the test with ShipMovement, and checks that the camera follows it, where
 * it stops and how often OnMoveFinish calls back. The school is booted first because the movement
 * works with the game's CameraController.
 */
namespace Varnholt.Tests;

public class ShipMovementTests
{
    [Fact]
    public void The_ship_sails_short_of_its_end_and_the_callback_runs_once() =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                var (end, ship) = (new SceneObject("End").At(40, 0, 10), new SceneObject("Ship").At(0, 0, 0));
                var movement = new ShipMovement
                {
                    End = end,
                    Ship = ship,
                    plane = SchoolPlane.Ground,
                };
                Stage.Spawn(new SceneObject("Voyage").Holding(end, ship).With(movement));
                game.Frames(2);
                int finished = 0;
                void Count() => finished++;
                movement.OnMoveFinish += Count;
                // The same handler is added twice on purpose: a plain event would call it twice,
                // but the count must be 1.
                movement.OnMoveFinish += Count;

                var camera = CameraController.Instance.Owner;
                movement.Move();
                game.Wait(movement.Duration / 2);
                // The camera keeps the ship in the middle of the view while it sails.
                Assert.Same(ship, CameraController.Instance.FollowingTarget);
                // Follows the camera's view down to height 0. At height 10 with Forward.Y at -0.5,
                // that is 10 / 0.5 = 20 units along Forward.
                var looksAt = camera.Position + camera.Forward * (camera.Position.Y / -camera.Forward.Y);
                Assert.True(Vector2.Distance(new(looksAt.X, looksAt.Z), new(ship.Position.X, ship.Position.Z)) < 1.5f);
                game.Wait(movement.Duration / 2 + 0.2);
                // The ship stops short of the end by Bias, measured along the ground plane's own
                // axes.
                var stop = end.Position - SchoolPlane.Ground.Step(movement.Bias.X, movement.Bias.Y);
                Assert.True(Vector3.Distance(stop, ship.Position) < 0.01f);
                Assert.Equal(1, finished);
                Assert.Null(CameraController.Instance.FollowingTarget);

                movement.Move();
                game.Wait(movement.Duration + 0.2);
                // The count stays at 1 after a second voyage, so a handler serves one voyage and
                // must be added again for the next.
                Assert.Equal(1, finished);
            },
            new PlayOptions { School = true }
        );
}
