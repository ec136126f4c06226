namespace Varnholt.Engine;

/// <summary>Children from left to right, centred both ways unless told otherwise.</summary>
public class Row(params IEnumerable<SceneObject> children) : Flow(Dimension.X, Align.Center, Align.Center, children);
