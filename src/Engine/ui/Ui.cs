namespace Varnholt.Engine;

/// <summary>
/// The interface as a whole. Its world space is measured in design units from the middle of the window, and the design
/// size always fits into the window.
/// </summary>
public static class Ui
{
    public static readonly Vector2 DesignSize = new(750, 1334);

    static readonly List<Shown> shown = [];
    static (Vector2 Window, int Fonts) laidOutFor;

    /// <summary>Raised early in the first frame after the window has changed its size, once everything is to be laid out anew.</summary>
    public static event Action? WindowResized;

    /// <summary>Window pixels to a design unit.</summary>
    public static float Scale => Math.Min(Screen.Size.X / DesignSize.X, Screen.Size.Y / DesignSize.Y);

    /// <summary>In design units.</summary>
    public static Vector2 WindowSize => Screen.Size / Scale;

    public static Matrix3x2 ToScreen => Matrix3x2.CreateScale(Scale) with { Translation = Screen.Size / 2 };

    /// <summary>The <see cref="SceneObject.Position"/> at which an element lies over a window pixel.</summary>
    public static Vector3 FromScreen(Vector2 pixel) => new((pixel - Screen.Size / 2) / Scale, 0);

    /// <summary>Every element of the enabled canvases, from the back to the front. Valid until the next call.</summary>
    public static ReadOnlySpan<Shown> Collect()
    {
        FollowWindow();
        shown.Clear();
        for (int? order = NextOrder(null); order is not null; order = NextOrder(order))
            foreach (var canvas in Canvas.Live)
                if (canvas.IsLayer && (canvas.Order ?? 0) == order && canvas.Owner is Element root)
                    CollectLayer(root);
        return System.Runtime.InteropServices.CollectionsMarshal.AsSpan(shown);
    }

    /// <summary>The foremost element that stops the pointer at a window pixel.</summary>
    public static Element? HitTest(Vector2 pixel)
    {
        var all = Collect();
        for (int i = all.Length - 1; i >= 0; i--)
            if (all[i].TakesInput && all[i].Element.BlocksInput && all[i].Covers(pixel))
                return all[i].Element;
        return null;
    }

    /// <summary>Has everything laid out anew once the window or the fonts have changed.</summary>
    internal static void FollowWindow()
    {
        if (laidOutFor == (Screen.Size, Fonts.Revision))
            return;
        bool resized = laidOutFor.Window != Screen.Size;
        laidOutFor = (Screen.Size, Fonts.Revision);
        foreach (var element in Stage.All(includeInactive: true).OfType<Element>())
            element.ForgetLayout();
        if (resized)
            WindowResized?.Invoke();
    }

    static int? NextOrder(int? after)
    {
        int? next = null;
        foreach (var canvas in Canvas.Live)
            if ((canvas.Order ?? 0) is var order && !(order <= after) && !(order >= next))
                next = order;
        return next;
    }

    // A layer escapes its ancestors' masks, but not their opacity or their switches.
    static void CollectLayer(Element root)
    {
        var inherited = new Shown(root, 1, new(Vector2.Zero, Screen.Size), 0, true);
        for (var above = root.Parent as Element; above is not null; above = above.Parent as Element)
            inherited = inherited.Enter(above, above.Get<Canvas>());
        Collect(inherited.Enter(root, root.Get<Canvas>()));
    }

    static void Collect(Shown entry)
    {
        if (entry.Alpha <= 0)
            return;
        shown.Add(entry);
        var element = entry.Element;
        if (element.Clips)
            entry = entry.ClippedTo(element);
        for (int i = 0; i < element.Children.Count; i++)
            if (
                element.Children[i] is Element { Active: true } child
                && child.Get<Canvas>() is var canvas and not { IsLayer: true }
            )
                Collect(entry.Enter(child, canvas));
    }
}
