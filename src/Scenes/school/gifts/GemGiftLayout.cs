/*
 * Lays out the gem gift window and hands its changing parts to a GemGiftPanel, which is attached
 * to the sheet beside the controller that drives it. The sheet is built with its canvas off and
 * the loading row inactive, so both wait to be switched on.
 */
namespace Varnholt.Scenes;

/// <summary>The day's gem gift: a heap of diamonds under rays, the watch button, and a spinner while no video is ready.</summary>
public static class GemGiftLayout
{
    public static SceneObject Build()
    {
        var gems = Kit.Label(TextStyles.Jackpot.Colored(Theme.Diamond.Lighter(0.4f)));
        var hero = Kit.Hero(Kit.Icon(Icons.Diamonds, 240).Bobbing(), Theme.Diamond, 340)
            .Below(new Pill(80, Kit.Row(Kit.Icon(Icons.Diamond, 56), gems)));
        var desc = Kit.Label(TextStyles.Body).Spaced((16, 6));
        var watch = Kit.VideoButton(null).Named("Play");
        var spinner = Kit.Icon(Flares.Spinner, 64).Spinning(-360);
        var loadingText = Kit.Text("gemgift_loading", TextStyles.Note);
        // Spinner and text share one row, so that switching the row alone shows or hides both.
        var loading = new Row(spinner, loadingText) { Gap = 10 }
            .Named("Loading")
            .Tall(64)
            .Inactive();
        var sheet = Kit.Sheet("gemgift_title", hero, desc, loading, watch).Accented(Theme.Diamond).Named("GemGift");
        sheet.Canvas.Enabled = false;
        // The translation is looked up once, while the window is being built.
        desc.Text = GameConfig.GetTranslation("gemgift_des");
        var view = new GemGiftPanel
        {
            Gem = gems,
            ADBtn = watch,
            ADBtnTitle = watch.Caption,
            CloseBtn = sheet.Close,
            ADLoadingObj = loading,
        };
        return sheet.With(view, new GemGiftPanelController { gemGiftPanel = view });
    }
}
