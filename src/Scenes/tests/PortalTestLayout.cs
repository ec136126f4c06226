/*
 * Puts a SchoolData object into the scene, then a sheet whose TextPortal gets the total labels,
 * the hire button and a callback that makes rows. The list starts empty and grows by one card each
 * time TextPortal calls that callback with a portal's id. Row builds the card and returns the
 * labels and button that TextPortal needs to drive it.
 */
namespace Varnholt.Scenes;

/// <summary>The school's portals on the school's data: the hire button, the totals, and a row for each portal hired.</summary>
static class PortalTestLayout
{
    public static IEnumerable<SceneObject> Build(TestScene scene)
    {
        // Yielded first, so that the data stands ahead of the sheet in the scene's sequence.
        yield return new SceneObject("SchoolData").With(new SchoolData());
        var hire = TestPage.Action("HireButton", "Hire", Theme.Buy);
        var rows = new Column { Gap = Theme.SmallGap };
        var sheet = TestPage.Sheet(
            scene,
            WalletTestLayout.Build(),
            TestPage.Figures(
                TestPage.Figure("CurrentPortalNum", out var current),
                TestPage.Figure("MaxPortalNum", out var most),
                TestPage.Figure("ServeCustomerSpeedPerMin", out var speed)
            ),
            TestPage.Actions(hire),
            Kit.List(rows).Tall(460)
        );
        sheet.Attach(
            new TextPortal
            {
                CurrentPortalNum = current,
                MaxPortalNum = most,
                ServeCustomerSpeedPerMin = speed,
                HireButton = hire,
                HireButtonText = hire.Caption,
                row = id =>
                {
                    // The card goes into the list here, and the caller gets the handles to its
                    // parts; a second call with the same id would add a second card.
                    var made = Row(id);
                    rows.Add(made.Root);
                    return made;
                },
            }
        );
        yield return sheet;
    }

    /// <summary>
    /// Ids count from one but pictures from zero, so portal 1 takes picture 0.
    /// </summary>
    static PortalRow Row(int id)
    {
        // Each figure is a pair: the card is placed in the layout, and the value is the label
        // handed out for writing.
        var (level, cost, speed) = (Figure("Level"), Figure("UpgradeCost"), Figure("ServeSpeed"));
        var upgrade = TestPage.Small("UpgradeButton", "Upgrade", Theme.Buy);
        var figures = Kit.Lines(
            new Label($"portal{id}", TextStyles.Heading.Sized(24).Left().OneLine()),
            level.Card,
            cost.Card,
            speed.Card
        );
        var tile = Kit.Tile(Kit.Icon(PortalIcons.Of(id - 1), 64), Palette.Purple.Lighter(0.6f), 80);
        var root = Kit.Card(new Row(tile, figures.Grown(), upgrade) { Gap = 14 }).Named($"Portal{id}");
        return new(root, level.Value, cost.Value, speed.Value, upgrade, upgrade.Caption);
    }

    /// <summary>A figure after its field's name, on a line of its own.</summary>
    static (Element Card, Label Value) Figure(string name)
    {
        var value = Kit.Label(TextStyles.Heading.Sized(22).Left().OneLine()).Named(name);
        return (
            new Row(new Label(name, TextStyles.Note.Sized(20).Left().OneLine()), value.Grown()) { Gap = 10 },
            value
        );
    }
}
