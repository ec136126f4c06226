using Varnholt.Scenes;

namespace Varnholt.Tests;

public class CardPictureTests
{
    /// <summary>A school card, and a piece of the mall's picture for its kind that the school's must not show.</summary>
    public static TheoryData<string, string, string> MallPieces =>
        new()
        {
            // The hull of the mall's ship: the school's students come by train.
            { "25", "Open Day", "M4 35h56l-9 19H12z" },
            // The grip of the mall's pistol: the school raises a lesson.
            { "5", "Homework Club", "M11 28h19l-5 27H6z" },
        };

    [Theory, MemberData(nameof(MallPieces))]
    public void A_school_card_shows_the_schools_own_picture_in_the_detail_and_the_malls_keeps_its_own(
        string id,
        string name,
        string mallPiece
    )
    {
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
                game.ScrollTo($"CardCollection/Details#{place + 1}");
                game.Tap($"CardCollection/Details#{place + 1}");
                game.Wait(0.3);
                var picture = MagicCardDetail.Instance.packageItemPanel.cardPanel.Icon.Sprite!;
                Assert.DoesNotContain(mallPiece, picture.Svg);
            },
            new() { School = true }
        );
        Sandbox.Play(game =>
        {
            game.Boot();
            Assert.Contains(mallPiece, CardArt.Kind(CardController.instance.GetCard(id).type).Svg);
        });
    }
}
