/*
 * Lays out the map from Spot, which gives the places of the cities, the ends of the paths and the
 * pupil's stops. These are built by index, so entry i in each list belongs to city i, and path i
 * runs from city i to the next. CityPanel2 receives the views, CityAvatarMovement the pupil and
 * its stops, and CityPanel2Controller the panel; all three sit on the sheet. The detail window is
 * returned as a second object beside it.
 */
namespace Varnholt.Scenes;

/// <summary>
/// The school's city map: the cities zigzag up a scrolling map from the first at the bottom, joined by dotted paths,
/// with a pupil standing at the present one. Each city taps open its card.
/// </summary>
public static class CityMapLayout
{
    const float MapWidth = 640;
    const float MapViewHeight = 980;
    /// <summary>
    /// Must stay above ItemHeight: 330 against 320 leaves 10 between one city's card and the next
    /// one up.
    /// </summary>
    const float Step = 330;
    /// <summary>
    /// Half a card beyond the swing is 130 + 165 = 295, within the 320 from the map's middle to its
    /// edge.
    /// </summary>
    const float Swing = 130;
    const float Foot = 40;
    const float ItemWidth = 330;
    const float IconSide = 168;
    const int DotsPerPath = 7;
    const float DotSide = 22;

    static int CityCount => CityPanel2Controller.MaxCityNum;

    /// <summary>Where city i stands: its bottom edge's middle, from the bottom of the map.</summary>
    static Vector2 Spot(int index) => new(index % 2 == 0 ? -Swing : Swing, Foot + index * Step);

    public static IEnumerable<SceneObject> Build()
    {
        var (gray, red) = (Dot(Theme.PaperShade.Darker(0.2f)), Dot(Theme.Alert));
        // One path fewer than cities. The Math.Max is for a count of zero, since Enumerable.Range
        // throws on a negative count.
        var paths = Enumerable.Range(0, Math.Max(CityCount - 1, 0)).Select(Path).ToArray();
        // Made into an array because the items are used twice, as the map's children and in the
        // panel; a lazy query would build a second, different set for the panel.
        var items = Enumerable.Range(0, CityCount).Select(Item).ToArray();
        var pupil = Kit.Icon(Icons.Customer, 96).Named("Avatar").Floating().At(Anchor.Bottom);
        // The height leaves Foot free above the top card as well as below the first: five cities
        // give 80 + 1320 + 320 = 1720. The children run from the waves up to the pupil, who has to
        // stand in front of the cities.
        var map = new Element("Map")
            .Sized(MapWidth, Foot * 2 + Math.Max(CityCount - 1, 0) * Step + ItemHeight)
            .Holding([
                .. Waves(),
                .. paths.SelectMany(path => path.Imgs),
                .. items.Select(item => (Element)item.Owner),
                pupil,
            ]);
        var scroll = new ScrollView(map).Named("CityMap").Clipping(Theme.Radius).Tall(MapViewHeight);
        // The stops are raised by half an icon, 84, just as the path ends are in Path, so the
        // pupil's stops lie on the line of the dots.
        var walker = new CityAvatarMovement
        {
            avatar = pupil,
            citys = [.. Enumerable.Range(0, CityCount).Select(i => Spot(i) + new Vector2(0, IconSide / 2))],
        };
        var window = DetailWindow();
        var sheet = Kit.Sheet("city_map_title", new Image(Surfaces.Rounded(Theme.Radius), Sea).Holding(scroll.Fill()))
            .Accented(Theme.Navigate)
            .Named("CityMapPanel");
        // Cities beyond the last look reuse its picture: with three looks and five cities the
        // indices are 0, 1, 2, 2, 2. There must be at least one look if there is a city.
        var view = new CityPanel2
        {
            CloseBtn = sheet.Close,
            items = items,
            CityIcons =
            [
                .. Enumerable
                    .Range(0, CityCount)
                    .Select(i => CityLooks.All[Math.Min(i, CityLooks.All.Count - 1)].Picture),
            ],
            DotImgs = paths,
            GrayDot = gray,
            RedDot = red,
            map = scroll,
            cityDetailWindow = window,
            cityAvatarMovement = walker,
        };
        yield return sheet.With(view, walker, new CityPanel2Controller { cityPanel2 = view });
        yield return window.Owner;
    }

    /// <summary>The cities are islands, so they lie on the sea that the school sails across from one to the next.</summary>
    static readonly Color Sea = new(0.42f, 0.74f, 0.92f, 1);

    static readonly Color Crest = new(1, 1, 1, 0.45f);
    const int WavesPerStep = 5;
    const float WaveWidth = 54;
    const float WaveHeight = 10;

    /// <summary>Short pale crests strewn between the islands, the same on every opening, so that the sea is not flat.</summary>
    static IEnumerable<Element> Waves()
    {
        // The fixed seed repeats the pattern just as long as the draws keep their order of x, y
        // and width; one more draw in the loop would move the waves after it.
        var random = new Random(7);
        for (var i = 0; i < Math.Max(CityCount, 1) * WavesPerStep; i++)
        {
            float x = (float)(random.NextDouble() - 0.5) * (MapWidth - WaveWidth);
            // Each wave falls at random within its own band of 330 / 5 = 66, which spreads them up
            // the whole map. Wave 3 lies between 238 and 304.
            float y = Foot + (i + (float)random.NextDouble()) * Step / WavesPerStep;
            float width = WaveWidth * (0.6f + 0.6f * (float)random.NextDouble());
            yield return new Image(Surfaces.Rounded(WaveHeight / 2), Crest)
                .Named("Wave")
                .Sized(width, WaveHeight)
                .IgnoringInput()
                .Floating()
                .At(Anchor.Bottom, x, y);
        }
    }

