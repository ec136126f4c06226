namespace Varnholt;

/// <summary>A cell of the long list's test, which shows the index that the list gives it.</summary>
public sealed class OptimizedLayoutControllerTestCell : Component
{
    public required Label content;
}
