/*
 * Builds the entries of the store's long list, with labels and pictures that are filled later. The
 * methods make a showcase, texts and a buy button, wrap them in a card where one is wanted, and
 * call Entry, which attaches a StorePanelItem and fills the fields that the entries have in
 * common. The caller then sets what differs, such as icon_btn, contents or desc. Pack also calls
 * Drawer for the sliding sheet of odds.
 */
using static Varnholt.StorePanelItemDetailSlider;

namespace Varnholt.Scenes;

/// <summary>The looks of the store's entries.</summary>
static class ShelfItems
{
    const float DrawerSeconds = 0.22f;

    static readonly Edges Padding = new(10, 10, 10, 10 + Surfaces.Sink);

    /// <summary>A banner: the picture on the left, and beside it the name, the contents and the price.</summary>
    public static Element Package()
    {
        var showcase = new Showcase(236, isGrand: true).Tall(290).Padded(16);
        showcase.Spot.At(Anchor.Left, 26, -12);
        var name = Kit.Label(TextStyles.Title.Sized(38));
        var contents = StoreParts.Lines(() => StoreParts.Amount(TextStyles.Light.Sized(28)));
        var buy = new BuyButton().Sized(240, 80);
        var clock = Kit.Chip().Floating().At(Anchor.TopLeft, 10, -10).IgnoringInput();
        var words = new Column(name, new Pill(64, [.. contents.Views()]).Padded(16, 0).IgnoringInput(), buy)
        {
            Gap = 26,
            Justify = Align.Center,
        };
        showcase.Holding(words.Fill(new Edges(Left: 250)), clock);
        // The showcase itself is the root here, with no card around it. The method returns the
        // element and not the StorePanelItem, because it serves as a LayoutController's child
        // template.
        var entry = Entry(showcase, showcase, name, buy);
        (entry.icon_btn, entry.contents, entry.time) = (showcase, contents, (clock.Label, clock));
        return showcase;
    }

    /// <summary>A chest of cards or pieces, with a drawer for its odds.</summary>
    public static StorePanelItem Pack(float pictureSide)
    {
        var (name, buy, showcase) = (
            Kit.Label(TextStyles.Heading.Sized(23)).Tall(38),
            new BuyButton(),
            new Showcase(pictureSide, y: 14).Tall(200)
        );
        var amount = StoreParts.Amount(TextStyles.Light);
        var info = StoreParts.InfoButton().Floating().At(Anchor.TopRight, 4, 4).Scaled(0.8f);
        showcase.Add(((Element)amount.Root).At(Anchor.Bottom, 0, 6));
        // The order of adding decides what the drawer covers: the amount is already in the
        // showcase and disappears behind it, while the info button goes in afterwards and stays on
        // top, within reach.
        var drawer = Drawer(showcase);
        var entry = Entry(Card(name, showcase.Holding(info), buy), showcase, name, buy);
        (entry.icon_btn, entry.contents, entry.detail) = (showcase, [amount], drawer);
        info.Clicked += entry.OnClickDetail;
        return entry;
    }

    public static StorePanelItem Diamonds()
    {
        var (name, buy, showcase) = (
            Kit.Label(TextStyles.Body.Sized(22)).Tall(56),
            new BuyButton(),
            new Showcase(150, y: 26).Tall(220)
        );
        var amount = StoreParts.Amount(TextStyles.Light.Sized(32));
        showcase.Add(((Element)amount.Root).At(Anchor.Bottom, 0, 16));
        // Unlike in the packs, the picture ignores input and no icon_btn is set, so the buy button
        // is what responds.
        var entry = Entry(Card(name, showcase.IgnoringInput(), buy), showcase, name, buy);
        entry.contents = [amount];
        return entry;
    }

    public static StorePanelItem TallOneOff()
    {
        var (name, desc) = (Kit.Label(TextStyles.Heading.Sized(25)), Kit.Label(TextStyles.Note.Sized(20)).Grown());
        var (buy, showcase) = (new BuyButton(), new Showcase(176, y: -4).Tall(180));
        // The description is the part that grows, so spare height goes there and the buy button
        // keeps to the foot of the card.
        var entry = Entry(Card(showcase, name, desc, buy), showcase, name, buy);
        (entry.icon_btn, entry.desc) = (showcase, desc);
        return entry;
    }

    public static StorePanelItem WideOneOff()
    {
        var (name, desc) = (Kit.Label(TextStyles.Heading.Left()), Kit.Label(TextStyles.Note.Left()));
        var (buy, showcase) = (new BuyButton().Wide(210), new Showcase(184).Sized(212));
        var words = new Column(name, desc, Kit.Spacer(), new Row(buy) { Justify = Align.End }) { Gap = 2 }.Tall(212);
        var entry = Entry(Card(Kit.Row(showcase, words.Grown())), showcase, name, buy);
        (entry.icon_btn, entry.desc) = (showcase, desc);
        return entry;
    }

    static Image Card(params Element[] content) =>
        new Image(Surfaces.Card(Color.White)).Padded(Padding).Holding(new Column(content) { Gap = 6 }.Fill());

    /// <summary>
    /// Price and badge come out of the buy button, so they need no arguments. The item's Owner is
    /// the root, which is what the store's shelves hold.
    /// </summary>
    static StorePanelItem Entry(Element root, Showcase showcase, Label name, BuyButton buy) =>
        root.Attach(
            new StorePanelItem
            {
                item_name = name,
                icon = showcase.Picture,
                dress = showcase.Dress,
                buy_btn = buy,
                real_price = buy.Price,
                storePanelDiscountObject = buy.Badge,
            }
        );

    static StorePanelItemDetailSlider Drawer(Showcase over)
    {
        var odds = StoreParts.Odds(TextStyles.OnGlass);
        var drawer = new Image(Theme.Ink.WithAlpha(0.92f))
            .Fill()
            .Holding(new Column(odds.Labels()) { Justify = Align.Center })
            .Inactive();
        // The wrapper clips the drawer, so that it is out of sight while below the showcase's
        // edge, and ignores input so that taps reach the picture.
        over.Add(new Element("Drawer").Floating().Fill().Clipping(20).IgnoringInput().Holding(drawer));

        // y is a share of the showcase's height, which is read afresh at each step: -1 is just
        // below it and 0 covers it. At a height of 200, y = -0.5 puts the drawer 100 down. On
        // reaching -1 it is switched off.
        Clip Slide(float from, float to) =>
            new Clip(DrawerSeconds).Value(
                y => (drawer.AnchoredPosition, drawer.Active) = (new(0, y * over.Height), y > -1),
                (0, from),
                (DrawerSeconds, to)
            );
        var animator = new Animator()
            .State(nameof(AnimType.Default))
            .State(nameof(AnimType.StoreItemDetailSliderMove), Slide(-1, 0))
            .State(nameof(AnimType.StoreItemDetailSliderMoveBack), Slide(0, -1));
        return over.With(animator)
            .Attach(
                new StorePanelItemDetailSlider
                {
                    animator = animator,
                    odds = new() { Root = drawer, Odds = odds },
                }
            );
    }
}
