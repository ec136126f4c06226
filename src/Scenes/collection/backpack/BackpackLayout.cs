/*
 * Builds the backpack's sheet and lists it with the panels that open from it. The sheet has two
 * tabs over two scrolling pages, cards and statues, which share one area. Page makes each of them
 * from a grid, a controller that fills the grid and a view that scrolls it. BaggagePanel receives
 * both pages, the tabs and their marks; the cards page is the one active at the start.
 */
namespace Varnholt.Scenes;

/// <summary>The backpack, and the panels that open from it.</summary>
static class BackpackLayout
{
    /// <summary>
    /// Shared by the pages and the hint for an empty backpack, so that its sleeves line up with the
    /// tiles.
    /// </summary>
    public const int Columns = 3;

    /// <summary>The panels that lie on the backpack take the same height, so that they cover it.</summary>
    public const float PaperHeight = 1150;

    /// <summary>Narrower than its column, to leave room for the stickers on its edges.</summary>
    const float CardWidth = 196;
    /// <summary>
    /// Half of it also pads the grid's sides, in the page and in the hint alike; the two must agree
    /// for the sleeves to lie where cards would.
    /// </summary>
    const float CardGap = 24;

    public static IEnumerable<SceneObject> Build() =>
        [
            Backpack(),
            CardPanelsLayout.List(),
            CardPanelsLayout.Detail(),
            ShopChooserLayout.Build(),
            CardEffectsLayout.Build(),
            StatuePanelLayout.Build(),
        ];

    static Sheet Backpack()
    {
        var (cardsBtn, statuesBtn) = (
            new Tab("backpack_sub_title_1", Icons.Card),
            new Tab("backpack_sub_title_2", Icons.Statue)
        );
        // Sits on the statues' tab, and reaches the panel as collectionsTabCloseTag.
        var padlock = Kit.Icon(Icons.Lock, 54).Pinned(Anchor.TopRight, -14, -12);
        var tabs = new Row(cardsBtn.Named("CardsTab").Grown(), statuesBtn.Named("StatuesTab").Grown().Holding(padlock))
        {
            Gap = Theme.SmallGap,
        };
        // Passes a function and not a tile, so that the grid's controller can make a new tile
        // whenever it needs one.
        var cards = Page("Cards", CardGap, () => new CardTile(CardWidth, withButtons: true));
        var statues = Page("Statues", gap: 12, () => new StatueCell());
        var hint = NoCardsHint();
        // The hint goes inside the cards' view, so it disappears with that page when the statues
        // are shown.
        var pages = new Element("Pages").Grown().Holding(cards.Owner.Holding(hint), statues.Owner.Inactive());
        var sheet = Kit.Sheet("backpack_title", tabs, pages).Named("Backpack").Accented(Palette.Orange);
        sheet.Paper.Height = PaperHeight;
        var panel = new BaggagePanel
        {
            CloseBtn = sheet.Close,
            cardsTab = cards,
            collectionsTab = statues,
            cardsTabObj = cards.scrollRect,
            colloectionsTabObj = statues.scrollRect,
            grayCardsBtn = cardsBtn,
            grayCollectionsBtn = statuesBtn,
            yellowCardsBtnObj = cardsBtn.On,
            yellowCollectionsBtnObj = statuesBtn.On,
            collectionsTabNewTag = statuesBtn.Dot,
            collectionsTabCloseTag = padlock,
            noCardsHint = hint,
        };
        return sheet.With(panel, new BaggagePanelController());
    }

    /// <summary>
    /// Returns the tab component, not the view. The caller gets back to the view through Owner,
    /// since the tab is attached to it.
    /// </summary>
    static BaggagePanelTab Page(string name, float gap, Func<Element> tile)
    {
        var grid = new Grid(Columns) { Gap = gap }.Padded(gap / 2, 8);
        var view = new ScrollView(grid).Named(name).Clipping(Theme.Radius).Floating().Fill();
        var tiles = grid.Attach(new GridLayoutController { container = grid, ChildTemplate = tile });
        return view.Attach(new BaggagePanelTab { scrollRect = view, layoutController = tiles });
    }

    /// <summary>Empty sleeves beside the first tile, and under them the pack that will fill them.</summary>
    static Element NoCardsHint()
    {
        // Keeps the proportions of CardTile at this width, so that a sleeve is as large as a real
        // card.
        const float CardHeight = CardWidth * CardTile.NativeHeight / CardTile.NativeWidth;
        static Element Sleeve() =>
            new Image(Surfaces.Rounded(Theme.Radius), Theme.PaperShade)
                .Sized(CardWidth, CardHeight)
                .Holding(new Image(CardArt.Back(Store.Card.CardColor.Blue)) { Alpha = 0.18f }.Fill(14));

        // The empty element holds the first cell free, and two sleeves complete the row of three.
        // Another number of columns would need another number of sleeves.
        var sleeves = new Grid(Columns) { Gap = CardGap }
            .Padded(CardGap / 2, 8)
            .Holding(new Element(), Sleeve(), Sleeve());
        var pack = Kit.Icon(StoreArt.Of(StoreItemIds.CardPackage), 390).Bobbing();
        var words = Kit.Text("backpack_no_cards").Spaced((24, 4));
        // Fills the view above the grid, so it ignores input to let touches reach what lies
        // beneath.
        return Kit.Column(sleeves, Kit.Hero(pack, Theme.Diamond, 550), words).Floating().Fill().IgnoringInput();
    }
}
