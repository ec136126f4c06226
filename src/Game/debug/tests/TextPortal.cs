namespace Varnholt;

/// <summary>
/// The school's portals: hires them one by one, free of charge, up to the limit, and upgrades each from the wallet.
/// Portals live as long as the process, so a second visit hires again the ones that the first made, afresh.
/// </summary>
public sealed class TextPortal : Component
{
    const string AtMost = "X";

    public required Label CurrentPortalNum,
        MaxPortalNum,
        ServeCustomerSpeedPerMin;
    public required Button HireButton;
    public required Label HireButtonText;

    /// <summary>Makes the row of the portal with this id, and lays it in the list.</summary>
    public required Func<int, PortalRow> row;

    public List<PortalRow> PortalItemList { get; } = [];

    public void OnClickHireNewPortal()
    {
        int hired = PortalItemList.Count;
        if (hired >= Portal.GetMaxHirePortalNum())
            return;
        var portal = Hire(hired + 1);
        var item = row(portal.PortalId);
        item.UpgradeButton.Clicked += () => OnClickUpgradePortal(portal, item);
        PortalItemList.Add(item);
        if (hired + 1 >= Portal.GetMaxHirePortalNum())
            Spent(HireButton, HireButtonText);
        UpdateUI();
    }

    public void OnClickUpgradePortal(Portal portal, PortalRow item)
    {
        DebugView.Log("OnClickUpgradePortal");
        portal.Upgrade();
        UpdateUI();
    }

    public void UpdateUI()
    {
        CurrentPortalNum.Text = Readout.Of(Portal.HasUnlockNum);
        MaxPortalNum.Text = Readout.Of(Portal.GetMaxHirePortalNum());
        ServeCustomerSpeedPerMin.Text = Readout.Of(Portal.GetTotalServeCustomerSpeedPerMin());
        for (int i = 0; i < PortalItemList.Count; i++)
        {
            var (item, portal) = (PortalItemList[i], Portal.PortalList[i]);
            item.Level.Text = Readout.Of(portal.GetLevel());
            item.UpgradeCost.Text = Readout.Of(portal.GetUpgradeCost());
            item.ServeSpeed.Text = Readout.Of(portal.GetServeCustomerSpeedPerMin());
            if (portal.isReachMaxLevel())
                Spent(item.UpgradeButton, item.UpgradeButtonText);
        }
    }

    /// <summary>The classrooms are made with the rest of the areas, once a process.</summary>
    protected override void Wake()
    {
        GameConfig.init();
        foreach (var portal in Portal.PortalList)
            portal.status = new RoomStatus();
        HireButton.Clicked += OnClickHireNewPortal;
        OnClickHireNewPortal();
    }

    static void Spent(Button button, Label text)
    {
        button.Interactable = false;
        text.Text = AtMost;
    }

    /// <summary>A portal made by an earlier visit starts again from its first level, as a new one would.</summary>
    static Portal Hire(int id)
    {
        var portal = id <= Portal.PortalList.Count ? Portal.PortalList[id - 1] : new Portal(id);
        portal.status = new RoomStatus();
        portal.LoadStatus();
        portal.Unlock(forced: true);
        return portal;
    }
}
