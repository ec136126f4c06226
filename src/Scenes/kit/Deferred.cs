namespace Varnholt.Scenes;

/// <summary>Fills its object only when that first becomes active, so that what is never shown is never built.</summary>
public sealed class Deferred(Func<SceneObject> content) : Component
{
    protected override void Wake() => Owner.Add(content());
}
