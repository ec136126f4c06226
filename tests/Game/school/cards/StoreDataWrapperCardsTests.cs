/*
 * Checks the facade through which the school reads its card catalogue: places, names, pictures,
 * groups and owned counts. Lesson cards take the first places, three for each classroom, and the
 * other cards follow in groups. The tests compare the facade's answers with the cards that
 * CardController holds, with the language tables and with the lessons' own icons and names. The
 * last test runs the game twice on one machine to see that added copies are kept.
 */
namespace Varnholt.Tests;

public class StoreDataWrapperCardsTests
{
    static readonly PlayOptions School = new() { School = true };

    [Fact]
    public void Every_card_of_the_catalogue_has_one_place_and_answers_for_itself() =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                var catalogue = CardController.instance.GetCards();
                Assert.Equal(catalogue.Count, StoreDataWrapper.GetCardNum());
                Assert.Equal(IconList.Classrooms * 3, StoreDataWrapper.GeLessonsCardNum());
                // The 39 taken off are the lesson cards, 13 classrooms with three each.
                Assert.Equal(catalogue.Count - 39, StoreDataWrapper.GetSchoolCardNum());
                // The group sizes have to add up to the number of cards outside the lessons, so a
                // card left out of the groups would show as a smaller sum.
                Assert.Equal(
                    StoreDataWrapper.GetSchoolCardNum(),
                    Enumerable.Range(0, StoreDataWrapper.GetSchoolGroupNum()).Sum(StoreDataWrapper.GetSchoolCardNum)
                );
                var placed = Enumerable.Range(0, catalogue.Count).Select(StoreDataWrapper.GetCardIDByIndex).ToList();
                // Equal sorted lists mean that the indexes reach each card once, with none missing
                // and none repeated.
                Assert.Equal(catalogue.Select(card => card.id).Order(), placed.Order());

