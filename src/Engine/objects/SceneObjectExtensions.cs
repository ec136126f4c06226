using System.Diagnostics.CodeAnalysis;

namespace Varnholt.Engine;

/// <summary>Chainable steps for describing an object, and the test for one that is gone.</summary>
public static class SceneObjectExtensions
{
    /// <summary>False for null and for a destroyed object.</summary>
    public static bool Exists([NotNullWhen(true)] this SceneObject? node) => node is { IsDestroyed: false };

    /// <summary>False for null and for a destroyed component.</summary>
    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };

    extension<T>(T node)
        where T : SceneObject
    {
        public T With(params ReadOnlySpan<Component> components)
        {
            foreach (var component in components)
                node.Attach(component);
            return node;
        }

        public T Holding(params IEnumerable<SceneObject> children)
        {
            node.Add(children);
            return node;
        }

        public T Named(string name)
        {
            node.Name = name;
            return node;
        }

        public T At(Vector3 localPosition)
        {
            node.LocalPosition = localPosition;
            return node;
        }

        public T At(float x, float y, float z) => node.At(new Vector3(x, y, z));

        public T Turned(float y, float x = 0, float z = 0)
        {
            node.LocalAngles = new(x, y, z);
            return node;
        }

        public T Scaled(float scale)
        {
            node.LocalScale = new(scale);
            return node;
        }

        public T Inactive()
        {
            node.Active = false;
            return node;
        }

        /// <summary>Puts the whole subtree on a layer.</summary>
        public T OnLayer(int layer)
        {
            foreach (var part in node.Subtree())
                part.Layer = layer;
            return node;
        }
    }
}
