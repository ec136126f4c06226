/*
 * Lays out the part of the reveal that deals out cards, and animates the pile they come from.
 * Build joins a grid stage, the pile and the two faces of a flying card, and gives them to the
 * sequence and the panel, which share the same pile. Stack makes the pile with its one clip, whose
 * end is reported to the CardStackImage, and Fan places the card backs on each step of that clip.
 */
using static Varnholt.Scenes.RevealParts;

namespace Varnholt.Scenes;

static class CardStageLayout
{
    public const float CenterScale = 1.85f;

    /// <summary>
    /// An odd number, so that the fan has as many cards to the left as to the right.
    /// </summary>
    const int StackDepth = 5;
    const float CornerScale = 0.62f;

    public static OpenTreasureCardsPanel Build()
    {
        var stage = new GridStage<BaggagePanelCard>(Grid(() => new CardTile().View, new(234, 300), visibleRows: 3));
        var stack = Stack();
        // Front and back of the card in flight are two separate tiles; both ignore input so as not
        // to catch taps on their way.
        var (card, back) = (new CardTile().IgnoringInput(), new CardTile().IgnoringInput());
        var sequence = new OpenTreasureCardListAnim
        {
            grid = stage.Grid,
            cardStackImage = stack,
            spotlight = stage.Spotlight,
            FlyCard = card.View,
            FlyCardBack = back.View,
            CardOnCenterPos = Center,
            CardOnCenterScale = CenterScale,
        };
        return stage.Assemble(
            "Cards",
            Title("reveal_cards", Theme.Video),
            sequence,
            [stack.Owner, card, back],
            new OpenTreasureCardsPanel
            {
                SkipBtn = stage.Skip,
                ClickForNextBtn = stage.Next,
                ContinueBtn = stage.Continue,
                flyToBagAnim = stage.IntoBag,
                cardStackImage = stack,
                openTreasureCardListAnim = sequence,
            }
        );
    }

    /// <summary>It leaps out of the chest, fans out, and closes again on its way to the corner.</summary>
    static CardStackImage Stack()
    {
        Image[] backs =
        [
            .. Enumerable
                .Range(0, StackDepth)
                .Select(_ => new Image().Sized(CardTile.NativeWidth, CardTile.NativeHeight).Floating()),
        ];
        // Later children are drawn on top, so the reversed order puts backs[0], the fan's middle
        // card, in front. The array itself keeps its order, which Fan counts on.
        var pile = new Element("Stack").Holding(Enumerable.Reverse(backs));
        var stack = new CardStackImage
        {
            anim = pile.Attach(new Animator()),
            backs = backs,
            Looks = CardArt.Looks,
        };
        var top = new Vector3(0, 290, 0);
        // The pile leaps up by 0.4, waits until 0.85 and reaches the corner at 1.2; the fan is
        // open from 0.55 to 0.85 and closed by 1.1, before the pile arrives.
        var clip = new Clip(1.2f)
            .Move(pile, (0, ChestMouth), (0.4f, top, Ease.OutBack), (0.85f, top), (1.2f, Corner, Ease.InOutCubic))
            .Scale(pile, (0, 0), (0.35f, 1, Ease.OutQuad), (0.85f, 1), (1.2f, CornerScale))
            .Value(spread => Fan(backs, spread), (0.15f, 0.1f), (0.55f, 1, Ease.OutBack), (0.85f, 1), (1.1f, 0.12f))
            .AtEnd(stack.OnCardStackAnimFinish);
        // The first frame has a scale of 0, so as its default state the pile stays out of sight
        // until the clip is played.
        stack.anim.State(RevealClips.Default, clip.FirstFrame).State(RevealClips.CardStack, clip);
        return pile.Attach(stack);
    }

    /// <summary>The top card stays in the middle and the others swing out to its left and right in turn.</summary>
    static void Fan(Image[] backs, float spread)
    {
        for (var i = 0; i < backs.Length; i++)
        {
            // The halving is done in whole numbers, so at spread 1 the cards 0 to 4 get the places
            // 0, -1, 1, -2 and 2.
            var place = (i + 1) / 2 * (i % 2 == 0 ? 1 : -1) * spread;
            // The square lowers both sides alike into an arc: place 2 gives (190, -56) and place
            // -2 gives (-190, -56), tilted by -30 and 30 degrees.
            backs[i].AnchoredPosition = new(95 * place, -14 * place * place);
            backs[i].LocalAngles = new(0, 0, -15 * place);
        }
    }
}
