/*
 * Opens and closes the screen of city pages, letting them scroll only while it is open.
 * RenovationPanelController fills the pages before it calls Show, and Hide ends by having the main
 * panel play its hint about the city.
 */
namespace Varnholt;

public sealed class RenovationPanel : PanelBase<RenovationPanel>
{
    public required Button CloseBtn { get; init; }
    public required Button LeftBtn { get; init; }
    public required Button RightBtn { get; init; }
    public required ScrollHelper scrollHelper { get; init; }

    public override void Show()
    {
        scrollHelper.Enabled = scrollHelper.scrollRect.Scrolls = true;
        base.Show();
        SetTopBannerBgActive(false);
    }

    public override void Hide()
    {
        SetTopBannerBgActive(true);
        scrollHelper.Enabled = scrollHelper.scrollRect.Scrolls = false;
        base.Hide();
        var hud = MainPanelController.Instance;
        hud.PlayCityBackHint(hud.cityBuffHintSecondsAfterCloseRenovationPanel);
    }
}
