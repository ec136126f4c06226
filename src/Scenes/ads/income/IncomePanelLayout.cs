/*
 * Builds the sheet for the income video and hands its pieces to a BonusADPanel, which fills them
 * in. Each tier is built twice, lit and unlit, and both looks lie in one cell of the row. The
 * panel gets looks and figures as four parallel arrays, so one index must mean the same tier in
 * all of them.
 */
namespace Varnholt.Scenes;

/// <summary>The income video's panel: four tiers in a row, over the time that they have left.</summary>
static class IncomePanelLayout
{
    public static Sheet Build()
    {
        // The order of the tiers, left to right; its length sets how many cells and array entries
        // there are.
        Sprite[] pictures = [Icons.Coin, Icons.Coins, Icons.MoneyBag, Icons.Chest];
        // Made into an array at once, because Tier creates new elements on each run. A lazy
        // sequence would run again for the panel's arrays and give it elements that are not on the
        // sheet.
        var on = pictures.Select(picture => Tier(picture, isOn: true)).ToArray();
        var off = pictures.Select(picture => Tier(picture, isOn: false)).ToArray();
        var tiers = on.Zip(off, (lit, unlit) => new Element("Tier").Tall(176).Holding(lit.Look, unlit.Look));
        var factor = Kit.Amount(Icons.Coin, TextStyles.Amount.Sized(50));
        var left = Kit.Bar(Theme.Video, height: 44);
        var watch = Kit.VideoButton("adincoming_watch").Named("Play");
        // As tall as a button, so that it can stand in for the watch button with little change to
        // the sheet.
        var full = new Row(Kit.Icon(Icons.Crown, 56), Kit.Text("adincoming_full", TextStyles.Heading))
        {
            Gap = 12,
        }.Tall(Theme.ButtonHeight);
        var sheet = Kit.Sheet(
            "adincoming_title",
            Kit.Hero(OfferArt.Income(), Theme.Video, 360).Below(OfferPanelLayouts.Prize(factor)),
            Kit.VideoText("adincoming_desc", "adincoming_desc_free").Spaced((16, 4)),
            Kit.Well(Kit.EvenRow(tiers), Kit.Row(Kit.Icon(Icons.Hourglass, 52), left.Grown())),
            watch,
            full
        );
        return sheet
            .Named("IncomePanel")
            .Accented(Theme.Video)
            .With(
                new BonusADPanel
                {
                    CloseBtn = sheet.Close,
                    Factor = factor,
                    scrollBar = left,
                    Time = left.Caption,
                    ActiveBonus = [.. on.Select(tier => tier.Look)],
                    DeactiveBonus = [.. off.Select(tier => tier.Look)],
                    ActiveGain = [.. on.Select(tier => tier.Gain)],
                    DeactiveGain = [.. off.Select(tier => tier.Gain)],
                    ADBtn = watch,
                    FullMark = full,
                },
                new BonusADPanelController()
            );
    }

    /// <summary>One tier's look; its figure is the whole factor that the tier brings, which the panel writes.</summary>
    static (Element Look, Label Gain) Tier(Sprite picture, bool isOn)
    {
        // Raised 22 above the centre, which leaves the bottom edge to the figure.
        var icon = Kit.Icon(picture, 92).At(Anchor.Center, 0, 22);
        var gain = Kit.Label(isOn ? TextStyles.Light : TextStyles.Heading.Sized(30).Colored(Theme.SoftInk));
        gain.At(Anchor.BottomEdge, 0, 18).Spaced((8, 0));
        if (!isOn)
        {
            icon.Grey = true;
            return (new Image(Surfaces.Card(Color.White)).Fill().Holding(icon, gain), gain);
        }
        // Shares the icon's centre and comes before it in the look. At 130 against 92 it reaches
        // 19 beyond the icon on each side.
        var glow = new Image(Flares.Glow).Sized(130).At(Anchor.Center, 0, 22);
        var check = Kit.Icon(Icons.Check, 44).Pinned(Anchor.TopRight, -12, -10);
        var look = new Image(Surfaces.Outlined(Theme.Money, Theme.Radius))
            .Fill()
            .Holding(glow, icon.Rocking(), gain, check);
        return (look, gain);
    }
}
