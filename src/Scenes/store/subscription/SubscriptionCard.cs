/*
 * Builds a card with a banner, a purchase button and a folding part that holds the benefits and
 * the terms. The details and the Shrink button start inactive, so the card is folded at first.
 * Folding is done by an animator whose states are made from the local function Fold;
 * SubscriptionAnimHelper holds that animator, and StoreItemSubscriptionItem holds the helper with
 * the buttons and labels.
 */
namespace Varnholt.Scenes;

/// <summary>The subscription's card, for a store's list: a banner that unfolds into the benefits and the terms.</summary>
public static class SubscriptionCard
{
    const float FoldSeconds = 0.25f;

    public static Element Build()
    {
        // Benefits are matched to icons by position, so reordering this array changes which icon
        // stands beside which entry of ItemContents.
        Sprite[] icons =
        [
            Icons.Card,
            Icons.Diamond,
            Icons.Star,
            Icons.Hourglass,
            Icons.Coins,
            Icons.Gift,
            Icons.Bolt,
            Icons.Heart,
        ];
        // One label per icon keeps the two arrays equally long; Zip below would drop the surplus
        // of a longer one.
        var benefits = Array.ConvertAll(icons, _ => Kit.Label(TextStyles.Body.Sized(23).Left()));
        var (offer, status) = (Kit.Label(TextStyles.Note), Kit.Label(TextStyles.Note));
        var owned = Kit.Text("subscription_has_bought", TextStyles.Heading.Colored(Theme.Deep(Theme.Buy)));
        var buy = Kit.Button("subscription_free").Named("Subscribe");
        var terms = Kit.Button("subscription_terms", Theme.Navigate).Named("Terms").Tall(72);
        var privacy = Kit.Button("subscription_privacy", Theme.Navigate).Named("Privacy").Tall(72);
        // Expand and Shrink share one place at the right, which works because Fold keeps just one
        // of them active.
        var expand = Kit.RoundButton(Icons.ArrowDown).Named("Expand").At(Anchor.Right);
        var shrink = Kit.RoundButton(Icons.ArrowUp).Named("Shrink").At(Anchor.Right).Inactive();
        var perks = Kit.Well([.. icons.Zip(benefits, (icon, line) => Kit.Row(Kit.Icon(icon, 44), line.Grown()))]);
        var details = new Column([
            perks,
            status,
            Kit.Text("subscription_full_desc_android", TextStyles.Note.Sized(20)),
            Kit.EvenRow(terms, privacy),
        ])
        {
            Gap = 8,
        }.Inactive();
        // A crown in its own light, and a taste of what the club brings beside the name.
        var light = new Element("Light")
            .Floating()
            .Fill()
            .Clipping(20)
            .IgnoringInput()
            .Holding(
                new Image(Flares.Glow, Theme.Gold.WithAlpha(0.8f)).Sized(340).Floating().At(Anchor.Left, -40, 0),
                Kit.Rays(520, Color.White.WithAlpha(0.22f)).At(Anchor.Left, -130, 0)
            );
        var taste = Kit.Row(Kit.Icon(Icons.Card, 40), Kit.Icon(Icons.Diamonds, 40), Kit.Icon(Icons.Coins, 40));
        var banner = new Button(Surfaces.Rounded(20), Theme.Video)
            .Named("Banner")
            .Tall(170)
            .Padded(16)
            .Holding(
                light,
                Kit.Icon(Icons.Crown, 120).Bobbing().At(Anchor.Left),
                Kit.Lines(Kit.Text("subscription_title", TextStyles.Title), taste).Fill(new Edges(130, 0, 90, 0)),
                expand,
                shrink
            );

        // The arrows swap as soon as the fold starts, but the details wait. While closing they
        // stay active for the fade, so at 0.1 seconds they still show, and at 0.25 they are
        // switched off. While opening they are active from the start, with alpha rising from 0.
        Clip Fold(bool open) =>
            new Clip(FoldSeconds)
                .Value(alpha => details.Alpha = alpha, (0, open ? 0 : 1), (FoldSeconds, open ? 1 : 0))
                .Pose(time =>
                    (details.Active, shrink.Active, expand.Active) = (open || time < FoldSeconds, open, !open)
                );
        // The states show and hide run the fade and then pass to their Finish state, which uses
        // the last frame of the same fold, so jumping straight to it gives the same look as
        // playing through.
        var animator = new Animator()
            .State("hideFinish", Fold(open: false).LastFrame)
            .State("show", Fold(open: true), next: "showFinish")
            .State("showFinish", Fold(open: true).LastFrame)
            .State("hide", Fold(open: false), next: "hideFinish");
        var helper = new SubscriptionAnimHelper { animator = animator };
        var card = new StoreItemSubscriptionItem
        {
            subscriptionAnimHelper = helper,
            VipBanner = banner,
            ExpandBtn = expand,
            ShrinkBtn = shrink,
            ItemContents = benefits,
            BuyBtn = buy,
            HasBuyText = owned,
            SmallDescText = offer,
            Status = status,
            TermsBtn = terms,
            PrivacyBtn = privacy,
        };
        return Kit.Card(banner, details, buy, offer, owned).Named("Subscription").With(animator, helper, card);
    }
}
