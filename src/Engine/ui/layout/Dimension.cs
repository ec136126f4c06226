namespace Varnholt.Engine;

/// <summary>Indexes into a vector, for code that works the same way along either direction.</summary>
static class Dimension
{
    public const int X = 0;
    public const int Y = 1;
}
