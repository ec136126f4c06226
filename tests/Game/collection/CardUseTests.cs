using System.Text.RegularExpressions;
using static Varnholt.ReceiveGameItemHelper;
using static Varnholt.Tests.Backpacker;

namespace Varnholt.Tests;

public class CardUseTests
{
    const string Use = "Cards/Use#1";
    const string FirstShop = "ShopChooser/Shop#1";

    static ShopBase Shop => ShopBase.ShopList[0];

    static int Owned(string id) => Collection.GetCard(id).GetOwnedCardNum();

    /// <summary>What a customer of the first shop waits now, as the effects write it.</summary>
    static string ServedIn() => Tools.ConvertSecToFormat2(Shop.ServiceSecondsThisFrame());

    /// <summary>The first tap only hurries the effect; the second closes it. The hint says which a tap will do.</summary>
    static void SkipEffect(Driver game, string endsOn)
    {
        Assert.True(game.Sees("Click to skip"));
        Press(game, "CardEffects/Skip");
        Assert.True(UseItemAnimPanel.Instance.IsPanelOpening());
        Assert.True(game.Sees(endsOn), endsOn);
        Assert.Equal((false, true), (game.Sees("Click to skip"), game.Sees("Click to continue")));
        Press(game, "CardEffects/Skip");
        Assert.False(UseItemAnimPanel.Instance.IsPanelOpening() || UseItemChoosePanel.Instance.IsPanelOpening());
    }

    [Fact]
    public void Money_and_customer_cards_act_at_once() =>
        Sandbox.Play(game =>
        {
            OpenWith(game, "1", "25");
            var (before, pay) = (
                Wallet.Money,
                ShopBase.GetTotalShopsPerMinProfitWithStatuaryBouns() * Collection.GetCard("1").value
            );
            Press(game, Use);
            Assert.Equal(before + pay, Wallet.Money, 3);
            SkipEffect(game, "+" + Tools.ConvertToReadableString(pay, "0.00"));
            game.WaitUntil(() => !Wallet.freezeMoneyB);

            Press(game, Use);
            Assert.Equal((0, 0, false), (Owned("1"), Owned("25"), Backpack.IsPanelOpening()));
            Assert.Equal(
                ["1 -1", "25 -1"],
                Reported.Named("dr_card_used").Select(sent => $"{sent.Values["id"]} {sent.Values["shop"]}")
            );
            game.WaitUntil(() => ShipController.Instance.animator.IsIn("Leaving"), 60);
            Assert.Equal(
                Collection.GetCard("25").value,
                StudentManager.Instance.GetAllStudents().Count(customer => customer.comingFromAd)
            );
        });

    /// <summary>
    /// Every money card of both card files, the second of which every new player is given: the time that its picture
    /// digits say, in the reveal and in the backpack, is the time of income that it pays.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 10, 30, 60, 180, 480 })]
    [InlineData(1, new[] { 5, 15, 30, 90, 240 })]
    public void A_money_card_pays_the_minutes_that_its_digits_say(int variant, int[] minutesOfTheFile) =>
        Sandbox.Play(game =>
        {
            LocalStore.SetInt("card_data_config_index", variant);
            game.Boot(MallSize.Middle, carsArrive: false);
            var cards = Collection.GetCards().Where(card => card.type == Card.CardType.GoldenInMin).ToList();
            var revealed = cards.Select(card => Revealed(game, card)).ToList();
            Press(game, "Bar/Backpack");
            List<(double, double)> drawn = [];
            List<double> paid = [];
            foreach (var (card, onReveal) in cards.Zip(revealed))
            {
                var view = Backpack
                    .cardsTab.cards.Select(tile => tile.Require<BaggagePanelCard>())
                    .First(view => view.CardObj.Active && view.currentCard == card);
                drawn.Add((onReveal, DrawnMinutes(view)));
                var before = Wallet.Money;
                game.Tap(view.useBtn!);
                paid.Add(
                    Math.Round((Wallet.Money - before) / ShopBase.GetTotalShopsPerMinProfitWithStatuaryBouns(), 6)
                );
                Press(game, "CardEffects/Skip", "CardEffects/Skip");
            }
            Assert.Equal(minutesOfTheFile.Select(minutes => (double)minutes), paid);
            Assert.Equal(paid.Select(minutes => (minutes, minutes)), drawn);
        });

