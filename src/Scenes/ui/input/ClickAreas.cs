namespace Varnholt.Scenes;

public static class ClickAreas
{
    /// <summary>Lets a world object be tapped within a box. Without a callback, its <see cref="IClickReceiver"/>s hear of it.</summary>
    public static T Tappable<T>(this T node, BoxCollider box, Action? onClick = null)
        where T : SceneObject
    {
        node.Layer = ClickAreaManager.ClickAreaLayer;
        return node.With(box, new ClickAreaManager { onClickDelegate = onClick });
    }
}
