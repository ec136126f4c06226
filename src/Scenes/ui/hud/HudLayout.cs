/*
 * Builds the HUD from one instance whose fields hold the buttons and labels. Build makes the
 * instance, and Assemble creates the controller, subscribes its handlers and then places the
 * pieces on the screen. Controller, Bind and the two column iterators work on the same field
 * objects, so what the controller changes is what stands on the screen. A new button therefore
 * needs a field, a place in a column or the bar, and a handler in Bind.
 */
namespace Varnholt.Scenes;

/// <summary>The HUD. The bar stays in the middle of a wide window, and the side columns keep to its edges.</summary>
public sealed class HudLayout
{
    /// <summary>Seven bubbles, which end above the bar.</summary>
    const float LeftColumnHeight = 920;

    readonly HudButton quests = Kit.HudButton(Icons.Quests, "hud_quests").Named("Quests");
    readonly HudButton city = Kit.HudButton(Icons.City, "hud_city").Named("City");
    readonly HudButton pass = Kit.HudButton(Icons.Ticket, "hud_pass").Named("Pass").Inactive();
    readonly HudButton leave = Kit.HudButton(Icons.Exit, "hud_leave").Named("WeeklyExit").Inactive();
    readonly HudButton doubleIncome = HudParts.DoubleIncomeButton();
    readonly HudButton backpack = Kit.HudButton(Icons.Backpack, "hud_backpack").Named("Backpack");
    readonly HudButton store = Kit.HudButton(Icons.Store, "hud_store").Named("Store");

    readonly IconButton settings = Kit.SquareButton(Icons.Gear).Named("Settings");
    readonly IconButton stats = Kit.SquareButton(Icons.Stats).Named("Stats");
    readonly IconButton feedback = Kit.SquareButton(Icons.Chat).Named("Feedback");

    readonly BubbleButton daily = Kit.BubbleButton(Icons.Calendar, "hud_daily").Named("Daily");
    readonly BubbleButton piggy = Kit.BubbleButton(Icons.PiggyBank, "hud_piggy").Named("PiggyBank");
    readonly BubbleButton sale = Kit.BubbleButton(Icons.Tag, "hud_sale").Named("Sale").Inactive();
    readonly BubbleButton weeklyLock = HudParts.WeeklyButton(Icons.Lock, Theme.SoftInk).Named("WeeklyLock");
    readonly BubbleButton weeklyEnter = HudParts.WeeklyButton(Icons.Trophy, Theme.Video).Named("WeeklyEnter");

    readonly GoodFreeGiftMainBtn freeGift = FreeGiftLayout.HudButton();

    readonly Label income = Kit.Label(TextStyles.OnGlass.Sized(24).Colored(Theme.Gain));
    readonly Label limitReason = Kit.Label(TextStyles.OnGlass.Sized(21).Colored(Theme.Gold.Lighter(0.3f)));
    readonly Element limit;

    /// <summary>
    /// Set in the constructor because a field initializer cannot read another instance field, here
    /// limitReason. The initializers run first, so the label exists by now.
    /// </summary>
    HudLayout() => limit = HudParts.LimitTag(limitReason).At(Anchor.TopLeft, 20, -130);

    readonly Label cityFactor = Kit.Label(TextStyles.Amount.Sized(34).Right());
    readonly Label cityName = Kit.Label(TextStyles.Light.Sized(32));

    public static SceneObject Build() => new HudLayout().Assemble();

    /// <summary>From the top down. A column closes up round a hidden button.</summary>
    IEnumerable<Element> LeftColumn()
    {
        yield return daily;
        yield return piggy.WithPiggyBankDiscount();
        yield return sale;
        // The enter bubble floats inside the lock bubble, so the pair takes one slot of the
        // column. Its solid plate hides the caption beneath.
        yield return weeklyLock.Holding(weeklyEnter.Floating());
        yield return CompensationLayout.HudButton();
        // The free gift is a component that brings its own button: the button goes here, the
        // component itself onto the screen in Assemble.
        yield return freeGift.button;
        foreach (var offer in OfferBubbles.Build())
            yield return offer;
    }

    IEnumerable<Element> RightColumn()
    {
        yield return settings;
        yield return stats;
        yield return feedback;
        yield return VideoBubbles.Build();
    }

