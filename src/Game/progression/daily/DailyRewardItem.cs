/*
 * Holds one day's gift and shows its state; DailyPanel works out the status, passes it to
 * SetReceiveStatus and pays Gift from here.
 */
namespace Varnholt;

/// <summary>One day's cell of the sign-in.</summary>
public sealed class DailyRewardItem : Component
{
    public enum BgType
    {
        normal,
        blue,
        pink,
        yellow,
    }

    public enum ReceiveStatusType
    {
        yesterday,
        today_not_receive,
        today_receive,
        tomorrow,
    }

    public required RewardItem Gift;
    public required SceneObject today_shadow;
    public required SceneObject today;
    public required SceneObject has_receive_mask;

    /// <summary>The gift's picture, where its reveal starts.</summary>
    public required Image reward_item;

    public void SetReceiveStatus(ReceiveStatusType status)
    {
        // The mask covers claimed days, today's included, and the highlight marks only a gift that
        // can be claimed now; tomorrow shows neither.
        has_receive_mask.Active = status is ReceiveStatusType.yesterday or ReceiveStatusType.today_receive;
        today.Active = today_shadow.Active = status == ReceiveStatusType.today_not_receive;
    }
}
