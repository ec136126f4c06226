namespace Store;

/// <summary>A column of rows, as tall as the rows that it holds.</summary>
public sealed class VerticalGrid : LayoutGrid
{
    /// <summary>The rows that it made and that show.</summary>
    public override float GetHeight() => objs?.Where(row => row.Active).Sum(row => row.Height) ?? 0;

    public void ResetHeight() => layoutGroup.MinSize = layoutGroup.MinSize with { Y = GetHeight() };
}
