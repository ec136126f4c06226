namespace Varnholt.Engine;

/// <summary>Where children sit in spare room. The start is the left of a row and the top of a column.</summary>
public enum Align
{
    Start,
    Center,
    End,

    /// <summary>Across the flow, unsized children fill the room; along it, the gaps take it up.</summary>
    Stretch,
}
