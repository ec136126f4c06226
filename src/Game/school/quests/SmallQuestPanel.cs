/// <summary>The view of the school's quest strip.</summary>
public sealed class SmallQuestPanel : Component
{
    /// <summary>Opens the quest panel.</summary>
    public required Button Btn;
    public required Button GoBtn;
}
