/*
 * Draws one reward of a rung and claims it on a tap. Init, called by the ladder's ShowRow, sets
 * the reward, the row and whether it is reached; claim and purchase are read afresh from
 * BattlePassData, so the properties follow them at once. The cell's anim turns those properties
 * into its looks.
 */
namespace Varnholt;

/// <summary>A cell of the ladder, which a tap claims.</summary>
public sealed class BattlePassPanelRewardItem : Component
{
    /// <summary>
    /// The row in BattlePassData, rewritten by Init because row views are reused as the ladder
    /// scrolls.
    /// </summary>
    int index;

    public required BattlePassPanelRewardItemAnim anim { get; init; }
    public required Button mainBtn { get; init; }
    public required Image rewardImage { get; init; }
    public required BaggagePanelCard card { get; init; }
    public required Label num { get; init; }

    /// <summary>By <see cref="RewardItemColor"/>; the last also serves the colours beyond it.</summary>
    public required Sprite[] bgs { get; init; }

    /// <summary>True on the free side.</summary>
    public required bool isNormalItemOrBattlePassItem { get; init; }

    public RewardItem? rewardItem { get; private set; }
    public bool isLevelEnough { get; private set; }
    public bool hideEffect { get; private set; }

    public bool hasReceive => Pass.GetRewardItemReceiveStatus(index, isNormalItemOrBattlePassItem);
    public bool NeedsPass => !isNormalItemOrBattlePassItem && !hasReceive && !Pass.IsBattlePassAvaliable();
    /// <summary>
    /// On the free side NeedsPass is false, so the level and the claim alone decide.
    /// </summary>
    public bool CanReceive => rewardItem is not null && isLevelEnough && !hasReceive && !NeedsPass;

    static BattlePassData Pass => BattlePassData.Instance;

    public void Init(RewardItem? reward, Sprite? picture, int rowIndex, bool isReached, bool hidesEffect)
    {
        (rewardItem, index, isLevelEnough, hideEffect) = (reward, rowIndex, isReached, hidesEffect);
        mainBtn.Active = reward is not null;
        if (reward is null)
            return;
        rewardImage.Sprite = picture;
        card.Owner.Active = reward.itemType == RewardItemType.SpecificCard;
        if (card.Owner.Active)
            card.InitCard(CardController.instance.GetCard(reward.itemSubType), showUseBtn: false, showDesc2: false);
        num.Text = reward.num > 1 ? $"x{reward.num}" : "";
        // With four sprites, colour 5 takes the last, index 3.
        mainBtn.Sprite = bgs[Math.Min((int)reward.color, bgs.Length - 1)];
        anim.UpdateStatus(this);
    }

    public void OnReceiveWithSave()
    {
        // Comes before the level is looked at, so a paid cell on an unreached rung also tells of
        // the pass.
        if (NeedsPass)
            NoADHintPanel.Instance.ShowWithText(GameConfig.GetTranslation("new_mode_tip_buy_unlock"));
        if (!CanReceive)
            return;
        rewardItem!.Receive(rewardImage);
        Pass.SetRewardItemReceiveStatus(index, isNormalItemOrBattlePassItem, true);
        Pass.SaveBattlePassDataStatus();
        anim.Celebrate(this);
        // Claiming the last waiting reward must also disable the collect button.
        BattlePassPanel.Instance.SetCollectBtn();
    }

    public void OnBuy()
    {
        if (rewardItem is not null)
            anim.Celebrate(this);
    }

    protected override void Wake() => mainBtn.Clicked += OnReceiveWithSave;
}
