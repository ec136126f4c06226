namespace Varnholt.Scenes;

/// <summary>The HUD's offers: the packages on show and the discount of the day.</summary>
public static class OfferBubbles
{
    public static IEnumerable<Element> Build() => StoreController.instance.storeItems.Select(Slot).OfType<Element>();

    /// <summary>A package's discount lies over its ordinary button, so that it is never there twice.</summary>
    static Element? Slot(StoreItem item)
    {
        var slot = new Element(item.id);
        if (item.storeItemType == StoreItem.StoreItemType.Package)
            slot.Add(Package(item));
        // The piggy banks' own button wears their discount.
        if (item.discountList.Count > 0 && item is not PiggyBankStoreItem)
            slot.Add(Discount(item));
        return slot.Children.Any() ? slot : null;
    }

    static BubbleButton Package(StoreItem item)
    {
        var bubble = Bubble(item, "hud_starter").Named("Package");
        return bubble.With(
            new PackageIcon
            {
                id = item.id,
                button = bubble,
                time = bubble.Caption,
            }
        );
    }

    static BubbleButton Discount(StoreItem item)
    {
        var bubble = Bubble(item, null).Named("Discount");
        var percent = Kit.Badge(null).Tall(38).Padded(9, 0).Pinned(Anchor.TopRight, -22, -8).Rocking();
        bubble.Holding(new Image(Surfaces.Outlined(Theme.Alert, 14)).Tall(36).At(Anchor.BottomEdge, 0, -3), percent);
        bubble.Caption.Spaced((7, 0)).MoveToLast();
        return bubble.With(
            new DiscountIcon
            {
                id = item.id,
                button = bubble,
                time = bubble.Caption,
                discount = percent.Label,
            }
        );
    }

    static BubbleButton Bubble(StoreItem item, string? key)
    {
        var bubble = Kit.BubbleButton(StoreArt.Of(item.id) ?? Icons.Tag, key);
        bubble.Icon.Sized(80).Rocking();
        return bubble;
    }
}
