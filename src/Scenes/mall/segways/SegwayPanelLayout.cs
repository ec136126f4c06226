/*
 * Builds the segway facility's window and hands its widgets to a SegwayPanelController. Build
 * makes the widgets, nests them into rows, a card and the window, then assigns the same objects to
 * the controller's fields and hooks the three price buttons to its handlers. The window holds both
 * the build button, for unlocking, and the shop column, for adding segways.
 */
namespace Varnholt.Scenes;

public static class SegwayPanelLayout
{
    public static SceneObject Build()
    {
        var icon = SegwayStandLayout.Icon;
        var status = Kit.Label(TextStyles.OnGlass.Colored(Theme.Gain));
        var build = Kit.PriceButton("supply_build", Icons.Diamond).Named("Build");
        var owned = Kit.Amount(icon, TextStyles.Heading.Sized(44));
        var next = Kit.Label(TextStyles.Light.Sized(44).Colored(Theme.Buy));
        var buy = Kit.PriceButton("speed_car_buy", Icons.Diamond).Named("Buy");
        // Its figure is the day's count of free segways, written with no picture.
        var video = Kit.PriceButton("speed_car_free", icon, Theme.Video).Named("Video").Fill();
        var videoCaption = Kit.VideoCaption(video.Caption);
        // Shares the Action slot with the video button, as both fill it; the controller gets the
        // two separately.
        var spent = new Image(Surfaces.Rounded(Theme.Radius), Theme.PaperShade)
            .Fill()
            .Holding(Kit.Text("speed_car_tomorrow", TextStyles.Note).Floating().Fill(12));
        var growth = Kit.Row(owned, Kit.Icon(Icons.ArrowRight, 44), next);
        var free = Kit.Pill(Kit.Text("speed_car_status", TextStyles.OnGlass.Sized(24)), status);
        var shop = Kit.Column(
            Kit.Card(Kit.Row(free, growth.Grown())),
            Kit.EvenRow(new Element("Action").Tall(108).Holding(video, spent), buy)
        );
        var about = Kit.Row(Kit.Tile(Kit.Icon(icon, 92)), Kit.Text("speed_car_desc", TextStyles.Body.Left()).Grown());
        var window = Kit.Window("speed_car_title", top: null, about, shop, build).Named("SegwayPanel");
        window.Paper.Accent(Palette.Teal);

        // Three fields here are easily mixed up: BottomArea is the window's own, bottomArea is the
        // shop column, and bottomUnlockArea is the build button itself.
        var panel = new SegwayPanelController
        {
            BottomArea = window.BottomArea,
            closeBtn = window.Close,
            currentStatus = status,
            bottomUnlockArea = build,
            unlockPriceTxt = build.Price,
            bottomArea = shop,
            currentNum = owned,
            upgradeNum = next,
            upgradePriceTxt = buy.Price,
            AdUpgradeBtn = video,
            AdUpgradeFull = spent,
            adFreeText = videoCaption,
            adNum = video.Price,
        };
        // The handlers are instance methods of panel, so the buttons can be hooked up only once it
        // exists.
        build.Clicked += panel.OnClickUnlock;
        buy.Clicked += panel.OnClickUpgradeByGem;
        video.Clicked += panel.OnClickAdUpgrade;
        return window.With(panel);
    }
}
