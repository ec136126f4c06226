/*
 * Exercises the school's card collection: how its areas and rows are laid out, and how owned
 * cards, counts and the detail page appear in it. Titles and Rows reduce the live panel to plain
 * arrays, so whole layouts can be compared at once. The panel lists the cards of the open
 * classrooms first, three to each, and then the other cards grouped by kind. A card's place in the
 * panel therefore depends on how many classrooms are open, and tests that look a card up by its
 * place have to allow for that.
 */
namespace Varnholt.Tests;

public class MagicCardPanelControllerTests
{
    static readonly PlayOptions School = new() { School = true };

    static MagicCardPanel View => MagicCardPanelController.Instance!.magicCardPanel;

    static string[] Titles() => [.. View.magicCardPanelVerticalTitles.Select(area => area.Title.Text)];

    /// <summary>The number of cards in each row of each area.</summary>
    static int[][] Rows() =>
        [
            .. View.magicCardPanelVerticalTitles.Select(area =>
                area.rows.Children.Select(row => row.Require<MagicCardPanelVerticalGrid>().Cards.Count).ToArray()
            ),
        ];

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(13)]
    public void The_open_classrooms_have_an_area_each_before_the_areas_of_the_other_cards(int open) =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                // The sandbox is driven to exactly the wanted number of open classrooms. Thirteen
                // is all of them, since 39 lesson cards come at three to a classroom.
                foreach (var shop in ShopBase.ShopList.Take(open))
                    shop.Unlock(forced: true);
                game.Frames(2);
                int kinds = StoreDataWrapper.GetSchoolGroupNum();
                Assert.Equal(7, kinds);
                Assert.Equal(
                    [
                        .. Enumerable.Range(0, open).Select(GameCanvasManager.GetClassroomName),
                        .. Enumerable.Range(0, kinds).Select(StoreDataWrapper.GetSchoolGroupName),
                    ],
                    Titles()
                );
                Assert.Equal("Staff", StoreDataWrapper.GetSchoolGroupName(3));
                // A classroom's three cards fill a single row, so four open classrooms give four
                // areas of [3].
                Assert.All(Rows().Take(open), rows => Assert.Equal([3], rows));
                // Money, building, levels, staff, income, customers and speed, as the catalogue has them.
                int[][] kindRows =
                [
                    [3, 2],
                    [1],
                    [3, 2],
                    [1],
                    [3, 3, 3, 3, 3],
                    [3],
                    [3],
                ];
                // The classroom areas are skipped, which lines the first remaining area up with
                // kind 0.
                Assert.Equal(kindRows, Rows().Skip(open));

                // The other cards follow every classroom's cards, whether or not those are shown.
                StoreDataWrapper.AddCardNum(StoreDataWrapper.GetCardIDByIndex(39), 2);
                // Catalogue index 39 is the first card after 13 classrooms of three. The panel
                // holds only the open ones, so with 4 open that card stands at 12, and only with
                // 13 open do both numbers agree.
                var firstOther = View.magicCardPanelItems[open * 3];
                Assert.Equal(
                    GameConfig.GetTranslation(
                        CardController.instance.GetCard(StoreDataWrapper.GetCardIDByIndex(39)).nameKey
                    ),
                    firstOther.Title.Text
                );
            },
            School
        );

    [Fact]
    public void An_area_lays_its_cards_in_rows_of_three_and_an_empty_one_has_only_its_title() =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                // Clears the areas made at boot, so Rows reports just the three added below.
                View.Init();
                // Seven cards fill rows of 3, 3 and 1. A count of 0 or -2 still adds an area but
                // no row and no card, which is why the item total below stays at 7.
                View.AddArea(7, 3);
                View.AddArea(0, 3);
                View.AddArea(-2, 3);
                Assert.Equal(
                    [
                        [3, 3, 1],
                        [],
                        [],
                    ],
                    Rows()
                );
                Assert.Equal(7, View.magicCardPanelItems.Count);
            },
            School
        );

    [Fact]
    public void A_move_to_a_new_city_keeps_the_areas_of_the_classrooms_that_were_open() =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                foreach (var shop in ShopBase.ShopList.Take(4))
                    shop.Unlock(forced: true);
                ShopBase.ResetByChangeCity();
                MagicCardPanelController.Instance!.ResetCards();
                // The number of unlocked shops falls back to 1, but the panel goes by the lesson
                // groups to show, which stay at 4. The titles are then those 4 plus one for each
                // kind.
                Assert.Equal(1, ShopBase.HasUnlockNum);
                Assert.Equal(4, StoreDataWrapper.GetShowLessonGroupNum());
                Assert.Equal(4 + StoreDataWrapper.GetSchoolGroupNum(), Titles().Length);
            },
            School
        );

    [Fact]
    public void The_card_button_opens_the_collection_with_counts_on_the_owned_cards_and_locks_on_the_rest() =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                // This is the second card of the first classroom, so it is found at index 1. Its
                // 12 copies are written as glyph 10 followed by the digits 1 and 2.
                StoreDataWrapper.AddCardNum("lesson_card_1_2", 12);
                game.Tap("Cards");
                game.Wait(0.6);
                Assert.True(MagicCardPanelController.Instance!.IsPanelOpening());
                Assert.Single(Reported.Named("ui_card_click"));

                var cards = View.magicCardPanelItems;
                // Each pair is the front and the count. The neighbours on both sides are not
                // owned, which shows that the copies went to one card alone.
                Assert.Equal(
                    [(false, false), (true, true), (false, false)],
                    cards.Take(3).Select(card => (card.Front.Active, card.CardCount.textComponent.Active))
                );
                Assert.True(cards[0].Back.Active);
                Assert.Equal("<sprite=10><sprite=1><sprite=2>", cards[1].CardCount.textComponent.Text);

                // The tap names count from 1, so #2 is cards[1].
                game.Tap("CardCollection/Details#2");
                game.Wait(0.3);
                var detail = MagicCardDetail.Instance;
                Assert.True(detail.Owner.ActiveInHierarchy);
                Assert.Equal(cards[1].Title.Text, detail.packageItemPanel.cardPanel.Title.Text);
                Assert.True(detail.packageItemPanel.cardPanel.Front.Active);
                Assert.Equal(
                    "<sprite=10><sprite=1><sprite=2>",
                    detail.packageItemPanel.cardPanel.CardCount.textComponent.Text
                );
                // An element can be active itself under a hidden parent, so the whole chain is
                // checked too.
                Assert.True(detail.packageItemPanel.cardPanel.CardCount.textComponent.ActiveInHierarchy);
                Assert.Equal("lesson_card_1_2", (string)Reported.Named("ui_card_detail_click").Single().Values["i"]!);
                // Escape closes only the topmost page: the detail goes and the collection under it
                // stays open.
                game.Escape();
                game.Wait(0.3);
                Assert.False(detail.Owner.ActiveInHierarchy);
                Assert.True(MagicCardPanelController.Instance.IsPanelOpening());
                game.Tap("CardCollection/Details#2");
                game.Tap("MagicCardDetail/Backdrop");
                game.Wait(0.3);
                Assert.False(detail.Owner.ActiveInHierarchy);

                // A card drawn while the collection is closed shows when it opens again.
                game.Tap("CardCollection/Close");
                game.Wait(0.6);
                CardController.instance.GetCard("lesson_card_1_1").AddOwnedCardNum(1);
                game.Tap("Cards");
                game.Wait(0.6);
                // The list was taken at the first opening, so this also requires the reopened
                // panel to have brought that same list up to date.
                Assert.True(cards[0].Front.Active);
                Assert.Equal("<sprite=10><sprite=1>", cards[0].CardCount.textComponent.Text);

                var list = View.scrollRect;
                game.Drag(0, 400, "CardCollection/List");
                game.Wait(0.5);
                Assert.True(list.Offset > 100);
                Assert.Empty(game.Flaws());
            },
            School
        );

    [Fact]
    public void A_new_school_counts_every_card_its_books_give_in_its_collection() =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                var book = StoreDataWrapper.GetStoreItemByID(StoreDataWrapper.GetBigMagicBookID())!;
                // The query is lazy, and the books are used only as ToList runs through it. That
                // has to happen before the collection opens, and just once, or more cards would be
                // drawn than are compared.
                var drawn = Enumerable
                    .Range(0, 4)
                    .SelectMany(_ => StoreDataWrapper.UseStoreItem(book, isAdd: true, isRefresh: true))
                    .Where(result => result.type == UseStoreItemResult.ResultType.Card)
                    .Select(result => GameConfig.GetTranslation(result.card!.nameKey))
                    .Distinct()
                    .Order()
                    .ToList();
                // Guards against a thin sample, with which the comparison below would prove
                // little.
                Assert.True(drawn.Count > 6, $"{drawn.Count} kinds of card");

                game.Tap("Cards");
                game.Wait(0.6);
                var owned = View
                    .magicCardPanelItems.Where(card => card.Front.Active && card.CardCount.textComponent.Active)
                    .Select(card => card.Title.Text)
                    .Order()
                    .ToList();
                // Titles drawn more than once are merged on the drawn side only, so the collection
                // must show each owned card in a single place.
                Assert.Equal(drawn, owned);
            },
            School
        );

    [Fact]
    public void Every_card_out_of_a_book_lands_in_the_collection_with_its_count_in_digits() =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                // With every classroom open, a card's place in the panel equals its catalogue
                // index. The lookup by GetCardIndexByID below depends on that.
                foreach (var shop in ShopBase.ShopList)
                    shop.Unlock(forced: true);
                var book = StoreDataWrapper.GetStoreItemByID(StoreDataWrapper.GetBigMagicBookID())!;
                // A card that comes out of the book twice is kept once here, since its full count
                // is read from the card itself later.
                var drawn = StoreDataWrapper
                    .UseStoreItem(book, isAdd: true, isRefresh: true)
                    .Where(result => result.type == UseStoreItemResult.ResultType.Card)
                    .Select(result => result.card!)
                    .Distinct()
                    .ToList();
                Assert.NotEmpty(drawn);

                game.Tap("Cards");
                game.Wait(0.6);
                foreach (var card in drawn)
                {
                    var view = View.magicCardPanelItems[StoreDataWrapper.GetCardIndexByID(card.id)];
                    Assert.Equal(GameConfig.GetTranslation(card.nameKey), view.Title.Text);
                    Assert.True(view.CardCount.textComponent.Active);
                    // Builds the expected glyphs from the owned number digit by digit, so 12
                    // becomes <sprite=1><sprite=2>.
                    string digits = string.Concat(
                        card.GetOwnedCardNum().ToString().Select(digit => $"<sprite={digit}>")
                    );
                    Assert.Equal("<sprite=10>" + digits, view.CardCount.textComponent.Text);
                }
            },
            School
        );
}
