/*
 * Lays out the headmaster's panel and passes its elements to PresidentAndAttributePanel, with a
 * PresidentAndAttributeController beside it. Build makes the two tabs, then the classrooms page
 * with all its rows, then the statistics page with its totals and an empty list, and puts both
 * pages in one clipped window. Classroom rows are fixed in number when the panel is built, while
 * statistics rows are made later from a template.
 */
namespace Varnholt.Scenes;

/// <summary>
/// The headmaster's panel: a page of every classroom, to be opened in turn, and a page of the statistics. The pages
/// slide past each other in a window of their own, under two tabs.
/// </summary>
public static class PresidentPanelLayout
{
    /// <summary>Both pages are this tall, and their lists scroll within them.</summary>
    const float PageHeight = 880;

    public static SceneObject Build()
    {
        // Each tab has an on caption and an off caption, handed over separately below, so a tab's
        // text has to be set on both.
        var (presidentTab, attributeTab) = (new Tab(null).Named("ClassroomsTab"), new Tab(null).Named("StatsTab"));
        var tabs = new Row(presidentTab.Grown(), attributeTab.Grown()) { Gap = Theme.SmallGap };

        var portrait = Kit.Icon(SchoolArt.Headmaster, 96);
        var (presidentTitle, presidentDesc) = (Kit.Label(TextStyles.Heading.Left()), Kit.Label(TextStyles.Note.Left()));
        // The count is read from ShopBase.ShopList here, so that list must be filled before Build
        // runs; a classroom added later gets no row. The array keeps the items, so the list below
        // shows the same cards that the panel fills.
        PresidentScrollItem[] rows = [.. Enumerable.Range(0, Classrooms).Select(_ => ClassroomRow())];
        var presidentArea = Page(
            "Classrooms",
            Kit.Row(Kit.Tile(portrait, side: 112), Kit.Lines(presidentTitle, presidentDesc).Grown()),
            Kit.List(rows.Select(row => (Element)row.Owner)).Grown()
        );

        var (attributeTitle, attributeDesc) = (Kit.Label(TextStyles.Heading.Left()), Kit.Label(TextStyles.Note.Left()));
        // The icons' order fixes the items: 0 is the coin, 1 the sleepers, 2 the clock. Whatever
        // fills AttributeItemList must keep to it.
        var totals = AttributeRows.Totals(out var items, Icons.Coin, SchoolArt.Sleepers, Icons.Clock);
        // Starts empty; the panel receives its Content together with AttributeRows.Classroom,
        // passed as a method to call for each new row.
        var lessons = Kit.List();
        var attributeArea = Page("Stats", Kit.Lines(attributeTitle, attributeDesc), totals, lessons.Grown());

        // The window has a fixed height because floating pages fill it rather than stretch it, and
        // clipping hides the page that has slid aside.
        var pages = new Element("Pages").Tall(PageHeight).Clipping(Theme.Radius).Holding(presidentArea, attributeArea);
        var sheet = Kit.Sheet(null, tabs, pages).Accented(Theme.Navigate).Named("HeadmasterPanel");
        return sheet.With(
            new PresidentAndAttributePanel
            {
                PanelTitle = sheet.Title,
                PresidentTabBtn = presidentTab,
                PresidentTabOn = presidentTab.On,
                AttributeTabBtn = attributeTab,
                AttributeTabOn = attributeTab.On,
                PresidentTabText = presidentTab.OnCaption,
                PresidentTabText2 = presidentTab.OffCaption,
                AttributeTabText = attributeTab.OnCaption,
                AttributeTabText2 = attributeTab.OffCaption,
                PresidentTitle = presidentTitle,
                PresidentDesc = presidentDesc,
                PresidentArea = presidentArea,
                CloseBtn = sheet.Close,
                AttributeArea = attributeArea,
                AttributeTitle = attributeTitle,
                AttributeDesc = attributeDesc,
                AttributeItemList = items,
                PresidentScrollItemList = rows,
                AttributeScrollContent = lessons.Content,
                AttributeRowTemplate = AttributeRows.Classroom,
            },
            new PresidentAndAttributeController()
        );
    }

    /// <summary>As many rows as the school has classrooms.</summary>
    static int Classrooms => ShopBase.ShopList.Count;

    /// <summary>
    /// Floating and filling lets both pages take the same space instead of stacking one under the
    /// other.
    /// </summary>
    static Element Page(string name, params Element[] content) => Kit.Column(content).Named(name).Floating().Fill();

    /// <summary>A classroom, its words, and the button that opens it or the tick that says it is open.</summary>
    static PresidentScrollItem ClassroomRow()
    {
        var icon = Kit.Icon(null, 70);
        var title = Kit.Label(TextStyles.Heading.Sized(28).Left());
        var desc = Kit.Label(TextStyles.Note.Sized(21).Left());
        // The button and the tick fill the same slot, and the tick starts hidden. Opening a
        // classroom means hiding one and showing the other; the slot's fixed 176 by 100 keeps the
        // words beside it from shifting.
        var unlock = Kit.PriceButton("manage_open").Named("Open").Fill();
        var opened = new Image(Surfaces.Rounded(Theme.Radius), Theme.Buy.Lighter(0.7f))
            .Named("Opened")
            .Fill()
            .Holding(Kit.Icon(Icons.Check, 60))
            .Inactive();
        var slot = new Element("Action").Sized(176, 100).Holding(unlock, opened);
        var card = Kit.Card(Kit.Row(Kit.Tile(icon, side: 96), Kit.Lines(title, desc).Grown(), slot))
            .Padded(new Edges(12, 12, 14, 12 + Surfaces.Sink))
            .Named("Classroom");
        return card.Attach(
            new PresidentScrollItem
            {
                Title = title,
                Desc = desc,
                UnlockPrice = unlock.Price,
                UnlockBtnText = unlock.Caption,
                UnlockBtn = unlock,
                UnlockedImg = opened,
                LessonIconImg = icon,
            }
        );
    }
}