    /// <summary>
    /// A money card counts the shops' income with the city's and the statues' bonus only, as its words say: in the third
    /// city, with both statues of the forge's risen and all four sales managers bought, the HUD reads six times what the
    /// card pays a minute, and the card shows the sum that it pays.
    /// </summary>
    [Fact]
    public void A_money_card_pays_the_hud_income_less_the_sales_managers() =>
        Sandbox.Play(game =>
        {
            LocalStore.SetInt("HasUnlockCityNum", 3);
            game.Boot();
            UserGuideController.Step1_SetFinish(NewGuideHelper.Command.Step1ClickMissionButton);
            Collection.GetPiece(StatuaryPiece.MallStatueId).AddOwnedPieceNum(40);
            Collection.GetPiece(1).AddOwnedPieceNum(40);
            SalesManagerStoreItem.BuySalesManagerStoreItem(SalesManagerStoreItem.SalesManagerStoreItemType.ALL);
            Give("1");
            Press(game, "Bar/Backpack");
            var statues =
                Collection.GetPiece(StatuaryPiece.MallStatueId).GetBouns(true) * Collection.GetPiece(1).GetBouns(true);
            Assert.Equal(
                (10, 6, true),
                (
                    RenovationData.Instance.GetCurrentCityFactor(),
                    BonusADData.Instance.GetCurrentBonusADFactor(),
                    statues > 1
                )
            );

            var (before, pay) = (
                Wallet.Money,
                Collection.GetCard("1").value * ShopBase.GetTotalShopsPerMinProfit() / 6
            );
            Assert.True(game.Sees(Tools.Readable(pay)), $"the card shows {Tools.Readable(pay)}");
            Press(game, Use);
            Assert.Equal(1, (Wallet.Money - before) / pay, 9);
        });

    /// <summary>Turns the card over as a grant does, and reads its digits once it faces up.</summary>
    static double Revealed(Driver game, Card card)
    {
        var reveal = OpenSingleCardPanel.Instance;
        ReceiveGameItemHelper.ReceiveSpecificCard(
            card.id,
            1,
            (Element)Targets.Find("Bar/Backpack"),
            ReceiveAction.both
        );
        game.WaitUntil(() => reveal.isWaitForClick);
        var minutes = DrawnMinutes(reveal.panelCard);
        game.Escape();
        game.WaitUntil(() => !reveal.IsPanelOpening(), withinSeconds: 3);
        return minutes;
    }

    /// <summary>Reads the picture digits back as the player does: whole hours, then minutes.</summary>
    static double DrawnMinutes(BaggagePanelCard view)
    {
        var sprites = Regex.Matches(view.icon.digits.textComponent.Text, @"<sprite=(\d+)>");
        var text = string.Concat(sprites.Select(sprite => CardNumSpriteText.Glyphs[int.Parse(sprite.Groups[1].Value)]));
        var time = Regex.Match(text, @"^(?:(\d+)H)?(?:(\d+)Min)?$");
        Assert.True(time.Success && text.Length > 0, $"{view.currentCard.id} reads {text}");
        static double Part(Group digits) => digits.Success ? int.Parse(digits.Value) : 0;
        return 60 * Part(time.Groups[1]) + Part(time.Groups[2]);
    }

    [Fact]
    public void A_build_card_opens_only_the_next_shop() =>
        Sandbox.Play(game =>
        {
            OpenWith(game, "3", "3");
            Press(game, Use, "ShopChooser/Shop#2");
            game.ReadHint("backpack_choose_tip_1");
            Assert.Equal((2, 1), (Owned("3"), ShopBase.HasUnlockNum));
            Press(game, FirstShop);
            Assert.Equal((1, 2, false), (Owned("3"), ShopBase.HasUnlockNum, CanvasHelper.isAnyPanelOpening()));

            ShopBase.ShopList[2].Unlock(forced: true);
            Press(game, "Bar/Backpack", Use);
            Assert.Empty(UseItemChoosePanel.Instance.layoutController.children);
            Press(game, "ShopChooser/Cancel");
            Assert.Equal(1, Owned("3"));
        });

    [Fact]
    public void Level_and_staff_cards_fill_a_shop_up_and_are_then_refused() =>
        Sandbox.Play(game =>
        {
            OpenWith(game, "8", "8", "9", "9");
            Shop.UpgradeProductLevel(forced: true, Shop.GetProductCanUpgradeMaxLevel() - 3);
            Press(game, Use, FirstShop);
            SkipEffect(game, "Lv.200");
            Press(game, Use, FirstShop);
            game.ReadHint("backpack_choose_tip_2");
            Press(game, "ShopChooser/Cancel");

            while (Shop.GetCurrentEmployeeNum() < 4)
                Shop.UpgradeEmployeeNum(forced: true);
            Press(game, "Cards/Details#2", "CardDetail/Use", FirstShop);
            SkipEffect(game, "+1");
            Press(game, "Cards/Use#2", FirstShop);
            game.ReadHint("backpack_choose_tip_3");
            Assert.Equal(
                (200, 5, 1, 1),
                (Shop.GetCurrentProductLevel(), Shop.GetCurrentEmployeeNum(), Owned("8"), Owned("9"))
            );
        });

