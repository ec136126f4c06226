/*
 * Checks the components that write into a Label: sprite tags, typed-out text, an animated number
 * and a countdown. The tests with a helper spawn it through the shared Spawn method and read the
 * result back from the label's text, letting game time pass in between.
 */
using Varnholt.Scenes;

namespace Varnholt.Tests;

public class TextHelperTests
{
    /// <summary>
    /// The factory receives the label before it is spawned, so a helper that needs a textComponent
    /// can be given the very label it sits on.
    /// </summary>
    static Label Spawn(Func<Label, Component> helper)
    {
        var label = Kit.Label();
        Stage.Spawn(label.With(helper(label)));
        return label;
    }

    [Fact]
    public void Sprites_and_digits_are_written_as_tags() =>
        Sandbox.Play(_ =>
        {
            var label = Spawn(_ => new SpriteText { headColorString = "" });
            label.Require<SpriteText>().SetText("12", showSpriteAhead: false);
            Assert.Equal("12<sprite=0><color=#FF832A></color>", label.Text);

            var digits = Kit.Digits(40);
            digits.SetText("X3Min.");
            Assert.Equal("<sprite=10><sprite=3><sprite=12><sprite=13><sprite=14><sprite=0>", digits.textComponent.Text);
            Assert.False(digits.textComponent.Layout.HasMissingGlyph);
        });

    [Fact]
    public void Typing_cannot_be_skipped_before_the_tenth_character() =>
        Sandbox.Play(game =>
        {
            const string line = "Welcome to your very own mall!";
            var label = Spawn(_ => new StringDisplayer());
            var typist = label.Require<StringDisplayer>();

            typist.Begin(line);
            game.WaitUntil(() => label.Text.Length == 9);
            // Nine characters are out, so the forced stop must change nothing, and typing has to
            // go on by itself.
            typist.Stop(forceFinish: true);
            Assert.Equal((line[..9], false), (label.Text, typist.IsFinish()));

            // Five ticks bring exactly the tenth character, from which point the same forced stop
            // writes the whole line.
            game.Tick(5);
            Assert.Equal(line[..10], label.Text);
            typist.Stop(forceFinish: true);
            Assert.Equal((line, true), (label.Text, typist.IsFinish()));
        });

    [Fact]
    public void A_count_ends_on_its_number_and_says_so_once() =>
        Sandbox.Play(game =>
        {
            var label = Spawn(label => new NumberAnim { textComponent = label });
            var count = label.Require<NumberAnim>();
            var finishes = 0;
            count.AddEventOnAnimFinish(() => finishes++);

            count.SetBeginValueAndPlay(10, 2500, 0.5f);
            Assert.Equal("10.00/min", label.Text);
            game.Wait(1);
            Assert.Equal(("2.50K/min", 1), (label.Text, finishes));

            // The finish event fires once per ending: the run gave one, and jumping to the end
            // gives a second after a frame, even though the number was already reached.
            count.JumpToEnd();
            game.Frames();
            Assert.Equal(2, finishes);
        });

    [Fact]
    public void A_countdown_runs_only_while_shown_and_stops_at_zero() =>
        Sandbox.Play(game =>
        {
            var label = Spawn(label => new TimeCountDownText { textComponent = label });
            label.Require<TimeCountDownText>().SetSeconds(3);
            game.Wait(1.1);
            label.Active = false;
            game.Wait(5);
            // Of 3 seconds, 1.1 have run, and the text reads 2.00s because it drops in whole
            // seconds. The 5 hidden seconds take nothing off.
            Assert.Equal("2.00s", label.Text);

            label.Active = true;
            // With 2 seconds left, waiting 5 overshoots, so this also sees that the text does not
            // go below zero.
            game.Wait(5);
            Assert.Equal("0.00s", label.Text);
        });
}
