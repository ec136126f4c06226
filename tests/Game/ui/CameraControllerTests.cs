/*
 * Feeds pointer, button and wheel input to the mall camera and checks where it ends up looking.
 * Each test body runs in Play, which spawns the camera in a sandboxed game and lets it have its
 * first frames before anything reads it. Places are compared on the ground through GroundAt, so a
 * check holds whatever the camera's height or angle. A drag is a Press followed by a Release, in
 * that order, as the button stays down between the two.
 */
using Varnholt.Scenes;

namespace Varnholt.Tests;

public class CameraControllerTests
{
    static CameraController Controller => CameraController.Instance;
    static Vector3 Middle => GroundAt(Screen.Size / 2);

    [Fact]
    public void The_ground_stays_under_the_pointer_through_a_drag_and_a_zoom() =>
        Play(game =>
        {
            Vector2 from = new(150, 300),
                to = new(330, 480);
            // Taken before the press: the same ground point must lie under the pointer at the end
            // of the drag.
            var grabbed = GroundAt(from);
            Press(game, from);
            Release(game, to);
            AssertNear(grabbed, GroundAt(to));

            // The pointer still rests where Release left it, so the zoom has to keep that point
            // fixed and not the middle of the screen.
            Input.FeedWheel(3);
            game.Wait(1);
            Assert.True(Controller.GetCurSize() < MallCamera.OpeningSize - 9);
            AssertNear(grabbed, GroundAt(to));

            Controller.MoveToTarget(Vector3.Zero, 3);
            game.Wait(1);
            AssertNear(Vector3.Zero, Middle);
        });

    [Fact]
    public void Fifteen_notches_span_the_zoom_and_a_very_wide_view_holds_still() =>
        Play(game =>
        {
            (Screen.Width, Screen.Height) = (1920, 700);
            // Forty notches overshoot the range and stop at the nearest size. From there fourteen
            // back still fall more than 1 short of the widest, and the fifteenth reaches it.
            Assert.Equal(MallCamera.NearestSize, Turn(40), 0.01f);
            Assert.True(Turn(-14) < MallCamera.WidestSize - 1);
            Assert.Equal(MallCamera.WidestSize, Turn(-1), 0.01f);
            var middle = Middle;
            Controller.MoveToTarget(middle + new Vector3(500, 0, 0), 3);
            game.WaitUntil(() => !Controller.IsMoving, 1);
            AssertNear(middle, Middle);

            float Turn(float notches)
            {
                Input.FeedWheel(notches);
                game.Wait(1);
                return Controller.GetCurSize();
            }
        });

    [Fact]
    public void A_locked_camera_stands_still_and_ignores_the_press_that_unlocks_it() =>
        Play(game =>
        {
            Press(game, new(100, 100));
            Release(game, new(120, 100));
            var middle = Middle;
            Controller.UpdateActived = false;
            Input.FeedWheel(5);
            Press(game, new(400, 700));
            // The lock ends while the button is still down. The pointer then travels 100 pixels
            // each way, yet the view must stay, because the press fell in the locked time.
            Controller.UpdateActived = true;
            Release(game, new(300, 600));
            AssertNear(middle, Middle);
            Assert.Equal(MallCamera.OpeningSize, Controller.GetCurSize());
        });

    [Fact]
    public void Aiming_follows_its_target_deaf_to_the_player_until_the_view_is_put_back() =>
        Play(game =>
        {
            var middle = Middle;
            var target = Stage.Spawn(new SceneObject().At(middle));
            var aim = target.Attach(new CameraAimTarget { target = target });
            aim.StartAiming();
            // Moved only after aiming began, so a camera that merely went to the target's first
            // place would fail.
            target.Position = new(10, 0, 20);
            Press(game, new(100, 100));
            Release(game, new(300, 100));
            AssertNear(target.Position, Middle);
            AssertNear(target.Position, Stage.Find<SoundListener>()!.Owner.Position);
            Assert.Equal((20, true), (Camera.Main!.Size, Controller.IsMoving));

            aim.Resume();
            game.WaitUntil(() => !Controller.IsMoving, 2);
            Assert.True(Vector3.Distance(middle, Middle) < 1.5f);
            Assert.Equal(MallCamera.OpeningSize, Camera.Main.Size);
        });

    static void Play(Action<Driver> body) =>
        Sandbox.Play(game =>
        {
            Stage.Spawn(MallCamera.Build());
            game.Frames();
            body(game);
        });

    static void Press(Driver game, Vector2 at)
    {
        Input.FeedPointer(at);
        Input.FeedButton(true);
        game.Frames();
    }

    /// <summary>
    /// The pointer moves a frame before the button rises, or the drag would never be seen; the wait
    /// lets the view settle.
    /// </summary>
    static void Release(Driver game, Vector2 at)
    {
        Input.FeedPointer(at);
        game.Frames();
        Input.FeedButton(false);
        game.Wait(1.5);
    }

    static Vector3 GroundAt(Vector2 pixel) => Camera.Main!.ScreenToGround(pixel)!.Value;

    static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.05f, $"{actual} is not {expected}");
}