                foreach (var card in catalogue)
                {
                    // Looks the card up the other way round, so index to id and id to index must
                    // agree.
                    int index = StoreDataWrapper.GetCardIndexByID(card.id);
                    Assert.Equal(card.id, placed[index]);
                    Assert.Equal(card.nameKey, StoreDataWrapper.GetCardNameByID(card.id));
                    Assert.Equal(card.descKey, StoreDataWrapper.GetCardDescByID(card.id));
                    Assert.DoesNotContain("MissTrans", GameConfig.GetTranslation(card.nameKey));
                    Assert.NotNull(StoreDataWrapper.GetCardSpriteByID(card.id));
                    // In the school, level, bonus and progress have neutral answers for each card
                    // in the catalogue: zero or an empty text.
                    Assert.Equal(
                        (0, "", ""),
                        (
                            StoreDataWrapper.GetCardLevelByID(card.id),
                            StoreDataWrapper.GetCardBonusByID(card.id),
                            StoreDataWrapper.GetCardProgressText(card, 3)
                        )
                    );
                }
                Assert.Equal("x2.5", StoreDataWrapper.GetCardFormatBonus(Card.CardType.TimesStoreIncome, 2.5));
                // An unknown id or an index of -1 gives an empty text or -1, and no exception.
                Assert.Equal(
                    ("", -1, ""),
                    (
                        StoreDataWrapper.GetCardNameByID("nope"),
                        StoreDataWrapper.GetCardIndexByID("nope"),
                        StoreDataWrapper.GetCardIDByIndex(-1)
                    )
                );
            },
            School
        );

    [Fact]
    public void Every_card_has_a_name_and_a_line_of_the_schools_own_in_every_language_and_its_detail_shows_the_line() =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                var cards = CardController.instance.GetCards();
                // Reads each language's table directly, so the check does not depend on the
                // language in use. Gaps are gathered as "language: key", and a failure then lists
                // them all at once.
                string[] missing =
                [
                    .. from language in TextAssetHelper.Instance.LangConfigs
                    let table = Newtonsoft.Json.Linq.JObject.Parse(language.langText.text)
                    from card in cards
                    from key in new[] { card.nameKey, card.descKey }
                    where table[GameConfig.SchoolTextPrefix + key] is null
                    select $"{language.langId}: {key}",
                ];
                Assert.Empty(missing);

                // A lesson card has a place in the panel only while its classroom is open, so a
                // card from the other groups is used.
                var loose = cards.First(card => !LessonCards.IsLessonCard(card));
                StoreDataWrapper.AddCardNum(loose.id, 1);
                game.Tap("Cards");
                game.Wait(0.6);
                var place = MagicCardPanelController.Instance!.magicCardPanel.magicCardPanelItems.FindIndex(item =>
                    item.Title.Text == GameConfig.GetTranslation(loose.nameKey)
                );
                game.ScrollTo($"CardCollection/Details#{place + 1}");
                game.Tap($"CardCollection/Details#{place + 1}");
                game.Wait(0.3);
                var line = MagicCardDetail.Instance.packageItemPanel.cardDesc;
                Assert.Equal(GameConfig.GetTranslation(loose.descKey), line.Text);
                // The right text could still be hidden or out of view, so it must also be visible
                // on screen.
                Assert.True(game.Sees(line.Text));
                Assert.Empty(game.Flaws());
            },
            School
        );

    /// <summary>
    /// Classroom and place count from 0, the ids from 1. Classroom 12 with place 1 is index 12 * 3
    /// + 1 = 37 and has the id lesson_card_13_2.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "lesson_card_1_1", "school.lesson_1_lv_1_name")]
    [InlineData(0, 2, "lesson_card_1_3", "school.lesson_1_lv_10_name")]
    [InlineData(12, 1, "lesson_card_13_2", "school.lesson_13_lv_5_name")]
    public void A_classrooms_cards_take_their_names_and_pictures_from_its_lessons(
        int classroom,
        int place,
        string id,
        string englishName
    ) =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                Assert.Equal(id, StoreDataWrapper.GetCardIDByIndex(classroom * 3 + place));
                // The three cards stand for lessons 0, 4 and 9, which the text keys count from 1
                // as lv_1, lv_5 and lv_10.
                var lesson = new[] { 0, 4, 9 }[place];
                Assert.Same(
                    GameCanvasManager.Instance.GetLessonIcon(classroom, lesson),
                    StoreDataWrapper.GetCardSpriteByID(id)
                );
                // The translated texts are compared, so the card may use a different key as long
                // as it reads the same.
                Assert.Equal(
                    GameConfig.GetTranslation(englishName),
                    GameConfig.GetTranslation(StoreDataWrapper.GetCardNameByID(id))
                );
            },
            School
        );

    [Fact]
    public void Lesson_cards_are_drawn_with_the_others_and_what_the_facade_adds_is_kept()
    {
        // Both runs share this machine, so the second one starts from what the first one stored.
        using var machine = new Sandbox(School);
        machine.Run(game =>
        {
            game.Boot();
            // The draw is random. Two hundred cards make it very unlikely that one of the two
            // sorts is absent.
            var drawn = CardController.instance.DrawRandomNewCards(new() { [Card.CardColor.Orange] = 200 });
            Assert.Contains(drawn, pair => LessonCards.IsLessonCard(pair.card));
            Assert.Contains(drawn, pair => !LessonCards.IsLessonCard(pair.card));

            StoreDataWrapper.AddCardNumByOne("lesson_card_2_1");
            StoreDataWrapper.AddCardNumByTwenty("lesson_card_2_1");
            // One copy and then twenty more make 21, so the second call adds to the count and does
            // not set it.
            Assert.Equal(21, StoreDataWrapper.GetOwnCardNum("lesson_card_2_1"));
            game.Quit();
        });
        machine.Run(game =>
        {
            game.Boot();
            Assert.Equal(21, StoreDataWrapper.GetOwnCardNum("lesson_card_2_1"));
            // The second boot must not register the lesson cards again, so their number is still
            // three to a classroom.
            Assert.Equal(IconList.Classrooms * 3, CardController.instance.GetCards().Count(LessonCards.IsLessonCard));
        });
    }
}
