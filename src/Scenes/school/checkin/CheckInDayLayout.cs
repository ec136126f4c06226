/*
 * Builds one day's cell with all four kinds of reward stacked in the same spot, and hands each to
 * a DailyCheckItemController, exposed as View, together with the labels, the backing and the taken
 * mark. The constructor does the whole job; Reward and Count only wrap a picture and add its
 * number. Book stays reachable so that the page can change its picture once the cell exists.
 */
namespace Varnholt.Scenes;

/// <summary>One leaf of the check-in's page: the day across the top, the reward in the middle and what it is below.</summary>
sealed class CheckInDayLayout : Element
{
    public const float Radius = 18;
    const float HeaderHeight = 38;
    const float DescHeight = 52;
    const float PictureSide = 84;

    /// <summary>The last day, which spans the rest of its row, shows its prize bigger and under turning rays.</summary>
    const float GrandSide = 112;

    /// <summary>
    /// The index counts from zero, so index 0 is named Day1.
    /// </summary>
    public CheckInDayLayout(int index, Vector2 size)
        : base($"Day{index + 1}")
    {
        Size = size;
        var back = new Image(Surfaces.Outlined(Theme.Tile, Radius)) { KeepsAspect = false }
            .Floating()
            .Fill();
        var day = Kit.Label(TextStyles.Caption.Sized(28)).Fill((8, 0));
        var header = new Image(Surfaces.Rounded(Radius - 4), Theme.Ink.WithAlpha(0.55f))
            .Tall(HeaderHeight)
            .Spaced((6, 0))
            .At(Anchor.TopEdge, 0, -6)
            .Holding(day);
        // Lifts the picture to allow for the text below being taller than the header: (52 - 38) /
        // 2 = 7 up from the centre.
        float middle = (DescHeight - HeaderHeight) / 2;
        // The last day is known by its shape alone: any cell wider than it is high gets the grand
        // look. Ordinary cells must therefore stay no wider than their height.
        bool grand = size.X > size.Y;
        float side = grand ? GrandSide : PictureSide;

        Book = Kit.Icon(MagicBookArt.GrandBook, side).Bobbing();
        // MagicCardLayout takes a width, so this works back from the height: the card comes out
        // exactly as tall as the other pictures' side.
        var magicCard = MagicCardLayout.Build(side * MagicCardLayout.NativeWidth / MagicCardLayout.NativeHeight);
        var (gem, coin, card, book) = (
            Reward(Kit.Icon(Icons.Diamonds, side).Bobbing(), side, middle),
            Reward(Kit.Icon(Icons.Coins, side).Bobbing(), side, middle),
            Reward(magicCard.Owner, side, middle),
            Reward(Book, side, middle)
        );
        // The gem gets no count, and the controller is given none for it.
        var (coinTimes, cardCount, bookCount) = (Count(coin), Count(card), Count(book));
        var light = new Image(Flares.Glow, Color.White.WithAlpha(0.75f))
            .Sized(side * 1.6f)
            .Floating()
            .At(Anchor.Center, 0, middle);
        var rays = new Element("Rays")
            .Floating()
            .Fill()
            .Clipping(Radius)
            .IgnoringInput()
            .Holding(Kit.Rays(size.X * 1.4f, Color.White.WithAlpha(0.5f)).At(Anchor.Center, 0, middle));
        // The rays are built for each day and switched on just for the grand one; the clipping
        // keeps them inside the rounded corners.
        rays.Active = grand;
        var desc = Kit.Label(TextStyles.Heading.Sized(21).Wrapped())
            .Tall(DescHeight)
            .Fill((8, 0))
            .At(Anchor.BottomEdge, 0, 8);
        var tick = new Image(Surfaces.Rounded(Radius), Theme.Paper.WithAlpha(0.6f))
            .Named("Taken")
            .Floating()
            .Fill()
            .Holding(Kit.Icon(Icons.Check, 80).At(Anchor.Center, 0, -6));
        // The taken mark comes last, so that its pale sheet lies over the rest of the cell.
        this.Holding(back, rays, light, gem, coin, card, book, header, desc, tick);
        View = Attach(
            new DailyCheckItemController
            {
                DailyCountText = day,
                Desc = desc,
                CoinTimesText = coinTimes,
                MagicCardCountText = cardCount,
                MagicBookCountText = bookCount,
                GemObject = gem,
                CoinObject = coin,
                MagicCardObject = card,
                MagicBookObject = book,
                magicCard = magicCard,
                backImage = back,
                complete = tick,
            }
        );
    }

    public DailyCheckItemController View { get; }

    /// <summary>The book's picture, which the schedule chooses.</summary>
    public Image Book { get; }

    /// <summary>
    /// The bobbing is set on the picture and the count is added to this wrapper, so the number
    /// keeps still while the picture moves.
    /// </summary>
    static Element Reward(SceneObject picture, float side, float middle) =>
        new Element("Reward").Sized(side).At(Anchor.Center, 0, middle).Holding(picture);

    /// <summary>The count in the picture's lower corner.</summary>
    static Label Count(Element reward)
    {
        var count = new Label("", TextStyles.Light.Sized(28)).At(Anchor.BottomRight, 18, -10);
        reward.Add(count);
        return count;
    }
}
