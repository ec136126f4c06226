namespace Varnholt;

/// <summary>One call for each button of its scene, each opening one of the mall's own panels or the two sample windows.</summary>
public sealed class TestOpenPanel : Component
{
    public void OpenShipPannel() => AdShipPanel.Instance.Show();

    /// <summary>The mall has no investment panel.</summary>
    public void OpenInvestPanel() { }

    public void OpenSettingPanel() => NewSettingPanel.Instance.Show();

    /// <summary>The mall has no experience panel.</summary>
    public void OpenExperiencePanel() { }

    public void OpenBonusADPanel() => BonusADPanelController.Instance.Show();

    public void OpenRenovationPanel() => RenovationPanelController.Instance.Show();

    public void OpenShopPanel() => ShopPanelController.Instance.Open(0);

    public void OpenGatePanel() => GatePanelController.Instance.Show();

    public void OpenParkingPanel() => ParkingPanelController.Instance.Show();

    public void OnClickTestWindowBtn() => AnimWindowExample1.Instance.Show();

    public void OnClickTestWindowBtn2() => AnimWindowExample2.Instance.Show();

    public void OnOpenSupplyPanel() => SupplyPanel.Instance.Show();

    /// <summary>The rooms stand only in a mall that shows the new VIP rooms; in another there is no panel to open.</summary>
    public void OpenVipRoomPanel(int index)
    {
        if (VipCarNewControllers.InstanceOrNull is null)
        {
            Log.Error("TestOpenPanel: this mall shows no VIP rooms");
            return;
        }
        VipRoomPanelController.Instance.Show(index);
    }

    public void OpenCardListPanel() => CardListPanel.Instance.Show();
}
