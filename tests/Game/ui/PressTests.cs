/*
 * Checks when a press counts as a click, first on a world object and then on a
 * ButtonPressComponent. The world test spawns just a camera and a box and feeds the pointer by
 * hand. The button tests use UpgradeButton, whose handlers write into one list, c for a click, r
 * for a repeat and f for the finish, so that an order of events reads as a string.
 */
using Varnholt.Scenes;

namespace Varnholt.Tests;

public class PressTests
{
    /// <summary>
    /// The rows sit on the limits: 10 pixels still click and 10.5 do not, 0.9 s does and 1.0 s does
    /// not, and layer 14 gets nothing where 13 does.
    /// </summary>
    [Theory]
    [InlineData(0, 0.9, 13, 1)]
    [InlineData(10, 0, 13, 1)]
    [InlineData(10.5, 0, 13, 0)]
    [InlineData(0, 1.0, 13, 0)]
    [InlineData(0, 0, 14, 0)]
    public void A_world_object_is_clicked_by_a_short_still_press_on_the_current_layer(
        float pixels,
        double seconds,
        int layer,
        int expected
    ) =>
        Sandbox.Play(game =>
        {
            int clicks = 0;
            Stage.Spawn(new SceneObject().At(0, 0, -10).With(new Camera(), new WorldRaycaster()));
            var shop = Stage.Spawn(new SceneObject("Shop").Tappable(BoxCollider.Standing(2, 2, 2), () => clicks++));
            ClickAreaManager.CurrentClickAreaLayer = layer;

            var point = game.PointOn(shop);
            game.Press(point);
            game.Wait(seconds);
            Input.FeedPointer(point + new Vector2(pixels, 0));
            game.Release();
            Assert.Equal(expected, clicks);
        });

    [Fact]
    public void A_tap_clicks_and_a_hold_repeats_faster_and_faster() =>
        Sandbox.Play(game =>
        {
            GameConfig.GetMscDataJsonObject()["user_guide_close"] = false;
            var (press, heard) = UpgradeButton();
            string Heard(Action act)
            {
                heard.Clear();
                act();
                return string.Concat(heard);
            }

            Assert.Equal("cf", Heard(() => game.Tap(press.Owner)));
            Assert.Equal("f", Heard(() => game.Hold(press.Owner, 2)));

            // Holding repeats only once the tutorial's opening is over.
            LocalStore.SetInt("Step1_IsFinishStatus", (int)NewGuideHelper.Command.Step1ClickMissionButton);
            Assert.Equal("f", Heard(() => game.Hold(press.Owner, 0.3)));
            // The first repeat falls between 0.3 and 0.5 s of holding, and a hold gives no c.
            Assert.Equal("rf", Heard(() => game.Hold(press.Owner, 0.5)));
            int inTwoSeconds = Heard(() => game.Hold(press.Owner, 2)).Length;
            // At a steady rate, twice the time would give a little over twice the letters, so more
            // than four times needs shrinking gaps.
            Assert.True(Heard(() => game.Hold(press.Owner, 4)).Length > 4 * inTwoSeconds);

            press.interactable = false;
            Assert.Equal("", Heard(() => game.Tap(press.Owner)));
            Assert.False(((Button)press.Owner).Interactable);
        });

    [Fact]
    public void A_click_that_hides_its_own_button_buys_once() =>
        Sandbox.Play(game =>
        {
            var (press, heard) = UpgradeButton();
            // Added after the handler that writes c, so the button goes inactive within its own
            // click; f must still come, once.
            press.OnSingleClickTrigger += () => press.SetActive(false);
            game.Tap(press.Owner);
            Assert.Equal("cf", string.Concat(heard));
        });

    static (ButtonPressComponent, List<char>) UpgradeButton()
    {
        List<char> heard = [];
        var press = new ButtonPressComponent
        {
            OnSingleClickTrigger = () => heard.Add('c'),
            OnLongPressRepeatTrigger = () => heard.Add('r'),
            OnPressFinish = () => heard.Add('f'),
        };
        Stage.Spawn(new Element().With(new Canvas(int.MaxValue)).Holding(new Button().Sized(200).With(press)));
        return (press, heard);
    }
}
