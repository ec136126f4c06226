/// <summary>
/// A long list in a scroll view, with only enough rows of cells to cover the view. A row that leaves at one end comes
/// back at the other, one row a frame. The cells hang on the middle of the content.
/// </summary>
public abstract class RecyclingList : Component
{
    const int SpareRows = 2;

    /// <summary>From the top down.</summary>
    readonly List<Element[]> rows = [];
    int lastGroupIndex;
    float itemSize;

    public required ScrollView scrollRect { get; init; }

    /// <summary>The first cell, of which all further ones are copies.</summary>
    public required Element FirstItem { get; init; }

    public float Gap { get; set; }

    /// <summary>Fills a cell with the entry of an index, which may lie up to two rows past the last entry.</summary>
    public Action<SceneObject, int>? OnUpdateCell { get; set; }

    public Element Content => scrollRect.Content;

    public void UpdateCells()
    {
        for (int row = 0; row < rows.Count; row++)
            Fill(row);
    }

    protected void Build(int lines, params Element[] firstRow)
    {
        itemSize = FirstItem.Height + Gap;
        Content.Height = itemSize * lines;
        rows.Clear();
        rows.Add(firstRow);
        while (rows.Count < (int)(scrollRect.Height / itemSize + SpareRows))
            rows.Add(Array.ConvertAll(firstRow, NewCellUnder));
        for (int row = 0; row < rows.Count; row++)
            Place(row);
        UpdateCells();
    }

    protected void Recycle()
    {
        int currentGroupIndex = Math.Max((int)(scrollRect.Offset / itemSize), 0);
        if (currentGroupIndex == lastGroupIndex)
            return;
        var (from, to, step) = currentGroupIndex > lastGroupIndex ? (0, rows.Count - 1, 1) : (rows.Count - 1, 0, -1);
        var moving = rows[from];
        rows.RemoveAt(from);
        rows.Insert(to, moving);
        lastGroupIndex += step;
        Place(to);
        Fill(to);
    }

    Element NewCellUnder(Element columnHead)
    {
        var cell = Stage.Spawn((Element)FirstItem.Copy().Scaled(1), Content);
        cell.AnchoredPosition = columnHead.AnchoredPosition;
        return cell;
    }

    void Place(int row)
    {
        float y = (Content.Height - itemSize - Gap) / 2 - itemSize * (lastGroupIndex + row);
        foreach (var cell in rows[row])
            cell.AnchoredPosition = cell.AnchoredPosition with { Y = y };
    }

    void Fill(int row)
    {
        foreach (var (column, cell) in rows[row].Index())
            OnUpdateCell?.Invoke(cell, (lastGroupIndex + row) * rows[row].Length + column);
    }
}
