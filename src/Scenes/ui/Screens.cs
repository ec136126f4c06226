namespace Varnholt.Scenes;

/// <summary>
/// The roots of the interface. Each is a column of the design's width and the window's height, in which its content is
/// centred unless it is anchored otherwise.
/// </summary>
public static class Screens
{
    public static Element Layer(string name, int order, params IEnumerable<SceneObject> content) =>
        new Element(name).With(new Canvas(order)).Holding(content);

    /// <summary>For a <see cref="PanelBase{T}"/>.</summary>
    public static Element Panel(string name, params IEnumerable<SceneObject> content) => Layer(name, CanvasOrder.Panels, content);

    /// <summary>For a <see cref="WindowPanelBase{T}"/>, which needs the same two areas.</summary>
    public static Element Window(string name, Element? top, Element? bottom) =>
        Layer(name, CanvasOrder.Windows, new[] { top?.At(Anchor.TopEdge), bottom?.At(Anchor.BottomEdge) }.OfType<Element>());
}
