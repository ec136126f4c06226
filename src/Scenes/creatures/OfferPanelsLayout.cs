namespace Varnholt.Scenes;

using Vivovoz;

/// <summary>The three panels that offer something for a video: a free cultivation, the boost and a gift.</summary>
public static class OfferPanelsLayout
{
    public static IEnumerable<SceneObject> Build()
    {
        yield return FreeCultivation();
        yield return Boost();
        yield return Gift();
    }

    static SceneObject FreeCultivation()
    {
        var desc = Kit.Label(TextStyles.Body);
        var (receive, receiveText) = CreatureLook.Amount(Icons.Video, TextStyles.Light.Sized(30));
        var ok = VideoButton(receive).Named("Accept");
        var reject = Kit.Button(null, Theme.Unavailable).Named("Reject");
        var sheet = Kit.Sheet(
                null,
                Kit.Hero(CreatureLook.Everyone, Theme.Video.Lighter(0.6f), 260),
                desc,
                Kit.EvenRow(reject, ok)
            )
            .AsDialog()
            .Accented(Theme.Video)
            .Named("FreeCultivationPanel");
        return sheet.With(
            new FreeCultivationPanel
            {
                Title = sheet.Title,
                CloseBtn = sheet.Close,
                Desc = desc,
                ReceiveBtn = ok,
                ReceiveBtnTitle = receiveText,
                RejectBtn = reject,
                RejectBtnTitle = reject.Caption,
            },
            new FreeCultivationPanelController()
        );
    }

    static SceneObject Boost()
    {
        var desc = Kit.Label(TextStyles.Note.Sized(24));
        var factor = Kit.Label(TextStyles.Title.Sized(72).Colored(Theme.Gold));
        var bar = Kit.Bar(Theme.Video, 28);
        var factors = Enumerable.Range(0, 5).Select(_ => Kit.Label(TextStyles.Heading.Sized(28))).ToArray();
        var steps = Kit.EvenRow(factors.Select(label => (Element)Kit.Card(label)));
        var time = Kit.Label(TextStyles.Heading.Sized(28).Colored(Theme.Deep(Theme.Video)));
        var watch = Kit.VideoButton("mc_double_watch").Named("Watch");
        var hero = Kit.Hero(factor, Theme.Video.Lighter(0.55f), 200);
        var sheet = Kit.Sheet(null, hero, desc, steps, bar, time, watch).Accented(Theme.Video).Named("ADPanel");
        return sheet.With(
            new ADPanel
            {
                Title = sheet.Title,
                CloseBtn = sheet.Close,
                Desc = desc,
                Factor = factor,
                scrollBar = bar,
                Factor1 = factors[0],
                Factor2 = factors[1],
                Factor3 = factors[2],
                Factor4 = factors[3],
                Factor5 = factors[4],
                Time = time,
                ADBtn = watch,
            },
            new ADPanelController()
        );
    }

    static SceneObject Gift()
    {
        var desc = Kit.Label(TextStyles.Body);
        var (value, valueText) = CreatureLook.MagicAmount(TextStyles.Jackpot);
        var (receive, receiveText) = CreatureLook.Amount(Icons.Video, TextStyles.Light.Sized(30));
        var ok = VideoButton(receive).Named("Take");
        var reject = Kit.Button(null, Theme.Unavailable).Named("Decline");
        var hero = Kit.Hero(Icons.Gift, Theme.Alert.Lighter(0.6f), 240).Below(Kit.Pill(value));
        var sheet = Kit.Sheet(null, hero, desc, Kit.EvenRow(reject, ok))
            .AsDialog()
            .Accented(Theme.Alert)
            .Named("GiftPanel");
        return sheet.With(
            new GiftPanel
            {
                Title = sheet.Title,
                CloseBtn = sheet.Close,
                Desc = desc,
                Value = valueText,
                ReceiveBtn = ok,
                ReceiveBtnTitle = receiveText,
                RejectBtn = reject,
                RejectBtnTitle = reject.Caption,
            },
            new GiftPanelController()
        );
    }

    /// <summary>A video button whose caption the controller writes, its icon in front.</summary>
    public static ChunkyButton VideoButton(AmountLabel caption)
    {
        var button = new ChunkyButton(Theme.Video) { Height = Theme.ButtonHeight };
        button.Face.Padded(16, 4).Add(caption);
        return button;
    }
}
