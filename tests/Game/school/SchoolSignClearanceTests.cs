namespace Varnholt.Tests;

using ADPopupController = global::School.ADPopupController;

public class SchoolSignClearanceTests
{
    const int MusicRoom = 2;

    /// <summary>
    /// Brings a sign to a pixel of the window. The signs stand high over the ground, so the camera is moved by what
    /// the sign's pixels still lack.
    /// </summary>
    static void Place(Driver game, ClearOfHud sign, float size, Vector2 pixel)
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

    /// <summary>How opaque a camera draws a text's letters, as the renderer takes them from the text.</summary>
    static float Drawn(WorldText text, Camera camera)
    {
        var list = new DrawList();
        list.Restart(1);
        text.Draw(list);
        var letters = list.Items.ToArray().Where(item => item.Source is TextLayout).ToArray();
        return letters.Length == 0 ? 0 : letters.Max(item => item.Color.A) * text.AlphaFor(camera);
    }

    /// <summary>
    /// A shut classroom's sign and the station's sign fade under the counters, a side column or the bar, and the
    /// dormitory's next room's button under the chat button, where a wide window's first view puts it.
    /// </summary>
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
                var room = signs.FirstOrDefault(sign => sign.Owner.Name == "Build12");
                Assert.True(room is not null, "the dormitory's button for the next room keeps no clear of the HUD");
                // Close in, so that the camera's bounds leave room to put a classroom's sign under any edge of the HUD.
                // The wide station sign, by the campus's south fence, is tried under the bar from a little further.
                var trials = new[] { "SchoolHud/Money", "Left/Daily", "Right/Settings", "Bar/Store" }
                    .Select(hud => (Sign: price, Size: 14f, Hud: hud))
                    .Append((Sign: station, Size: 22f, Hud: "Bar/Store"))
                    .Append((Sign: room, Size: 14f, Hud: "Right/Feedback"));
                foreach (var (sign, size, hud) in trials)
                {
                    Place(game, sign, size, ((Element)Targets.Find(hud)).ScreenRect.Center);
                    Assert.True(sign.panel.WindowAlpha == 0, $"{sign.Owner.Name} {hud}: {sign.PixelsOn(Camera.Main!)}");
                    Place(game, sign, size, Screen.Size / 2);
                    Assert.True(sign.panel.WindowAlpha == 1, $"{sign.Owner.Name} the middle");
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
    /// Once the classroom before it is built, a shut classroom's sign shows its price in place of the lock. Faded in
    /// the window under the HUD's left column, it is drawn whole in the live view of the classroom's page, over which
    /// no HUD lies: its name and its price, and not a blank board.
    /// </summary>
    [Fact]
    public void A_sign_faded_under_the_hud_shows_whole_in_the_live_view_of_its_classrooms_page() =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                Wallet.AddMoney(ShopBase.ShopList[1].GetUnlockCost(), true);
                Assert.True(ShopBase.ShopList[1].Unlock(false));
                var sign = Stage.FindAll<OutsideButton>().Single(sign => sign.unlockLessonId == MusicRoom);
                // The room before it built, its price stands at once in place of the lock.
                Assert.Equal((true, false), (sign.buttonArea.Active, sign.lockImage.Active));
                WorldText[] texts = [sign.lessonTitle, sign.costText];
                Place(
                    game,
                    sign.costText.Owner.Require<ClearOfHud>(),
                    14,
                    ((Element)Targets.Find("Left/Wish")).ScreenRect.Center
                );
                Assert.Equal(0, Drawn(sign.costText, Camera.Main!));

                GameCanvasManager.Instance.OpenLessonPanel(MusicRoom);
                game.Wait(1.1);
                var live = LessonPanelController.Instance.lessonPanel.Camera.Require<Camera>();
                var seen = live.WorldToScreen(sign.costText.Owner.Position);
                Assert.True(
                    seen.X > 0 && seen.Y > 0 && seen.X < live.PixelSize.X && seen.Y < live.PixelSize.Y,
                    $"{seen}"
                );
                Assert.Equal(Tools.Readable(ShopBase.ShopList[MusicRoom].GetUnlockCost()), sign.costText.Text);
                Assert.All(texts, text => Assert.Equal(1, Drawn(text, live)));
                Assert.Equal(0, Drawn(sign.costText, Camera.Main!));
            },
            new() { School = true }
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
                Assert.Equal(1, station.panel.WindowAlpha);

                Place(game, station, 22, ADPopup.Instance.ShopsBtn!.ScreenRect.Center);
                Assert.False(station.PixelsOn(Camera.Main!).Intersect(ADPopup.Instance.ShopsBtn!.ScreenRect).IsEmpty);
                Assert.Equal(0, station.panel.WindowAlpha);
            },
            new()
            {
                School = true,
                Width = width,
                Height = height,
            }
        );
}
