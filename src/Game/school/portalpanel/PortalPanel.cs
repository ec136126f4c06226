/// <summary>
/// The portal panel's view: the yard's figures, and a scrolling list of a row for each built portal with the row that
/// offers the next one last.
/// </summary>
public sealed class PortalPanel : Component
{
    public required Label PanelTitle { get; init; }
    public required Button ClostBtn { get; init; }
    public required Label Name { get; init; }
    public required Label Desc { get; init; }

    /// <summary>The built count over the most the classrooms allow.</summary>
    public required SpriteText Portal { get; init; }

    public required Label Speed { get; init; }
    public required Label SpeedValue { get; init; }

    /// <summary>Makes a row for the portal at this index, not yet in the list.</summary>
    public required Func<int, PortalPanelUpgradeItem> UpgradeTemplate { get; init; }

    public required Func<int, PortalPanelBuildItem> BuildTemplate { get; init; }

    public required ScrollView scrollRect { get; init; }

    /// <summary>What the rows stand in.</summary>
    public Element content => scrollRect.Content;

    public List<PortalPanelUpgradeItem> UpgradeItemList { get; } = [];
    public List<PortalPanelBuildItem> BuildItemList { get; } = [];

    /// <summary>Replaces the rows: one for each built portal from the top, and the build rows after them.</summary>
    public void initScrollView(int UpgradeItemNum, int BuildItemNum)
    {
        foreach (var item in UpgradeItemList)
            item.Row.DestroyNow();
        foreach (var item in BuildItemList)
            item.Row.DestroyNow();
        UpgradeItemList.Clear();
        BuildItemList.Clear();
        for (int i = 0; i < UpgradeItemNum; i++)
        {
            var item = UpgradeTemplate(i);
            content.Add(item.Row);
            UpgradeItemList.Add(item);
        }
        for (int j = 0; j < BuildItemNum; j++)
        {
            var item = BuildTemplate(UpgradeItemNum + j);
            content.Add(item.Row);
            BuildItemList.Add(item);
        }
    }

    /// <summary>Brings row <paramref name="index"/> of <paramref name="totalNum"/> up, as far as the list scrolls.</summary>
    public void ScrollTo(int index, int totalNum)
    {
        scrollRect.StopMovement();
        float height = content.Size.Y;
        scrollRect.Offset = Math.Clamp(index / (totalNum + 1f) * height, 0, scrollRect.Range);
    }
}
