namespace Varnholt.Scenes;

/// <summary>The looks of the HUD's own pieces.</summary>
static class HudParts
{
    /// <summary>The city hint's width beside its text: the icon and the margins.</summary>
    public const float CityHintPadding = 108;

    public static Column SideColumn(IEnumerable<Element> buttons) =>
        new Column(buttons) { Gap = 12, Align = Align.Center }.Wide(120);

    /// <summary>Where the video is skipped, the income boost's own heap of coins stands in for the video.</summary>
    public static HudButton DoubleIncomeButton()
    {
        var (button, standIn) = Kit.VideoHudButton("hud_double", OfferArt.IncomeBoost);
        button.Named("DoubleIncome").Sized(176, 146);
        button.Caption.Style = TextStyles.Caption.Sized(26);
        button.Icon.Pulsing(0.04f, 1.8f);
        standIn.Pulsing(0.04f, 1.8f);
        return button;
    }

    /// <summary>Its caption lies on a solid plate, so that one such button can cover another.</summary>
    public static BubbleButton WeeklyButton(Sprite icon, Color plate)
    {
        var button = Kit.BubbleButton(icon, "hud_weekly").Inactive();
        button.Add(new Image(Surfaces.Outlined(plate, 14)).Tall(36).At(Anchor.BottomEdge, 0, -3));
        button.Caption.Spaced((7, 0)).MoveToLast();
        return button;
    }

    /// <summary>A second, excited icon under a red dot, for when there is something to collect.</summary>
    public static Element AddRewardLook(HudButton button)
    {
        var icon = new Image(button.Icon.Sprite).Fill(button.Icon.Margin).Rocking(7, 0.9f);
        var dot = Kit.RedDot();
        dot.Active = true;
        var look = new Element("RewardWaits").Floating().Fill().Holding(icon, dot).Inactive();
        button.Face.Add(look);
        return look;
    }

    /// <summary>The income on its glass, which the mall's player taps for the boosts that raise it.</summary>
    public static Button IncomePill(Label income) => OnIncomeGlass(new Button(), income);

    /// <summary>
    /// The income on the same glass, to be read and not pressed: the school has nothing behind its figure, so it is
    /// no button, as the counters beside it are none.
    /// </summary>
    public static Element IncomeTag(Label income) => OnIncomeGlass(new Element(), income);

    static T OnIncomeGlass<T>(T pill, Label income)
        where T : Element =>
        pill.Named("Income")
            .Sized(266, Theme.SmallestTarget)
            .Holding(new Image(Surfaces.Rounded(19), Theme.Glass).Tall(38).At(Anchor.Across), income.Fill((12, 0)));

    /// <summary>Hangs under the income pill and says what keeps the takings under its figure.</summary>
    public static Element LimitTag(Label reason) =>
        new Element("Limit") { IgnoresInput = true }
            .Sized(266, 34)
            .Holding(
                new Image(Surfaces.Rounded(17), Theme.Glass).Fill(),
                Kit.Row(Kit.Icon(Icons.Alert, 26), reason).Spaced((10, 0)).At(Anchor.Left)
            )
            .Inactive();

    /// <summary>
    /// Hangs on the window's right edge, above the bar. The glass runs on past the edge. Just after a move the city's
    /// name stands above the line.
    /// </summary>
    public static Element CityHint(Label name, Label factor) =>
        new Element("CityHint") { IgnoresInput = true }
            .Tall(CityHintHeight)
            .At(Anchor.BottomRight, 0, 186)
            .Holding(
                new Image(Surfaces.Rounded(34), Theme.Glass).Floating().Fill(new Edges(Right: -80)),
                Kit.Icon(Icons.City, 54).At(Anchor.Left, 22, 2),
                new Column(name.Named("CityName"), factor) { Align = Align.End }.At(Anchor.Right, -20)
            )
            .Inactive();

    public const float CityHintHeight = 68;
    public const float CityHintArrivalHeight = 148;
}
