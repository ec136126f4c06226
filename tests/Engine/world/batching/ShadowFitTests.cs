/*
 * Checks when the shadow map fitted to the window's camera also holds everything a second, closer
 * camera sees. The rows give that camera's size and the ground point it looks at: near the middle
 * it is covered, while a point far off on either axis or a much larger view is not.
 */
namespace Varnholt.Tests;

public class ShadowFitTests
{
    /// <summary>A panel's live view borrows the window's shadow map only where that map holds all that the view sees.</summary>
    [Theory]
    [InlineData(6, 0, 0, true)]
    [InlineData(4, 2, 2, true)]
    [InlineData(6, 120, 0, false)]
    [InlineData(6, 0, 45, false)]
    [InlineData(60, 0, 0, false)]
    public void A_window_map_covers_a_close_view_of_what_the_window_shows(float size, float x, float z, bool covered) =>
        Sandbox.Play(game =>
        {
            var window = new Camera { Orthographic = true, Size = 27 };
            Stage.Spawn(new SceneObject().Turned(45, x: 40).At(-40, 48, -40).With(window));
            var close = new Camera
            {
                Orthographic = true,
                Size = size,
                Far = 150,
                Target = new CameraPicture(530, 272),
            };
            // The rig is turned before it is placed, since its Forward is read for the position.
            // Stepping back 75 along it puts the ground point in the middle of the picture,
            // halfway to Far.
            var rig = new SceneObject().Turned(22, x: 32);
            Stage.Spawn(rig.At(new Vector3(x, 0, z) - rig.Forward * 75).With(close));
            game.Frames();

            Assert.Equal(covered, ShadowFit.Of(window, (int)ShadowQuality.High).Covers(close));
        });
}
