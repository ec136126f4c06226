namespace Varnholt.Scenes;

/// <summary>The backpack, and the panels that open from it.</summary>
static class BackpackLayout
{
    public const int Columns = 3;

    /// <summary>The panels that lie on the backpack take the same height, so that they cover it.</summary>
    public const float PaperHeight = 1150;

    /// <summary>Narrower than its column, to leave room for the stickers on its edges.</summary>
    const float CardWidth = 196;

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
        var padlock = Kit.Icon(Icons.Lock, 54).Pinned(Anchor.TopRight, -14, -12);
        var tabs = new Row(cardsBtn.Named("CardsTab").Grown(), statuesBtn.Named("StatuesTab").Grown().Holding(padlock))
        {
            Gap = Theme.SmallGap,
        };
        var cards = Page("Cards", gap: 24, () => new CardTile(CardWidth, withButtons: true));
        var statues = Page("Statues", gap: 12, () => new StatueCell());
        var hint = NoCardsHint();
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

    static BaggagePanelTab Page(string name, float gap, Func<Element> tile)
    {
        var grid = new Grid(Columns) { Gap = gap }.Padded(gap / 2, 8);
        var view = new ScrollView(grid).Named(name).Clipping(Theme.Radius).Floating().Fill();
        var tiles = grid.Attach(new GridLayoutController { container = grid, ChildTemplate = tile });
        return view.Attach(new BaggagePanelTab { scrollRect = view, layoutController = tiles });
    }

    static Element NoCardsHint() =>
        Kit.Column(
                new Element().Sized(220).Holding(Kit.Icon(Icons.Chest, 220).Bobbing()),
                Kit.Text("backpack_no_cards", TextStyles.Note.Sized(28))
            )
            .Wide(500)
            .Floating()
            .IgnoringInput()
            .At(Anchor.Center, 0, -110);
}
