/*
 * Shallow clones still refer to the original tree, so CloneTree records each original with its
 * clone through Pair. Copy calls Relink only once the whole tree is paired, since Map leaves a
 * reference to an unpaired object as it is. Relink then passes the reference fields of each clone
 * through Map.
 */
using System.Collections;
using System.Reflection;

namespace Varnholt.Engine;

/// <summary>Points the fields of freshly cloned objects and components at each other, not at their originals.</summary>
sealed class Relinker
{
    const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);

    public T Pair<T>(T original, T copy)
        where T : class
    {
        copies[original] = copy;
        return copy;
    }

    public void Relink()
    {
        // The walk up the base types stops at SceneObject and Component, whose links to parent,
        // children and owner CloneTree and CloneFor have already set.
        foreach (object copy in copies.Values)
            for (
                var type = copy.GetType();
                type != typeof(SceneObject) && type != typeof(Component);
                type = type.BaseType!
            )
                foreach (var field in type.GetFields(OwnFields).Where(field => !field.FieldType.IsValueType))
                    field.SetValue(copy, Map(field.GetValue(copy)));
    }

    /// <summary>
    /// Arrays and lists are duplicated even when nothing in them is paired, so a clone can change
    /// its own without touching the original's.
    /// </summary>
    object? Map(object? value) =>
        value switch
        {
            null => null,
            _ when copies.TryGetValue(value, out object? copy) => copy,
            Delegate call => Delegate.Combine([.. call.GetInvocationList().Select(Rebind)]),
            Array { Rank: 1 } array => MapItems((IList)array.Clone()),
            IList list when list.GetType().Name == typeof(List<>).Name => MapItems(
                (IList)Activator.CreateInstance(list.GetType(), list)!
            ),
            _ => value,
        };

    IList MapItems(IList items)
    {
        for (int i = 0; i < items.Count; i++)
            items[i] = Map(items[i]);
        return items;
    }

    Delegate Rebind(Delegate call) =>
        call.Target is { } target && copies.TryGetValue(target, out object? copy)
            ? Delegate.CreateDelegate(call.GetType(), copy, call.Method)
            : call;
}
