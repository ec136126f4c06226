/// <summary>The view of the school's quest strip.</summary>
public sealed class SmallQuestPanel : Component
{
    /// <summary>Opens the quest panel.</summary>
    public required Button Btn;
    public required Button GoBtn;
    public required Animator QuestAnimator;

    public void PlayAnim() => QuestAnimator.Play("QuestFinish");

    public void StopAnim() => QuestAnimator.Play("QuestUnfinish");
}
