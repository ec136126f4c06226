/*
 * Builds the cultivation panel: a hero picture, a scrolling list and a button for buying all, in
 * one sheet. Item is the template for the list's rows and is handed to the scroll helper as a
 * method, so Build itself makes no row. Titles and captions have no text keys here; the components
 * get the labels to write to.
 */
namespace Varnholt.Scenes;

using Vivovoz;

/// <summary>The cultivations on offer, each with its effect and price, and a button that buys all it can.</summary>
public static class CultivationPanelLayout
{
    public static IEnumerable<SceneObject> Build()
    {
        var list = Kit.List().Named("Cultivations").Tall(700);
        // Attached to the list and also given to the panel as its ScrollView, so both must be the
        // same object.
        var helper = new VerticalScrollViewHelper { DefaultTemplate = Item };
        list.With(helper);
        var all = Kit.Button(null).Named("BuyAll");
        // What cultivation feeds, beside what it costs: a lone leaf said little of either.
        var picture = new Row(Kit.Icon(CreatureLook.Everyone, 150), Kit.Icon(CreatureLook.Magic, 96).Bobbing())
        {
            Gap = 20,
            Justify = Align.Center,
        };
        var sheet = Kit.Sheet(null, Kit.Hero(picture, CreatureLook.Grove.Lighter(0.5f), 200), list, all)
            .Accented(CreatureLook.Grove)
            .Named("CultivationPanel");
        // The panel and its controller share the sheet as their owner.
        yield return sheet.With(
            new CultivationPanel
            {
                Title = sheet.Title,
                CloseBtn = sheet.Close,
                ScrollView = helper,
                CultivateAllBtn = all,
                CultivateAllBtnTitle = all.Caption,
            },
            new CultivationPanelController()
        );
    }

    /// <summary>
    /// Each call makes a new card with its own labels and button, so that rows share nothing.
    /// </summary>
    static SceneObject Item()
    {
        var icon = Kit.Icon(null, 64);
        var effect = Kit.Label(TextStyles.Heading.Sized(26).Left());
        var cost = Kit.Label(TextStyles.Heading.Sized(26).Colored(Theme.Deep(Theme.Buy)).Left().OneLine());
        // Only the cost grows; the icon keeps its 34 and stays at the left of the number.
        var price = new Row(Kit.Icon(CreatureLook.Magic, 34), cost.Grown()) { Gap = 6 };
        var waiting = Kit.Label(TextStyles.Note.Sized(22).Left()).Named("Waiting");
        // A fixed size keeps the buttons of all rows alike, whatever their captions, and leaves
        // the rest of the width to the growing column.
        var buy = Kit.Button(null).Named("Cultivate").Sized(164, 88);
        var card = Kit.Card(
                new Row(Kit.Tile(icon, side: 80), new Column(effect, waiting, price) { Gap = 2 }.Grown(), buy)
                {
                    Gap = 12,
                }
            )
            .Named("Cultivation");
        // The item sits on the card, which is also the root of the template.
        return card.With(
            new CultivationItem
            {
                Icon = icon,
                EffectDesc = effect,
                WaitingDesc = waiting,
                Cost = cost,
                CultivateBtn = buy,
                CultivateBtnTitle = buy.Caption,
            }
        );
    }
}
