/*
 * Hangs a hidden percentage tag and timer over a HUD bubble and gives them, with the bubble's
 * caption, to a MainPanelDiscountObject. Both extension methods go through Badged and hand back
 * the bubble, so they can stand in the middle of a chain.
 */
namespace Varnholt.Scenes;

/// <summary>Puts "-30%" on a HUD bubble, and a countdown in place of its caption, while its item is on discount.</summary>
public static class DiscountBadges
{
    extension(BubbleButton button)
    {
        public BubbleButton WithDiscountOf(string storeItemId) => Badged(button, storeItemId, isPiggyBank: false);

        public BubbleButton WithPiggyBankDiscount() => Badged(button, "", isPiggyBank: true);
    }

    static BubbleButton Badged(BubbleButton button, string id, bool isPiggyBank)
    {
        var percent = Kit.Badge(null).Tall(38).Padded(9, 0).Pinned(Anchor.TopRight, -30, -10).Rocking();
        var time = Kit.Label(TextStyles.Caption.Colored(Theme.Gold)).Tall(30).At(Anchor.BottomEdge);
        // The component sits on the button and not on this overlay, which starts inactive and is
        // what it gets as its parent.
        var badge = new Element("Discount").Floating().Fill().Holding(percent, time).Inactive();
        return button
            .Holding(badge)
            .With(
                new MainPanelDiscountObject
                {
                    id = id,
                    isPiggyBank = isPiggyBank,
                    parent = badge,
                    ToHideObjs = [button.Caption],
                    time = time,
                    discount = percent.Label,
                }
            );
    }
}
