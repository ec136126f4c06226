namespace Varnholt;

/// <summary>A long column of blank placeholders, with a few real cells that move into those round the middle of the view.</summary>
public sealed class OptimizedLayoutController : LayoutController
{
    float? cellHeight;
    int? currentCenterIndex;

    /// <summary>The number of real cells. It should be odd, and cover the view.</summary>
    public int realObjNum { get; set; } = 9;

    public List<DisplayData> displayDataList { get; } = [];
    public bool hasEverCallUpdate { get; private set; }

    public Action<int, SceneObject>? UpdateCell { get; set; }

    /// <summary>A cell is about to leave the index that it showed, which is -1 for a new cell.</summary>
    public Action<int, SceneObject>? RemoveCell { get; set; }

    /// <summary>Follows a frame in which cells have moved.</summary>
    public Action? OnChange { get; set; }

    public int GetReverseCenterIndex() => children.Count - GetCenterChildIndex();

    public override void AddOne() =>
        children.Add(Stage.Spawn(new Element().Tall(cellHeight ??= ChildTemplate().Height), container));

    public override void SetNum(int num, bool updateContainerSize = true)
    {
        base.SetNum(num, updateContainerSize);
        foreach (var (index, child) in children.Index())
            child.Name = $"{index}";
        displayDataList.RemoveAll(static entry => entry.realObj.IsDestroyed);
        while (displayDataList.Count < Math.Min(realObjNum, num))
            displayDataList.Add(new() { realObj = ChildTemplate().Fill() });
        currentCenterIndex = null;
    }

    /// <summary>Fills every cell that is in use again.</summary>
    public void ForceUpdate()
    {
        foreach (var entry in displayDataList.Where(static entry => entry.index >= 0))
            Fill(entry);
    }

    protected override void Frame()
    {
        if (children.Count == 0 || !Canvas.Shows(container) || GetCenterChildIndex() == currentCenterIndex)
            return;
        currentCenterIndex = GetCenterChildIndex();
        int center = container.Reversed ? GetReverseCenterIndex() : -GetCenterChildIndex();

        // At the ends the window slides inwards, so that the whole pool stays in use.
        int length = Math.Min(displayDataList.Count, children.Count);
        int begin = Math.Clamp(center - length / 2, 0, children.Count - length);
        bool moved = false;
        for (int index = begin; index < begin + length; index++)
            moved |= GiveCell(index, begin, begin + length - 1);
        if (moved)
            OnChange?.Invoke();
    }

    bool GiveCell(int index, int begin, int end)
    {
        if (displayDataList.Exists(entry => entry.index == index))
            return false;
        var spare = displayDataList.First(entry => entry.index < begin || entry.index > end);
        RemoveCell?.Invoke(spare.index, spare.realObj);
        (spare.index, spare.grid) = (index, children[index]);
        children[index].Add(spare.realObj);
        Fill(spare);
        return true;
    }

    void Fill(DisplayData entry)
    {
        hasEverCallUpdate = true;
        UpdateCell?.Invoke(entry.index, entry.realObj);
    }

    /// <summary>A real cell, with the index and the placeholder that it is at.</summary>
    public sealed class DisplayData
    {
        public required Element realObj { get; init; }
        public Element? grid { get; set; }
        public int index { get; set; } = -1;
    }
}
