/// <summary>The view of the research panel: every research, two to a line.</summary>
public sealed class DiamondUpgradePanel : Component
{
    public required Label PanelTitle;
    public required Button CloseBtn;

    /// <summary>One for each research the list can hold; those past the end hide.</summary>
    public required DiamondPanelItem[] cells;

    /// <summary>Given to the cells by place, round and round.</summary>
    public required Sprite[] Icons;
    public required Color[] Progress_bg;
    public required Color[] Progress_bar;

    public required ScrollView reuseScrollView;

    public void Paint(DiamondPanelItem cell, int index)
    {
        int n = Icons.Length;
        cell.Icon.Sprite = Icons[index % n];
        cell.progress_bar.Color = Progress_bar[index % n];
        cell.progress_bg.Color = Progress_bg[index % n];
    }
}
