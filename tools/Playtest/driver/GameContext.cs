/*
 * Runs an action against its own set of the game's statics. Carry rebuilds the delegate and the
 * objects it captures with this context's types, and after the call CarryVariablesBack copies
 * plain results out. Both rely on twins, which pairs each original with its counterpart for one
 * run.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Varnholt.Playtest;

/// <summary>
/// A fresh copy of the game's assemblies, into which a delegate is carried with all that it captures. The copy is not
/// collectible: the runtime's own caches would pin it anyway, and collectible code compiles several times slower.
/// </summary>
sealed class GameContext : AssemblyLoadContext
{
    readonly Dictionary<object, object> twins = new(ReferenceEqualityComparer.Instance);

    public void Run(Action action)
    {
        try
        {
            ((Action)Carry(action)!)();
            // Skipped when the action throws, so the caller's variables then keep their former
            // values.
            CarryVariablesBack();
        }
        finally
        {
            twins.Clear();
        }
    }

    /// <summary>
    /// Null falls back to the default context, so framework types stay the same on both sides.
    /// </summary>
    protected override Assembly? Load(AssemblyName name) =>
        name.Name!.StartsWith("Varnholt.")
            ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll"))
            : null;

    /// <summary>
    /// Reflection leaves a base class's private fields out of a derived type's list, hence the walk
    /// up the bases.
    /// </summary>
    static IEnumerable<FieldInfo> Fields(Type? type) =>
        type is null
            ? []
            : type.GetFields(
                    BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly
                )
                .Concat(Fields(type.BaseType));

    Type Twin(Type type) => Type.GetType(type.AssemblyQualifiedName!, LoadFromAssemblyName, null, throwOnError: true)!;

    object? Carry(object? value)
    {
        if (value is null)
            return null;
        if (twins.TryGetValue(value, out object? known))
            return known;

        var type = Twin(value.GetType());
        if (value is Delegate call)
        {
            var method = Twin(call.Method.DeclaringType!).GetMemberWithSameMetadataDefinitionAs(Resolve(call.Method));
            return Delegate.CreateDelegate(type, Carry(call.Target), (MethodInfo)method);
        }
        // A type that is the same on both sides, such as string, is passed by reference, not
        // copied.
        if (type == value.GetType())
            return value;
        if (value is Array items)
        {
            var copy = Array.CreateInstanceFromArrayType(type, items.Length);
            for (int i = 0; i < items.Length; i++)
                copy.SetValue(Carry(items.GetValue(i)), i);
            return copy;
        }

        // Registered before its fields are filled, so that a cycle leads back to this twin instead
        // of recursing without end. No constructor runs.
        object twin = twins[value] = RuntimeHelpers.GetUninitializedObject(type);
        foreach (var (from, to) in Fields(value.GetType()).Zip(Fields(type)))
            to.SetValue(twin, Carry(from.GetValue(value)));
        return twin;
    }

    MethodBase Resolve(MethodInfo method) => Twin(method.DeclaringType!).Module.ResolveMethod(method.MetadataToken)!;

    /// <summary>
    /// Only fields whose type is the same on both sides return: in Sandbox.Run the DateTime end
    /// does, the PlayOptions settings do not.
    /// </summary>
    void CarryVariablesBack()
    {
        foreach (
            var (closure, twin) in twins.Where(pair => pair.Key.GetType().IsDefined(typeof(CompilerGeneratedAttribute)))
        )
        foreach (var (to, from) in Fields(closure.GetType()).Zip(Fields(twin.GetType())))
            if (to.FieldType == from.FieldType && !to.FieldType.IsSubclassOf(typeof(Delegate)))
                to.SetValue(closure, from.GetValue(twin));
    }
}
