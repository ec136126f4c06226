using Varnholt.Scenes;

namespace Varnholt.Tests;

public class CardPictureTests
{
    // The hull of the mall's ship.
    const string Hull = "M4 35h56l-9 19H12z";

    [Fact]
    public void The_schools_card_of_more_students_shows_its_train_in_the_detail_and_the_malls_keeps_its_ship()
    {
        Sandbox.Play(
            game =>
            {
                game.Boot();
                var card = CardController.instance.GetCard("25");
                Assert.Equal("Open Day", GameConfig.GetTranslation(card.nameKey));
                StoreDataWrapper.AddCardNum(card.id, 1);
                game.Tap("Cards");
                game.Wait(0.6);
                var place = MagicCardPanelController.Instance!.magicCardPanel.magicCardPanelItems.FindIndex(item =>
                    item.Title.Text == "Open Day"
                );
                game.ScrollTo($"CardCollection/Details#{place + 1}");
                game.Tap($"CardCollection/Details#{place + 1}");
                game.Wait(0.3);
                var picture = MagicCardDetail.Instance.packageItemPanel.cardPanel.Icon.Sprite!;
                Assert.Contains(Hull, Icons.Ship.Svg);
                Assert.DoesNotContain(Hull, picture.Svg);
            },
            new() { School = true }
        );
        Sandbox.Play(game =>
        {
            game.Boot();
            Assert.Contains(Hull, CardArt.Kind(CardController.instance.GetCard("25").type).Svg);
        });
    }
}
