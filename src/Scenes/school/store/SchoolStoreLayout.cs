/*
 * Sets up the store's sheet with the subscription card above an empty column of rows, and gives
 * the StorePanel templates from which shelves and entries are made. Books stand two to a shelf and
 * gems three, and each shelf carries the grid component that its template attaches.
 */
namespace Varnholt.Scenes;

using StorePanel = Store.StorePanel;
using StorePanelController = Store.StorePanelController;

/// <summary>The school's store: the club's card, the two magic books, and the diamonds in two rows of three.</summary>
public static class SchoolStoreLayout
{
    const string GemHeading = "GemHeading";

    public static SceneObject Build()
    {
        var rows = new Column { Gap = 20 }.Named("Rows");
        var list = Kit.List(SubscriptionCard.Build(), rows);
        var sheet = Kit.Sheet("store_title", list).Named("SchoolStore").Accented(Theme.Navigate);
        var grid = rows.Attach(new Store.VerticalGrid { layoutGroup = rows });
        // The templates run when they are called, not here. The gem row looks in rows for a shelf
        // named GemHeading: the first finds none and gets the heading, and later ones find it and
        // go without, provided that the first was added to rows by then.
        var panel = new StorePanel
        {
            Title = sheet.Title,
            CloseBtn = sheet.Close,
            scrollRect = list,
            magicBookRowTemplate = () =>
                SchoolStoreParts.Shelf(
                    "school_store_books",
                    2,
                    entries => new Store.StoreItemMagicBookVerticalGrid { layoutGroup = entries }
                ),
            magicBookItemTemplate = MagicBookEntry.Build,
            coinRowTemplate = () => GemShelf(null),
            coinItemTemplate = SchoolStoreParts.GemEntry,
            gemRowTemplate = () => GemShelf(rows.Find(GemHeading) is null ? "store_group_gem_collection" : null),
            gemItemTemplate = SchoolStoreParts.GemEntry,
            verticalGrid = grid,
        };
        return sheet.With(panel, new StorePanelController());
    }

    /// <summary>The first row of diamonds has the heading.</summary>
    static Element GemShelf(string? key)
    {
        var shelf = SchoolStoreParts.Shelf(
            key,
            3,
            entries => new Store.StoreItemVerticalGrid { layoutGroup = entries }
        );
        // The name is the mark that gemRowTemplate searches for, so only a shelf with a heading
        // may bear it.
        return key is null ? shelf : shelf.Named(GemHeading);
    }
}
