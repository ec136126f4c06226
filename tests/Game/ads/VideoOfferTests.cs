using System.Text.RegularExpressions;
using Varnholt.Scenes;

namespace Varnholt.Tests;

using SchoolOffers = global::School.ADPopupController;

public class VideoOfferTests
{
    static double Factor => BonusADData.Instance.GetCurrentBonusADFactor();
    static double ServiceSeconds => ShopBase.ShopList[0].GetSingleEmployeePerCustomerWorkTimeSecWithBoost();

    static LocalVideo Service => (LocalVideo)Outside.Video;

    /// <summary>
    /// Every timed offer of both games, tapped and watched: the figure that its panel shows before the video is what
    /// the reward then gives, in customers, seconds of boost or money. "late" rewards come after the offer has run out
    /// of show time and hidden again, with the video still playing.
    /// </summary>
    [Theory]
    [InlineData("ship")]
    [InlineData("ship late")]
    [InlineData("fast shops")]
    [InlineData("fast shops late")]
    [InlineData("weekly fast shops")]
    [InlineData("helicopter")]
    [InlineData("school ship")]
    [InlineData("school teachers")]
    [InlineData("school portals")]
    public void What_an_offer_shows_is_what_its_video_gives(string offer) =>
        Sandbox.Play(
            game =>
            {
                var (shown, given) = offer switch
                {
                    "ship" or "ship late" => MallShip(game, late: offer.EndsWith("late")),
                    "fast shops" or "fast shops late" => FastShops(game, weekly: false, offer.EndsWith("late")),
                    "weekly fast shops" => FastShops(game, weekly: true, late: false),
                    "helicopter" => Helicopter(game),
                    "school ship" => SchoolOffer(game, offers => offers.Bus, SchoolShip),
                    "school teachers" => SchoolOffer(
                        game,
                        offers => offers.Shops,
                        () => Boosted(game, ADPopup.Instance.TeacherObj, ADPopup.Instance.TeacherLeftTime)
                    ),
                    _ => SchoolOffer(
                        game,
                        offers => offers.Checkouts,
                        () => Boosted(game, ADPopup.Instance.PortalObj!, ADPopup.Instance.PortalLeftTime!)
                    ),
                };
                Assert.Equal(shown, given);

                string SchoolShip()
                {
                    var ship = global::School.ShipController.Instance;
                    game.WaitUntil(() => ship.shipAnimator.IsIn(FerryVoyage.Leaving), withinSeconds: 40);
                    return Landed();
                }
            },
            new()
            {
                School = offer.StartsWith("school"),
                // A Friday, when the weekly mall is open.
                Start = new(2027, 1, 8, 10, 0, 0, DateTimeKind.Utc),
            }
        );

    /// <summary>The first figure of a panel's text, its tags left out: "109" of "109s", "1.25K" of an amount.</summary>
    static string Figure(string text) => Regex.Match(Regex.Replace(text, "<[^>]*>", ""), @"[\d.]+[A-Z]*").Value;

    static string Landed() => $"{StudentManager.Instance.GetAllStudents().Count(student => student.comingFromAd)}";

    static (string, string) MallShip(Driver game, bool late)
    {
        game.Boot(MallSize.New, carsArrive: false);
        string shown = Take(
            game,
            "ship",
            "ShipPanel",
            () => AdShipPanel.Instance,
            ADPopupController.Instance.BusBoostStatus,
            late
        );
        var ship = ShipController.Instance;
        game.WaitUntil(() => ship.animator.IsIn("Leaving"), withinSeconds: 60);
        return (shown, Landed());
    }

