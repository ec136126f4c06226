namespace Varnholt.Engine;

/// <summary>
/// Shows its element and everything in it. Disabled, they are neither drawn nor tapped, but their components run on.
/// An outermost canvas is as tall as the window and, unless it <see cref="SpansWindow"/>, as wide as the design.
/// </summary>
public sealed class Canvas(int? order = null) : Component
{
    /// <summary>The enabled canvases; the one enabled last comes last.</summary>
    internal static readonly List<Canvas> Live = [];

    /// <summary>
    /// Higher orders lie on top, and among equals the one enabled last. A nested canvas without an order of its own is
    /// drawn in its place in the tree.
    /// </summary>
    public int? Order { get; set; } = order;

    public bool TakesInput { get; set; } = true;

    public bool SpansWindow { get; init; }

    internal Vector2 Area => SpansWindow ? Ui.WindowSize : Ui.WindowSize with { X = Ui.DesignSize.X };

    /// <summary>Whether it is sorted by its order, not drawn as a part of the canvas round it.</summary>
    internal bool IsLayer => Order is not null || Owner.Parent is not Element;

    /// <summary>Whether an object is active and lies under no disabled canvas.</summary>
    public static bool Shows(SceneObject node)
    {
        for (var above = node; above is not null; above = above.Parent)
            if (above.Get<Canvas>() is { Enabled: false })
                return false;
        return node.ActiveInHierarchy;
    }

    /// <summary>Puts it on top of the other canvases of its order.</summary>
    public void BringToFront()
    {
        if (Live.Remove(this))
            Live.Add(this);
    }

    protected override void Enable() => Live.Add(this);

    protected override void Disable() => Live.Remove(this);
}
