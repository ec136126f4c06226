/// <summary>The view of the school's quest panel: one quest with its reward.</summary>
public sealed class QuestPanel : Component
{
    public required Element panel1Obj;
    public required Label PanelTitle;
    public required Label Diamond;
    public required Label BtnTitle;
    public required Label GoBtnTitle;
    public required Button CloseBtn;
    public required Button GetAwardBtn;
    public required Button GoBtn;
    public required Button DebugNextQuest;
}
