/// <summary>The school's door to the creature world: unlocked once for diamonds, then entered.</summary>
public sealed class CreatureWorldEntryPanel : Component
{
    public required Label Title { get; init; }
    public required Button CloseBtn { get; init; }
    public required Label Desc { get; init; }
    public required Label UnlockBtnTitle { get; init; }
    public required Vivovoz.SingleSpriteText UnlockBtnCost { get; init; }
    public required Button UnlockBtn { get; init; }
    public required Button GoBtn { get; init; }
    public required Label GoBtnTitle { get; init; }
}