    /// <summary>
    /// Call it once per HUD, since a second subscription would run a handler twice for one click.
    /// The income pill is missing here because it is no field: Assemble gives it its handler on
    /// making it.
    /// </summary>
    void Bind(MainPanelController hud)
    {
        quests.Clicked += hud.OnClickTask;
        city.Clicked += hud.OnClickRenovation;
        pass.Clicked += hud.OnClickBattlePassBtn;
        doubleIncome.Clicked += hud.OnClickBonusAD;
        backpack.Clicked += hud.OnClickBaggage;
        store.Clicked += hud.OnClickStore;
        settings.Clicked += hud.OnClickSetting;
        stats.Clicked += hud.OnClickStats;
        feedback.Clicked += hud.OnClickFeedback;
        daily.Clicked += hud.OnClickDaily;
        piggy.Clicked += hud.OnClickPiggyBank;
        sale.Clicked += hud.OnClickOpenAllDiscountItemsPanelBtn;
        weeklyEnter.Clicked += hud.OnClickWeeklyModeEnterBtn;
        weeklyLock.Clicked += hud.OnClickWeeklyModeLockBtn;
        leave.Clicked += hud.OnClickWeeklyModeExitBtn;
    }

    Element Assemble()
    {
        // The hint comes before the controller, which takes it, and the controller before the
        // pill, whose click needs it.
        var cityHint = HudParts.CityHint(cityName, cityFactor);
        var hud = Controller(cityHint);
        Bind(hud);
        var bar = new Row(quests, city, pass, leave, doubleIncome, backpack, store) { Gap = 10, Align = Align.End };
        // Seven bubbles have six gaps of 12 between them, 72 in all, which leaves 848 of the
        // height 920, or about 121 for each bubble. A change to the gap or to the bubbles' size
        // calls for a new LeftColumnHeight.
        var left = new WrappingColumn(LeftColumn()) { Gap = 12 }
            .Sized(120, LeftColumnHeight)
            .Named("Left")
            .At(Anchor.TopLeft, 6, -176);
        var right = HudParts.SideColumn(RightColumn()).Named("Right").At(Anchor.TopRight, -6, -18);
        var edges = new Element("Edges").FillWindow().Holding(left, right, cityHint);
        var pill = HudParts.IncomePill(income).OnClick(hud.OnClickBuff).At(Anchor.TopLeft, 20, -84);
        // The pill starts at 20 and is 266 wide, so it ends at 286 and the strip begins 10 further
        // on.
        var buffs = BuffStripLayout.Build().At(Anchor.TopLeft, 296, -90);
        return Kit.Screen("Hud", CanvasOrder.Hud, edges, pill, limit, buffs, bar.Named("Bar").At(Anchor.Bottom, 0, 20))
            .With(
                new MainPanel { BaggageBtn = backpack },
                hud,
                freeGift,
                new MainPanelDailyBtn { dailyBtn = daily },
                new HudCover { parts = [pill, limit, bar, cityHint], columns = [left, right, buffs] }
            );
    }

    /// <summary>
    /// Hands over the parts inside the buttons too, such as dots, icons and captions. AddRewardLook
    /// also changes the quests button, adding a hidden second icon to its face, so a second call
    /// would add another. The hint's two heights are 68 and, with the city's name above the line,
    /// 148.
    /// </summary>
    MainPanelController Controller(Element cityHint) =>
        new()
        {
            feedbackBtn = feedback,
            openAllDiscountItemsPanelBtn = sale,
            taskButton = quests,
            taskImageTodo = quests.Icon,
            taskImageComplete = HudParts.AddRewardLook(quests),
            redPointImg = city.Dot,
            DailyRedPointImg = daily.Dot,
            BaggageRedPointImg = backpack.Dot,
            cityBtn = city,
            piggyBtn = piggy,
            battlePassBtn = pass,
            battlePassRedPointImg = pass.Dot,
            bonusADBtn = doubleIncome,
            incomeText = income,
            limitTag = limit,
            limitText = limitReason,
            weeklyModeEnterBtn = weeklyEnter,
            weeklyModeLockBtn = weeklyLock,
            weeklyModeExitBtn = leave,
            weeklyModeEnterBtnText = weeklyEnter.Caption,
            weeklyModeLockBtnText = weeklyLock.Caption,
            cityBackHint = cityHint,
            cityHintBuffText = cityFactor,
            cityHintCityName = cityName,
            cityHintHeights = (HudParts.CityHintHeight, HudParts.CityHintArrivalHeight),
            cityBuffReservePadding = HudParts.CityHintPadding,
            cityBuffSlideSeconds = 0.8f,
            cityBuffMoveInEase = Ease.OutBack,
            cityBuffMoveOutEase = Ease.InBack,
        };
}
