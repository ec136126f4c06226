// What a tap on a classroom opens.
public sealed partial class GameCanvasManager
{
    public void OpenLessonPanel(int index)
    {
        if (canLessonPanelOpen)
            LessonPanelController.Instance.Open(index);
    }
}
