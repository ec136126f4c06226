/*
 * Checks the shipped store, discount and card data against the rules that the running game relies
 * on. Each test boots without screens, then reads the controllers, the raw JSON documents or both,
 * so an entry that is missing, duplicated or out of order fails here. AssertText and AssertOdds
 * hold the rules shared by several catalogues: translated texts and probabilities that add up.
 */
using Newtonsoft.Json.Linq;
using static Store.GameItem;
using static Varnholt.Tests.Shopper;

namespace Varnholt.Tests;

/// <summary>The shipped catalogues of the store, the discounts and the cards.</summary>
public class StoreContentTests
{
    static JObject Document(string name) => JObject.Parse(Content.ReadText($"data/{name}.json"));

    /// <summary>
    /// A missing key is recognised by the prefix that the translation then carries; "1" and "2"
    /// merely fill any placeholders.
    /// </summary>
    static void AssertText(string key) =>
        Assert.DoesNotContain(GameConfig.MissingTranslationPrefix, GameConfig.GetTranslation(key, "1", "2"));

    /// <summary>
    /// Weights must add up to 1 to nine decimals, over one to five colours. Any type other than
    /// CardCollection is read as statue pieces, so callers pass only the two collection types.
    /// </summary>
    static void AssertOdds(GameItemConfig.Probability[]? odds, GameItemType type)
    {
        Assert.Equal(1, odds!.Sum(weight => weight.value), 9);
        Assert.InRange(odds!.Length, 1, 5);
        foreach (var weight in odds)
            Assert.True(
                type == GameItemType.CardCollection
                    ? Card.ParseColor(weight.card_color) is not null
                    : StatuaryPiece.ParseColor(weight.piece_color) is not null
            );
    }

    [Fact]
    public void Items_have_texts_sound_contents_and_the_prices_that_the_platform_asks() =>
        Sandbox.Play(game =>
        {
            game.BootWithoutScreens();
            // Reflection picks up the string ids. The SalesManagers and Cashiers lists are not
            // strings, so OfType drops them and they are joined on below. Except then leaves the
            // ids that the shop does not know, which must be none.
            var knownIds = typeof(StoreItemIds).GetFields().Select(field => field.GetValue(null)).OfType<string>();
            Assert.Empty(
                knownIds.Concat(StoreItemIds.SalesManagers).Concat(StoreItemIds.Cashiers).Except(Shop.idStoreItems.Keys)
            );
            Assert.Equal(Shop.storeItems.Count, StoreDataWrapper.GetStoreItemsNum());
            Shop.GetStoreItemGroups().ForEach(group => AssertText(group.nameKey));

            foreach (var item in Shop.storeItems.Where(item => item is not UnexsitItemDiscountTimerStoreItem))
            {
                AssertText(item.nameKey);
                AssertText(item.descKey);
                // An item that needs opening holds one to three lines. For the others both bounds
                // are zero, so the list must be empty.
                Assert.InRange(item.gameItemList.Count, item.NeedsOpening ? 1 : 0, item.NeedsOpening ? 3 : 0);
                // A missing list counts as empty. The pattern below both names the parsed type and
                // lets only card and piece collections through, since other lines have no colours
                // to draw.
                foreach (var line in item.storeItemConfig.game_item_list ?? [])
                    if (
                        StrToGameItemType(line.game_item_type)
                        is var type
                            and (GameItemType.CardCollection or GameItemType.PieceCollection)
                    )
                        AssertOdds(line.probability, type);
                if (item.costType == StoreItem.CostType.RealMoney)
                    Assert.Equal($"${item.costValue:0.00}", item.priceStr);
                foreach (var discount in item.discountList)
                {
                    Assert.Equal($"${discount.costValue:0.00}", discount.priceStr);
                    // The tolerance allows for prices ending in 99: 2.49 / 4.99 is about 0.499,
                    // which passes for a discount value of 0.5.
                    Assert.Equal(discount.discountValue, discount.costValue / item.costValue, 0.01);
                }
            }

            var banks = Document("shop_data").ToObject<StoreConfig>()!.piggy_bank_list;
            // Ids must equal positions, in the document and again in the list that the shop builds
            // from it.
            Assert.Equal([0, 1, 2], banks.Select(bank => bank.id));
            Assert.Equal([0, 1, 2], Shop.GetPiggyBankStoreItemList().Select(bank => bank.GetPiggyBankId()));
            foreach (var bank in banks)
            {
                AssertOdds(bank.card_probability, GameItemType.CardCollection);
                AssertOdds(bank.piece_probability, GameItemType.PieceCollection);
            }
        });

    [Theory]
    [InlineData("store_item_timer_list")]
    [InlineData("store_item_timer_list2")]
    public void Every_package_is_shown_by_one_open_ended_track(string set) =>
        Sandbox.Play(game =>
        {
            game.BootWithoutScreens();
            var tracks = Document("shop_data")[set]!.ToObject<StoreItemTimerConfig[]>()!;
            // Both sides are sorted but not made distinct, so a package that is never shown fails,
            // and so does one shown twice.
            Assert.Equal(
                Shop.storeItems.OfType<PackageStoreItem>().Select(package => package.id).Order(),
                tracks
                    .SelectMany(track => track.timer_track)
                    .Where(frame => frame.type == "show")
                    .Select(frame => frame.store_item_id)
                    .Order()
            );
            foreach (var track in tracks)
            {
                // Both timestamps are -1 on an open-ended track, so neither end is tied to the
                // calendar.
                Assert.Equal((-1, -1), (track.start_timestamp, track.end_timestamp));
                foreach (var frame in track.timer_track)
                {
                    // A zero duration is refused, and buying must not name a next track. The timer
                    // id is the failure message, to tell which track broke the rule.
                    Assert.True(frame is { duration_min: > 0, buy_action_next_track_index: -1 }, track.timer_id);
                    // Frames of other types may only concern an item that the same track also
                    // shows.
                    Assert.Contains(
                        track.timer_track,
                        shown => shown.type == "show" && shown.store_item_id == frame.store_item_id
                    );
                }
            }
            // Single also fails if the set has no track of this name or more than one.
            Assert.All(
                tracks.Single(track => track.timer_id == "first_pay_package").timer_track,
                frame => Assert.Equal(StoreItemIds.FirstPayPackage, frame.store_item_id)
            );
        });