    static (string, string) FastShops(Driver game, bool weekly, bool late)
    {
        if (weekly)
            LocalStore.SetInt("HasUnlockCityNum", 2);
        game.Boot(MallSize.New, carsArrive: false);
        if (weekly)
        {
            GameModeData.Instance.SwitchGameMode(GameModeData.GameMode.Weekly);
            game.WaitUntil(() => Stage.SceneName != global::Launch.FirstScene);
            game.WaitForMall();
            Assert.Equal("weeklySHOPS", ADPopupController.Instance.ShopsBoostStatus.boostConfig.id);
        }
        var offer = ADPopupController.Instance.ShopsBoostStatus;
        string shown = Take(game, "experience", "ShopsPanel", () => AdExperiencePanel.Instance, offer, late);
        string? again = null;
        string given = Boosted(
            game,
            ADPopup.Instance.TeacherObj,
            ADPopup.Instance.TeacherLeftTime,
            late ? () => again = OfferedWhileBoosting(game, offer) : null
        );
        // An offer that comes back while the boost of one taken late still runs names its own fresh draw.
        if (late)
            Assert.NotEqual(shown, again);

        // Offers still vary: the next one shows a fresh draw.
        game.WaitUntil(() => offer.IsHiding && !offer.IsBeginHide);
        game.AwayUnpaid(offer.GetHideTime());
        game.WaitUntil(() => offer.IsShowing);
        game.Wait(0.6);
        game.Tap("Videos/experience");
        game.Wait(0.5);
        string next = Figure(AdExperiencePanel.Instance.descTMP.Text);
        Assert.NotEqual(shown, next);
        return (shown, given);
    }

    /// <summary>Taps a mall offer's bubble once it shows, reads its panel's figure and plays its video.</summary>
    static string Take<T>(
        Driver game,
        string bubble,
        string panel,
        Func<OfferPanel<T>> opened,
        OfferClock offer,
        bool late
    )
        where T : Component
    {
        game.AwaitOffers();
        game.Tap($"Videos/{bubble}");
        game.Wait(0.5);
        string shown = Figure(opened().descTMP.Text);
        game.Tap($"{panel}/Play");
        if (late)
            RunOut(game, offer);
        return shown;
    }

    /// <summary>
    /// Brings the fast shops' offer back while the boost of the one taken runs, as a reward that came after its offer
    /// hid lets it, and reads its panel's figure.
    /// </summary>
    static string OfferedWhileBoosting(Driver game, OfferClock offer)
    {
        Assert.True(offer.IsHiding && offer.IsBoostEffectHappening);
        typeof(OfferClock).GetProperty(nameof(OfferClock.HideEndTimeStamp))!.SetValue(offer, 0L);
        game.WaitUntil(() => offer.IsShowing, withinSeconds: 3);
        game.Wait(0.6);
        game.Tap("Videos/experience");
        game.Wait(0.5);
        string figure = Figure(AdExperiencePanel.Instance.descTMP.Text);
        game.Escape();
        game.WaitUntil(() => !AdExperiencePanel.Instance.IsPanelOpening(), withinSeconds: 3);
        Assert.True(offer.IsBoostEffectHappening);
        return figure;
    }

    /// <summary>Ends the offer's show time while its video plays, and sees it hide before the reward comes.</summary>
    static void RunOut(Driver game, OfferClock offer)
    {
        typeof(OfferClock).GetProperty(nameof(OfferClock.ShowEndTimeStamp))!.SetValue(offer, 0L);
        game.WaitUntil(() => offer.IsHiding, withinSeconds: 3);
        Assert.NotNull(Service.Playing);
        Assert.False(offer.IsBeginBoostEffectHappen || offer.IsBoostEffectHappening);
    }

    static (string, string) Helicopter(Driver game)
    {
        game.Boot(MallSize.New, carsArrive: false);
        game.LandHelicopter();
        VipCarData.Instance.config.cash_probability = 101;
        game.Tap("Videos/helicopter");
        game.Wait(0.5);
        string shown = Figure(AdHolicopterPanel.Instance.descTMP.Text);
        double before = Wallet.Money;
        game.Tap("HelicopterPanel/Play");
        game.WaitUntil(() => !AdHolicopterPanel.Instance.IsPanelOpening(), withinSeconds: 9);
        return (shown, Tools.ConvertToReadableString(Wallet.Money - before, "0.00"));
    }

    /// <summary>Brings the school's offer in at its next step, taps its bubble and watches its video.</summary>
    static (string, string) SchoolOffer(
        Driver game,
        Func<SchoolOffers, global::School.SchoolOffer> which,
        Func<string> given
    )
    {
        game.Boot();
        var offers = SchoolOffers.Instance;
        var offer = which(offers);
        game.WaitUntil(() => offers.IsSetUp);
        // The portals' cycle is set up but not started by the school; started, it runs like the others.
        if (offer == offers.Checkouts)
            offers.Run(offer.Status.UpdateBoost());
        game.WaitUntil(() => offer.Status.IsHiding, withinSeconds: 10);
        typeof(OfferClock).GetProperty(nameof(OfferClock.HideEndTimeStamp))!.SetValue(offer.Status, 0L);
        game.WaitUntil(() => offer.Status.IsShowing, withinSeconds: 3);
        game.Wait(0.6);
        game.Tap(
            offer.Type switch
            {
                BoostType.BUS => ADPopup.Instance.BusBtn!,
                BoostType.SHOPS => ADPopup.Instance.ShopsBtn!,
                _ => ADPopup.Instance.CheckoutsBtn!,
            }
        );
        var window = offers.aDPopupWindow2;
        string shown = Figure(window.Value.Text);
        game.Tap(window.PlayBtn);
        return (shown, given());
    }

