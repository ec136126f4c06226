/*
 * Checks that a camera's maths, its matrices and the picking of world objects agree on what lies
 * under a pixel, and which cameras count as main or owe a picture. Scenes are spawned on the Stage
 * inside Sandbox.Play, then WorldRaycaster.Pick is asked about window pixels. Pick depends on the
 * camera, the raycaster's LayerMask and the state of the scene, so the cases change one of these
 * at a time and ask again.
 */
namespace Varnholt.Tests;

public class CameraTests
{
    [Theory, InlineData(true), InlineData(false)]
    public void Screen_points_rays_and_the_drawn_picture_agree(bool orthographic) =>
        Sandbox.Play(game =>
        {
            var camera = new Camera { Orthographic = orthographic, Size = 27 };
            // From here the camera looks almost at the origin: 48 down over 56.6 along the ground
            // is close to 40 degrees. The point at (6, 0, 1) then lies to the right of the middle
            // and above it.
            Stage.Spawn(new SceneObject().At(-40, 48, -40).Turned(45, x: 40).With(camera));
            var point = new Vector3(6, 0, 1);

            var pixel = camera.WorldToScreen(point).AsVector2();
            var drawn = Vector4.Transform(new Vector4(point, 1), camera.View * camera.Projection);

            Assert.True(pixel.X > Screen.Width / 2 && pixel.Y > Screen.Height / 2, "east and north lie right and up");
            // Dividing by W gives -1 to 1 on both axes, and adding one and halving maps that to
            // the window. Without the division only the orthographic case would agree.
            Assert.True(Vector2.Distance(pixel, (drawn.AsVector2() / drawn.W + Vector2.One) / 2 * Screen.Size) < 0.01f);
            // The point was chosen at height 0, so following the ray down to that plane must lead
            // back to it.
            Assert.True(Vector3.Distance(point, camera.ScreenToRay(pixel).AtHeight(0)) < 0.01f);
        });

    [Fact]
    public void Picking_finds_the_nearest_running_collider_on_an_allowed_layer() =>
        Sandbox.Play(game =>
        {
            var raycaster = new WorldRaycaster();
            Stage.Spawn(new SceneObject().At(0, 0, -20).With(new Camera { CullingMask = ~Layers.Mask(5) }, raycaster));
            SceneObject Box(float z, int layer) =>
                Stage.Spawn(new SceneObject().At(0, 0, z).OnLayer(layer).With(new BoxCollider()));
            SceneObject far = Box(4, 14),
                near = Box(0, 13).Scaled(3).Turned(0, z: 45);
            // This box is nearer than the wanted one, but the camera's CullingMask leaves out
            // layer 5. The next one is on an allowed layer but behind the camera at z -20.
            Box(-5, 5);
            Box(-30, 13);
            Vector2 middle = Screen.Size / 2,
                unit = new(Screen.Height / 10f);

            Assert.Same(near, WorldRaycaster.Pick(middle));
            // Turned by 45 degrees, the box of side 3 is a diamond reaching 2.12 from its middle.
            // So 2 to the side hits, while 1.4 both ways misses, though an unturned box would give
            // the opposite answers.
            Assert.Same(near, WorldRaycaster.Pick(middle + unit * new Vector2(2, 0)));
            Assert.Null(WorldRaycaster.Pick(middle + unit * 1.4f));
            // The mask now leaves out the near box's layer, so the ray goes through it to the far
            // one.
            raycaster.LayerMask = Layers.Mask(14);
            Assert.Same(far, WorldRaycaster.Pick(middle));
            far.Active = false;
            Assert.Null(WorldRaycaster.Pick(middle));
            (raycaster.LayerMask, raycaster.Enabled) = (Layers.All, false);
            Assert.Null(WorldRaycaster.Pick(middle));
        });

    [Fact]
    public void A_model_takes_the_pointer_only_on_its_shown_faces_and_the_nearest_in_front_wins() =>
        Sandbox.Play(game =>
        {
            var camera = new Camera();
            Stage.Spawn(new SceneObject().At(0, 0, -20).With(camera, new WorldRaycaster()));
            var cube = new Mesh(m => m.Block(default, (1, 1, 1), Color.White));
            var wall = new Mesh(m => m.Block(default, (8, 8, 0.2), Color.White));
            SceneObject left = new SceneObject().At(-2, -0.5f, 0).Showing(cube),
                right = new SceneObject().At(2, -0.5f, 0).Showing(cube);
            // A pair of posts in front of a wall, each with its own tap: the gap between the posts shows the wall.
            var posts = Stage.Spawn(new SceneObject().Holding(left, right, new SceneObject("Tap")));
            // The box spans both posts from x -2.5 to 2.5 and so covers the gap as well. Only a
            // test against the shown faces can tell the gap from a post.
            var tap = posts.Find("Tap")!.With(BoxCollider.Around(left, right));
            var back = Stage.Spawn(new SceneObject().At(0, -4, 5).Showing(wall));
            back.With(BoxCollider.Around(back));
            Vector2 Pixel(float x, float y) => camera.WorldToScreen(new(x, y, 0)).AsVector2();

            Assert.Same(tap, WorldRaycaster.Pick(Pixel(-2, 0)));
            Assert.Same(back, WorldRaycaster.Pick(Pixel(0, 0)));
            Assert.Same(back, WorldRaycaster.Pick(Pixel(0, 2)));
            // The wall stands on y -4 and is 8 high, so it ends at 4 and this ray passes above it.
            Assert.Null(WorldRaycaster.Pick(Pixel(0, 5)));
            right.Active = false;
            Assert.Same(back, WorldRaycaster.Pick(Pixel(2, 0)));
            // The box that tools and the guide point at is what is shown.
            var box = tap.Get<BoxCollider>()!;
            // Only the left post is still shown, so the box shrinks from five wide around the
            // origin to that one cube.
            Assert.Equal(new Vector3(-2, 0, 0), box.Center);
            Assert.Equal(Vector3.One, box.Size);
        });

    [Fact]
    public void A_camera_that_runs_for_one_frame_owes_one_picture_and_is_never_the_main_one() =>
        Sandbox.Play(game =>
        {
            var picture = new CameraPicture(64, 64);
            Camera still = new() { Target = picture, Depth = -1 },
                main = new();
            Stage.Spawn(new SceneObject().With(still, new Camera { Depth = 1 }, main));
            // The first camera has the lowest depth but draws into a picture, so it is passed
            // over. Of the other two the lower depth wins, not the one added first.
            Assert.Same(main, Camera.Main);

            game.Frames();
            still.Enabled = false;
            // The picture stays due although its camera is already disabled; otherwise a camera
            // enabled for a single frame would never get drawn.
            Assert.Equal([picture], CameraPicture.Due);
            CameraPicture.ClearDue();
            game.Frames();
            Assert.Empty(CameraPicture.Due);
        });
}
