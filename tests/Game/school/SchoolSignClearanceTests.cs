namespace Varnholt.Tests;

using ADPopupController = global::School.ADPopupController;

public class SchoolSignClearanceTests
{
    /// <summary>A shut classroom's sign and the station's sign fade under the counters, a side column or the bar.</summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1920, 1080)]
    public void The_schools_signs_keep_out_from_under_the_hud(int width, int height) =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                var signs = Stage.FindAll<ClearOfHud>().Where(sign => sign.Owner.ActiveInHierarchy).ToList();
                var price = signs.First(sign => sign.Owner.Name == "Cost" && sign.Owner.Parent?.Name == "Price");
                var station = signs.First(sign => sign.Owner.Name == "StationSign");
                // Close in, so that the camera's bounds leave room to put a classroom's sign under any edge of the HUD.
                // The wide station sign, by the campus's south fence, is tried under the bar from a little further.
                var trials = new[] { "SchoolHud/Money", "Left/Daily", "Right/Settings", "Bar/Store" }
                    .Select(hud => (Sign: price, Size: 14f, Hud: hud))
                    .Append((Sign: station, Size: 22f, Hud: "Bar/Store"));
                foreach (var (sign, size, hud) in trials)
                {
                    Place(sign, size, ((Element)Targets.Find(hud)).ScreenRect.Center);
                    Assert.True(
                        sign.panel.Content.Alpha == 0,
                        $"{sign.Owner.Name} {hud}: {sign.PixelsOn(Camera.Main!)}"
                    );
                    Place(sign, size, Screen.Size / 2);
                    Assert.True(sign.panel.Content.Alpha == 1, $"{sign.Owner.Name} the middle");
                }

                // The signs stand high over the ground, so the camera is moved by what the sign's pixels still lack.
                void Place(ClearOfHud sign, float size, Vector2 pixel)
                {
                    var camera = Camera.Main!;
                    var target = sign.Owner.Position;
                    game.LookAt(target, size);
                    for (int step = 0; step < 3; step++)
                    {
                        game.Wait(0.1);
                        var seen = sign.PixelsOn(camera).Center;
                        target += camera.ScreenToGround(seen)!.Value - camera.ScreenToGround(pixel)!.Value;
                        game.LookAt(target, size);
                    }
                    game.Wait(0.5);
                }
            },
            new()
            {
                School = true,
                Width = width,
                Height = height,
            }
        );

    /// <summary>
    /// Both video bubbles in, at the view's first sight: neither lies over the station's sign, which a new player reads to
    /// raise the students' numbers. A sign that the view brings under a bubble fades, as under the HUD's other buttons.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(600, 800)]
    [InlineData(1280, 800)]
    public void The_video_bubbles_come_in_clear_of_the_stations_sign_and_hide_no_half_sign(int width, int height) =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                var offers = ADPopupController.Instance;
                foreach (var offer in (global::School.SchoolOffer[])[offers.Bus, offers.Shops])
                {
                    game.WaitUntil(() => offer.Status.IsHiding, withinSeconds: 10);
                    typeof(OfferClock).GetProperty("HideEndTimeStamp")!.SetValue(offer.Status, 0L);
                    game.WaitUntil(() => offer.Status.IsShowing, withinSeconds: 3);
                }
                game.Wait(0.6);
                var station = Stage.FindAll<ClearOfHud>().First(sign => sign.Owner.Name == "StationSign");
                var sign = station.PixelsOn(Camera.Main!);
                foreach (var bubble in (Button[])[ADPopup.Instance.BusBtn!, ADPopup.Instance.ShopsBtn!])
                    Assert.True(
                        bubble.ScreenRect.Intersect(sign).IsEmpty,
                        $"{bubble.Name} {bubble.ScreenRect} over {sign}"
                    );
                Assert.Equal(1, station.panel.Content.Alpha);

                var teachers = ADPopup.Instance.ShopsBtn!.ScreenRect.Center;
                var target = station.Owner.Position;
                for (int step = 0; step < 3; step++)
                {
                    game.LookAt(target, 22);
                    game.Wait(0.1);
                    var seen = station.PixelsOn(Camera.Main!).Center;
                    target += Camera.Main!.ScreenToGround(seen)!.Value - Camera.Main!.ScreenToGround(teachers)!.Value;
                }
                game.LookAt(target, 22);
                game.Wait(0.5);
                Assert.False(station.PixelsOn(Camera.Main!).Intersect(ADPopup.Instance.ShopsBtn!.ScreenRect).IsEmpty);
                Assert.Equal(0, station.panel.Content.Alpha);
            },
            new()
            {
                School = true,
                Width = width,
                Height = height,
            }
        );
}