    /// <summary>
    /// The seconds that the boost's timer reads as the boost begins, once it has been seen to run that long: to the
    /// first step of the cycle past them, which comes at most a second later. What else the row looks at meanwhile takes
    /// its time out of the boost's.
    /// </summary>
    static string Boosted(Driver game, SceneObject timer, Label left, Action? meanwhile = null)
    {
        game.WaitUntil(() => timer.Active, withinSeconds: 9);
        var reading = Regex.Match(left.Text, @"^(?:(\d+)m)?(\d+)s$");
        Assert.True(reading.Success, left.Text);
        int seconds =
            (reading.Groups[1].Success ? int.Parse(reading.Groups[1].Value) * 60 : 0)
            + int.Parse(reading.Groups[2].Value);
        double began = Clock.Time;
        meanwhile?.Invoke();
        game.FastForward(seconds - 0.2 - (Clock.Time - began), frameSeconds: 0.1);
        Assert.True(timer.Active, $"The boost of {seconds} s was over after {Clock.Time - began:0.0} s");
        game.WaitUntil(() => !timer.Active, withinSeconds: 30);
        Assert.InRange(Clock.Time - began, seconds, seconds + 1.2);
        return $"{seconds}";
    }

    [Fact]
    public void The_shop_offer_speeds_service_up_for_its_time_and_an_ignored_offer_slides_away() =>
        Sandbox.Play(game =>
        {
            game.Boot(MallSize.New);
            double usual = ServiceSeconds;
            game.AwaitOffers();
            game.Tap("Videos/experience");
            game.Wait(0.5);
            game.Tap("ShopsPanel/Play");
            game.Wait(7);
            Assert.Equal((0.3, true), (ServiceSeconds, ADPopup.Instance.TeacherObj.Active));
            Assert.InRange(NewAdpopUpTimeBar.GetInstance(ADPopup.BusId)!.timeBar.Value, 0.7, 0.82);

            game.FastForward(ADPopupController.Instance.ShopsBoostStatus.GetBoostEffectLastTimeSec() - 4);
            Assert.Equal(0.3, ServiceSeconds);
            Assert.False(NewAdpopUp.GetInstance(ADPopup.BusId)!.moveObject.Active);
            game.FastForward(6);
            Assert.Equal((usual, false), (ServiceSeconds, ADPopup.Instance.TeacherObj.Active));
            Assert.Single(Reported.Named("dr_ui_pop_1_ad_view_hide"));
            Assert.Empty(Reported.Named("dr_ui_pop_2_ad_view_hide"));
        });

    [Theory]
    [InlineData("ship", "ShipPanel", 1)]
    [InlineData("experience", "ShopsPanel", 2)]
    public void An_offer_closed_unwatched_is_reported_and_can_be_opened_again(
        string bubble,
        string panel,
        int number
    ) =>
        Sandbox.Play(game =>
        {
            game.Boot(MallSize.New);
            game.AwaitOffers();
            for (int visit = 1; visit <= 2; visit++)
            {
                game.Tap($"Videos/{bubble}");
                game.Wait(0.5);
                game.Tap($"{panel}/Close");
                game.Wait(0.5);
                Assert.False(CanvasHelper.isAnyPanelOpening());
                Assert.Equal(visit, Reported.Named($"dr_ui_pop_{number}_ad_view_exit").Count);
            }
            Assert.Empty(Reported.Named($"dr_ui_pop_{3 - number}_ad_view_exit"));
        });

