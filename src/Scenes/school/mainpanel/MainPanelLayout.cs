namespace Varnholt.Scenes;

/// <summary>
/// The school's HUD: the banner across the top, the square buttons down the right with the video offers under them,
/// the offers down the left and the big buttons along the bottom. The bar stays in the middle of a wide window and the columns keep to its edges.
/// </summary>
public sealed class MainPanelLayout
{
    const float BannerHeight = 76;
    const float LeftColumnHeight = 920;

    readonly IconButton settings = Kit.SquareButton(Icons.Gear).Named("Settings");
    readonly IconButton stats = Kit.SquareButton(Icons.Stats).Named("Statistics");
    readonly IconButton headmaster = Kit.SquareButton(SchoolArt.Headmaster).Named("Headmaster");
    readonly IconButton feedback = Kit.SquareButton(Icons.Chat).Named("Feedback");
    readonly IconButton addMoney = Kit.SquareButton(Icons.Coins, Theme.Money).Named("TesterMoney");
    readonly IconButton addDiamonds = Kit.SquareButton(Icons.Diamonds, Theme.Diamond).Named("TesterDiamonds");
    readonly IconButton push = Kit.SquareButton(Icons.Bell, Theme.Slate).Named("PushToken");

    readonly HudButton quests = Kit.HudButton(SchoolIcons.QuestsOpen, "hud_quests").Named("Quests");
    readonly HudButton city = Kit.HudButton(Icons.City, "hud_city").Named("City");
    readonly HudButton doubleIncome = HudParts.DoubleIncomeButton();
    readonly HudButton cards = Kit.HudButton(Icons.Card, "hud_cards").Named("Cards");
    readonly HudButton store = Kit.HudButton(Icons.Store, "hud_store").Named("Store");

    readonly BubbleButton daily = Kit.BubbleButton(Icons.Calendar, "hud_daily").Named("Daily");
    readonly BubbleButton purpleBank = Kit.BubbleButton(Icons.PiggyBank, "hud_piggy").Named("PiggyBank");
    readonly BubbleButton yellowBank = Kit.BubbleButton(Icons.MoneyBag, "hud_silver_bank").Named("GoldBank");
    readonly BubbleButton[] packages =
    [
        Kit.BubbleButton(Icons.Chest).Named("LegendaryKit"),
        Kit.BubbleButton(Icons.Gift).Named("StarterKit"),
        Kit.BubbleButton(Icons.Box).Named("HarvestKit"),
        Kit.BubbleButton(Icons.Tag).Named("PumpkinKit"),
    ];
    readonly BubbleButton message = Kit.BubbleButton(Icons.Mail, "hud_letter").Named("Message");
    readonly BubbleButton invite = Kit.BubbleButton(Icons.People).Named("Invite");
    readonly BubbleButton wish = Kit.BubbleButton(Icons.Heart, "hud_wish").Named("Wish");
    readonly BubbleButton creatures = Kit.BubbleButton(SchoolIcons.Crystal, "hud_grove").Named("CreatureWorld");
    readonly BubbleButton adFree = Kit.BubbleButton(Icons.NoAds, "hud_no_videos").Named("AdFree");

    /// <summary>Points down at the double-income button from just over its top.</summary>
    readonly Image coinArrow = Kit.Icon(Icons.ArrowDown, 46).Named("CoinArrow").IgnoringInput();

    readonly Label money = Counter();
    readonly Label diamonds = Counter();
    readonly Label income = Kit.Label(TextStyles.OnGlass.Sized(24).Colored(Theme.Gain));
    readonly IconButton addCoin = Kit.RoundButton(Icons.Plus, Theme.Buy, 52).Named("AddCoin");
    readonly IconButton addDiamond = Kit.RoundButton(Icons.Plus, Theme.Buy, 52).Named("AddDiamond");

    public static SceneObject Build() => new MainPanelLayout().Assemble();

    /// <summary>
    /// The buttons that stay for the whole visit come first, and the offers that come and go with the player's progress
    /// and the clock below them. An offer that appears in play takes the place below those shown, so that none of them
    /// moves a button that the pointer may be on its way to.
    /// </summary>
    IEnumerable<Element> LeftColumn() =>
        [daily, yellowBank, wish, creatures, purpleBank, adFree, message, invite, .. packages];

