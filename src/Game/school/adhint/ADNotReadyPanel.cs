/// <summary>The view of the school's notice that no video can be shown.</summary>
public sealed class ADNotReadyPanel : Component
{
    public required Label PanelTitle;
    public required Label Desc;
    public required Label BtnTitle;
    public required Button Btn;
}
