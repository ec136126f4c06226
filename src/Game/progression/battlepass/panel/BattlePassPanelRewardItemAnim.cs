namespace Varnholt;

/// <summary>How a cell shows its state: veiled, padlocked, glittering or ticked off.</summary>
public sealed class BattlePassPanelRewardItemAnim : Component
{
    const float BounceScale = 1.18f;
    const double BounceSeconds = 0.35;

    public required SceneObject unreachedLook { get; init; }
    public required SceneObject lockedLook { get; init; }
    public required SceneObject waitingLook { get; init; }
    public required SceneObject claimedLook { get; init; }
    public required SceneObject glitter { get; init; }

    public void UpdateStatus(BattlePassPanelRewardItem cell)
    {
        unreachedLook.Active = !cell.isLevelEnough && !cell.hasReceive;
        lockedLook.Active = cell.NeedsPass;
        waitingLook.Active = cell.CanReceive;
        claimedLook.Active = cell.hasReceive;
        glitter.Active = cell.CanReceive && !cell.hideEffect;
    }

    /// <summary>For a claim, and for the padlock coming off.</summary>
    public void Celebrate(BattlePassPanelRewardItem cell)
    {
        UpdateStatus(cell);
        Owner.Scaled(BounceScale).ScaleTo(1, BounceSeconds).Eased(Ease.OutBack);
    }
}
