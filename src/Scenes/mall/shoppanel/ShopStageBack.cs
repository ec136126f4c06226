/*
 * Builds the back face of the stage, with the statue on the left and the running cards on the
 * right. Build returns the face, which ShopStage places in its card, together with a ShopSideArea
 * that refers to the same widgets, so whatever is set through the side area shows on the face. The
 * animator is not used here, only passed on to the side area.
 */
namespace Varnholt.Scenes;

/// <summary>What else raises a shop's income: its statue, and the cards that are running on it.</summary>
static class ShopStageBack
{
    public static (Element Face, ShopSideArea Widgets) Build(Animator animator)
    {
        var name = Kit.Label(TextStyles.Light).Tall(40);
        var bonus = Kit.Amount(Icons.Coin, TextStyles.OnGlass.Sized(28).Colored(Theme.Gain));
        var figure = StatueStudio.Icon(236, 270, canTurn: true);
        // These, like figure, are components and not elements: the layout takes the element that
        // owns each one, while the side area gets the component.
        var (freeIcon, incomeIcon) = (CardArt.Thumbnail(96), CardArt.Thumbnail(96));
        var statue = Kit.Lines((Element)figure.Owner, name, Kit.Pill(bonus)).Named("Statue").Wide(270);

        var (freeTime, incomeTime) = (Kit.Chip(), Kit.Chip());
        var factor = Kit.Amount(Icons.Coin);
        var free = RunningCard((Element)freeIcon.Owner, Kit.Text("shop_card_no_wait", TextStyles.Caption), freeTime);
        var income = RunningCard((Element)incomeIcon.Owner, factor, incomeTime);
        var cards = Kit.Column(income, free).Named("Cards").Wide(270);

        // Floats and fills with the same inset as the front, so that both faces cover the same
        // area when the stage turns.
        var face = new Element("Back")
            .Floating()
            .Fill(16)
            .Holding(
                Kit.Text("shop_bonuses", TextStyles.Title.Sized(38)).Sized(450, 50).At(Anchor.Top),
                new Row(statue, cards) { Gap = 0 }.At(Anchor.Center, 0, 20),
                Kit.Text("shop_bonuses_hint", TextStyles.Caption.Sized(22).Wrapped())
                    .Sized(380, 64)
                    .At(Anchor.Bottom, 0, 4)
            );
        var widgets = new ShopSideArea
        {
            area1SwithAnimator = animator,
            statuaryObject = statue,
            statuaryIcon = figure,
            freeCdCardIcon = freeIcon,
            timesIncomeCardIcon = incomeIcon,
            statuaryName = name,
            statuaryBouns = bonus,
            cardContainer = cards,
            freeCdCard = free,
            freeCdCardRemainTime = freeTime.Label,
            timesIncomeCard = income,
            timesIncomeCardBouns = factor,
            timesIncomeCardRemainTime = incomeTime.Label,
        };
        return (face, widgets);
    }

    /// <summary>
    /// The picture keeps its own width, and the effect, with the time left below it, takes up the
    /// rest of the row.
    /// </summary>
    static Row RunningCard(Element picture, Element effect, Element time) =>
        new(picture, Kit.Lines(effect, time).Grown()) { Gap = 4 };
}
