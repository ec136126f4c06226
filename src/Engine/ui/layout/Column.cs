namespace Varnholt.Engine;

/// <summary>Children from the top down. Unless told otherwise, unsized ones fill its width and the rest are centred.</summary>
public class Column(params IEnumerable<SceneObject> children) : Flow(Dimension.Y, Align.Stretch, Align.Start, children);
