namespace Varnholt.Engine;

/// <summary>The margins of a sprite that keep their size when it is stretched, in the sprite's own units.</summary>
public readonly record struct SliceBorders(float Left, float Top, float Right, float Bottom)
{
    public SliceBorders(float all)
        : this(all, all, all, all) { }

    public bool IsEmpty => this == default;
}
