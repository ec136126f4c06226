namespace Varnholt;

/// <summary>A count that a test object keeps, shown as it grows.</summary>
public sealed class CountReadout : Component
{
    public required Func<int> count;
    public required Label text;

    protected override void Frame() => text.Text = $"{count()}";
}
