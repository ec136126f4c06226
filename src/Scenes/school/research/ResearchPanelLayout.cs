/*
 * Builds the research panel once, as a tree of elements with the view and controller components
 * attached to its sheet. A research is known here only by its index from 0 to ExpectedCount - 1:
 * the lowest ones raise classroom fees, two more are the VIP and city researches, and those from
 * FirstCostResearch on cut classroom costs. Build makes one card per index through Cell and hands
 * the view the cards, icons and bar colours as arrays in that same order, so entry i must mean
 * research i in each of them.
 */
namespace Varnholt.Scenes;

/// <summary>The research panel: a flask on its stage, and every research on a card of its own, two to a line.</summary>
public static class ResearchPanelLayout
{
    const float HeroHeight = 200;
    /// <summary>
    /// Two cards and the grid's gap of 14 take 2 × 321 + 14 = 656 across, so a change to the width,
    /// the gap or the column count has to be weighed against the sheet's width.
    /// </summary>
    const float CellWidth = 321;

    static readonly Color Accent = Color.Hex(0x7E5BD6);

    /// <summary>One for each classroom that research reaches; the VIP and city researches take the accent.</summary>
    // csharpier-ignore
    static readonly Color[] ClassroomColors =
    [
        Color.Hex(0x5BCB45), Color.Hex(0xF2845C), Color.Hex(0xA879F0), Color.Hex(0xFFB02E), Color.Hex(0x42A5F5),
        Color.Hex(0x2FBFA8), Color.Hex(0x5B6FEF), Color.Hex(0x9BC53D), Color.Hex(0xEF5BA1), Color.Hex(0xE5A43B),
        Color.Hex(0x38C6F4),
    ];

    public static SceneObject Build()
    {
        // The array is needed because the cards are read twice, by the grid and by the view. A
        // lazy query would run Cell again for the second reader, and the view would then hold
        // cards that are not in the grid.
        var cells = Enumerable.Range(0, DiamondUpgradeData.ExpectedCount).Select(Cell).ToArray();
        var grid = new Grid(2, cells.Select(cell => (Element)cell.Owner)) { Gap = 14 };
        var list = new ScrollView(grid).Named("List").Clipping(Theme.Radius);
        var hero = Kit.Hero(SchoolArt.Research, Accent, HeroHeight);
        var sheet = Kit.Sheet(null, hero, list).Accented(Accent).Named("ResearchPanel");
        // Kept as an array so that the pale track colours below come from the very colours of the
        // fillings, index by index.
        var bars = Enumerable.Range(0, DiamondUpgradeData.ExpectedCount).Select(BarColor).ToArray();
        return sheet.With(
            new DiamondUpgradePanel
            {
                PanelTitle = sheet.Title,
                CloseBtn = sheet.Close,
                cells = cells,
                Icons = [.. Enumerable.Range(0, DiamondUpgradeData.ExpectedCount).Select(IconOf)],
                Progress_bar = bars,
                Progress_bg = [.. bars.Select(color => color.Lighter(0.75f))],
                reuseScrollView = list,
            },
            new DiamondUpgradePanelController()
        );
    }

    /// <summary>A classroom's research shows the classroom; the others show what they reach.</summary>
    static Sprite IconOf(int research) =>
        research switch
        {
            < DiamondUpgradeData.ProductionResearches => SchoolArt.Classrooms.GetClassroomIcon(research),
            DiamondUpgradeData.VipResearch => SchoolArt.Visitors,
            DiamondUpgradeData.CityResearch => SchoolArt.Cities,
            _ => SchoolArt.Classrooms.GetClassroomIcon(research - DiamondUpgradeData.FirstCostResearch),
        };

    /// <summary>Says on a classroom's picture whether its research raises the fees or cuts the costs.</summary>
    static Sprite? BadgeOf(int research) =>
        research switch
        {
            < DiamondUpgradeData.ProductionResearches => SchoolArt.Fees,
            >= DiamondUpgradeData.FirstCostResearch => SchoolArt.Thrift,
            _ => null,
        };

