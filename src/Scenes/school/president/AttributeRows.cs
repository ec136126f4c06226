/*
 * Builds the cards that show school figures and returns the item attached to each card, not the
 * card itself. A caller fills the labels through the item and reaches the card through its Owner.
 * Labels, badges and the classroom's picture start without content, so a fresh row shows nothing
 * useful until it is filled.
 */
namespace Varnholt.Scenes;

/// <summary>The rows that the headmaster's two panels share: a total, and the figures of one classroom.</summary>
static class AttributeRows
{
    static readonly Color LevelDisk = Theme.Slate;

    /// <summary>A figure over its words, beside its picture.</summary>
    public static AttributeItem Total(Sprite icon)
    {
        var figure = Kit.Label(TextStyles.Heading.Sized(30).Colored(Theme.Deep(Theme.Progress)));
        var words = Kit.Label(TextStyles.Note.Sized(20));
        var card = Kit.Card(Kit.Icon(icon, 56), figure, words).Padded(new Edges(10, 12, 10, 12 + Surfaces.Sink));
        // Name holds the large figure and Value the small words under it, so the number is written
        // to Name.
        return card.Named("Total").Attach(new AttributeItem { Name = figure, Value = words });
    }

    public static Row Totals(out AttributeItem[] items, params Sprite[] icons)
    {
        // The array is made first, so the row and the caller share the same cards. Items follow
        // the order of the icons: three icons give items 0 to 2, from first to last.
        items = [.. icons.Select(Total)];
        return Kit.EvenRow(items.Select(item => (Element)item.Owner));
    }

    /// <summary>The classroom's picture with its level on a disk, its name, three figures and the best or least mark.</summary>
    public static AttributeLessonItem Classroom()
    {
        var icon = Kit.Icon(null, 70);
        var level = Kit.Label(TextStyles.Caption.Sized(22));
        var disk = new Image(Surfaces.Outlined(LevelDisk, 20))
            .Sized(46, 40)
            .Holding(level)
            .Pinned(Anchor.BottomRight, -6, 8);
        var tile = Kit.Tile(icon, side: 96).Holding(disk);
        var name = Kit.Label(TextStyles.Heading.Sized(28).Left());
        // Figure returns the words first and the value second, the order Chip takes them in.
        var (teachers, teachersValue) = Figure();
        var (fee, feeValue) = Figure();
        var (time, timeValue) = Figure();
        var figures = new Row(
            Chip(Icons.Staff, teachers, teachersValue),
            Chip(Icons.Coin, fee, feeValue),
            Chip(Icons.Clock, time, timeValue)
        )
        {
            Gap = Theme.SmallGap,
        };
        // Both marks start hidden, and their captions are handed over below as highProfitText and
        // LowProfitText.
        var best = Kit.Badge(null, Theme.Buy).Named("Best").Inactive();
        var least = Kit.Badge(null, Theme.Unavailable).Named("Least").Inactive();
        // The name grows to take the spare width, which pushes a shown badge to the right end.
        var heading = new Row(name.Grown(), best, least) { Gap = Theme.SmallGap };
        var card = Kit.Card(Kit.Row(tile, new Column(heading, figures) { Gap = 6 }.Grown()))
            .Padded(new Edges(12, 12, 16, 12 + Surfaces.Sink))
            .Named("Classroom");
        // Magic and Speed carry the words of the fee and the time; the numbers go to the fields
        // ending in Value.
        return card.Attach(
            new AttributeLessonItem
            {
                Level = level,
                LessonName = name,
                TeacherNum = teachers,
                Magic = fee,
                Speed = time,
                TeacherNumValue = teachersValue,
                MagicValue = feeValue,
                SpeedValue = timeValue,
                HighProfit = best,
                LowProfit = least,
                LessonIcon = icon,
                highProfitText = best.Label,
                LowProfitText = least.Label,
            }
        );
    }

    static (Label Words, Label Value) Figure() =>
        (Kit.Label(TextStyles.Note.Sized(20).Left()), Kit.Label(TextStyles.Heading.Sized(24).Left()));

    /// <summary>
    /// Each chip grows, so the three share the card's width.
    /// </summary>
    static Element Chip(Sprite icon, Label words, Label value) =>
        new Row(Kit.Icon(icon, 34), new Column(words, value) { Gap = 0 }.Grown()) { Gap = 6 }.Grown();
}
