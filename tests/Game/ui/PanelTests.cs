/*
 * Plays the mall's panels, its bottom window, the hub's tick and the black mask in simulated time,
 * with small Panel and Window types built on the game's base classes. NewPanel and NewWindow spawn
 * them into a booted game, and World reads the three things they act on: the dimming mask, taps on
 * the world and the camera. An open panel gives (true, false, false), an open window (false,
 * false, true), and neither (false, true, true).
 */
namespace Varnholt.Tests;

public class PanelTests
{
    sealed class Panel : PanelBase<Panel>;

    sealed class Window : WindowPanelBase<Window>;

    static Panel NewPanel(string name) =>
        Stage
            .Spawn(
                new Element(name)
                    .Holding(new Button().Named("Ok").Sized(200))
                    .With(new Canvas(CanvasOrder.Panel), new Panel())
            )
            .Require<Panel>();

    static Window NewWindow()
    {
        var bottom = new Element().Tall(400).At(Anchor.BottomEdge);
        return Stage
            .Spawn(
                new Element().Holding(bottom).With(new Canvas(CanvasOrder.Window), new Window { BottomArea = bottom })
            )
            .Require<Window>();
    }

    static (bool Dimmed, bool WorldTaps, bool CameraFree) World() =>
        (
            CanvasHelper.Instance.Mask.Active,
            Camera.Main!.Owner.Require<WorldRaycaster>().Enabled,
            CameraController.Instance.UpdateActived
        );

    [Fact]
    public void The_world_is_locked_until_the_last_panel_has_shrunk_away() =>
        Sandbox.Play(game =>
        {
            game.Boot();
            // Older is spawned first but shown last, so it is the order of the Show calls that has
            // to put it on top; the tap on Older/Ok would fail if Newer covered it.
            var (older, newer) = (NewPanel("Older"), NewPanel("Newer"));
            Assert.False(older.IsPanelOpening());

            newer.Show();
            older.Show();
            game.Tap("Older/Ok");
            older.Hide();
            game.Wait(0.2);
            game.Tap("Newer/Ok");
            newer.Hide();
            game.Wait(0.05);
            // At 0.05 s into the shrinking the world is still locked; at 0.15 s it is free.
            Assert.Equal((true, false, false), World());
            game.Wait(0.1);
            Assert.Equal((false, true, true), World());
        });

    [Fact]
    public void A_panel_beneath_another_cannot_be_tapped_round_its_edge() =>
        Sandbox.Play(game =>
        {
            game.Boot();
            // Ok moves to the left edge, clear of the Ok in the middle of Over, so the mask is
            // what a tap there meets.
            var under = NewPanel("Under");
            ((Element)under.Owner.Find("Ok")!).At(Anchor.Left);
            under.ShowWithoutAnim();
            NewPanel("Over").ShowWithoutAnim();
            Assert.Contains(
                "covered by MainCanvas/Mask",
                Assert.Throws<PlaytestFailure>(() => game.Tap("Under/Ok")).Message
            );
        });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void What_is_shown_while_it_closes_stays_open(bool animated) =>
        Sandbox.Play(game =>
        {
            game.Boot();
            var (panel, window) = (NewPanel("Panel"), NewWindow());
            Action show = animated ? panel.Show : panel.ShowWithoutAnim;
            show += animated ? window.Show : window.ShowWithoutAnim;
            show();
            game.Wait(0.5);
            panel.Hide();
            window.Hide();
            game.Frames(2);
            show();
            // Long enough for the abandoned close to have run out: if it still took effect,
            // something would be hidden or the scale left below one.
            game.Wait(0.5);

            Assert.True(panel.IsPanelOpening() && window.IsPanelOpening());
            Assert.Equal(Vector3.One, panel.Owner.LocalScale);
        });

    [Fact]
    public void A_window_slides_in_leaves_the_camera_free_and_closes_on_a_tap_beside_it() =>
        Sandbox.Play(game =>
        {
            game.Boot();
            var window = NewWindow();
            window.Show();
            WindowCanvasHelper.Instance.SetOnClickEmptyAreaEvent(window.Hide);
            game.Wait(0.1);
            Assert.True(window.IsPanelAnimating());
            // The bar shrinks from 400 to 300 in mid slide; the slide must still end with its
            // lower edge at 0, not at a place worked out from the old height.
            window.BottomArea!.Height = 300;
            game.Wait(0.3);
            Assert.False(window.IsPanelAnimating());
            Assert.Equal(0, window.BottomArea.ScreenRect.Min.Y, 0.01);
            Assert.Equal((false, false, true), World());

            var cameraBefore = Camera.Main!.Owner.Position;
            // A drag beside the window moves the camera and must not pass for the tap that closes
            // it.
            game.Drag(150, 0);
            game.Wait(0.4);
            Assert.True(window.IsPanelOpening());
            Assert.NotEqual(cameraBefore, Camera.Main.Owner.Position);
            game.Tap("EmptyArea");
            game.Wait(0.4);
            Assert.False(window.IsPanelOpening());
            Assert.Equal((false, true, true), World());
        });

    [Fact]
    public void The_hub_first_ticks_after_two_seconds_and_takes_changes_from_the_next_tick() =>
        Sandbox.Play(game =>
        {
            game.Launch();
            game.WaitUntil(() => CanvasHelper.IsGameStarted);
            var hub = CanvasHelper.Instance;
            string ticks = "";
            void Late() => ticks += "b";
            // Once swaps itself for Late while the hub is running its listeners. Ticks fall at
            // about 2, 3 and 4 s: the first gives "a" alone, the next two "b" each, hence "abb" at
            // 4.1 s.
            void Once()
            {
                ticks += "a";
                hub.RemoveFromUpdatePerSec(Once);
                hub.AddToUpdatePerSec(Late);
            }
            hub.AddToUpdatePerSec(Once);

            game.Wait(1.9);
            Assert.Equal("", ticks);
            game.Wait(0.2);
            Assert.Equal("a", ticks);
            game.Wait(2);
            Assert.Equal("abb", ticks);
        });

    [Fact]
    public void The_black_mask_tells_each_listener_once_and_stops_taps_only_while_dark() =>
        Sandbox.Play(game =>
        {
            game.Boot();
            int calls = 0;
            void Count() => calls++;
            var mask = BlackMask.Instance;
            mask.OnAnimToBlackComplete += Count;
            // The listener is added twice and the fade runs twice, yet Count must run once, not
            // two or four times.
            mask.OnAnimToBlackComplete += Count;
            for (int i = 0; i < 2; i++)
            {
                mask.PlayAnimToBlack(0.2f);
                game.Wait(0.3);
            }
            Assert.Equal((1, mask.Owner), (calls, Ui.HitTest(Screen.Size / 2)));

            mask.PlayAnimFromBlack(0.2f);
            game.Wait(0.3);
            // After fading back, the mask object is still active but lets hits through;
            // PlayAnimFromToBlack, by contrast, ends with it inactive.
            Assert.True(mask.Owner.Active);
            Assert.NotEqual(mask.Owner, Ui.HitTest(Screen.Size / 2));

            mask.OnAnimFromToComplete += Count;
            mask.PlayAnimFromToBlack(0.2f);
            game.Wait(0.5);
            Assert.Equal((2, false), (calls, mask.Owner.Active));
        });
}
