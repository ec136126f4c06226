/*
 * Assembles the early city sheet and wires it to its logic. The strip's cells and the two rows of
 * dots are built first and share one index per city, then come the labels and the button, and the
 * sheet arranges them all. A CityPanel receives references to these same elements, and a
 * CityPanelController receives that CityPanel; both are attached to the sheet.
 */
namespace Varnholt.Scenes;

/// <summary>
/// The early city screen: a strip of the cities' pictures, the one in the middle enlarged, with arrows and page dots,
/// the middle city's details under it and, on the next city's page, the button that moves the school there.
/// </summary>
public static class EarlyCityPanelLayout
{
    const float StripWidth = 620;
    const float CellSide = 250;
    const float Gap = 40;
    const float DotSide = 22;

    public static SceneObject Build()
    {
        // The number of pages follows the controller's limit, not the number of looks. The
        // Math.Min below covers a limit above the list's length: with 5 looks and a limit of 6,
        // the sixth cell repeats the fifth picture.
        int count = CityPanel2Controller.MaxCityNum;
        Element[] cells =
        [
            .. Enumerable
                .Range(0, count)
                .Select(i =>
                    Kit.Icon(CityLooks.All[Math.Min(i, CityLooks.All.Count - 1)].Picture, CellSide)
                        .Named($"Cell{i + 1}")
                ),
        ];
        // Padding of (620 - 250) / 2 = 185 on both sides lets the first and the last cell reach
        // the middle of the strip as well.
        float pad = (StripWidth - CellSide) / 2;
        var strip = new ScrollView(new Row(cells) { Gap = Gap }.Padded(pad, 30), horizontal: true)
            .Named("Cities")
            .Clipping(Theme.Radius)
            .Sized(StripWidth, CellSide + 80);
        var (left, right) = (
            Arrow("Previous", Icons.ArrowLeft, Anchor.Left, 6),
            Arrow("Next", Icons.ArrowRight, Anchor.Right, -6)
        );
        // Each city has a pale and a coloured dot of equal size in one holder, the coloured one
        // inactive at first. Both arrays keep the order of the cells, so one index finds a city's
        // cell and its two dots.
        var white = cells.Select(_ => new Image(Dot(Theme.PaperShade.Darker(0.12f), 7)).Sized(DotSide)).ToArray();
        var purple = cells.Select(_ => new Image(Dot(Theme.Video, 10)).Sized(DotSide).Inactive()).ToArray();
        var dots = new Row(white.Zip(purple, (w, p) => new Element("Dot").Sized(DotSide).Holding(w, p)))
        {
            Gap = 6,
            Justify = Align.Center,
        };
        var (name, desc, factor, factorValue, cityNum, change) = (
            Kit.Label(TextStyles.Title.Sized(36).OneLine()),
            Kit.Label(TextStyles.Note),
            Kit.Label(TextStyles.Heading.Sized(26).OneLine()),
            Kit.Label(TextStyles.Amount.Sized(40).OneLine()),
            Kit.Label(TextStyles.Caption.OneLine()),
            Kit.Label(TextStyles.Note)
        );
        var crown = Kit.Icon(Icons.Crown, 60).Floating().At(Anchor.Top, 0, -2).Bobbing();
        var tip = Kit.Pill(Kit.Text("city_here", TextStyles.OnGlass.Sized(24))).Named("UsingTip");
        var sold = Kit.Text("city_sold", TextStyles.Heading.Colored(Theme.SoftInk));
        var unlock = Kit.PriceButton("city_unlock").Named("Unlock").Wide(TextButton.Widest);
        Kit.SchoolFlash(unlock, CityPanelController.UnlockEffect);
        var picture = new Image(Surfaces.Rounded(Theme.Radius), Theme.Navigate.Lighter(0.35f)).Holding(
            strip,
            left,
            right,
            crown,
            new Element("Page").Floating().At(Anchor.TopRight, -20, -14).Holding(cityNum)
        );
        // The button, the pill and the sold text share one holder as tall as the button, so the
        // sheet keeps its height whichever of them is active.
        var sheet = Kit.Sheet(
                null,
                picture,
                dots,
                name,
                Kit.Row(factor, factorValue).Named("Factor"),
                desc,
                new Element("Action").Tall(Theme.ButtonHeight).Holding(unlock, tip, sold),
                change
            )
            .Accented(Theme.Navigate)
            .Named("EarlyCityPanel");
        // cellStep is the distance between the middles of neighbouring cells, 250 + 40 = 290. It
        // has to use the same side and gap as the strip's row, or scrolling by steps would drift
        // further off centre with each city.
        var view = new CityPanel
        {
            ClostBtn = sheet.Close,
            Title = sheet.Title,
            CityName = name,
            CityDesc = desc,
            Factor = factor,
            FactorValue = factorValue,
            isUsingImg = crown,
            hasUnlockText = sold,
            nextUnlockBtn = unlock,
            nextUnlockBtnPress = unlock.Attach(new ButtonPressComponent()),
            nextUnlockBtnTitle = unlock.Caption,
            nextUnlockBtnPriceSpriteText = unlock.Price,
            LeftArrowBtn = left,
            RightArrowBtn = right,
            UsingTip = tip,
            CityNum = cityNum,
            CityChange = change,
            purpleDot = purple,
            whiteDot = white,
            scrollItemList = strip,
            cells = cells,
            cellStep = CellSide + Gap,
        };
        return sheet.With(view, new CityPanelController { cityPanel = view });
    }

    static IconButton Arrow(string name, Sprite icon, Anchor side, float inset) =>
        Kit.RoundButton(icon, side: 72).Named(name).Floating().At(side, inset, 0);

    /// <summary>
    /// Colour and radius are part of the name so that the two kinds of dot have different ones. The
    /// circle's centre, 11, is half of DotSide and is written out in the markup, so a change of
    /// DotSide needs a change there too.
    /// </summary>
    static Sprite Dot(Color color, int radius) =>
        Sprite.Draw(
            $"early city dot {color} {radius}",
            DotSide,
            DotSide,
            $"""<circle cx="11" cy="11" r="{radius}" fill="{color}" stroke="{Theme.Ink}" stroke-width="3"/>"""
        );
}
