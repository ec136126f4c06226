/*
 * Builds a fixed set of lesson rows inside a dialog sheet and hands their LessonBonusItem
 * components to one LessonBounsItemPanel. Build is an iterator, so nothing is created until the
 * caller enumerates it.
 */
namespace Varnholt.Scenes;

/// <summary>A classroom's lessons in a list: the level each begins at, and what it multiplies the takings by.</summary>
public static class LessonBonusLayout
{
    /// <summary>As many as the lesson texts go to: no classroom has more lessons.</summary>
    const int MostLessons = IconList.Lessons;

    public static IEnumerable<SceneObject> Build()
    {
        // The array matters because the rows are read twice, once for the cards in the list and
        // once for their components. A lazy sequence would build a second set, and the panel would
        // then hold items whose cards are not in the sheet.
        var items = Enumerable.Range(0, MostLessons).Select(Row).ToArray();
        var heading = Kit.Label(TextStyles.Heading.Sized(30));
        var sheet = Kit.Sheet("courses_title", heading, Kit.List(items.Select(item => item.Element)).Tall(760))
            .AsDialog()
            .Named("LessonList");
        yield return sheet.With(
            new LessonBounsItemPanel
            {
                CloseBtn = sheet.Close,
                Title = sheet.Title,
                Heading = heading,
                LessonBonusItems = [.. items.Select(item => item.Item)],
            }
        );
    }

    /// <summary>
    /// Returns the card together with the component attached to it, so that both results refer to
    /// the same row. NowCard is a second card surface, tinted, which is only handed over here and
    /// not applied.
    /// </summary>
    static (Element Element, LessonBonusItem Item) Row(int index)
    {
        var icon = Kit.Icon(null, 64);
        var name = Kit.Label(TextStyles.Heading.Sized(26).Left());
        var level = Kit.Label(TextStyles.Note.Sized(22).Left());
        var factor = Kit.Amount(Icons.Coin, TextStyles.Heading.Sized(30).Colored(Theme.Deep(Theme.Buy)));
        var badge = Kit.Tile(icon, side: 80);
        var card = Kit.Card(new Row(badge, Kit.Lines(name, level).Grown(), factor) { Gap = 14 })
            .Named($"Lesson{index + 1}");
        return (
            card,
            card.Attach(
                new LessonBonusItem
                {
                    Icon = icon,
                    spriteText = factor,
                    Level = level,
                    Name = name,
                    Body = card,
                    NowCard = Surfaces.Card(Theme.Buy.Lighter(0.78f)),
                }
            )
        );
    }
}
