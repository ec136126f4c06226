/*
 * Builds the panel that shows the cities as a strip of pages, with an arrow on either side and a
 * row of dots beneath. Build makes the parts first, then hands the same strip, dots and arrows
 * both to the sheet, which shows them, and to the scroller and RenovationPanel, which drive them.
 * The sheet has to exist before the panel, because the panel's close button is the sheet's own.
 */
namespace Varnholt.Scenes;

public static class CityPanelLayout
{
    const float DotSide = 26;

    public static SceneObject Build()
    {
        var pages = Kit.Strip().Named("Pages").Wide(CityPage.Width);
        // One dot for each entry of CityLooks.All, in that order; the scroller and the row share
        // this array.
        Image[] dots = [.. CityLooks.All.Select(_ => new Image().Sized(DotSide))];
        var left = Arrow("Previous", Icons.ArrowLeft, Anchor.TopLeft, 14);
        var right = Arrow("Next", Icons.ArrowRight, Anchor.TopRight, -14);
        var scroller = new ScrollHelper
        {
            Enabled = false,
            scrollRect = pages,
            PageTemplate = CityPage.Build,
            points = dots,
            activePointSprite = Dot(Theme.Money, radius: 11, outline: Theme.Ink),
            deactivePointSprite = Dot(Theme.PaperShade.Darker(0.12f), radius: 7, outline: Theme.Paper),
        };
        var sheet = Kit.Sheet(
                "rebuild_title",
                new Element("Book").Holding(pages.With(scroller), left, right),
                new Row(dots) { Gap = 6, Justify = Align.Center },
                Kit.Text("rebuild_desc", TextStyles.Note)
            )
            .Accented(Theme.Navigate)
            .Named("CityPanel");
        return sheet.With(
            new RenovationPanel
            {
                CloseBtn = sheet.Close,
                LeftBtn = left,
                RightBtn = right,
                scrollHelper = scroller,
            },
            new RenovationPanelController()
        );
    }

    /// <summary>
    /// The 36 is half of the button's side of 72, so the two change together to keep the arrow
    /// level with the picture's middle.
    /// </summary>
    static IconButton Arrow(string name, Sprite icon, Anchor corner, float inset) =>
        Kit.RoundButton(icon, side: 72).Named(name).Floating().At(corner, inset, 36 - CityPage.PictureHeight / 2);

    /// <summary>
    /// The circle must fit the 26-unit square: radius 11 plus half the stroke of 3 reaches 12.5 of
    /// the 13 available.
    /// </summary>
    static Sprite Dot(Color color, int radius, Color outline) =>
        Sprite.Draw(
            $"page dot {radius}",
            DotSide,
            DotSide,
            $"""<circle cx="13" cy="13" r="{radius}" fill="{color}" stroke="{outline}" stroke-width="3"/>"""
        );
}
