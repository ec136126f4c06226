/// <summary>A recycling list of one cell to a row. Unless it is given a filler, it numbers its cells.</summary>
public sealed class ReuseScrollView : RecyclingList
{
    /// <summary>The number of rows.</summary>
    public required int Num { get; init; }

    protected override void Start()
    {
        OnUpdateCell ??= UpdateItem;
        Build(Num, FirstItem);
    }

    protected override void Frame() => Recycle();

    static void UpdateItem(SceneObject cell, int index) => cell.Subtree().OfType<Label>().First().Text = $"{index}";
}
