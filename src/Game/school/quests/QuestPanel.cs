/// <summary>The view of the school's quest panel: one quest with its reward, and a second part below it.</summary>
public sealed class QuestPanel : Component
{
    /// <summary>How far the quest moves up to make room for the second part.</summary>
    const float Part2Lift = 250;

    public required Element panel1Obj;
    public required Label PanelTitle;
    public required Label Diamond;
    public required Label BtnTitle;
    public required Label GoBtnTitle;
    public required Button CloseBtn;
    public required Button GetAwardBtn;
    public required Button GoBtn;
    public required Button DebugNextQuest;
    public required SceneObject Part2;

    public void ShowPart1()
    {
        Part2.Active = false;
        panel1Obj.AnchoredPosition = Vector2.Zero;
    }

    public void ShowPart2()
    {
        Part2.Active = true;
        panel1Obj.AnchoredPosition = new(0, Part2Lift);
    }
}
