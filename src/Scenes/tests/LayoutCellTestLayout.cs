/*
 * Sets up a scrolling list whose OptimizedLayoutController gets two callbacks: Cell, which builds
 * a cell, and UpdateCell, which writes an index into one. ListFill receives the controller and the
 * row count.
 */
namespace Varnholt.Scenes;

/// <summary>A thousand rows of the long list, of which only a few real cells move with the scrolling, each showing its index.</summary>
static class LayoutCellTestLayout
{
    const int Rows = 1000;

    public static IEnumerable<SceneObject> Build(TestScene scene)
    {
        var rows = new Column { Gap = Theme.SmallGap };
        var list = new ScrollView(rows).Named("List").Clipping(Theme.Radius).Tall(720);
        // Container and viewport must be the column and the scroll view that holds it.
        var layout = new OptimizedLayoutController
        {
            container = rows,
            viewPort = list,
            ChildTemplate = Cell,
            UpdateCell = (index, cell) => cell.Require<OptimizedLayoutControllerTestCell>().content.Text = $"{index}",
        };
        var sheet = TestPage.Sheet(scene, list.With(layout));
        sheet.Attach(new ListFill { layout = layout, rows = Rows });
        yield return sheet;
    }

    static Element Cell()
    {
        var content = Kit.Label(TextStyles.Heading.Sized(30).Left().OneLine()).Named("content");
        var cell = Kit.Card(new Row(Kit.Tile(Kit.Icon(Icons.Stats, 48), Theme.Tile, 64), content.Grown()) { Gap = 16 })
            .Named("Cell")
            .Tall(96);
        // UpdateCell finds the label through this component, so a cell without it could not be
        // given its index.
        cell.Attach(new OptimizedLayoutControllerTestCell { content = content });
        return cell;
    }
}
