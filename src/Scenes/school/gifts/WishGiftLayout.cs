namespace Varnholt.Scenes;

/// <summary>
/// The wishing well's window: six gift slots in two rows, each ticked once a video has loaded it, the count and the
/// wait, and either the wish button or the button that collects them all.
/// </summary>
public static class WishGiftLayout
{
    const int Slots = 6;
    const float SlotHeight = 170;

    /// <summary>What each slot holds: an hour's coins, diamonds, a small book, five hours' coins, more diamonds, a big book.</summary>
    static readonly Sprite[] gifts =
    [
        Icons.Coins,
        Icons.Diamond,
        Icons.Card,
        Icons.MoneyBag,
        Icons.Diamonds,
        Icons.Chest,
    ];

    public static IEnumerable<SceneObject> Build()
    {
        var count = Kit.Label(TextStyles.Light.Sized(34));
        var hero = Kit.Hero(new Image(WishingWellModels.Icon).Sized(300).Bobbing(), Palette.Purple, 320)
            .Below(new Pill(80, Kit.Row(Kit.Icon(Icons.Gift, 56), count)));
        var desc = Kit.Label(TextStyles.Note).Spaced((16, 4));
        var slots = Enumerable.Range(0, Slots).Select(Slot).ToArray();
        var leftTitle = Kit.Label(TextStyles.Heading.Sized(26));
        var leftValue = Kit.Label(TextStyles.Heading.Sized(28).Colored(Theme.Deep(Theme.Video)));
        var waiting = Kit.Row(Kit.Icon(Icons.Hourglass, 48), leftTitle, leftValue.Grown()).Named("Wait");
        var badge = Kit.Chip(Icons.Crown).Named("Quicker");
        var watch = Kit.VideoButton(null).Named("Wish");
        // The button carries the video sign already, so the caption's own picture and colours stay out.
        var caption = watch.Caption.Attach(
            new SpriteText
            {
                spriteString = "",
                headColorString = "",
                tailColorString = "",
            }
        );
        var receive = Kit.Button(null, Theme.Money, Icons.Gift).Named("Collect");
        var sheet = Kit.Sheet(
            null,
            hero,
            desc,
            Kit.Well(Kit.EvenRow(slots.Take(3).Select(s => s.Tile)), Kit.EvenRow(slots.Skip(3).Select(s => s.Tile))),
            waiting,
            watch,
            receive
        );
        sheet.Accented(Palette.Purple).Named("WishGift");
        sheet.Canvas.Enabled = false;
        waiting.Add(badge.Inactive());
        var subscription = badge.Attach(
            new SubscriptionUIObjectInGiftLoad
            {
                ID = "gift_load",
                showList = [badge],
                LeftTimeValue = badge.Label.Attach(new SpriteText()),
            }
        );
        yield return sheet.With(
            new GiftLoadPanelController
            {
                Panel = sheet,
                Title = sheet.Title,
                Desc = desc,
                CloseBtn = sheet.Close,
                HasWatchADNum = count,
                LeftTime = waiting,
                LeftTimeTitle = leftTitle,
                LeftTimeValue = leftValue,
                WatchADBtnSpriteText = caption,
                WatchADBtn = watch,
                ReceiveGiftBtnTitle = receive.Caption,
                ReceiveGiftBtn = receive,
                GiftTextList = [.. slots.Select(s => s.Amount)],
                GiftImageList = [.. slots.Select(s => s.Picture)],
                GiftTickList = [.. slots.Select(s => s.Tick)],
                subscriptionUIObjectInGiftLoad = subscription,
            }
        );
        // The store's reward pop-up, with the pictures it shows, pays the gifts.
        yield return StoreArt.Manager();
        yield return StorePopups.Reward();
    }

    /// <summary>A slot: its gift greyed until loaded, then in colour with a tick; its amount beneath.</summary>
    static (Element Tile, Label Amount, SceneObject Picture, SceneObject Tick) Slot(int slot)
    {
        var grey = Kit.Icon(gifts[slot], 84).At(Anchor.Center, 0, 20);
        grey.Grey = true;
        var lit = Kit.Icon(gifts[slot], 84).At(Anchor.Center, 0, 20).Rocking(4, 1 + slot * 0.1f).Inactive();
        var tick = Kit.Icon(Icons.Check, 44).Pinned(Anchor.TopRight, -10, -10).Inactive();
        var amount = Kit.Label(TextStyles.Heading.Sized(22).OneLine()).At(Anchor.BottomEdge, 0, 16).Spaced((6, 0));
        var number = Kit.Label(TextStyles.Caption.Sized(20)).Pinned(Anchor.TopLeft, 12, -10);
        number.Text = $"{slot + 1}";
        var tile = new Image(Surfaces.Card(Color.White)).Tall(SlotHeight).Holding(grey, lit, amount, tick, number);
        return (tile, amount, lit, tick);
    }
}
