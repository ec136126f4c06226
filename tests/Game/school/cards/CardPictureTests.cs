/*
 * Checks that a school card's detail shows a picture without the mall's drawing, while the mall's
 * own art keeps it. Pictures are told apart by a path taken from the mall's SVG, first in a run
 * with the school option and then in one without it.
 */
using Varnholt.Scenes;

namespace Varnholt.Tests;

public class CardPictureTests
{
    // The hull of the mall's ship, and the grip of its pistol.
    const string Hull = "M4 35h56l-9 19H12z";
    const string Grip = "M11 28h19l-5 27H6z";

    [Theory]
    [InlineData("25", "Open Day", "ship", Hull)]
    [InlineData("5", "Homework Club", "pistol", Grip)]
    public void A_school_card_shows_the_schools_picture_in_the_detail_and_the_malls_keeps_its_own(
        string id,
        string name,
        string mallIcon,
        string mallMark
    )
    {
        // Proves that the path really occurs in the mall's icon; otherwise the DoesNotContain
        // below could pass on a stale string.
        Assert.Contains(mallMark, Sprite.Load($"icons/{mallIcon}").Svg);
        Sandbox.Play(
            game =>
            {
                game.Boot();
                var card = CardController.instance.GetCard(id);
                Assert.Equal(name, GameConfig.GetTranslation(card.nameKey));
                StoreDataWrapper.AddCardNum(card.id, 1);
                game.Tap("Cards");
                game.Wait(0.6);
                var place = MagicCardPanelController.Instance!.magicCardPanel.magicCardPanelItems.FindIndex(item =>
                    item.Title.Text == name
                );
                // FindIndex counts from 0 and the tap names from 1, so place 4 is tapped as #5.
                game.ScrollTo($"CardCollection/Details#{place + 1}");
                game.Tap($"CardCollection/Details#{place + 1}");
                game.Wait(0.3);
                var picture = MagicCardDetail.Instance.packageItemPanel.cardPanel.Icon.Sprite!;
                Assert.DoesNotContain(mallMark, picture.Svg);
            },
            new() { School = true }
        );
        Sandbox.Play(game =>
        {
            game.Boot();
            Assert.Contains(mallMark, CardArt.Kind(CardController.instance.GetCard(id).type).Svg);
        });
    }
}