    [Fact]
    public void Timed_cards_survive_a_restart_and_free_their_shop_when_they_run_out()
    {
        using var machine = new Sandbox();
        machine.Run(game =>
        {
            OpenWith(game, "15", "15", "29", "29");
            var boosted = Shop.GetPerMinIncome() * Collection.GetCard("15").value;
            Press(game, Use, FirstShop);
            Assert.Equal(boosted, Shop.GetPerMinIncome(), 3);
            SkipEffect(game, Tools.ConvertToReadableString(boosted, "0.00") + "/min");
            Press(game, "Cards/Use#2", FirstShop);
            SkipEffect(game, ServedIn());
            game.Quit();
        });
        machine.Now += TimeSpan.FromSeconds(30);
        machine.Run(game =>
        {
            OpenWith(game);
            var left = Collection.GetStoreFreeCdRemainTimeInMs(0);
            // Away for 30 s, and a few more went by in play on either side of the restart.
            double expected = Collection.GetCard("29").durationInMin * 60 - 30;
            Assert.InRange(left / 1000.0, expected - 5, expected);
            Press(game, "Cards/Use#2", FirstShop);
            SkipEffect(game, ServedIn());
            Assert.True(Collection.GetStoreFreeCdRemainTimeInMs(0) > left);

            Press(game, Use, FirstShop);
            game.ReadHint("backpack_choose_tip_4");
            var row = UseItemChoosePanel.Instance.layoutController.children[0].Require<UseItemChooseShopItem>();
            Assert.True(row.effect_left_time.Owner.Active);
            game.Away(Collection.GetCard("15").durationInMin * 60);
            game.Wait(2.1);
            Assert.False(row.effect_left_time.Owner.Active);
            Assert.Equal(1, Owned("15"));
        });
    }

    /// <summary>The customers in service ask the shop every frame, and it keeps its answer for the frame.</summary>
    [Fact]
    public void Customers_in_service_feel_a_speed_card_in_the_frame_it_starts_and_in_the_frame_it_ends() =>
        Sandbox.Play(game =>
        {
            OpenWith(game, "29");
            var card = Collection.GetCard("29");
            double slow = Shop.GetSingleEmployeePerCustomerWorkTimeSecWithoutBoost();
            Assert.Equal(slow, Shop.ServiceSecondsThisFrame());
            Collection.UseCard(card, 0);
            double fast = Shop.GetSingleEmployeePerCustomerWorkTimeSecWithBoost();
            Assert.True(fast < slow);
            Assert.Equal(fast, Shop.ServiceSecondsThisFrame());

            game.Away(card.durationInMin * 60 - 1);
            var seen = new List<double>();
            for (int frame = 0; frame < 2 * App.TargetFrameRate; frame++)
            {
                game.Frames();
                seen.Add(Shop.ServiceSecondsThisFrame());
                Assert.Equal(Shop.GetSingleEmployeePerCustomerWorkTimeSecWithBoost(), seen[^1]);
            }
            Assert.Equal([fast, slow], seen.Distinct());
        });

    /// <summary>
    /// A card of 25 levels on the forge at Lv.1 counts past two of its bonus levels, 10 and 25: the ring round the weapon
    /// fills along each stretch in turn as the count passes it, and is never left empty on the way to the last one.
    /// </summary>
    [Fact]
    public void The_ring_of_a_card_of_levels_fills_along_each_stretch_that_its_count_passes() =>
        Sandbox.Play(game =>
        {
            OpenWith(game, "8");
            Assert.Equal(1, Shop.GetCurrentProductLevel());
            var effects = UseItemAnimPanel.Instance;
            var (count, ring) = (
                effects.levelUpgrade_anim.numberAnim,
                effects.hexagonProgressBarForNumberAnim.progressBar
            );
            Press(game, Use);
            game.Tap(FirstShop);
            List<string> wrong = [];
            var seen = new SortedSet<int>();
            do
            {
                game.Frames();
                var level = (int)count.GetCurrentValue();
                seen.Add(level);
                // The forge's bonus levels are 1, 10, 25 and 50; a stretch is full at its end and begins after it.
                var expected =
                    level <= 10 ? (level - 1) / 9f
                    : level <= 25 ? (level - 10) / 15f
                    : (level - 25) / 25f;
                if (Math.Abs(ring.value - expected) > 1e-4)
                    wrong.Add($"Lv.{level}: ring {ring.value:0.000}, not {expected:0.000}");
            } while (effects.IsPlaying());
            Assert.True(wrong.Count == 0, string.Join('\n', wrong.Distinct()));
            Assert.Superset(new SortedSet<int> { 5, 15, 20, 26 }, seen);
        });
}
