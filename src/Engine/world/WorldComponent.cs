namespace Varnholt.Engine;

/// <summary>A component that the renderer or the picker finds through the list of those of its kind that run.</summary>
public abstract class WorldComponent<T> : Component
    where T : WorldComponent<T>
{
    static readonly List<T> running = [];

    int slot;

    /// <summary>In no particular order.</summary>
    public static ReadOnlySpan<T> Running => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(running);

    protected override void Enable()
    {
        slot = running.Count;
        running.Add((T)this);
    }

    protected override void Disable()
    {
        running[slot] = running[^1];
        running[slot].slot = slot;
        running.RemoveAt(running.Count - 1);
    }
}