    /// <summary>
    /// Fee researches index the colours directly, so ProductionResearches must not exceed the 11
    /// colours. Cost researches count from FirstCostResearch and wrap: the first takes colour 0, as
    /// research 0 does, and a twelfth would give 11 % 11 = 0 again. A classroom thus keeps one
    /// colour for both its researches.
    /// </summary>
    static Color BarColor(int research) =>
        research switch
        {
            < DiamondUpgradeData.ProductionResearches => ClassroomColors[research],
            >= DiamondUpgradeData.FirstCostResearch => ClassroomColors[
                (research - DiamondUpgradeData.FirstCostResearch) % ClassroomColors.Length
            ],
            _ => Accent,
        };

    /// <summary>Its ground says whether the next level can be bought, is too dear, or whether it is the last.</summary>
    static DiamondPanelItem Cell(int research)
    {
        // The icon, labels and price start empty; the item attached at the end holds references to
        // them, so they can be filled later without searching the card.
        var icon = Kit.Icon(null, 60);
        var name = Kit.Label(TextStyles.Heading.Sized(24).Left().Wrapped()).Tall(62);
        var level = Kit.Label(TextStyles.Note.Sized(21).Left());
        var bonus = Kit.Label(TextStyles.Heading.Sized(26).Colored(Theme.Deep(Theme.Buy)));
        var desc = Kit.Label(TextStyles.Note.Sized(20).Left()).Tall(56);
        var bar = Kit.Bar(height: 18);
        var button = Kit.PriceButton(null, Icons.Diamond).Named("Research").Fill();
        var press = button.Attach(new ButtonPressComponent());
        var max = Kit.MaxMark().Inactive();
        // The price button and the mark of the last level share one slot of fixed height, so the
        // card keeps its height whichever of them shows. The mark starts inactive.
        var slot = new Element("Action").Tall(Theme.ButtonHeight).Holding(button, max);

        var normal = Ground(Color.White, "Normal");
        var top = Ground(Theme.Gold.Lighter(0.6f), "Top");
        // The trailing underscore is there because short is a C# keyword.
        var short_ = Ground(Theme.Track, "Short");
        var content = new Column(
            new Row(Tile(icon, BadgeOf(research)), new Column(name, level) { Gap = 2 }.Grown()) { Gap = 10 },
            desc,
            new Row(bar.Grown(), bonus) { Gap = 10 },
            slot
        )
        {
            Gap = 10,
        };
        // The grounds are held first and the content last. Each ground is a filled card over the
        // whole cell, and would hide the text if it were drawn above it.
        var cell = new Element("Research")
            .Wide(CellWidth)
            .Padded(Kit.CardPadding)
            .Holding(normal, top, short_, content.Fill());
        // One bar is handed over twice, as the scrollbar and as progress_bg, while its Filling
        // goes apart as progress_bar, so that track and filling can be coloured separately.
        return cell.Attach(
            new DiamondPanelItem
            {
                LevelValue = level,
                Icon = icon,
                Name = name,
                Desc = desc,
                scrollbar = bar,
                CostBtn = button,
                CostPrice = button.Price,
                LevelMaxImg = max,
                bg1_normal = normal,
                bg2_levelMax = top,
                bg3_moneyNotEnough = short_,
                progress_bar = bar.Filling,
                progress_bg = bar,
                LevelValue2 = bonus,
                press = press,
            }
        );
    }

    /// <summary>
    /// The VIP and city researches have no badge and get the plain tile; the others carry theirs
    /// pinned at the top left corner.
    /// </summary>
    static Image Tile(Image icon, Sprite? badge)
    {
        var tile = Kit.Tile(icon, side: 76);
        return badge is null ? tile : tile.Holding(Kit.Icon(badge, 40).Pinned(Anchor.TopLeft, 6, -6));
    }

    static Image Ground(Color color, string name) => new Image(Surfaces.Card(color)).Named(name).Floating().Fill();
}
