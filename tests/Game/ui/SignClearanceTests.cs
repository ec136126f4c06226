/*
 * Boots a middle-sized mall in a tall and a wide window, then moves the camera so that the price
 * board lands under four HUD elements, returning it to the middle of the screen after each. The
 * board's panel must drop to alpha 0 under the HUD and be back at 1 in the open. A placeholder's
 * sign has to be present too, but the board alone is moved.
 */
namespace Varnholt.Tests;

public class SignClearanceTests
{
    /// <summary>A sign dragged under the money bar, a side column or the bar fades, and comes back in the open.</summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1920, 1080)]
    public void World_signs_keep_out_from_under_the_hud(int width, int height) =>
        Sandbox.Play(
            game =>
            {
                game.Boot(MallSize.Middle, carsArrive: false);
                var signs = Stage.FindAll<ClearOfHud>().Where(sign => sign.Owner.ActiveInHierarchy).ToList();
                Assert.Contains(signs, sign => sign.Owner.Parent?.Name.StartsWith("Placeholder") == true);
                Assert.Contains(signs, sign => sign.Owner.Name == "PriceBoard");

                var sign = signs.First(sign => sign.Owner.Name == "PriceBoard");
                foreach (var hud in new[] { "TopBanner/Money", "Left/Daily", "Right/Settings", "Bar/Store" })
                {
                    Place(sign, ((Element)Targets.Find(hud)).ScreenRect.Center);
                    Assert.True(sign.panel.WindowAlpha == 0, $"{hud}: {sign.PixelsOn(Camera.Main!)}");
                    Place(sign, Screen.Size / 2);
                    Assert.True(sign.panel.WindowAlpha == 1, $"the middle: {sign.PixelsOn(Camera.Main!)}");
                }

                void Place(ClearOfHud sign, Vector2 pixel)
                {
                    var camera = Camera.Main!;
                    var centre = Screen.Size / 2;
                    game.LookAt(sign.Owner.Position, 27);
                    // Moving the camera one way moves the sign the other way on screen, so the
                    // shift aims at the pixel mirrored through the centre. At 540x960, a target of
                    // (270, 900) mirrors to (270, 60).
                    var shift = camera.ScreenToGround(centre * 2 - pixel)!.Value - camera.ScreenToGround(centre)!.Value;
                    game.LookAt(sign.Owner.Position + shift, 27);
                    game.Wait(0.5);
                }
            },
            new() { Width = width, Height = height }
        );
}