    [Fact]
    public void Every_player_has_discounts_on_things_that_can_be_bought_again() =>
        Sandbox.Play(game =>
        {
            game.BootWithoutScreens();
            var segments = Document("discount_data")["discount_infos"]!.ToObject<DiscountInfoConfig[]>()!;
            // The amounts sit on both sides of likely edges. The lower bound is inclusive and the
            // upper exclusive, so at 20 a segment that ends at 20 no longer matches and one that
            // starts there does. Taking the smaller upper bound keeps the match true even if the
            // whole sum went on one purchase.
            foreach (var group in new[] { "D", "A" })
            foreach (var spend in new[] { 0, 0.99, 19.99, 20, 5000 })
                Assert.Contains(
                    segments,
                    segment =>
                        segment
                            is {
                                start_city: <= 1,
                                start_shop: 0,
                                single_purchase_min_cost: 0,
                                discount_items.Length: > 0
                            }
                        && segment.abtest_group == group
                        && segment.all_purchase_min_cost <= spend
                        && spend < Math.Min(segment.all_purchase_max_cost, segment.single_purchase_max_cost)
                );
            foreach (var pair in segments.SelectMany(segment => segment.discount_items))
            {
                var item = Item(pair.store_item);
                Assert.NotNull(item.GetDiscountById(pair.discount_id));
                // The starter package is excluded by name, because a discount must be on something
                // that can be bought again.
                Assert.True(item.NeedsOpening && item.id != StoreItemIds.FirstPayPackage, item.id);
            }
        });

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_cards_and_statues_are_those_that_the_screens_show(int variant) =>
        Sandbox.Play(game =>
        {
            // Set before the boot, so that the game comes up with this variant. Both variants must
            // give the same listing below.
            LocalStore.SetInt("card_data_config_index", variant);
            game.BootWithoutScreens();
            var cards = CardController.instance.GetCards();
            // One string per card type, in the order of the enum, with ids in catalogue order
            // inside it. The second argument of Range is a count, so that entry runs from 10 to
            // 24.
            string[] idsByType =
            [
                "1.1 1.2 1 1.4 2",
                "3",
                "4 5 6 7 8",
                "9",
                string.Join(' ', Enumerable.Range(10, 15)),
                "25 26 27",
                "28 29 30",
            ];
            Assert.Equal(
                idsByType,
                cards
                    .GroupBy(card => card.type)
                    .OrderBy(kind => kind.Key)
                    .Select(kind => string.Join(' ', kind.Select(card => card.id)))
            );
            // Every colour of the enum must be carried by at least one card.
            Assert.Equal(Enum.GetValues<Card.CardColor>(), cards.Select(card => card.color).Distinct().Order());
            foreach (var card in cards)
            {
                AssertText(card.nameKey);
                AssertText(card.descKey);
                Assert.True(card.probabilityWeight > 0, card.id);
                // Comparing two booleans checks both directions: these two types must have a
                // duration, and no other type may have one.
                Assert.Equal(
                    card.type is Card.CardType.TimesStoreIncome or Card.CardType.StoreFreeCd,
                    card.durationInMin > 0
                );
                // Checked in both directions too: these three types stay below 2, and the value of
                // any other card is at least 2.
                Assert.Equal(
                    card.type
                        is Card.CardType.UnlockStore
                            or Card.CardType.UnlockStoreStop
                            or Card.CardType.StoreFreeCd,
                    card.value < 2
                );
            }

            var statues = CardController.instance.GetPieces();
            Assert.Equal(Enumerable.Range(0, 14), statues.Select(statue => statue.storeId));
            foreach (var statue in statues)
            {
                var bonuses = statue.config.level_bouns;
                // Orange belongs to lesson statues alone, and they alone may have a weight of zero
                // in the draw.
                Assert.Equal(statue.IsLessonStatuary(), statue.color == StatuaryPiece.Color.Orange);
                Assert.True(statue.IsLessonStatuary() || statue.probabilityWeight > 0);
                Assert.Equal((24, 24), (statue.MaxLevel, bonuses.Length));
                // InRange includes both ends, so a step may be as small as 2 but must stay below
                // MaxAddNum.
                Assert.All(
                    statue.config.level_upgrade_amount_list,
                    step => Assert.InRange(step, 2, StatuaryPiece.MaxAddNum - 1)
                );
                // Holds only if the bonuses already rise strictly and all exceed 1. For example,
                // 1.1, 1.1, 1.2 shrinks to two values and no longer equals the list.
                Assert.Equal(bonuses.Where(bonus => bonus > 1).Distinct().Order(), bonuses);
                for (var stars = 1; stars <= statue.GetStarCount(statue.MaxLevel); stars++)
                {
                    AssertText($"collections_{statue.storeId}_{stars}_name");
                    AssertText($"collections_{statue.storeId}_{stars}_des");
                }
            }
        });
}
