/*
 * Holds the widgets of the rebirth screen and no logic; RevivePanelController fills them and
 * switches between two layouts, the progress towards a rebirth and the summary once it is ready.
 */
namespace Vivovoz;

/// <summary>What a rebirth needs and pays: the wait, the earnings, the factors and the diamonds.</summary>
public sealed class RevivePanel : VivovozPanelBase<RevivePanel>
{
    public required Label Desc { get; init; }
    public required Label CurrentIncome { get; init; }
    public required Button ReviveBtn { get; init; }
    public required Label ReviveBtnText { get; init; }
    /// <summary>
    /// Shown together with NeedMoneyObj while the rebirth is not ready; TotalObj takes the place of
    /// both when it is.
    /// </summary>
    public required Element PrepareTimeObj { get; init; }
    public required Element PrepareTimeFinishObj { get; init; }
    public required Element PrepareTimeUnfinishObj { get; init; }
    public required Label PrepareTime { get; init; }
    public required Label PrepareTimeValue { get; init; }
    public required Button PrepareADBtn { get; init; }
    public required VideoWords PrepareADBtnTitle { get; init; }
    public required Element NeedMoneyObj { get; init; }
    public required Element NeedMoneyFinishObj { get; init; }
    public required Element NeedMoneyUnfinishObj { get; init; }
    public required Label NeedMoney { get; init; }
    public required SingleSpriteText NeedMoneyValue { get; init; }
    /// <summary>
    /// Also supplies the sprite text for the earnings written into TotalHasMoney, so it is needed
    /// in both layouts.
    /// </summary>
    public required SpriteText NeedMoneyHasMoney { get; init; }
    public required Label NeedMoneyExpectedIncome { get; init; }
    public required Element TotalObj { get; init; }
    public required SpriteText TotalHasMoney { get; init; }
    public required Label TotalExpectedIncome { get; init; }
    public required SpriteText TotalGemReward { get; init; }
}
