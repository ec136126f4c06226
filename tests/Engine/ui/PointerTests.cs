/*
 * Plays pointer, wheel and keyboard input into a running game and checks which UI element reacts,
 * then where elements land, which flaws a screen shows and what drawing it costs. Show spawns a
 * canvas of a given order and Counting makes a button that logs its name, so the click cases
 * compare one ordered log at the end. Input enters through the driver that Sandbox.Play hands
 * over, or straight through Input, and takes effect as frames run. Elements given no anchor lie in
 * the middle of the window, which is why taps there reach them.
 */
namespace Varnholt.Tests;

public class PointerTests
{
    static Element Show(int order, params SceneObject[] content) =>
        Stage.Spawn(new Element($"Canvas{order}").With(new Canvas(order)).Holding(content));

    static Button Counting(string name, List<string> clicks) =>
        new Button().Named(name).Sized(200, 100).OnClick(() => clicks.Add(name));

    [Fact]
    public void The_foremost_canvas_that_takes_input_gets_the_click() =>
        Sandbox.Play(game =>
        {
            List<string> clicks = [];
            var top = Show(2, Counting("Top", clicks)).Require<Canvas>();
            // Both buttons lie in the same place. Over is passed last and so lies in front, and
            // Under must stay out of the log to the end.
            Show(1, Counting("Under", clicks), Counting("Over", clicks));
            // Tap throws for a covered target and names what covers it, so this attempt adds
            // nothing to the log.
            Assert.Contains("covered by Canvas2/Top", Assert.Throws<PlaytestFailure>(() => game.Tap("Over")).Message);

            game.TapAt(Screen.Size / 2);
            // Canvas 2 is opened in two ways: here by TakesInput alone, then by Enabled alone with
            // TakesInput set back to true. Each must let the tap through to Over.
            top.TakesInput = false;
            game.TapAt(Screen.Size / 2);
            (top.TakesInput, top.Enabled) = (true, false);
            game.Tap("Canvas1/Over");
            Assert.Equal(["Top", "Over", "Over"], clicks);
        });

    [Fact]
    public void The_release_goes_to_the_pressed_button_and_only_clicks_over_it() =>
        Sandbox.Play(game =>
        {
            List<string> events = [];
            var button = Counting("Click", events);
            button.Released += () => events.Add("Released");
            Show(0, button);

            // The button reaches 50 up and down from its middle, so a pointer dragged 300 is let
            // go outside it: Released fires, the click does not.
            game.Drag(0, 300);
            Assert.Equal(["Released"], events);

            // Down and up between two frames, as a touchpad's tap can be.
            Input.FeedPointer(Screen.Size / 2);
            Input.FeedButton(true);
            // The button is up again before a frame runs, so code that only looked at the current
            // state would miss the press. Released must come before Click.
            Input.FeedButton(false);
            game.Frames(2);
            button.Interactable = false;
            // With Interactable off this tap may add neither event, which the unchanged count of
            // three shows.
            game.Tap(button);
            Assert.Equal(["Released", "Released", "Click"], events);
        });

    [Fact]
    public void A_scroll_view_takes_over_drags_coasts_and_stops_at_its_ends() =>
        Sandbox.Play(game =>
        {
            List<string> clicks = [];
            var view = new ScrollView(
                new Column(Enumerable.Range(0, 30).Select(i => Counting($"Row{i}", clicks)))
            ).Sized(300, 500);
            Show(0, view);

            // The drags begin on rows, yet only Row3 is in the log at the end: a press that turns
            // into scrolling must not click the row beneath.
            game.Drag(0, 100);
            float letGoAt = view.Offset;
            game.Wait(0.5);
            Assert.InRange(letGoAt, 100, 200);
            // Nothing touches the view during the half second, so this further way is coasting
            // alone.
            Assert.True(view.Offset > letGoAt + 100);

            game.Wheel(-40);
            game.Wait(1);
            // Thirty rows of 100 make 3000; less the 500 in view, the largest offset is 2500.
            Assert.Equal(2500, view.Offset, 0.01);
            game.Drag(0, 150);
            game.Wait(2);
            Assert.Equal(2500, view.Offset, 0.01);

            // Row24 spans 2400 to 2500, so at this offset it ends just where the view begins and
            // no point of it can be reached.
            Assert.Null(Targets.Reach(view.Content.Children[24]));
            // Row3 lies far above the view here, so Tap has to bring it into sight before
            // pressing.
            game.Tap("Row3");
            Assert.Equal(["Row3"], clicks);
        });

