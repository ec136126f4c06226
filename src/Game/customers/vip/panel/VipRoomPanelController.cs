/*
 * Runs the window for one room at a time: Show picks the room, Opening aims the camera at its
 * building and chooses the income tab, and Closing lets the camera go. After an unlock the bottom
 * area slides out and is redrawn out of sight, and the build animation calls ShowBottomArea to
 * bring it back.
 */
namespace Varnholt;

/// <summary>A VIP room's window: open the room, then raise what its guests pay and how often they come.</summary>
public sealed partial class VipRoomPanelController : MallWindowBase<VipRoomPanelController>
{
    const float SlideSeconds = 0.3f;

    /// <summary>Swallows taps while the room is being built.</summary>
    public required SceneObject fullMask { get; init; }

    public int roomId { get; private set; }

    VipRooms.VipRoom vipRoomData => VipRooms.VipRooms.Instance.GetVipRoom(roomId);
    VipRoomAnimation Building => VipCarNewControllers.Instance.listVipCarController[roomId].vipRoomAnimation;

    public void Show(int room)
    {
        // Keeps roomId fixed while the window is up, so that Closing releases the camera of the
        // same building.
        if (IsPanelAnimating() || IsPanelOpening())
            return;
        // Must come before Show, since Opening looks up the building by it.
        roomId = room;
        Show();
    }

    protected override void Opening()
    {
        // A window closed during a build may have left the mask up.
        fullMask.Active = false;
        Building.cameraAimTarget.StartAiming();
        OnClickMoneyTab();
    }

    protected override void Closing() => Building.cameraAimTarget.Resume();

    public void OnClickMoneyTab() => Select(income: true);

    public void OnClickTimeTab() => Select(income: false);

    public void ShowBottomArea()
    {
        // The build clip can end after the player has closed the window; nothing slides in then.
        if (IsPanelOpening())
            ShowBottomArea(() => fullMask.Active = false, SlideSeconds);
    }

    protected override void Start()
    {
        MoneyTab.Clicked += OnClickMoneyTab;
        TimeTab.Clicked += OnClickTimeTab;
        UpgradeBtn.Clicked += OnClickByGem;
        UnlockBtn.Clicked += OnClickUnlockGem;
        AdUpgradeBtn.Clicked += OnClickAdUpgrade;
        AdUnlockBtn.Clicked += OnClickAdUpgrade;
        CanvasHelper.Instance.AddToUpdatePerSec(UpdateUIPerSec);
    }

    void Select(bool income)
    {
        // Comes first, because UpdateUI reads the chosen tab.
        SelectTab(income ? 0 : 1);
        UpdateUI();
    }

    void PlayBottomAnimation()
    {
        fullMask.Active = true;
        HideBottomArea(
            () =>
            {
                UpdateUI();
                // The open room's view is taller, and would peep over the edge.
                HideBottomArea(null, 0);
            },
            SlideSeconds
        );
    }
}
