/*
 * Reads, sets and calls members of the running game by reflection, from a dotted path given as
 * text. The constructor does the walking: it finds the class, then reads each step but the last,
 * so that target holds the object reached (null for a member named straight after the class), type
 * its runtime type and member the last name. Get, Read, Set and Call act on that last member
 * alone, and Parse turns text into the type it wants.
 */
using System.Collections;
using System.Reflection;

namespace Varnholt.Playtest;

/// <summary>A way into the game's state: a class, then members or list indexes, as in "ShopBase.ShopList.0.Level".</summary>
sealed class MemberPath
{
    /// <summary>
    /// Static and instance members are searched together, since a path may start at either.
    /// FlattenHierarchy adds inherited public and protected statics, but private members of a base
    /// class are not found.
    /// </summary>
    const BindingFlags AnyMember =
        BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Static
        | BindingFlags.Instance
        | BindingFlags.FlattenHierarchy;

    /// <summary>
    /// The order matters: of two classes with the same simple name, the one in the earlier assembly
    /// is taken.
    /// </summary>
    static readonly string[] Assemblies = ["Varnholt.Game", "Varnholt.Scenes", "Varnholt.Services", "Varnholt.Engine"];

    readonly Type type;
    readonly object? target;
    readonly string member;

    public MemberPath(string path)
    {
        (type, string[] steps) = FindClass(path);
        member = steps[0];
        // For "ShopBase.ShopList.0.Level" this reads ShopList, then its item 0, and stops with
        // member at "Level", which stays unread until a caller asks.
        foreach (string step in steps[1..])
        {
            target = Get() ?? throw new PlaytestFailure($"{member} is null in {path}.");
            (type, member) = (target.GetType(), step);
        }
    }

    public object? Get()
    {
        // Only a number is an index; a name such as Count falls through to the list's own
        // properties.
        if (target is IList list && int.TryParse(member, out int index))
            return list[index];
        return type.GetProperty(member, AnyMember) is { } property
            ? property.GetValue(target)
            : Field().GetValue(target);
    }

    /// <summary>A property or field, or else what a method without arguments returns.</summary>
    public object? Read() =>
        target is IList
        || type.GetProperty(member, AnyMember) is not null
        || type.GetField(member, AnyMember) is not null
            ? Get()
            : Call([]);

    public void Set(string text)
    {
        if (type.GetProperty(member, AnyMember) is { } property)
            property.SetValue(target, Parse(text, property.PropertyType));
        else
            Field().SetValue(target, Parse(text, Field().FieldType));
    }

    public object? Call(string[] texts)
    {
        var method =
            type.GetMethods(AnyMember)
                .Where(method => method.Name == member && method.GetParameters().Length >= texts.Length)
                .FirstOrDefault(method => method.GetParameters().Skip(texts.Length).All(rest => rest.IsOptional))
            ?? throw new PlaytestFailure($"{type.Name} has no method {member} of {texts.Length} arguments.");
        // Type.Missing makes Invoke fill in the default value of an optional parameter that the
        // script left out.
        var arguments = method
            .GetParameters()
            .Select((p, i) => i < texts.Length ? Parse(texts[i], p.ParameterType) : Type.Missing);
        // An exception in the called method comes out as itself, not inside a
        // TargetInvocationException.
        return method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, [.. arguments], null);
    }

    static (Type, string[]) FindClass(string path)
    {
        var types = Assemblies
            .SelectMany(name => Assembly.Load(name).GetTypes())
            .Where(type => !type.IsNested)
            .ToArray();
        string[] words = path.Split('.');
        // The shortest prefix that names a class wins, and the last word is never part of it, so
        // steps has at least one entry.
        for (int length = 1; length < words.Length; length++)
        {
            string name = string.Join('.', words[..length]);
            if (types.FirstOrDefault(type => type.FullName == name || type.Name == name) is { } found)
                return (found, words[length..]);
        }
        throw new PlaytestFailure($"{path} does not begin with a class and a member.");
    }

    static object Parse(string text, Type type)
    {
        try
        {
            // Convert.ChangeType cannot convert to a nullable type, so an int? is parsed as int.
            type = Nullable.GetUnderlyingType(type) ?? type;
            return type.IsEnum ? Enum.Parse(type, text) : Convert.ChangeType(text, type);
        }
        catch (Exception error)
            when (error is FormatException or InvalidCastException or ArgumentException or OverflowException)
        {
            throw new PlaytestFailure($"\"{text}\" is not a {type.Name}.");
        }
    }

    FieldInfo Field() => type.GetField(member, AnyMember) ?? throw new PlaytestFailure($"{type.Name} has no {member}.");
}
