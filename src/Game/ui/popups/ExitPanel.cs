/// <summary>
/// Holds the labels and buttons that ExitController, on the same object, fills and hears.
/// </summary>
public sealed class ExitPanel : Component
{
    public required Label PanelTitle;
    public required Label Desc;
    public required Label ExitBtnTitle;
    public required Label NoExitBtnTitle;
    public required Button ExitBtn;
    public required Button NoExitBtn;
}
