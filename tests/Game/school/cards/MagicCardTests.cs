/*
 * Checks how numbers on cards are turned into sprite tags. The first test shows and hides a count
 * on a card placed alone on the stage, and the second feeds text straight to the digit label,
 * including characters it has no glyph for.
 */
using Varnholt.Scenes;

namespace Varnholt.Tests;

public class MagicCardTests
{
    static readonly PlayOptions School = new() { School = true };

    static string Tags(params int[] glyphs) => string.Concat(glyphs.Select(glyph => $"<sprite={glyph}>"));

    /// <summary>
    /// Glyph 10 leads and the count's decimal digits follow, so 0 still gets a digit of its own.
    /// The last entry has ten digits, as many as an int can have, and so tries the plate at its
    /// fullest.
    /// </summary>
    public static TheoryData<int, string> Counts =>
        new()
        {
            { 0, Tags(10, 0) },
            { 9, Tags(10, 9) },
            { 10, Tags(10, 1, 0) },
            { 999, Tags(10, 9, 9, 9) },
            { 1_234_567_890, Tags(10, 1, 2, 3, 4, 5, 6, 7, 8, 9, 0) },
        };

    [Theory]
    [MemberData(nameof(Counts))]
    public void A_count_is_written_in_the_cards_digits_and_fits_on_its_plate(int count, string tags) =>
        Sandbox.Play(
            game =>
            {
                var card = MagicCardLayout.Build(MagicCardPanelLayout.CardWidth);
                Stage.Spawn(new Element().FillWindow().With(new Canvas(CanvasOrder.Hud)).Holding((Element)card.Owner));
                game.Frames(2);
                // A new card keeps its count hidden until ShowCardCount is called.
                Assert.False(card.CardCount.textComponent.Active);

                card.ShowCardCount(count);
                game.Frames(2);
                Assert.Equal(tags, card.CardCount.textComponent.Text);
                Assert.True(card.CardCount.textComponent.Active);
                Assert.Empty(game.Flaws());
                card.HideCardCount();
                Assert.False(card.CardCount.textComponent.Active);
            },
            School
        );

    /// <summary>
    /// Case matters here: X is glyph 10 and H is 11, while M, i and n are 12 to 14. Any other
    /// character in these samples, including lowercase x, h and m, falls back to glyph 0.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("12X", "<sprite=1><sprite=2><sprite=10>")]
    [InlineData("3H30Min", "<sprite=3><sprite=11><sprite=3><sprite=0><sprite=12><sprite=13><sprite=14>")]
    [InlineData("xhm.+", "<sprite=0><sprite=0><sprite=0><sprite=0><sprite=0>")]
    public void Digits_know_only_their_fifteen_glyphs(string text, string tags) =>
        Sandbox.Play(_ =>
        {
            var digits = Kit.Digits(30);
            // Leaves earlier text in place, so the empty case proves that SetText replaces what
            // was there and does not add to it.
            digits.SetText("X1");
            digits.SetText(text);
            Assert.Equal(tags, digits.textComponent.Text);
        });
}
