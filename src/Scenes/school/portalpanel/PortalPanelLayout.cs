namespace Varnholt.Scenes;

/// <summary>
/// The portal yard's panel: the grandest portal under rays with the yard's figures, and a list of the built portals,
/// each bought up by holding, with the next portal to build at the end. A tap on the yard opens it.
/// </summary>
public static class PortalPanelLayout
{
    const float FigureIcon = 30;

    /// <summary>
    /// The list's fixed height: a built portal's row and the next one to build. It scrolls beyond that, so that building a
    /// portal never makes the panel grow and move its buttons from under the pointer.
    /// </summary>
    const float ListHeight = 380;

    /// <summary>How high the yard's click area reaches: under the arches, whose own areas come first.</summary>
    const float YardClickHeight = 0.4f;

    public static IEnumerable<SceneObject> Build()
    {
        var name = Kit.Label(TextStyles.Title.Sized(34));
        var count = Kit.Amount(PortalIcons.Of(0), TextStyles.OnGlass);
        var speed = Kit.Label(TextStyles.OnGlass.OneLine());
        var speedValue = Kit.Label(TextStyles.OnGlass.OneLine());
        var hero = Kit.Hero(new Image(PortalIcons.Hero).Sized(170).Bobbing(), Palette.Purple, height: 280)
            .Above(name.Spaced((0, 4)))
            .Below(
                Kit.Pill(count, Kit.Spacer().Sized(16, 1), Kit.Icon(Icons.Bolt, FigureIcon), speed, speedValue)
                    .Spaced((0, 12))
            );
        var desc = Kit.Label(TextStyles.Note.Sized(23));
        var list = Kit.List().Tall(ListHeight);
        var sheet = Kit.Sheet("gra_title", hero, desc, list).Accented(Palette.Purple).Named("PortalPanel");
        var view = new PortalPanel
        {
            PanelTitle = sheet.Title,
            ClostBtn = sheet.Close,
            Name = name,
            Desc = desc,
            Portal = count,
            Speed = speed,
            SpeedValue = speedValue,
            UpgradeTemplate = UpgradeItem,
            BuildTemplate = BuildItem,
            scrollRect = list,
        };
        var controller = new PortalPanelController { portalPanel = view };
        yield return sheet.With(view, controller);
        yield return YardClickArea(controller);
    }

    /// <summary>The yard's ground, which opens the panel even while nothing stands there to tap.</summary>
    static SceneObject YardClickArea(PortalPanelController controller)
    {
        var yard = SchoolPlan.PortalYard;
        return new SceneObject("PortalYardClickArea")
            .At(yard.Centre)
            .Tappable(BoxCollider.Standing(yard.Width, YardClickHeight, yard.Depth), controller.Open);
    }

    static PortalPanelUpgradeItem UpgradeItem(int index)
    {
        var (speed, speedValue) = (Figure(), Figure(Theme.Deep(Theme.Progress)));
        var (line, lineValue) = (Figure(), Figure(Theme.Deep(Theme.Navigate)));
        // Two lines, one figure each: side by side they only fit the narrow middle of the card in English.
        var gauge = new Column(FigureLine(Icons.Bolt, speed, speedValue), FigureLine(Icons.People, line, lineValue))
        {
            Gap = 2,
        };
        var row = Kit.UpgradeRow(PortalIcons.Of(index), null, null, gauge).Named($"Portal{index + 1}");
        var press = row.Button.Attach(new ButtonPressComponent());
        var effect = Kit.SchoolFlash(row.Button, $"UpgradePortal{index + 1}");
        return new(
            row,
            row.Icon,
            row.Title,
            row.Note,
            press,
            row.Button.Caption,
            row.Button.Price,
            line,
            lineValue,
            row.MaxMark,
            row.Value,
            speed,
            speedValue,
            effect
        );
    }

    static PortalPanelBuildItem BuildItem(int index)
    {
        var title = Kit.Label(TextStyles.Heading.Sized(30).Left().OneLine());
        var desc = Kit.Label(TextStyles.Note.Sized(22).Left());
        var button = Kit.PriceButton("gra_build", Icons.Coin, Theme.Buy).Named("build");
        var icon = Kit.Icon(PortalIcons.Of(index), 88);
        var site = Kit.Icon(Icons.Hammer, 40).Pinned(Anchor.BottomRight, -4, 4);
        var slot = new Element("Action").Sized(184, 108).Holding(button.Fill());
        var row = Kit.Card(
                new Row(Kit.Tile(icon).Holding(site), new Column(title, desc) { Gap = 4 }.Grown(), slot) { Gap = 16 }
            )
            .Named("Build");
        return new(row, icon, title, desc, button, button.Caption, button.Price);
    }

    static Row FigureLine(Sprite icon, Label name, Label value) =>
        new(Kit.Icon(icon, FigureIcon), name, value) { Gap = 6, Justify = Align.Start };

    static Label Figure(Color? color = null) =>
        Kit.Label(TextStyles.Note.Sized(21).OneLine().Colored(color ?? Theme.SoftInk));
}
