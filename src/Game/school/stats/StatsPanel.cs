/// <summary>The view of the headmaster's statistics: three totals, and a row for each unlocked classroom.</summary>
public sealed class StatsPanel : Component
{
    public required Label Title;
    public required Label StatsName;
    public required Label StatsDesc;
    public required Button CloseBtn;

    /// <summary>The first three are the totals.</summary>
    public required AttributeItem[] attributeItems;

    /// <summary>Holds the classroom rows.</summary>
    public required Element layoutGroup;

    /// <summary>Makes one more classroom row.</summary>
    public required Func<AttributeLessonItem> rowTemplate;

    /// <summary>Rows are only ever added.</summary>
    public List<AttributeLessonItem> attributeLessonItems { get; } = [];

    public float GetGridNum() => attributeLessonItems.Count;

    /// <summary>The grid fits its rows, so it grows by one row's height with each.</summary>
    public void SetAttributeLessonItemsNum(int num)
    {
        while (attributeLessonItems.Count < num)
        {
            var row = rowTemplate();
            layoutGroup.Add((Element)row.Owner);
            attributeLessonItems.Add(row);
        }
    }
}
