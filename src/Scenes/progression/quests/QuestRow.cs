/*
 * Builds a quest's row either as the main quest, with a large picture above it, or as a repeat
 * quest, with a small mark on its tile. Both forms share the fields for the words, bar, button and
 * reward, and each factory makes a new QuestRow so that no two rows share an element. Line lays
 * these elements out, and Parts hands the same ones to the form's controller.
 */
namespace Varnholt.Scenes;

/// <summary>One row of the quest panel, in either of its forms.</summary>
sealed class QuestRow
{
    const float TileSide = 104;
    /// <summary>
    /// Also used by QuestSights for the live view's frame, which keeps it as tall as the stands
    /// that fill the same picture.
    /// </summary>
    public const float PictureHeight = 250;

    readonly Label description = Kit.Label(TextStyles.Body.Sized(26).Left().Showing(Icons.Coin));
    readonly ProgressBar bar = Kit.Bar(height: 35);
    readonly TextButton claim = Kit.Button("claim").Named("Claim").Sized(164, 88);
    /// <summary>
    /// Has no sprite yet; QuestRewardUIController receives the image along with the sprites to
    /// choose from.
    /// </summary>
    readonly Image icon = Kit.Icon(null, TileSide * 0.78f);
    readonly Label amount = Kit.Label(TextStyles.Light.Sized(30)).At(Anchor.BottomRight, -8, 2);

    QuestRow() => claim.Caption.Style = TextStyles.Light.Sized(28);

    public static MainQuestUIController Main(Element liveView) => new QuestRow().AsMain(liveView);

    public static Element Repeat() => new QuestRow().AsRepeat();

    /// <summary>
    /// The live view and the four stands fill the same picture, one over another, with the badge in
    /// front. None is hidden here; the controller holds each of them by the kind of quest it stands
    /// for.
    /// </summary>
    MainQuestUIController AsMain(Element liveView)
    {
        var money = Stand(Icons.MoneyBag, Theme.Buy);
        var city = Stand(Icons.City, Theme.Navigate);
        var statues = Stand(Chests.IconOf(StoreItemIds.BigStatuePack), Theme.Money);
        var cards = Stand(Chests.IconOf(StoreItemIds.MiddleCardPack), Theme.Video);
        var picture = new Element("Picture")
            .Tall(PictureHeight)
            .Holding(
                liveView.Fill(),
                money,
                city,
                statues,
                cards,
                Kit.Badge("quest_main", Theme.Money).At(Anchor.TopLeft, 12, -12)
            );
        bar.Filling.Color = Theme.Money;
        return Kit.Card(picture, Line(Tile(Theme.Gold.Lighter(0.5f))))
            .Named("MainQuest")
            .Attach(
                new MainQuestUIController
                {
                    Row = Parts(),
                    rawImage = liveView,
                    money = money,
                    renovation = city,
                    collect = statues,
                    cardPackage = cards,
                }
            );

        static Hero Stand(Sprite sprite, Color color) =>
            Kit.Hero(Kit.Icon(sprite, 190).Bobbing(), color, PictureHeight).Fill();
    }

    /// <summary>
    /// Both marks are pinned to the same corner of the tile, so they are meant to show one at a
    /// time. The tile itself is bound too, as TaskRewardQuality.
    /// </summary>
    Element AsRepeat()
    {
        var done = Mark(Icons.Check);
        var todo = Mark(Icons.Hourglass);
        var tile = Tile(Theme.Tile).Holding(done, todo);
        return Kit.Card(Line(tile))
            .Named("RepeatQuest")
            .With(
                new RepeatQuestUIController
                {
                    Row = Parts(),
                    TaskCompleteImage = done,
                    TaskTodoImage = todo,
                    TaskRewardQuality = tile,
                }
            );

        static Image Mark(Sprite sprite) => Kit.Icon(sprite, 40).Pinned(Anchor.TopLeft, 8, -8);
    }

    /// <summary>
    /// Places the row's only icon and amount, so it is called once for a row.
    /// </summary>
    Image Tile(Color color) =>
        Kit.Tile(new Image(Flares.Glow, Color.White.WithAlpha(0.8f)).Sized(TileSide), color, TileSide)
            .Holding(icon, amount);

    Row Line(Element tile) => new(tile, new Column(description.Tall(64), bar) { Gap = 6 }.Grown(), claim) { Gap = 16 };

    /// <summary>
    /// Call it once for a row as well: RewardView attaches a new controller to the icon at each
    /// call.
    /// </summary>
    BaseQuestUIController.Parts Parts() => new(description, bar.Caption, bar, claim, claim.Caption, RewardView());

    QuestRewardUIController RewardView() =>
        icon.Attach(
            new QuestRewardUIController
            {
                icon = icon,
                amount = amount,
                repeatDiamond = Icons.Diamond,
                diamondPiles = GemArt.Heaps,
                cardBack = CardArt.Back,
                box = Chests.IconOf,
            }
        );
}
