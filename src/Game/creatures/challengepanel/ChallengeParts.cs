namespace Vivovoz;

/// <summary>A creature's tab on the challenge panel, or the tab of all creatures.</summary>
public sealed class ChallengeTab : Component
{
    public required Image Icon { get; init; }
    public required Label Level { get; init; }
    public required Button TabBtn { get; init; }
    public required Element SelectedBg { get; init; }
    public required Element UnselectedBg { get; init; }

    public void SetSelectedStatus(bool isSelected) =>
        (SelectedBg.Active, UnselectedBg.Active) = (isSelected, !isSelected);
}

/// <summary>One challenge in the list: its level, its reward, and whether it is done.</summary>
public sealed class ChallengeItem : Component
{
    public required Image Icon { get; init; }
    public required Label Level { get; init; }
    public required Label Reward { get; init; }
    public required Element FinishImage { get; init; }
    public required Element FinishBg { get; init; }
    public required Element UnfinishBg { get; init; }
}

public sealed class ChallengePanel : VivovozListPanel<ChallengePanel>
{
    public required ChallengeTab[] MonsterTabs { get; init; }
    public required ChallengeTab TotalTab { get; init; }
}