    const float ItemHeight = 320;

    /// <summary>
    /// There must be a city after this one, which is why Build asks for one path fewer than cities.
    /// </summary>
    static CityPanel2.ArrayImages Path(int from)
    {
        var (start, end) = (Spot(from) + new Vector2(0, IconSide / 2), Spot(from + 1) + new Vector2(0, IconSide / 2));
        // The dots keep clear of both cities' cards, so the path shows between them.
        Image[] dots =
        [
            .. Enumerable
                .Range(0, DotsPerPath)
                .Select(i =>
                {
                    // Seven dots run evenly from 0.3 to 0.7 of the way, with the fourth at 0.5.
                    // DotsPerPath must be at least 2, as a single dot would divide zero by zero.
                    float t = 0.3f + 0.4f * i / (DotsPerPath - 1);
                    var at = Vector2.Lerp(start, end, t);
                    // The dots have no picture of their own yet; the panel receives the grey and
                    // the red one to put on them.
                    return new Image().Named("Dot").Sized(DotSide).Floating().At(Anchor.Bottom, at.X, at.Y);
                }),
        ];
        return new CityPanel2.ArrayImages { Imgs = dots };
    }

    static CityPanel2Item Item(int index)
    {
        var spot = Spot(index);
        var icon = Kit.Icon(null, IconSide).Named("CityIcon");
        var big = new Button().Named($"City{index + 1}").Sized(IconSide).Holding(icon);
        var name = Kit.Label(TextStyles.Title.Sized(26).OneLine());
        var factor = Kit.Label(TextStyles.Caption.Sized(22).Colored(Theme.Gold).OneLine());
        var factorPill = Kit.Pill(factor);
        var unlock = Kit.PriceButton("city_unlock").Named("Unlock").Wide(ItemWidth - 20);
        var lockMark = Kit.Icon(Icons.Lock, 64).Named("Lock");
        var sold = Kit.Pill(Kit.Icon(Icons.Check, 40), Kit.Text("city_sold", TextStyles.OnGlass.Sized(22)))
            .Named("Sold");
        var bubbleText = Kit.Label(TextStyles.Heading.Sized(22).OneLine());
        // Floating keeps the bubble and the crown out of the column, so showing or hiding them
        // doesn't shift the icon and the name.
        var bubble = new Image(Surfaces.Outlined(Theme.Paper, Theme.Radius))
            .Named("Here")
            .Padded(14, 6)
            .Holding(bubbleText)
            .Floating()
            .At(Anchor.Top, 0, 34)
            .Bobbing();
        var current = Kit.Icon(Icons.Crown, 54).Named("Current").Floating().At(Anchor.TopLeft, 6, -6);
        var card = new Column(
            big,
            name,
            // As tall as the price button with its caption, which would otherwise reach up over the city's name.
            new Element("State")
                .Tall(unlock.Height)
                .Holding(factorPill, unlock, lockMark, sold)
        )
        {
            Gap = 4,
            Justify = Align.Center,
        }
            .Named($"CityItem{index + 1}")
            .Sized(ItemWidth, ItemHeight)
            .Holding(current, bubble)
            .Floating()
            .At(Anchor.Bottom, spot.X, spot.Y);
        // The cost label is the price button's own, and the press component is attached to that
        // same button here.
        var item = new CityPanel2Item
        {
            CityIcon = icon,
            UnlockBtn = unlock,
            UnlockBtnPress = unlock.Attach(new ButtonPressComponent()),
            UnlockCost = unlock.Price,
            Name = name,
            FactorParent = factorPill,
            Factor = factor,
            Current = current,
            Lock = lockMark,
            HasSoldImg = sold,
            BigButton = big,
            Pop = bubble,
            PopText = bubbleText,
        };
        // Gives the item its owner. Build casts that owner to an Element to put the card on the
        // map, so this must come before the item is returned.
        card.With(item);
        return item;
    }

    static CityDetailWindow DetailWindow()
    {
        var parts = CityWindowLayout.Build("CityDetail");
        var window = new CityDetailWindow
        {
            CloseBtn = parts.Sheet.Close,
            Title = parts.Sheet.Title,
            Desc = parts.Desc,
            Factor = parts.Factor,
            Alert1 = parts.Alert1,
            Alert2 = parts.Alert2,
            CityIcon = parts.Icon,
        };
        // Makes the sheet the window's owner, which Build then returns as the second object.
        parts.Sheet.With(window);
        return window;
    }

    /// <summary>
    /// The name carries the colour, so the grey and the red dot don't share one. The circle's
    /// centre at 11 is half of DotSide, and radius plus half the stroke is 9.5, so it fits; a new
    /// DotSide needs new coordinates.
    /// </summary>
    static Sprite Dot(Color color) =>
        Sprite.Draw(
            $"city path dot {color}",
            DotSide,
            DotSide,
            $"""<circle cx="11" cy="11" r="8" fill="{color}" stroke="{Theme.Ink}" stroke-width="3"/>"""
        );
}
