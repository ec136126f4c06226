/*
 * Builds the small strip of boost icons, which acts as one button. Each icon carries its own item
 * controller and starts inactive, and MainPanelBuffController receives them all together with the
 * resizer and the animator. A click on the button goes to that controller's onClick.
 */
namespace Varnholt.Scenes;

static class BuffStripLayout
{
    const float IconSide = 41;

    public static Element Build()
    {
        Element[] icons =
        [
            Item(Kit.VideoIcon(IconSide, OfferArt.IncomeBoost), new MainPanelBuffAdIncomeItemController()),
            Icon(Icons.Bolt, new MainPanelBuffExperienceItemController()),
            Icon(Icons.Gate, new MainPanelBuffGateItemController()),
            Icon(Icons.Statue, new MainPanelBuffStatueItemController()),
            Icon(Icons.Hourglass, new MainPanelBuffOfflineItemController()),
            Icon(Icons.Crown, new MainPanelVipRoom()),
            Icon(Icons.NoAds, new MainPanelNoAd()),
        ];
        var row = new Row(icons) { Gap = 3 }
            .Padded(12, 0)
            .Fill();
        // The width must be that of the icons themselves, so both use IconSide.
        var resizer = new AutoResizeHorizonGroups { horizontalLayoutGroup = row, itemWidth = IconSide };
        var paper = new Image(Surfaces.Outlined(Theme.Paper, 26)).Floating().Fill((0, 4));
        var button = new Button().Named("Buffs").Tall(Theme.SmallestTarget).Holding(paper, row).With(resizer);
        // The animator shows and hides the inner button, while it and the controller sit on the
        // outer element, so hiding the button does not switch them off too.
        var animator = ComingAndLeaving(button.Inactive());
        var strip = new MainPanelBuffController
        {
            autoResizeHorizonGroups = resizer,
            listItem = [.. icons.Select(icon => icon.Require<MainPanelBuffItemControllerBase>())],
            animator = animator,
        };
        return new Element("BuffStrip").Holding(button.OnClick(strip.onClick)).With(animator, strip);
    }

    static Element Icon(Sprite picture, MainPanelBuffItemControllerBase item) =>
        Item(Kit.Icon(picture, IconSide), item);

    static Element Item(Element picture, MainPanelBuffItemControllerBase item) => picture.With(item).Inactive();

    /// <summary>
    /// Away is a clip of no length that just hides the strip. Coming makes it visible and grows it
    /// from 0 in 0.35, and Leaving shrinks it in 0.2 and only then passes to Away, so that the
    /// shrinking is seen. The triggers use the controller's own names and must stay in step with
    /// them.
    /// </summary>
    static Animator ComingAndLeaving(Element strip) =>
        new Animator()
            .State("Away", new Clip(0).Hidden(strip))
            .State("Coming", new Clip(0.35f).Visible(strip).Scale(strip, (0, 0), (0.35f, 1, Ease.OutBack)))
            .State("Leaving", new Clip(0.2f).Scale(strip, (0, 1), (0.2f, 0, Ease.InBack)), next: "Away")
            .Trigger(MainPanelBuffController.ToComing, to: "Coming")
            .Trigger(MainPanelBuffController.ToLeaving, to: "Leaving");
}
