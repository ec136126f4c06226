namespace Varnholt;

/// <summary>The three moments of a VIP room's build animation, in their order.</summary>
public sealed class VipRoomBuildAnimHelper : Component
{
    public required VipRoomAnimation vipRoomAnimation { get; init; }

    public void HideLevelZeroObject() => vipRoomAnimation.HideLevelZero();

    public void ShowLevelOneObject() => vipRoomAnimation.ShowLevel(1);

    /// <summary>The animation stays active until here: the panel takes no taps before this call.</summary>
    public void ShowUIUp()
    {
        VipRoomPanelController.Instance.ShowBottomArea();
        Owner.Active = false;
    }
}
