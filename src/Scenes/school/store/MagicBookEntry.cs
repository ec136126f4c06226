/*
 * Builds a card with two faces laid over each other, and an animator that swaps them by squeezing
 * the card's width to nothing. The animator is steered by flags on a shared helper, which the
 * StorePanelItem receives as bookAnimator. From Normal a card goes to Turned or Aside, stays there
 * until ForceNormal is set, then plays the way back and has the helper reset as it leaves that
 * state.
 */
using static Store.MagicBookAnimatorHelper;

namespace Varnholt.Scenes;

using StorePanelItem = Store.StorePanelItem;

/// <summary>A card pack of the school's store: a magic book that turns over, at a tap on its info button, to list what it holds.</summary>
static class MagicBookEntry
{
    const float TurnSeconds = 0.32f;
    const float AsideSeconds = 0.2f;
    const float AsideAlpha = 0.45f;
    const float AsideScale = 0.94f;
    const float Height = 360;

    public static Element Build()
    {
        var showcase = new Showcase(176, y: 6).Tall(196).IgnoringInput();
        showcase.Picture.Bobbing();
        var info = StoreParts.InfoButton().Floating().At(Anchor.TopRight, 2, 2);
        var (free, freeCount) = FreeBadge();
        var title = Kit.Amount(Loot.Inline[2], TextStyles.Heading.Sized(25).OneLine());
        var (buy, price) = SchoolStoreParts.PriceButton(Icons.Diamond);
        var front = new Column(
            new Element("Show").Tall(196).Holding(showcase.Fill(), free.Floating().At(Anchor.TopLeft, 4, -4)),
            title.Tall(40),
            buy
        )
        {
            Gap = 8,
        }.Named("Front");

        // This one label is both the entry's Desc and the detail's desc, so whatever either of
        // them writes appears on the back.
        var desc = Kit.Label(TextStyles.Note.Sized(22));
        var slots = RewardSlots.Many(3, () => RewardSlots.Tile());
        var back = new Column(
            Kit.Text("school_store_book_holds", TextStyles.Heading.Sized(26)),
            new Row(slots.Views()) { Gap = 10 },
            desc.Grown()
        )
        {
            Gap = 10,
            Justify = Align.Center,
        }.Named("Back");
        var detail = back.Attach(new Store.MagicBookDetail { desc = desc, rewardItems = slots });

        var card = new Image(Surfaces.Card(Color.White)).Padded(new Edges(10, 10, 10, 10 + Surfaces.Sink)).Tall(Height);
        // The faces fill the same space and only the front starts active. The info button belongs
        // to the card and not to a face, so it stays when the faces swap, and it comes last to lie
        // over them.
        card.Holding(front.Fill(), back.Fill().Inactive(), info);
        var animator = new Animator();
        var helper = new Store.MagicBookAnimatorHelper { animator = animator };
        Turns(animator, helper, card, front, back);
        card.With(animator, helper);
        card.Attach(
            new StorePanelItem
            {
                Title = title,
                Desc = desc,
                BuyBtnTitle = price,
                BuyBtn = buy,
                DetailBtn = info,
                Icon = showcase.Picture,
                FreeNum = free,
                FreeNumValue = freeCount,
                magicBookDetail = detail,
                bookAnimator = helper,
            }
        );
        return card;
    }

    /// <summary>Turns over to its back and back again, or steps aside while the other book is turned.</summary>
    static void Turns(
        Animator animator,
        Store.MagicBookAnimatorHelper helper,
        Element card,
        Element front,
        Element back
    )
    {
        // Sets width, scale, alpha and the active face together from two numbers between 0 and 1,
        // so each state overwrites whatever the one before it left behind.
        void Pose(float turn, float aside)
        {
            // Shrinks from 1 to 0 at half a turn and grows back: a turn of 0.25 gives 0.5 with the
            // front showing, 0.5 gives 0, and 0.75 gives 0.5 with the back. The faces change where
            // the card has no width, so the swap is not seen. Stepping aside keeps turn at 0, and
            // at its end the card has scale 0.94 and alpha 0.45.
            var width = Math.Abs(1 - 2 * turn);
            var scale = float.Lerp(1, AsideScale, aside);
            card.LocalScale = new(width * scale, scale, 1);
            card.Alpha = float.Lerp(1, AsideAlpha, aside);
            (front.Active, back.Active) = (turn < 0.5f, turn >= 0.5f);
        }
        Clip Turn(float from, float to) =>
            new Clip(TurnSeconds).Value(turn => Pose(turn, 0), (0, from), (TurnSeconds, to));
        Clip Aside(float from, float to) =>
            new Clip(AsideSeconds).Value(aside => Pose(0, aside), (0, from), (AsideSeconds, to));
        // ForceNormal outranks both requests, so a card does not set off again while it is being
        // told to go back.
        bool Asked(string flag) => helper.GetBool(flag) && !helper.GetBool(ForceNormal);

        // A book that is told to go back while it is not turned is back already.
        void Settle()
        {
            if (helper.GetBool(ForceNormal))
                helper.ResetMagicBookAnimator();
        }

        // Normal has a transition to itself so that a ForceNormal arriving there enters the state
        // anew and runs Settle; without it the flag would stay set and Asked would refuse later
        // requests. The two ways back end the wait on entry and reset the helper only on exit,
        // once the card is level again.
        animator
            .State("Normal", new Clip(0).Pose(_ => Pose(0, 0)), onEnter: Settle)
            .State("Turned", Turn(0, 1).AtEnd(helper.BeginWaitForceNormal))
            .State("Aside", Aside(0, 1).AtEnd(helper.BeginWaitForceNormal))
            .State(
                "TurnBack",
                Turn(1, 0),
                next: "Normal",
                onEnter: helper.EndWaitForceNormal,
                onExit: helper.ResetMagicBookAnimator
            )
            .State(
                "StepBack",
                Aside(1, 0),
                next: "Normal",
                onEnter: helper.EndWaitForceNormal,
                onExit: helper.ResetMagicBookAnimator
            )
            .When(() => Asked(ShowDetail), "Turned", from: "Normal")
            .When(() => Asked(HideCardPart), "Aside", from: "Normal")
            .When(() => helper.GetBool(ForceNormal), "TurnBack", from: "Turned")
            .When(() => helper.GetBool(ForceNormal), "StepBack", from: "Aside")
            .When(() => helper.GetBool(ForceNormal), "Normal", from: "Normal");
    }

    /// <summary>The free uses, on a red sticker over the book's corner.</summary>
    static (Element Badge, Label Count) FreeBadge()
    {
        var count = Kit.Label(TextStyles.Caption.Sized(24).OneLine());
        var bubble = new Image(Surfaces.Outlined(Theme.Navigate, 20))
            .Sized(40)
            .Holding(count)
            .Pinned(Anchor.TopRight, 16, 16);
        var badge = Kit.Badge("iap_free", Theme.Alert).Holding(bubble).IgnoringInput();
        return (badge.Named("Free"), count);
    }
}
