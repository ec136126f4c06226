using Varnholt.Scenes;
using MainADData = global::School.MainADData;
using MainPanelADBtn = global::School.MainPanelADBtn;
using SchoolHud = School.MainPanelController;

namespace Varnholt.Tests;

public class MainPanelControllerTests
{
    static readonly PlayOptions School = new() { School = true };

    [Fact]
    public void The_banner_follows_the_wallet_and_the_income_and_only_buttons_with_a_panel_behind_them_show() =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                var view = SchoolHud.Instance.mainPanel;
                Button[] leading =
                [
                    view.SettingBtn,
                    view.feedbackBtn,
                    view.AttributeBtn,
                    view.PresidentBtn,
                    view.CityBtn,
                    view.CardBtn,
                    view.ADBtn,
                    view.GiftLoadBtn,
                    view.DailyMainBtn,
                    view.StoreBtn,
                    view.Pig2Btn,
                    view.topBanner.AddCoin,
                    view.topBanner.AddDiamond,
                ];
                Assert.All(leading, button => Assert.True(button.Active));
                // The packages come and go with their offers.
                Assert.All(
                    view.Buttons.Except(leading).Except(view.PackageBtns),
                    button => Assert.False(button.Active)
                );

                Wallet.AddMoney(12_345, true);
                Wallet.AddDiamond(7, true);
                game.Wait(1.5);
                Assert.Equal(Tools.ConvertToReadableString(Wallet.ShowMoney, "0.00"), view.topBanner.Left.Text);
                Assert.Equal($"{Wallet.ShowDiamond:0}", view.topBanner.Diamond.Text);

                ShopBase.ShopList[0].UpgradeProductLevel(false, 1);
                game.Wait(1.1);
                // What the classrooms could examine, which the students' arrivals may hold below: "up to".
                Assert.Equal(
                    GameConfig.GetTranslation(
                        "hud_income",
                        GameConfig.GetTranslation(
                            "per_min",
                            Tools.ConvertToReadableString(ShopBase.GetTotalShopsPerMinProfit(), "0.00")
                        )
                    ),
                    view.topBanner.Income.Text
                );

