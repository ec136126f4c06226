/*
 * Points a camera at a listed place that matches a quest's target, and is active only while it has
 * one to film. SetCameraPos turns the target and its parameter into a place, looks that up in
 * cameraPosList, and either moves and shows the camera or hides it.
 */
using static Varnholt.QuestNS.QuestTarget;

namespace Varnholt;

/// <summary>Films the place that the main quest is about.</summary>
public sealed class QuestCamera : PanelCamera<QuestCamera>
{
    /// <summary>
    /// A shop is its index used as an enum value, so shop 3 is the unnamed value 3. Shop indexes
    /// must stay below 100, where the named places begin.
    /// </summary>
    public enum CameraPosEnum
    {
        /// <summary>The other shops follow by their index.</summary>
        Shop0 = 0,
        Holicopter = 100,
        VipCar,
        Gate,
        Park,
        Supply,
        SpeedUpSegway,
        Unknown = 10000,
    }

    public sealed record CameraPos(CameraPosEnum target, Vector3 pos, float size);

    public required Camera questCamera { get; init; }
    public required List<CameraPos> cameraPosList { get; init; }

    public void Show() => Owner.Active = true;

    public void Hide() => Owner.Active = false;

    public void SetCameraPos(QuestTarget target, int param)
    {
        // Without an entry for the place the camera is hidden, so the view of an earlier quest
        // does not stay on screen.
        if (GetCameraPos(target, param) is not { } place)
        {
            Hide();
            return;
        }
        Show();
        (Owner.Position, questCamera.Size) = (place.pos, place.size);
    }

    /// <summary>
    /// Takes the first entry for the place, or null if the list has none.
    /// </summary>
    public CameraPos? GetCameraPosByEnum(CameraPosEnum place) => cameraPosList.Find(entry => entry.target == place);

    /// <summary>
    /// The parameter counts only for targets about one shop: UnlockShop with 2 gives Shop0 + 2,
    /// while gate and park targets ignore it. A target without a case, such as ReceiveSupply,
    /// becomes Unknown and is filmed only if the list has an entry for that.
    /// </summary>
    public CameraPos? GetCameraPos(QuestTarget target, int param) =>
        GetCameraPosByEnum(
            target switch
            {
                ReachShopLevel
                or UnlockShop
                or ReachShopSpeed
                or ReachShopCashier
                or CumulativeUpgradeShopLevel
                or CumulativeUpgradeShopSpeed
                or CumulativeUpgradeShopCashier
                or CumulativeShopCustomers
                or CumulativeShopAd => CameraPosEnum.Shop0 + param,
                ReachGateLevel
                or ReachGateSpeed
                or CumulativeUpgradeGateLevel
                or CumulativeUpgradeGateSpeed
                or CumulativeGateAd
                or CumulativeGateCustomers => CameraPosEnum.Gate,
                ReachParkLevel or ReachParkSpeed or CumulativeUpgradeParkLevel or CumulativeUpgradeParkSpeed =>
                    CameraPosEnum.Park,
                CumulativeVipCar or UnlockVipRoom => CameraPosEnum.VipCar,
                CumulativeTotalShopCustomers => CameraPosEnum.Shop0,
                CumulativeHolicopter => CameraPosEnum.Holicopter,
                UnlockSpeedUpSegway => CameraPosEnum.SpeedUpSegway,
                UnlockSupply or CallSupply => CameraPosEnum.Supply,
                _ => CameraPosEnum.Unknown,
            }
        );

    protected override void Wake()
    {
        base.Wake();
        Hide();
    }
}
