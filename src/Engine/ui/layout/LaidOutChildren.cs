/*
 * Serves foreach by its pattern alone: MoveNext steps the index past children that are inactive,
 * floating or no Element, so the cast in Current holds.
 */
namespace Varnholt.Engine;

/// <summary>Walks the active children that do not float, without allocating.</summary>
struct LaidOutChildren(IReadOnlyList<SceneObject> children)
{
    int index = -1;

    public readonly Element Current => (Element)children[index];

    /// <summary>
    /// Hands out a copy, so Count does not advance the walk it is called on.
    /// </summary>
    public readonly LaidOutChildren GetEnumerator() => this;

    public bool MoveNext()
    {
        while (++index < children.Count)
            if (children[index] is Element { Active: true, Floats: false })
                return true;
        return false;
    }

    public readonly int Count()
    {
        int count = 0;
        foreach (var _ in this)
            count++;
        return count;
    }
}
