/*
 * Lays out the statistics sheet with its labels blank and its classroom list empty, and hands the
 * pieces that change to a StatsPanel, which sits on the sheet beside its controller.
 */
namespace Varnholt.Scenes;

/// <summary>The headmaster's statistics: him on his stage, the school's three totals and a card for each open classroom.</summary>
public static class StatsPanelLayout
{
    const float HeroHeight = 220;

    public static SceneObject Build()
    {
        var name = Kit.Label(TextStyles.Light.Sized(34));
        var desc = Kit.Label(TextStyles.Note.Sized(22));
        var hero = Kit.Hero(SchoolArt.Headmaster, Theme.Navigate, HeroHeight).Above(name);
        // One call gives both the row to show and, through items, the parts that the panel fills,
        // so the two always belong together.
        var totals = AttributeRows.Totals(out var items, Icons.Coin, Icons.Clock, SchoolArt.Sleepers);
        var list = Kit.List();
        var sheet = Kit.Sheet(null, hero, desc, totals, list).Accented(Theme.Navigate).Named("SchoolStats");
        return sheet.With(
            new StatsPanel
            {
                Title = sheet.Title,
                StatsName = name,
                StatsDesc = desc,
                CloseBtn = sheet.Close,
                attributeItems = items,
                layoutGroup = list.Content,
                rowTemplate = AttributeRows.Classroom,
            },
            new StatsPanelController()
        );
    }
}
