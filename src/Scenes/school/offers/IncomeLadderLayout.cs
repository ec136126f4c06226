namespace Varnholt.Scenes;

using ADPanel = School.ADPanel;
using ADPanelController = School.ADPanelController;
using BoostIcon = School.BoostIcon;

/// <summary>
/// The double-income ladder: five rungs of factors that videos climb, the time the run has left, and the watch button
/// with the factor that it brings; and on the HUD, the sign that a run is on, which opens the ladder.
/// </summary>
public static class IncomeLadderLayout
{
    const int Rungs = 5;
    const float RungHeight = 120;

    /// <summary>
    /// The sign stands at the end of the counters' row, before the right column: clear of the income below them and of
    /// the headmaster's strip further down, which would otherwise cover it with its label and its time.
    /// </summary>
    const float SignX = 510,
        SignY = -8;

    /// <summary>The sign's pictures, one for each video of a run: ever richer heaps.</summary>
    static readonly Sprite[] steps = [Icons.Coin, Icons.Coins, Icons.MoneyBag, Icons.Chest];

    static readonly Color[] rungColors = [Theme.Track, Palette.Yellow, Palette.Orange, Palette.Pink, Palette.Purple];

    public static IEnumerable<SceneObject> Build()
    {
        var factor = Kit.Amount(Icons.Coin, TextStyles.Amount.Sized(50));
        var name = Kit.Label(TextStyles.Heading);
        var desc = Kit.Label(TextStyles.Note);
        var max = Kit.Label(TextStyles.Heading.Sized(26).Colored(Theme.Deep(Theme.Money)));
        Label[] rungs = [.. Enumerable.Range(0, Rungs).Select(_ => Kit.Label(TextStyles.Light.Sized(34)))];
        var ladder = Kit.Bar(Theme.Money, height: 28);
        var time = Kit.Label(TextStyles.Heading.Sized(28));
        var watch = Kit.VideoButton(null).Named("Play");
        var next = watch.Caption;
        var sheet = Kit.Sheet(
            null,
            Kit.Hero(OfferArt.Income(), Theme.Video, 320).Below(OfferPanelLayouts.Prize(factor)),
            name,
            desc.Spaced((16, 4)),
            Kit.Well(
                Kit.EvenRow(rungs.Select((rung, step) => Rung(rung, step))),
                ladder,
                Kit.Row(Kit.Icon(Icons.Hourglass, 48), time.Grown(), max)
            ),
            watch
        );
        sheet.Accented(Theme.Video).Named("IncomeLadder");
        sheet.Canvas.Enabled = false;
        var view = new ADPanel
        {
            PanelTitle = sheet.Title,
            Name = name,
            Desc = desc,
            CloseButton = sheet.Close,
            Factor = factor,
            MaxFactor = max,
            scrollBar = ladder,
            Factors = rungs,
            Time = time,
            ADBtn = watch,
            ADBtnText = next,
        };
        var sign = Sign();
        yield return Kit.Screen("DoubleIncomeSign", CanvasOrder.Hud, sign.BoostImage).With(sign);
        yield return sheet.With(view, new ADPanelController { adPanel = view, boostIcon = sign });
    }

    /// <summary>One rung: the factor over a band that grows warmer with each step.</summary>
    static Element Rung(Label factor, int step)
    {
        var band = new Image(Surfaces.Outlined(rungColors[step], Theme.Radius)).Fill();
        return new Element($"Rung{step}").Tall(RungHeight).Holding(band, factor.Fill());
    }

    /// <summary>A round sign beside the income: the run's picture and factor, over its time left.</summary>
    static BoostIcon Sign()
    {
        var picture = Kit.Icon(steps[0], 70).At(Anchor.Center, 0, 6).Rocking(5, 1.2f);
        var factor = Kit.Label(TextStyles.Caption.Sized(26)).At(Anchor.Bottom, 0, 10).Sized(100, 30);
        var left = Kit.Label(TextStyles.Caption.Sized(20)).At(Anchor.BottomEdge, 0, -18).Tall(24);
        var button = new Button()
            .Named("DoubleIncome")
            .Sized(104)
            .At(Anchor.TopLeft, SignX, SignY)
            .Holding(
                new Image(Flares.Glow, Theme.Gold.WithAlpha(0.6f)).Sized(150).Floating(),
                new Image(Surfaces.Knob(Color.White, 96)).Sized(96).Holding(picture, factor),
                left
            );
        return new BoostIcon
        {
            BoostImage = button.Inactive(),
            BoostPicture = picture,
            BoostFactor = factor,
            BoostLeftTime = left,
            BoostSprites = steps,
        };
    }
}