    [Fact]
    public void A_lifted_button_keeps_its_place_and_goes_back_during_its_own_click() =>
        Sandbox.Play(game =>
        {
            List<string> clicks = [];
            var (button, neighbour) = (new Button().Tall(80), Counting("Next", clicks));
            Show(0, new Column(button, neighbour).Clipping().Wide(400).At(Anchor.Top).Scaled(0.5f));
            var blocker = new Image(Color.Black).FillWindow();
            Show(1, blocker);
            var before = (button.ScreenRect, neighbour.ScreenRect);

            var lift = new Lift(button, blocker);
            // PutBack is subscribed first, so the button changes its place in the tree halfway
            // through its own click, and the second handler must still run.
            button.Clicked += lift.PutBack;
            button.Clicked += () => clicks.Add("Lifted");
            Assert.Equal(before, (button.ScreenRect, neighbour.ScreenRect));
            game.Tap(button);

            Assert.Equal(["Lifted"], clicks);
            Assert.Equal(before, (button.ScreenRect, neighbour.ScreenRect));
            // The list must be exact: nothing that kept the place open may stay behind, and the
            // button must come back ahead of its neighbour.
            Assert.Equal([button, neighbour], button.Parent!.Children);
        });

    [Fact]
    public void A_wide_window_keeps_panels_in_a_column_and_masks_all_over_it() =>
        Sandbox.Play(game =>
        {
            var (corner, mask) = (new Button().Sized(100).At(Anchor.BottomLeft), new Image(Color.Black).FillWindow());
            Show(0, mask, corner);
            game.Frames();
            Assert.Equal(0, corner.ScreenRect.Min.X, 0.5);

            (Screen.Width, Screen.Height) = (2000, 1334);
            game.Frames();
            // The column is 750 wide and centred: (2000 - 750) / 2 = 625, and the button adds 100
            // to reach 725.
            Assert.Equal(new(new(625, 0), new(725, 100)), corner.ScreenRect);
            Assert.Equal(new(Vector2.Zero, Screen.Size), mask.ScreenRect);
        });

    [Fact]
    public void A_text_field_takes_keys_only_while_it_is_edited() =>
        Sandbox.Play(game =>
        {
            string? result = null;
            var field = new TextField(null, new()).Sized(300, 80);
            field.EditEnded += text => result = text;
            Show(0, field);

            game.Type("no");
            game.Tap(field);
            // The backspace takes off the second 7 and the 5 follows, giving 0.75; the newline
            // ends the edit, so the next keys are dropped.
            game.Type("0.77\b5\n");
            game.Type("no");
            Assert.Equal(("0.75", "0.75"), (field.Text, result));
        });

    [Fact]
    public void Flaws_of_a_screen_are_found() =>
        Sandbox.Play(game =>
        {
            Show(
                0,
                new Label("fine", new()),
                new Label("far too long for its box", new()).Named("Long").Wide(50),
                new Label("MissTrans key", new()).Named("Key"),
                new Image(Sprite.Load("nowhere")).Named("Icon"),
                new Button().Named("Out").Sized(100).At(Anchor.Top, 0, 30)
            );
            // Only the path before the colon is compared, in the order of the children. The first
            // label has no flaw and must be absent.
            Assert.Equal(
                ["Canvas0/Long", "Canvas0/Key", "Canvas0/Icon", "Canvas0/Out"],
                game.Flaws().Select(flaw => flaw.Split(':')[0])
            );
        });

    [Fact]
    public void A_still_screen_is_drawn_without_allocating() =>
        Sandbox.Play(game =>
        {
            Show(0, new ScrollView(new Column(new Label("text", new()), new Image(Color.White).Tall(2000))).Fill());
            var list = new DrawList();
            // The first two rebuilds let lists and caches reach their size, so that the third one
            // measures a steady screen.
            list.Rebuild();
            list.Rebuild();
            long before = GC.GetAllocatedBytesForCurrentThread();
            list.Rebuild();
            Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
            // The label and the image are the two items; the scroll view and column draw nothing
            // themselves.
            Assert.Equal(2, list.Items.Length);
        });
}