                // Each of the school's panels has its button; the settings are the school's own.
                (string Button, PanelControllerBase Panel)[] doors =
                [
                    ("SchoolHud/Statistics", StatsPanelController.Instance),
                    ("SchoolHud/Headmaster", PresidentAndAttributeController.Instance),
                    ("SchoolHud/Settings", SettingPanelController.Instance),
                ];
                foreach (var (button, panel) in doors)
                {
                    game.Tap(button);
                    game.Wait(0.5);
                    Assert.True(panel.IsPanelOpening(), button);
                    game.Escape();
                    game.Wait(0.5);
                    Assert.False(panel.IsPanelOpening(), button);
                }
                Assert.False(NewSettingPanel.Instance.IsPanelOpening());
                // The headmaster's button opens his page of classrooms, not his statistics.
                game.Tap("SchoolHud/Headmaster");
                game.Wait(0.5);
                Assert.True(PresidentAndAttributeController.Instance.presidentAndAttributePanel.PresidentTabOn.Active);
            },
            School
        );

    [Fact]
    public void The_left_column_holds_still_while_the_offers_beneath_its_steady_buttons_come_and_go()
    {
        using var machine = new Sandbox(School);
        // A second classroom brings the offer of no videos, which the HUD finds only once it has started.
        machine.Run(game =>
        {
            game.Boot();
            Wallet.AddMoney(ShopBase.ShopList[1].GetUnlockCost(), true);
            Assert.True(ShopBase.ShopList[1].Unlock(false));
            game.Wait(1);
            game.Quit();
        });
        machine.Run(game =>
        {
            game.Boot();
            var view = SchoolHud.Instance.mainPanel;
            Button[] steady = [view.DailyMainBtn, view.Pig2Btn, view.GiftLoadBtn];
            Rect[] Places() => [.. steady.Select(button => button.ScreenRect)];
            var first = Places();
            game.Wait(3);
            Targets.Find("SchoolHud/AdFree");
            Assert.Equal(first, Places());
            UserSaveManager.SetString(GiftData.SavedKey, """{"des":"Sorry for the wait","diamond":50}""");
            game.Wait(1.1);
            Assert.True(view.MessageBtn.Active);
            Assert.Equal(first, Places());
        });
    }

    [Fact]
    public void Buttons_already_shown_keep_their_places_when_a_second_classroom_brings_new_offers_mid_play() =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                game.Wait(1.1);
                var column = Targets.Find("SchoolHud/Edges/Left");
                Button[] Shown() => [.. column.Children.OfType<Button>().Where(button => button.Active)];
                var before = Shown().ToDictionary(button => button, button => button.ScreenRect);
                Assert.Contains(SchoolHud.Instance.mainPanel.GiftLoadBtn, before.Keys);

                Wallet.AddMoney(ShopBase.ShopList[1].GetUnlockCost(), true);
                Assert.True(ShopBase.ShopList[1].Unlock(false));
                game.Wait(3);
                UserSaveManager.SetString(GiftData.SavedKey, """{"des":"Sorry for the wait","diamond":50}""");
                game.Wait(1.1);

                // The no-videos offer and the letter came, and took places below those that were there.
                var after = Shown();
                Assert.Contains(SchoolHud.Instance.mainPanel.MessageBtn, after);
                Assert.Contains(Targets.Find("SchoolHud/AdFree"), after);
                Assert.All(
                    before,
                    shown => Assert.Equal((shown.Key.Name, shown.Value), (shown.Key.Name, shown.Key.ScreenRect))
                );
                Assert.Equal(before.Keys, after.Take(before.Count));
            },
            School
        );

    [Fact]
    public void A_waiting_gift_shows_the_letter_which_opens_it_and_goes_once_it_is_collected() =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                var letter = SchoolHud.Instance.mainPanel.MessageBtn;
                Assert.False(letter.Active);
                UserSaveManager.SetString(GiftData.SavedKey, """{"des":"Sorry for the wait","diamond":50}""");
                game.Wait(1.1);
                Assert.True(letter.Active);
                game.Tap("SchoolHud/Message");
                game.Wait(0.5);
                Assert.True(UpgradeManager.Instance.IsPanelOpening());
                double diamonds = Wallet.Diamond;
                UpgradeManager.Instance.onRealReceive();
                game.Wait(3);
                Assert.Equal(diamonds + 50, Wallet.Diamond);
                Assert.False(letter.Active);
            },
            School
        );

    [Fact]
    public void The_testers_buttons_add_ten_and_then_the_new_balance_many_times_over() =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                Wallet.CostMoney(Wallet.Money);
                Wallet.AddMoney(5, true);
                SchoolHud.OnClickDebugAddMoney();
                Assert.Equal(15 + 15 * 10_000, Wallet.Money);
                Wallet.CostDiamond(Wallet.Diamond);
                SchoolHud.OnClickDebugAddDiamond();
                Assert.Equal(10 + 10 * 100, Wallet.Diamond);
            },
            School
        );

    [Fact]
    public void The_coin_arrow_bounces_while_videos_of_the_series_are_left_and_rests_once_none_are() =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                var view = SchoolHud.Instance.mainPanel;
                var videos = MainADData.Instance;
                for (int i = 1; i < videos.GetMainADMaxWatchTimes(); i++)
                    videos.HasWatchADNum = i;
                Assert.Equal(videos.GetMainADMaxWatchTimes() - 1, videos.HasWatchADNum);
                game.Wait(1.1);
                Assert.True(view.CoinArrowAnimSequence!.IsPlaying);
                var heights = new List<float>();
                for (int i = 0; i < 40; i++)
                {
                    game.Wait(0.02);
                    heights.Add(view.CoinArrow.AnchoredPosition.Y);
                }
                // Five up and five down about where it hangs.
                Assert.InRange(heights.Max() - heights.Min(), 9, 10.01);

                videos.HasWatchADNum = videos.GetMainADMaxWatchTimes();
                game.Wait(1.1);
                Assert.False(view.CoinArrowAnimSequence.IsPlaying);
                float rest = view.CoinArrow.AnchoredPosition.Y;
                game.Wait(0.3);
                Assert.Equal(rest, view.CoinArrow.AnchoredPosition.Y);
            },
            School
        );

    [Fact]
    public void A_finished_quest_waves_the_quest_button_every_three_seconds_until_a_new_quest_comes() =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                var hud = SchoolHud.Instance;
                var view = hud.mainPanel;
                var quest = QuestController.Instance.GetMainQuest()!;
                bool Waving() => hud.QuestAminSequence is { IsPlaying: true };
                bool Upright() => Math.Abs(Quaternion.Dot(view.QuestBtn.LocalRotation, Quaternion.Identity)) > 0.99999f;

                quest.questCompleteStatus = QuestCompleteStatus.WaitForClick;
                QuestController.Instance.QuestStatusChange(quest);
                Assert.True(Waving());
                Assert.Same(quest.questItem, hud.completedQuest);
                Assert.Same(view.QuestBtnFinishImg, view.QuestBtnImage.Sprite);
                game.Wait(0.1);
                Assert.False(Upright());
                game.Wait(0.4);
                Assert.False(Waving());
                Assert.True(Upright());
                game.Wait(2.6);
                Assert.True(Waving());
                game.Wait(0.5);
                Assert.False(Waving());
                game.Wait(2.6);
                Assert.True(Waving());

                // The reward taken, the next quest is given.
                game.Wait(0.5);
                quest.questCompleteStatus = QuestCompleteStatus.GotReward;
                QuestController.Instance.QuestStatusChange(quest);
                Assert.True(Waving());
                Assert.Null(hud.completedQuest);
                Assert.Same(view.QuestBtnUnFinishImg, view.QuestBtnImage.Sprite);
                game.Wait(0.5);
                Assert.False(Waving());
                for (int i = 0; i < 14; i++)
                {
                    game.Wait(0.5);
                    Assert.False(Waving());
                }
            },
            School
        );

    const int ShakeSeed = 7;

    [Fact]
    public void A_shake_jolts_the_money_for_its_length_and_starts_over_when_shaken_again() =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                var hud = SchoolHud.Instance;
                var money = hud.mainPanel.topBanner.Left;
                List<Vector3> Jolts(Label label)
                {
                    var scales = new List<Vector3>();
                    for (int i = 0; i < 15; i++)
                    {
                        game.Wait(0.02);
                        scales.Add(label.LocalScale);
                    }
                    return scales;
                }
                Rng.Seed(ShakeSeed);
                Wallet.ShakeMoney();
                var jolts = Jolts(money);
                float strongest = jolts.Max(scale => Math.Abs(scale.X - 1) + Math.Abs(scale.Y - 1));
                Assert.True(strongest > 0.3f, $"{strongest}");
                Wallet.ShakeMoney();
                game.Wait(hud.shakeDurationSeconds - 0.2);
                Assert.True(hud.shakeMoneySequence!.IsPlaying);
                game.Wait(0.3);
                Assert.False(hud.shakeMoneySequence.IsPlaying);
                Assert.Equal(Vector3.One, money.LocalScale);
                Assert.Null(hud.shakeDiamondSequence);

                // The jolts are drawn from the game's chance, so a seed replays them.
                Rng.Seed(ShakeSeed);
                Wallet.ShakeDiamond();
                Assert.Equal(jolts, Jolts(hud.mainPanel.topBanner.Diamond));
            },
            School
        );

    [Theory]
    [InlineData(1, 1, 1, false)]
    [InlineData(1, 2, 1, true)]
    [InlineData(1, 1, 2, true)]
    [InlineData(0, 2, 1, false)]
    [InlineData(0, 1, 2, true)]
    public void The_ad_free_offer_is_due_from_a_second_shop_under_the_test_or_from_a_second_city(
        int abCondition,
        int shops,
        int cities,
        bool due
    ) => Assert.Equal(due, MainPanelADBtn.ShowCondition(abCondition, shops, cities));

    [Fact]
    public void The_ad_free_button_shows_once_due_opens_the_offer_and_goes_when_the_item_is_bought() =>
        Sandbox.Play(game =>
        {
            game.Boot();
            var button = Kit.BubbleButton(Icons.NoAds).Named("AdFree");
            Stage.Spawn(Kit.Screen("Offer", CanvasOrder.Hud, button.With(new MainPanelADBtn { button = button })));
            Assert.Equal((1, 1), (ShopBase.HasUnlockNum, RenovationData.Instance.HasUnlockCityNum));
            game.Wait(1.1);
            Assert.False(button.Active);

            RenovationData.Instance.HasUnlockCityNum = 2;
            game.Wait(1.1);
            Assert.True(button.Active);
            RenovationData.Instance.HasUnlockCityNum = 1;
            game.Wait(1.1);
            Assert.False(button.Active);

            ShopBase.ShopList[1].Unlock(forced: true);
            game.Wait(1.1);
            Assert.True(button.Active);
            game.Tap("Offer/AdFree");
            game.Wait(0.5);
            Assert.Same(StoreController.instance.adFreeStoreItem, OtherItemPanel.Instance.currentStoreItem);
            Assert.True(OtherItemPanel.Instance.IsPanelOpening());

            StoreController.instance.adFreeStoreItem.MarkBought();
            game.Wait(1.1);
            Assert.False(button.Active);
        });
}
