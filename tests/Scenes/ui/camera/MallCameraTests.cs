/*
 * Checks that the HUD leaves the first shop's sign and the coin amounts shown in the mall
 * uncovered in the view the game opens with. World points are projected to window pixels by
 * OnScreen, and Covering asks the interface what lies at each, so an empty result means a clear
 * view.
 */
namespace Varnholt.Tests;

public class MallCameraTests
{
    /// <summary>Window pixels of a world point, y up, as the hit test takes them.</summary>
    static Vector2 OnScreen(Vector3 point) => Camera.Main!.WorldToScreen(point).AsVector2();

    /// <summary>What of the interface lies over the world at these points, by name.</summary>
    static string[] Covering(IEnumerable<Vector3> points) =>
        [.. points.Select(point => Ui.HitTest(OnScreen(point))).OfType<Element>().Select(Targets.NameOf).Distinct()];

    [Theory]
    [InlineData(540, 960, null)]
    [InlineData(540, 960, "Japanese")]
    [InlineData(1920, 1080, null)]
    public void The_default_view_keeps_the_first_shops_name_and_the_coins_paid_beside_it_clear_of_the_HUD(
        int width,
        int height,
        string? language
    )
    {
        // Both runs share this machine: the first unlocks a shop and quits, and the second starts
        // from what was kept, with the view as it opens.
        using var machine = new Sandbox(
            new()
            {
                Width = width,
                Height = height,
                Language = language,
            }
        );
        machine.Run(game =>
        {
            game.Boot();
            ShopBase.ShopList[1].Unlock(forced: true);
            game.Quit();
        });
        machine.Run(game =>
        {
            game.Boot();
            var sign = Stage.All().First(node => node.Name == "Sign");
            // Left end, middle and right end of the sign, in its own coordinates.
            Assert.Empty(Covering(new[] { -5.8f, 0, 5.8f }.Select(x => sign.ToWorld(new(x, 0, 0)))));

            var coinsSeen = 0;
            // Looks every 10 frames for up to 90 seconds of play and stops after six sightings. An
            // amount still showing at the next look counts again.
            for (int frame = 0; frame < 90 * App.TargetFrameRate && coinsSeen < 6; frame += 10)
            {
                game.Frames(10);
                foreach (var amount in Stage.All().Where(node => node.Name == "MoneyShow"))
                {
                    var text = amount.Get<WorldText>()!;
                    // Half the text's width along the camera's right, so that both ends of the
                    // amount are checked as the player sees them.
                    var half = Camera.Main!.Owner.Right * text.Label.Size.X * text.UnitSize / 2;
                    Assert.Empty(Covering([amount.Position - half, amount.Position, amount.Position + half]));
                    coinsSeen++;
                }
            }
            // Without a sighting the loop would have checked nothing.
            Assert.True(coinsSeen > 0);
        });
    }
}
