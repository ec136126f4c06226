/*
 * Adds diamonds and room levels to the common visit. Whether a visit may bring diamonds is settled
 * as it starts, and a tap on the waiting car turns that into a payment through Collect, which also
 * sends the car away.
 */
namespace Varnholt;

/// <summary>The car of a VIP room. It pays by the room's level, and between visits a tap opens the room's panel.</summary>
public sealed class VipCarNewController : VipCarController
{
    bool hasDiamond;

    public required VipRoomAnimation vipRoomAnimation { get; init; }

    public VipRooms.VipRoom vipRoomData => VipRooms.VipRooms.Instance.GetVipRoom(index);

    protected override double LoadingWait => VipCarNewControllers.Instance.GetLoadingWaitTime(index);

    bool PaysDiamonds => hasDiamond && VipCarReceptionistManager.HasUpgrade();

    public override void StartVisit()
    {
        SetDiamondStatus();
        base.StartVisit();
    }

    public override void OnMessageClick()
    {
        if (!IsWaitingForClick())
        {
            VipRoomPanelController.Instance.Show(index);
            return;
        }
        int gems = 0;
        if (PaysDiamonds)
        {
            (hasDiamond, gems) = (false, vipRoomData.getRandomGem());
            // Reading the total first resets it on a new day, so the gems are added to 0 then.
            VipRooms.VipRooms.Instance.totalGemsOneDay += gems;
        }
        Collect(vipRoomData.GetRandomIncoming(), gems);
    }

    void SetDiamondStatus()
    {
        // Must run before the car appears, since it also sets the icon.
        hasDiamond = vipRoomData.IsGemPosible();
        Parts.diamondIcon.Active = PaysDiamonds;
    }
}
