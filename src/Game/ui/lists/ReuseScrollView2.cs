/// <summary>A recycling list of two cells to a row.</summary>
public sealed class ReuseScrollView2 : RecyclingList
{
    bool hasInit;

    public required Element SecondItem { get; init; }

    /// <summary>The number of rows.</summary>
    public int Line { get; private set; }

    /// <summary>Recycling follows the scrolling only while this is on.</summary>
    public bool updateActive { get; set; }

    public void SetLine(int value) => Line = value;

    /// <summary>Makes and fills the cells. Call it once.</summary>
    public void Init()
    {
        Build(Line, FirstItem, SecondItem);
        hasInit = true;
    }

    protected override void Frame()
    {
        if (hasInit && updateActive)
            Recycle();
    }
}
