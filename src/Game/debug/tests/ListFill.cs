namespace Varnholt;

/// <summary>Gives a long list its number of rows once the scene has started.</summary>
public sealed class ListFill : Component
{
    public required OptimizedLayoutController layout;
    public required int rows;

    protected override void Start() => layout.SetNum(rows);
}
