/*
 * Checks line breaking, tags, sprites and shrinking in TextLayout. Set arranges a text in a box,
 * and the tests look at its glyphs, at times as a string from Read, in which a bar separates the
 * lines. At size 10 a Chinese or Japanese character is about 10 wide and the letter a a little
 * over 5, which explains the widths in the table.
 */
namespace Varnholt.Tests;

public class TextLayoutTests
{
    static readonly Sprite Coin = Sprite.Draw("test/coin", 10, 10, "");
    static readonly Sprite Wide = Sprite.Draw("test/wide", 20, 10, "");
    static readonly TextStyle Plain = new() { Size = 10, Sprites = new SpriteSheet(Coin, Wide) };

    /// <summary>
    /// A height of 0 sets no limit, as the shrinking test shows: there the width alone decides the
    /// scale.
    /// </summary>
    static TextLayout Set(string text, TextStyle style, float width = 0, float height = 0)
    {
        var layout = new TextLayout();
        layout.Arrange(text, style, new Vector2(width, height));
        return layout;
    }

    /// <summary>The plain font numbers its glyphs by their characters.</summary>
    static string Read(TextLayout layout) =>
        string.Join(
            '|',
            layout
                .Glyphs.ToArray()
                .GroupBy(glyph => glyph.Position.Y)
                .Select(line => string.Concat(line.Select(glyph => (char)glyph.Id.Index)))
        );

    /// <summary>
    /// A word is kept whole across tags, but cut if it is too long for a line. In 请检查您！的 four
    /// characters would fit into 40, but ！ may not begin a line, so 您 moves down with it. Words
    /// hold together without spaces too, as 再试 does, and a zero-width space allows a break in Thai.
    /// Tags that aren't understood are shown as text. Spaces yield no glyphs, so they are missing
    /// from the expected lines.
    /// </summary>
    [Theory]
    [InlineData("aaa bbb ccc", 40, "aaabbb|ccc")]
    [InlineData("a<br>b\r\nc", 100, "a|b|c")]
    [InlineData("aaaaaaaa", 30, "aaaaa|aaa")]
    [InlineData("aa a<b>aa</b>", 30, "aa|aaa")]
    [InlineData("请检查您！的", 40, "请检查|您！的")]
    [InlineData("请稍后再试。", 40, "请稍后|再试。")]
    [InlineData("点击“城市”吧", 35, "点击|“城市”|吧")]
    [InlineData("还要等8天", 38, "还要等|8天")]
    [InlineData("金のカード", 40, "金の|カード")]
    [InlineData("今日店を開く", 40, "今日店を|開く")]
    [InlineData("動画で全ショップを加速する", 100, "動画で全ショップを|加速する")]
    [InlineData("射撃場を20回強化する", 80, "射撃場を|20回強化する")]
    [InlineData("報酬があります。更新する", 100, "報酬があります。|更新する")]
    [InlineData("着いてのお楽しみ", 60, "着いての|お楽しみ")]
    [InlineData("新しいお店で", 40, "新しい|お店で")]
    [InlineData("モール動画なし", 50, "モール|動画なし")]
    [InlineData("贵宾收银员在收款", 50, "贵宾收银员|在收款")]
    [InlineData("ลด\u200Bราคาแรง", 45, "ลด|ราคาแรง")]
    [InlineData("1<2 <i>x <size=big>", 500, "1<2<i>x<size=big>")]
    public void Lines_end_where_a_reader_expects(string text, float width, string lines) =>
        Assert.Equal(lines, Read(Set(text, Plain with { Wrap = true }, width)));

    [Fact]
    public void Tags_nest_and_may_be_left_open()
    {
        // The half alpha of the label has to carry over to the colours that tags set.
        var faded = Plain with { Color = Color.Black.WithAlpha(0.5f) };
        // The extra closing tag is ignored, and d returns to the label's black. Size and offset
        // are left open; 0.5em at size 20 moves f by 10.
        var glyphs = Set("<color=#FF0000>a<color=white>b</color>c</color></color>d<size=20>e<voffset=0.5em>f", faded)
            .Glyphs.ToArray();

        Assert.Equal(["#FF0000", "#FFFFFF", "#FF0000", "#000000"], glyphs[..4].Select(glyph => $"{glyph.Color}"));
        Assert.All(glyphs, glyph => Assert.Equal(0.5f, glyph.Color.A));
        Assert.Equal([10f, 20f, 20f], glyphs[3..].Select(glyph => glyph.Size.Y));
        Assert.Equal(10, glyphs[5].Position.Y - glyphs[4].Position.Y, 3);
    }

    [Fact]
    public void Sprites_come_from_the_labels_sheet_and_a_gap_in_it_is_reported()
    {
        var layout = Set("<sprite=1><sprite index=0><sprite name=\"wide\">", Plain, 200, 40);

        // Indices count from 0 in the order of the sheet, and a name matches the last part of the
        // sprite's path. With two sprites, index 2 is the gap.
        Assert.Equal([Wide, Coin, Wide], layout.Glyphs.ToArray().Select(glyph => glyph.Sprite));
        Assert.Equal(20, layout.FirstSpriteCenter!.Value.Y, 3);
        Assert.False(layout.HasMissingGlyph);
        Assert.True(Set("<sprite=2>", Plain).HasMissingGlyph);
    }

    [Fact]
    public void Text_shrinks_only_as_far_as_it_must_and_may()
    {
        var style = Plain with { MinSize = 5 };
        var wanted = new TextLayout().Measure("aaaaaaaaaa", style);

        // The scale may run from 5 / 10 = 0.5 to 1. A box of 0.4 times the width would need less
        // than that, so the scale stops at 0.5 and the text is clipped.
        Assert.Equal(1, Set("aaaaaaaaaa", style, wanted.X, wanted.Y).Scale);
        Assert.InRange(Set("aaaaaaaaaa", style, wanted.X * 0.7f).Scale, 0.66f, 0.71f);
        // With wrapping on, a single word is shrunk rather than cut.
        Assert.Equal("aaaaaaaaaa", Read(Set("aaaaaaaaaa", style with { Wrap = true }, wanted.X * 0.7f)));
        Assert.True(Set("aaaaaaaaaa", style, wanted.X * 0.4f) is { Scale: 0.5f, IsClipped: true });
    }
}
