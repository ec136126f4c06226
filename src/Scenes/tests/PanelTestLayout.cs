/*
 * Builds a strip of fourteen buttons over the mall, each wired to one method of a single
 * TestOpenPanel. The table pairs an object name and a caption with the call; a query turns its
 * rows into buttons, which go into the strip's grid. The strip then joins the mall's scene,
 * together with the two sample windows.
 */
namespace Varnholt.Scenes;

/// <summary>The mall, with a button for each of its panels that the panel test opens, and the two sample windows.</summary>
static class PanelTestLayout
{
    /// <summary>
    /// Rooms are passed by an index from zero, so index 0 goes with the caption "VIP room 1".
    /// </summary>
    const int FirstVipRoom = 0;

    public static IEnumerable<SceneObject> Build(TestScene scene)
    {
        var test = new TestOpenPanel();
        (string Name, string Caption, Color Tint, Action Call)[] calls =
        [
            ("OpenShipPannel", "Ship", Theme.Video, test.OpenShipPannel),
            ("OpenInvestPanel", "Invest", Theme.Unavailable, test.OpenInvestPanel),
            ("OpenSettingPanel", "Settings", Theme.Navigate, test.OpenSettingPanel),
            ("OpenExperiencePanel", "Experience", Theme.Unavailable, test.OpenExperiencePanel),
            ("OpenBonusADPanel", "Bonus", Theme.Video, test.OpenBonusADPanel),
            ("OpenRenovationPanel", "Renovation", Theme.Navigate, test.OpenRenovationPanel),
            ("OpenShopPanel", "Shop 1", Theme.Buy, test.OpenShopPanel),
            ("OpenGatePanel", "Gate", Theme.Buy, test.OpenGatePanel),
            ("OpenParkingPanel", "Parking", Theme.Buy, test.OpenParkingPanel),
            ("OnClickTestWindowBtn", "Window 1", Theme.Money, test.OnClickTestWindowBtn),
            ("OnClickTestWindowBtn2", "Window 2", Theme.Money, test.OnClickTestWindowBtn2),
            ("OnOpenSupplyPanel", "Supply", Theme.Navigate, test.OnOpenSupplyPanel),
            ("OpenVipRoomPanel", "VIP room 1", Theme.Money, () => test.OpenVipRoomPanel(FirstVipRoom)),
            ("OpenCardListPanel", "Cards", Theme.Navigate, test.OpenCardListPanel),
        ];
        // The query runs only when the grid walks it; fourteen buttons at three to a row give five
        // rows, the last with two.
        var buttons = calls.Select(call =>
        {
            var button = TestPage.Small(call.Name, call.Caption, call.Tint);
            button.Clicked += call.Call;
            return button;
        });
        var strip = TestPage.Strip(scene, new Grid(3, buttons) { Gap = Theme.SmallGap });
        // The same instance whose methods the buttons hold.
        strip.Attach(test);
        return MallTestScene.Build(strip, SampleWindows.First(), SampleWindows.Second());
    }
}
