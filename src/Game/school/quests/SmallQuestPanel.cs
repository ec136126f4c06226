/// <summary>The view of the school's quest strip.</summary>
public sealed class SmallQuestPanel : Component
{
    public required Label Content;
    public required Label Status;

    /// <summary>Opens the quest panel.</summary>
    public required Button Btn;
    public required Button GoBtn;
    public required Color yellow;
    public required Color green;
    public required Animator QuestAnimator;

    public void PlayAnim() => QuestAnimator.Play("QuestFinish");

    public void StopAnim() => QuestAnimator.Play("QuestUnfinish");

    /// <summary>The names and the colours cross, and nothing calls either.</summary>
    public void SetTextYellow() => Status.Color = green;

    public void SetTextGreen() => Status.Color = yellow;
}
