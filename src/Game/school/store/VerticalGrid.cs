namespace Store;

/// <summary>A column of rows, as tall as the rows that it holds.</summary>
public sealed class VerticalGrid : LayoutGrid
{
    /// <summary>The rows that it made and that show.</summary>
    public override float GetHeight() => objs?.Where(row => row.Active).Sum(row => row.Height) ?? 0;

    /// <summary>Everything that shows in the column, also what it did not make.</summary>
    public float GetHeight2() =>
        layoutGroup.Children.OfType<Element>().Where(child => child.Active).Sum(child => child.Height);

    public void ResetHeight() => layoutGroup.MinSize = layoutGroup.MinSize with { Y = GetHeight() };

    public void ResetHeight2() => layoutGroup.MinSize = layoutGroup.MinSize with { Y = GetHeight2() };
}
