namespace Varnholt;

/// <summary>A grid of cells from one template. The grid grows downwards to fit them.</summary>
public sealed class GridLayoutController : TemplateList<Grid>
{
    public int numOfElementPerLine => container.Columns;

    public void SetNum(int num) => Resize(num);
}