    /// <summary>
    /// The bubble answers every click for as long as its bar runs, and slides away at the next tick of its cycle after
    /// that: a click just then finds it leaving, which is its time running out and no lost click.
    /// </summary>
    [Fact]
    public void The_ship_bubble_opens_its_panel_until_its_time_is_up_and_then_slides_away() =>
        Sandbox.Play(game =>
        {
            game.Boot(MallSize.New);
            game.AwaitOffers();
            var bubble = NewAdpopUp.GetInstance(ADPopup.BusId)!;
            var bar = NewAdpopUpTimeBar.GetInstance(ADPopup.BusId)!.timeBar;
            var status = ADPopupController.Instance.BusBoostStatus;
            while (status.IsShowing)
            {
                game.Tap("Videos/ship");
                game.Wait(0.2);
                Assert.True(AdShipPanel.Instance.IsPanelOpening(), $"The bar stood at {bar.Value:0.00}");
                game.Tap("ShipPanel/Close");
                game.Wait(2.8);
            }
            Assert.Equal(0, bar.Value);
            game.Wait(0.6);
            Assert.False(bubble.isAnimOpen || bubble.moveObject.Active);
            Assert.False(CanvasHelper.isAnyPanelOpening());
        });

    /// <summary>
    /// The figure over the tiers is the whole boost, and each tier shows the whole that it brings: so the figure is
    /// that of a tier that is on, and no tier still off promises it or less, whichever sales managers were bought.
    /// </summary>
    [Theory]
    [InlineData("", 2)]
    [InlineData("A", 1)]
    [InlineData("D", 0)]
    [InlineData("BD", 1)]
    [InlineData("AC", 1)]
    [InlineData("", 4)]
    public void The_tiers_figures_agree_with_the_whole_boost(string managers, int videos) =>
        Sandbox.Play(game =>
        {
            game.Boot(MallSize.New);
            foreach (var manager in managers)
                SalesManagerStoreItem.BuySalesManagerStoreItem(
                    Enum.Parse<SalesManagerStoreItem.SalesManagerStoreItemType>($"{manager}")
                );
            for (int video = 0; video < videos; video++)
                BonusADData.Instance.OnFinishWatchAdTrigger();
            game.Tap("Bar/DoubleIncome");
            game.Wait(1);

            var panel = BonusADPanel.Instance;
            string whole = BonusADPanelController.ConvertFactorToString(Factor);
            var tiers = Enumerable
                .Range(0, 4)
                .Select(tier => panel.ActiveBonus[tier].Active ? panel.ActiveBonus[tier] : panel.DeactiveBonus[tier])
                .Select(look =>
                    (On: panel.ActiveBonus.Contains(look), Figure: look.Subtree().OfType<Label>().First().Text)
                )
                .ToArray();
            string told =
                $"{whole} beside {string.Join(' ', tiers.Select(tier => (tier.On ? "on " : "off ") + tier.Figure))}";
            Assert.True(game.Sees(whole), told);
            Assert.Contains((true, whole), tiers);
            Assert.All(tiers.Where(tier => !tier.On), tier => Assert.True(Percent(tier.Figure) > Percent(whole), told));
        });

    static int Percent(string figure) => int.Parse(figure.Trim('+', '%'));

    [Fact]
    public void Four_income_videos_climb_the_tiers_survive_a_restart_and_end_after_two_hours()
    {
        using var machine = new Sandbox();
        machine.Run(game =>
        {
            game.Boot(MallSize.New);
            game.Tap("Bar/DoubleIncome");
            game.Wait(2);
            foreach (double factor in (double[])[1.5, 2.5, 4, 6])
            {
                game.Tap("IncomePanel/Play");
                game.Wait(6);
                Assert.Equal(factor, Factor);
            }
            Assert.Equal((true, false), (game.Sees("+500%"), BonusADPanel.Instance.ADBtn.Active));
            game.Tap("IncomePanel/Close");
            Assert.Equal(4, (int)Reported.Named("dr_ui_double_ad_view_exit")[0].Values["c"]!);
            game.Quit();
        });
        machine.Now += TimeSpan.FromSeconds(7170);
        machine.Run(game =>
        {
            game.Boot();
            BonusADPanelController.Instance.Show();
            Assert.Equal(6, Factor);
            game.FastForward(35);
            Assert.Equal((1, true), (Factor, BonusADPanel.Instance.ADBtn.Active));
            Assert.DoesNotContain(BonusADPanel.Instance.ActiveBonus, look => look.Active);
        });
    }
}
