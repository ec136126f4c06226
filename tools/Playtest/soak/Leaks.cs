/*
 * Searches the object graph breadth first, from the static fields of the game's assemblies, for
 * objects the caller calls unwanted. Statics fills the queue with the roots, and Contents gives
 * the next step from an object: an array's items or an object's fields. Each value travels with
 * the chain of names that led to it. The result is lazy, so the walk goes on only as the caller
 * asks for more.
 */
using System.Reflection;

namespace Varnholt.Playtest;

/// <summary>Walks the heap from the game's static fields, to say who still holds an object that was destroyed.</summary>
static class Leaks
{
    /// <summary>
    /// DeclaredOnly, because Lineage visits each base class itself: that reaches private base
    /// fields and lists no field twice.
    /// </summary>
    const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>The shortest chain of fields to each unwanted object. What those hold in turn is not followed.</summary>
    public static IEnumerable<(object Held, string Chain)> ChainsTo(Func<object, bool> isUnwanted)
    {
        // Compares by identity, so two equal objects are both visited and no Equals of the game is
        // run.
        HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
        Queue<(object? Value, string Chain)> open = new(Statics());
        while (open.TryDequeue(out var next))
        {
            // Marking an object at its first visit ends cycles and, as the queue is first in first
            // out, keeps the shortest chain.
            if (next.Value is null or string or MemberInfo or System.Reflection.Pointer || !seen.Add(next.Value))
                continue;
            if (isUnwanted(next.Value))
                yield return (next.Value, next.Chain);
            else
                foreach (var (value, step) in Contents(next.Value))
                    open.Enqueue((value, next.Chain + step));
        }
    }

    static IEnumerable<(object?, string)> Statics()
    {
        Type[] samples = [typeof(Stage), typeof(Outside), typeof(Wallet), typeof(Scenes.Boot)];
        // A type with open generic parameters has no static values to read.
        var types = samples
            .SelectMany(sample => sample.Assembly.GetTypes())
            .Where(type => !type.ContainsGenericParameters);
        return from type in types.SelectMany(Lineage).Distinct()
            from field in type.GetFields(Declared | BindingFlags.Static)
            where !field.IsLiteral
            select (field.GetValue(null), $"{type.Name}.{field.Name}");
    }

    static IEnumerable<(object?, string)> Contents(object holder) =>
        holder is Array items
            ? items.GetType().GetElementType()!.IsPrimitive
                ? []
                : items.Cast<object?>().Select(item => (item, "[]"))
            : from type in Lineage(holder.GetType())
            from field in type.GetFields(Declared | BindingFlags.Instance)
            where !field.FieldType.IsPrimitive
            select (field.GetValue(holder), $".{field.Name}");

    static IEnumerable<Type> Lineage(Type? type) => type is null ? [] : [type, .. Lineage(type.BaseType)];
}