    Element Assemble()
    {
        doubleIncome.Add(coinArrow.Floating().At(Anchor.Top, 0, 30));
        adFree.With(new School.MainPanelADBtn { button = adFree });
        var counters = new Row(
            Pill(Icons.Coin, money, addCoin, width: 270).Named("Money"),
            Pill(Icons.Diamond, diamonds, addDiamond, width: 200).Named("Diamonds")
        )
        {
            Gap = 14,
        }.At(Anchor.TopLeft, 12, -16);
        var bar = new Row(quests, city, doubleIncome, cards, store) { Gap = 10, Align = Align.End };
        var left = new WrappingColumn(LeftColumn()) { Gap = 12, KeepsPlaces = true }
            .Sized(120, LeftColumnHeight)
            .Named("Left")
            .At(Anchor.TopLeft, 6, -176);
        var buttons = HudParts.SideColumn([settings, stats, headmaster, feedback, addMoney, addDiamonds, push]);
        var (offers, places) = SchoolOfferStrip.Build();
        var right = new Column(buttons, offers) { Gap = 12, Align = Align.Center }
            .Named("Right")
            .At(Anchor.TopRight, -6, -18);
        var edges = new Element("Edges").FillWindow().Holding(left, right);
        var pill = HudParts.IncomeTag(income).At(Anchor.TopLeft, 20, -84 - (BannerHeight - 76));
        var bedsFull = BedsFullTag().At(Anchor.TopLeft, 296, -84);
        var banner = new global::TopBanner
        {
            Left = money,
            Diamond = diamonds,
            Income = income,
            AddCoin = addCoin,
            AddDiamond = addDiamond,
        };
        var view = new School.MainPanel
        {
            topBanner = banner,
            SettingBtn = settings,
            feedbackBtn = feedback,
            AttributeBtn = stats,
            PresidentBtn = headmaster,
            QuestBtn = quests,
            QuestBtnImage = quests.Icon,
            QuestBtnUnFinishImg = SchoolIcons.QuestsOpen,
            QuestBtnFinishImg = Icons.Quests,
            CoinArrow = coinArrow,
            ADBtn = doubleIncome,
            CityBtn = city,
            CityBtnAlert = city.Dot,
            StoreBtn = store,
            StoreBtnRedDot = store.Dot,
            CardBtn = cards,
            Pig1Btn = purpleBank,
            Pig2Btn = yellowBank,
            PackageBtns = packages,
            PackageTimeTexts = [.. packages.Select(package => package.Caption)],
            MessageBtn = message,
            DailyMainBtn = daily,
            DailyMainHint = daily.Dot,
            InviteBtn = invite,
            GiftLoadBtn = wish,
            SceneChangeBtn = creatures,
            DebugAddMoneyBtn = addMoney,
            DebugAddDiamondBtn = addDiamonds,
            PushButton = push,
        };
        push.Clicked += School.MainPanelController.OnClickPushBtn;
        return Kit.Screen(
                "SchoolHud",
                CanvasOrder.Hud,
                edges,
                counters,
                pill,
                bedsFull,
                bar.Named("Bar").At(Anchor.Bottom, 0, 20)
            )
            .With(
                banner,
                view,
                new School.MainPanelController { mainPanel = view },
                new BedsFullTag { tag = bedsFull },
                new HudCover { parts = [counters, pill, bedsFull, bar], columns = [left, buttons, .. places] }
            );
    }

    /// <summary>
    /// Beside the income, while full beds keep students from their lessons: a red plate with a bed, in a target as
    /// tall as the pill's. It lies where no button is, so that it moves nothing as it comes and goes.
    /// </summary>
    static Button BedsFullTag() =>
        new Button()
            .Named("BedsFull")
            .Tall(Theme.SmallestTarget)
            .Holding(
                new Image(Surfaces.Chunky(Theme.Alert, 19))
                    .Tall(42)
                    .At(Anchor.Across)
                    .Holding(
                        Kit.Row(
                                Kit.Icon(DormitorySigns.BedIcon, 34),
                                Kit.Text("hud_limit_beds", TextStyles.OnGlass.Sized(22).OneLine())
                            )
                            .Spaced((16, 0))
                            .At(Anchor.Left)
                    )
                    .Pulsing(0.04f)
            );

    static Label Counter() => Kit.Label(TextStyles.Light.Sized(34).Left());

    /// <summary>A counter on glass, its picture over the glass's left end and its plus at the right.</summary>
    static Element Pill(Sprite icon, Label counter, Element plus, float width) =>
        new Element { MinSize = new(width, 0) }
            .Tall(BannerHeight)
            .Holding(
                new Image(Surfaces.Rounded(30), Theme.Glass).Floating().Fill(new Edges(30, 8, 0, 8)),
                new Row(Kit.Icon(icon, BannerHeight), counter.Grown(), plus) { Gap = 8 }.Fill()
            );
}
