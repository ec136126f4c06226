/*
 * Makes the sheets for the video offers and gives each its panel component and controller.
 * FreeCultivation and Gift share VideoOffer, which builds the dialog and returns its widgets as a
 * record, so that each can pass them to its own panel type. Boost lays out a sheet of its own,
 * with a ladder of rungs, a bar and a time. VideoButton serves these dialogs and other layouts
 * that need a button with a video caption.
 */
namespace Varnholt.Scenes;

using Vivovoz;

/// <summary>The three panels that offer something for a video: a free cultivation, the boost and a gift.</summary>
public static class OfferPanelsLayout
{
    /// <summary>
    /// Each panel is built only when the enumeration reaches it, in this order.
    /// </summary>
    public static IEnumerable<SceneObject> Build()
    {
        yield return FreeCultivation();
        yield return Boost();
        yield return Gift();
    }

    static SceneObject FreeCultivation()
    {
        var hero = Kit.Hero(CreatureLook.Everyone, Theme.Video.Lighter(0.6f), 260);
        var offer = VideoOffer("FreeCultivationPanel", hero, Theme.Video, "Accept", "Reject");
        return offer.Sheet.With(
            new FreeCultivationPanel
            {
                Title = offer.Sheet.Title,
                CloseBtn = offer.Sheet.Close,
                Desc = offer.Desc,
                ReceiveBtn = offer.Take,
                ReceiveBtnTitle = offer.TakeText,
                RejectBtn = offer.Decline,
                RejectBtnTitle = offer.Decline.Caption,
            },
            new FreeCultivationPanelController()
        );
    }

    static SceneObject Boost()
    {
        var desc = Kit.Label(TextStyles.Note.Sized(24));
        var factor = Kit.Label(TextStyles.Amount.Sized(50));
        var bar = Kit.Bar(Theme.Video, 28);
        // ToArray is essential. The labels are used twice, once for the rungs and once for Factor1
        // to Factor5 below; a lazy query would make new labels on each pass, and the panel would
        // then hold labels that are not on the sheet.
        var factors = Enumerable.Range(0, Rungs).Select(_ => Kit.Label(TextStyles.Light.Sized(34))).ToArray();
        // The index that Select passes runs from 0 to 4 and picks the rung's colour as well as its
        // name.
        var steps = Kit.EvenRow(factors.Select((label, step) => Rung(label, step)));
        var time = Kit.Label(TextStyles.Heading.Sized(28).Colored(Theme.Deep(Theme.Video)));
        var watch = Kit.VideoButton("mc_double_watch").Named("Watch");
        // The grove's creatures hard at work, with the factor that they make now: a bare figure looked unfinished.
        var crowd = Kit.Icon(CreatureLook.Everyone, 170).Bobbing().At(Anchor.Center, 0, 26);
        var hero = Kit.Hero(crowd, Theme.Video, 290).Below(Kit.Pill(Kit.Icon(Icons.Bolt, 44), factor));
        var ladder = Kit.Well(steps, bar, Kit.Row(Kit.Icon(Icons.Hourglass, 48), time.Grown()));
        // Unlike the two dialogs, this sheet has no button for declining; the player leaves it by
        // the sheet's own close button, which goes to the panel as CloseBtn.
        var sheet = Kit.Sheet(null, hero, desc.Spaced((16, 4)), ladder, watch).Accented(Theme.Video).Named("ADPanel");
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
        // The element goes into the pill under the hero, while its text goes to the panel as
        // Value, so the amount can be written without touching the layout.
        var (value, valueText) = CreatureLook.MagicAmount(TextStyles.Jackpot);
        var hero = Kit.Hero(Icons.Gift, Theme.Alert.Lighter(0.6f), 240).Below(Kit.Pill(value));
        var offer = VideoOffer("GiftPanel", hero, Theme.Alert, "Take", "Decline");
        return offer.Sheet.With(
            new GiftPanel
            {
                Title = offer.Sheet.Title,
                CloseBtn = offer.Sheet.Close,
                Desc = offer.Desc,
                Value = valueText,
                ReceiveBtn = offer.Take,
                ReceiveBtnTitle = offer.TakeText,
                RejectBtn = offer.Decline,
                RejectBtnTitle = offer.Decline.Caption,
            },
            new GiftPanelController()
        );
    }

    /// <summary>A dialog that offers something for a video: its picture, what it is, and a choice of no or yes.</summary>
    static VideoOfferParts VideoOffer(string name, Element hero, Color accent, string takeName, string declineName)
    {
        var desc = Kit.Label(TextStyles.Body);
        var (yes, takeText) = VideoButton(takeName);
        // Made without a caption; the callers pass its Caption to their panels as RejectBtnTitle.
        var no = Kit.Button(null, Theme.Unavailable).Named(declineName);
        // The refusal comes first in the row and the video button second. Neither caller passes a
        // title here, but both hand the sheet's Title to their panel.
        var sheet = Kit.Sheet(null, hero, desc, Kit.EvenRow(no, yes)).AsDialog().Accented(accent).Named(name);
        return new(sheet, desc, yes, takeText, no);
    }

    /// <summary>
    /// Carries the widgets from VideoOffer to its callers. TakeText is kept apart from Take because
    /// a ChunkyButton gets its caption from VideoButton, whereas the declining TextButton brings
    /// its own.
    /// </summary>
    readonly record struct VideoOfferParts(
        Sheet Sheet,
        Label Desc,
        ChunkyButton Take,
        VideoWords TakeText,
        TextButton Decline
    );

    /// <summary>
    /// Must agree with the number of rungColors and with the factors that Boost reads. At 6,
    /// rungColors[5] would be out of range; at 4, factors[4] would be.
    /// </summary>
    const int Rungs = 5;
    const float RungHeight = 100;
    /// <summary>
    /// Indexed by step: rung 0 takes the plain track colour and rung 4 purple.
    /// </summary>
    static readonly Color[] rungColors = [Theme.Track, Palette.Yellow, Palette.Orange, Palette.Pink, Palette.Purple];

    /// <summary>One rung of the boost: its factor over a band that grows warmer with each step, as the school's is.</summary>
    static Element Rung(Label factor, int step)
    {
        var band = new Image(Surfaces.Outlined(rungColors[step], Theme.Radius)).Fill();
        return new Element($"Rung{step}").Tall(RungHeight).Holding(band, factor.Fill());
    }

    /// <summary>A video button whose caption the controller writes, its icon in front.</summary>
    public static (ChunkyButton Button, VideoWords Caption) VideoButton(string name, float textSize = 30)
    {
        var caption = Kit.Label(TextStyles.Light.Sized(textSize));
        var button = new ChunkyButton(Theme.Video) { Height = Theme.ButtonHeight }.Named(name);
        button.Face.Padded(16, 4).Add(caption);
        // Callers get the VideoWords made from the label, not the label itself, and that is what
        // the panels hold as their button's title.
        return (button, Kit.VideoCaption(caption));
    }
}
