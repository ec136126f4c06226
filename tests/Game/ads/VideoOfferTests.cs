namespace Varnholt.Tests;

public class VideoOfferTests
{
    static double Factor => BonusADData.Instance.GetCurrentBonusADFactor();
    static double ServiceSeconds => ShopBase.ShopList[0].GetSingleEmployeePerCustomerWorkTimeSecWithBoost();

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
