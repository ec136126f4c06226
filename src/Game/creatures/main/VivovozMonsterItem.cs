namespace Vivovoz;

/// <summary>One creature's cell on the main screen: picture, level toward the next challenge, cycle and price.</summary>
public sealed class VivovozMonsterItem : Component
{
    public required Image Icon { get; init; }
    public required Label Name { get; init; }
    public required Label Level { get; init; }
    public required Bar LevelScrollBar { get; init; }
    public required Label Time { get; init; }
    public required Bar TimeScrollBar { get; init; }

    /// <summary>Stands in for the time bar when a cycle is too short to follow.</summary>
    public required Element TimeScrollingObj { get; init; }
    public required SingleSpriteText Income { get; init; }
    public required Label UpgradeTimes { get; init; }
    public required SingleSpriteText UpgradeCost { get; init; }
    public required Button UpgradeBtn { get; init; }
    public required Image UnlockBG { get; init; }
    public required Image LockBG { get; init; }

    public void SetLevelScrollBar(float percent) => LevelScrollBar.Value = percent;

    public void SetTimeScrollBar(float percent) => TimeScrollBar.Value = percent;

    public void SetTimeScrollingAnim(bool isOpen) =>
        (TimeScrollingObj.Active, TimeScrollBar.Active) = (isOpen, !isOpen);

    public void SetUpgradeEnabled(bool enabled)
    {
        UpgradeBtn.Interactable = enabled;
        if (UpgradeBtn.Get<ButtonPressComponent>() is { } press)
            press.interactable = enabled;
    }
}
